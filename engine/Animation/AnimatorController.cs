namespace Engine;

/// <summary>
/// Says which clip plays when: an integer parameter picks the state's clip, and a trigger plays one clip over it.
/// </summary>
public sealed class AnimatorController
{
    public required AnimationClip[] Clips { get; init; }
    public string? StateParameter { get; init; }

    /// <summary>The clip for each value of the state parameter; the first clip where none is given.</summary>
    public AnimationClip[] States { get; init; } = [];
    public (string Name, AnimationClip Clip)[] Triggers { get; init; } = [];
}
