namespace Engine;

/// <summary>An area on the ground that follows its object. Without a <see cref="Body2D"/> it is a wall.</summary>
public abstract class Collider2D : Component
{
    /// <summary>A trigger blocks nothing, and tells its object's <see cref="ITriggerListener"/>s what enters it.</summary>
    public bool IsTrigger { get; init; }

    internal Vector2 Centre => Transform.Position.XY();

    /// <summary>The radius of a circle about the centre that holds the whole area.</summary>
    internal abstract float Extent { get; }

    /// <summary>What stands for it in the simulation while it is enabled, unless it is a trigger.</summary>
    internal Solid? Solid { get; set; }

    internal List<Collider2D>? Ignored { get; set; }

    /// <summary>From a world point to the area's edge; 0 or less inside it.</summary>
    internal abstract float DistanceTo(Vector2 point);

    protected override void OnEnable() => World.Current.Physics.Add(this);

    protected override void OnDisable() => World.Current.Physics.Remove(this);
}
