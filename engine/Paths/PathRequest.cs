namespace Engine;

/// <summary>What a follower asks of a search.</summary>
/// <param name="Heading">The way it is going, of length 1 or less; turning back costs extra, so that it does not dither.</param>
/// <param name="Reach">How near to the goal counts as there.</param>
/// <param name="MindsCrowd">False for one so large that others give way to it.</param>
internal readonly record struct PathRequest(Vector2 Start, Vector2 Heading, Vector2 Goal, float Reach, bool MindsCrowd);
