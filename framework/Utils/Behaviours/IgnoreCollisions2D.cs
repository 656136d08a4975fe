/*
 * Goes through the pairs once on creation: three colliders give 0-1, 0-2 and 1-2.
 */
namespace Quorvik;

/// <summary>Lets the listed colliders pass through one another.</summary>
public sealed class IgnoreCollisions2D : Component
{
    public List<Collider2D>? IgnoreUs;

    protected override void OnCreate()
    {
        // A null list makes the comparison false, so nothing runs.
        for (int first = 0; first < IgnoreUs?.Count; first++)
        {
            for (int second = first + 1; second < IgnoreUs.Count; second++)
            {
                // Skips a collider listed twice.
                if (IgnoreUs[first] != IgnoreUs[second])
                    Physics.IgnorePair(IgnoreUs[first], IgnoreUs[second]);
            }
        }
    }
}
