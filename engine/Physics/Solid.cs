using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine;

/// <summary>A blocking collider in the solver: copies its transform in before a step, and its push out afterwards.</summary>
internal sealed class Solid
{
    private const float LeastSize = 0.01f;
    private const float GoldenAngle = 2.39996f;

    /// <summary>How fast overlapping bodies drift apart, in units a second.</summary>
    private const float PartingSpeed = 3;

    /// <summary>How much harder a body is to push while nothing moves it.</summary>
    private const float RestingWeight = 12;

    private readonly Body2D? _owner;

    // The solver finds no direction in which to part two bodies on exactly one spot.
    private readonly Vector2 _tieBreak;
    private Vector2 _size;
    private Vector2 _stride;
    private int _layer;

    public Solid(Collider2D collider, int serial)
    {
        Collider = collider;
        Position = collider.Centre;
        _owner = collider is CircleCollider ? collider.Get<Body2D>() : null;
        _tieBreak = IsWall ? default : new Vector2(MathF.Cos(serial * GoldenAngle), MathF.Sin(serial * GoldenAngle)) * 0.001f;
        var type = IsWall ? BodyType.Static : BodyType.Dynamic;
        Body = new Body { BodyType = type, FixedRotation = true, SleepingAllowed = false, Tag = this };
    }

    public Collider2D Collider { get; }
    public Body Body { get; }
    public bool IsWall => _owner is null;
    public bool IsSimulated => _owner is null or { Simulated: true, Enabled: true };
    public Vector2 Position { get; private set; }
    public float Radius => _size.X;

    /// <summary>How it really moved in the last step, pushes included.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>Whether nothing but pushes moved it in the last step.</summary>
    public bool IsResting => _stride == default;

    /// <summary>The first of the solids that touch it or nearly do.</summary>
    public ContactEdge? Contacts => Body.ContactList;

    public static SolverVector ToSolver(Vector2 vector) => new(vector.X, vector.Y);

    /// <summary>Drops its contacts, so that the solver asks again whom it collides with.</summary>
    public void Refilter()
    {
        Body.Enabled = false;
        Body.Enabled = IsSimulated;
    }

    public void ReadTransform()
    {
        var centre = Collider.Centre;
        _stride = Vector2.DistanceSquared(centre, Position) < 1e-8f ? default : centre - Position;
        Position = centre;
        Body.Enabled = IsSimulated;
        if (!IsSimulated)
            return;

        if (_owner is not null)
            Body.BodyType = _owner.IsPinned ? BodyType.Kinematic : BodyType.Dynamic;
        Resize();
        var place = ToSolver(Position + _tieBreak);
        float angle = Collider is BoxCollider ? MathF.Atan2(Collider.Transform.Right.Y, Collider.Transform.Right.X) : 0;
        Body.SetTransformIgnoreContacts(ref place, angle);

        // Far steeper than by area, so that no number of small bodies shifts a giant.
        Body.Mass = Radius * Radius * Radius * Radius * (IsResting ? RestingWeight : _owner?.Thrust ?? 1);
        if (_layer == Collider.Owner.Layer)
            return;

        _layer = Collider.Owner.Layer;
        Refilter();
    }

    public void WriteTransform(float seconds)
    {
        if (IsWall || !IsSimulated)
            return;

        // A push may undo the body's own stride at once; any overlap beyond that eases out.
        var push = new Vector2(Body.Position.X, Body.Position.Y) - (Position + _tieBreak);
        push = push.Limited(_stride.Length() + PartingSpeed * seconds);
        Velocity = (_stride + push) / seconds;
        if (push.IsNearZero())
            return;

        Collider.Transform.Position += push.WithZ();
        Position = Collider.Centre;
    }

    private void Resize()
    {
        var size = Vector2.Max(Collider is BoxCollider box ? box.HalfSize : new Vector2(Collider.Extent), new Vector2(LeastSize));
        if (size == _size)
            return;

        _size = size;
        if (Body.FixtureList is [{ Shape: CircleShape circle }])
        {
            circle.Radius = Radius;
            return;
        }

        if (Body.FixtureList is [var outgrown])
            Body.Remove(outgrown);
        if (Collider is BoxCollider)
            Body.CreateRectangle(2 * size.X, 2 * size.Y, 1, default);
        else
            Body.CreateCircle(Radius, 1);
    }
}
