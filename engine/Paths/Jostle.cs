namespace Engine;

/// <summary>The manners of a walker among those it touches: it slides past them and never drives them ahead of itself.</summary>
internal static class Jostle
{
    private const float TouchingGap = 0.1f;
    private const float SqueezePace = 0.6f;
    private const float MakeWaySpeed = 2;

    /// <summary>One who is this many times as wide as another does not stop for it.</summary>
    private const float RightOfWay = 1.8f;

    /// <summary>What is left of a wished velocity.</summary>
    public static Vector2 Through(Solid walker, Vector2 wish, bool isSqueezing, float seconds)
    {
        if (wish.LengthSquared() < 0.01f)
            return default;

        var forward = Vector2.Normalize(wish);
        var velocity = wish;
        for (var edge = walker.Contacts; edge is not null; edge = edge.Next)
        {
            var other = (Solid)edge.Other.Tag;
            var offset = other.Position - walker.Position;
            float distance = offset.Length();
            if (other.IsWall || distance > walker.Radius + other.Radius + TouchingGap || Vector2.Dot(offset, forward) <= 0)
                continue;

            bool outsizes = walker.Radius > RightOfWay * other.Radius;
            if ((outsizes || isSqueezing) && MakeWay(walker, other, forward, seconds))
            {
                velocity = outsizes ? velocity : velocity.Limited(wish.Length() * SqueezePace);
                continue;
            }

            var normal = offset / distance;
            float closing = Vector2.Dot(velocity, normal) - MathF.Max(0, Vector2.Dot(other.Velocity, normal));
            if (closing > 0 && !outsizes)
                velocity -= normal * closing;
        }

        return Vector2.Dot(velocity, forward) > 0 ? velocity : default;
    }

    // A standing follower steps to the side, where a push would carry it forwards.
    private static bool MakeWay(Solid walker, Solid other, Vector2 forward, float seconds)
    {
        if (other.Radius > RightOfWay * walker.Radius || other.Collider.Get<PathFollower>() is not { GivesWay: true })
            return false;

        var side = new Vector2(forward.Y, -forward.X);
        float sign = Vector2.Dot(other.Position - walker.Position, side) < 0 ? -1 : 1;
        other.Collider.Transform.Position += (side * sign * MakeWaySpeed * seconds).WithZ();
        return true;
    }
}
