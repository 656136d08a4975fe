namespace Engine;

/// <summary>Finds the nearest place from which a camera of fixed rotation sees a group inside its safe frame.</summary>
internal static class GroupFraming
{
    private const float LeastWeight = 1e-4f;

    public static Vector3 Position(VirtualCamera camera, IReadOnlyList<GroupMember> members)
    {
        // All is worked out along the camera's axes, where the frame's edges are slopes: sideways units per unit of depth.
        var toView = Quaternion.Conjugate(camera.Transform.Rotation);
        var half = new Vector2(Canvas.DesignAspect, 1) * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        var low = (camera.SafeFrame.Min * 2 - Vector2.One) * half;
        var high = (camera.SafeFrame.Max * 2 - Vector2.One) * half;

        var all = new Room(new Vector2(float.MinValue), new Vector2(float.MaxValue));
        var heaviest = all;
        var middle = Vector3.Zero;
        float totalWeight = 0;
        float greatestWeight = 0;
        for (int i = 0; i < members.Count; i++)
        {
            var place = Vector3.Transform(members[i].Target.Position, toView);
            var room = new Room(Touching(place, members[i].Radius, high), Touching(place, -members[i].Radius, low));
            all = new Room(Vector2.Max(all.Least, room.Least), Vector2.Min(all.Most, room.Most));
            float weight = MathF.Max(members[i].Weight, LeastWeight);
            middle += place * weight;
            totalWeight += weight;
            if (weight > greatestWeight)
                (heaviest, greatestWeight) = (room, weight);
        }

        middle /= totalWeight;
        var fitting = (all.Most - all.Least) / (high - low);
        float distance = Math.Clamp(middle.Z - MathF.Min(fitting.X, fitting.Y), camera.MinDistance, camera.MaxDistance);
        float z = middle.Z - distance;
        var centred = middle.XY() - (low + high) / 2 * distance;
        var sideways = Between(centred, all.Least + high * z, all.Most + low * z);
        sideways = Between(sideways, heaviest.Least + high * z, heaviest.Most + low * z);
        return Vector3.Transform(sideways.WithZ(z), camera.Transform.Rotation);
    }

    // Where a camera at depth 0 stands when the edges of those slopes touch a ball.
    private static Vector2 Touching(Vector3 centre, float radius, Vector2 slopes) =>
        centre.XY() - slopes * centre.Z + radius * Vector2.SquareRoot(Vector2.One + slopes * slopes);

    // The limits cross over when not everything fits; staying between them then wastes no part of the frame.
    private static Vector2 Between(Vector2 value, Vector2 a, Vector2 b) =>
        Vector2.Clamp(value, Vector2.Min(a, b), Vector2.Max(a, b));

    /// <summary>The sideways places from which a camera at depth 0 sees something whole.</summary>
    private readonly record struct Room(Vector2 Least, Vector2 Most);
}
