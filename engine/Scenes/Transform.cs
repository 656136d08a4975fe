namespace Engine;

/// <summary>An object's place in the hierarchy and in the world. It can still be read after its object is destroyed.</summary>
public class Transform : IDestructible
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;

    public SceneObject Owner { get; internal set; } = null!;
    public bool IsDestroyed => Owner.IsDestroyed;
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _isStale = false;
            }

            return ref _localToWorld;
        }
    }

    /// <summary>A world point in this transform's space; its origin while it is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns on the ground until the up axis points along a direction; no direction leaves it as it is.</summary>
    public void FaceAlong(Vector2 direction)
    {
        if (!direction.IsNearZero())
            Rotation = Rotations.Heading(direction);
    }

    /// <summary>The direct child of that name.</summary>
    public Transform? Find(string name) => _children.Find(child => child.Owner.Name == name);

    /// <summary>
    /// Becomes the last child of a parent, or a root. An object outside the scene enters it under a parent that is in it.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (Owner.IsPerishing)
            return;

        var world = keepWorld ? (Position, Rotation, WorldScale) : default;
        LeaveSiblings();
        Parent = parent;
        Siblings?.Add(this);
        _isStale = false;
        Invalidate();
        if (keepWorld)
        {
            (Position, Rotation) = (world.Position, world.Rotation);
            var above = parent?.WorldScale ?? Vector3.One;
            if (above.X * above.Y * above.Z != 0)
                LocalScale = world.WorldScale / above;
        }

        if (Owner.IsInScene)
            Owner.RefreshActive();
        else if (parent is { Owner.IsInScene: true })
            SceneObject.Enter(Owner);
    }

    /// <summary>In a canvas the last sibling is drawn on top.</summary>
    public void MoveToLastSibling() => SetParent(Parent, keepWorld: false);

    internal void LeaveSiblings() => (Parent?._children ?? World.Running?.Graph.Roots)?.Remove(this);

    // A stale transform has only stale descendants, so moving an object that nobody has read since costs nothing more.
    private protected void Invalidate()
    {
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in _children)
            child.Invalidate();
    }

    private List<Transform>? Siblings => Parent?._children ?? (Owner.IsInScene ? World.Current.Graph.Roots : null);
}
