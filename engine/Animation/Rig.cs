using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A model made of rigid parts, parents before their children. Built once and shared.</summary>
public sealed class Rig(params RigPart[] parts)
{
    private readonly ConditionalWeakTable<AnimationClip, int[]> _bindings = [];

    public RigPart[] Parts { get; } = parts;
    public float Radius { get; } = parts.Max(part => part.Mesh?.Radius ?? 0);

    /// <summary>For each track of a clip, the index of the part that it moves, or -1.</summary>
    internal int[] Bind(AnimationClip clip) => _bindings.GetOrAdd(
        clip,
        static (clip, parts) => [.. clip.Tracks.Select(track => Array.FindIndex(parts, part => part.Name == track.Part))],
        Parts);
}
