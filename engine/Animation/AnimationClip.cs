namespace Engine;

/// <summary>
/// A keyframed movement. Tracks find their parts by name, so rigs can share clips; tracks of one channel add up.
/// </summary>
public sealed class AnimationClip(string name, float length, params AnimationTrack[] tracks)
{
    public string Name { get; } = name;

    /// <summary>Seconds at normal speed.</summary>
    public float Length { get; } = length;
    public AnimationTrack[] Tracks { get; } = tracks;
    public bool Loops { get; init; }

    /// <summary>The float parameter that multiplies its speed.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>As a state's clip it cuts a triggered clip short and lets no other begin, as death does.</summary>
    public bool IsExclusive { get; init; }

    /// <summary>Named moments, at shares of the length, of a clip that does not loop.</summary>
    public (float At, string Name)[] Events { get; init; } = [];
}
