/*
 * Finds who is newly inside by comparing this scan's set with the last one's. Scan only collects
 * the entries; Report, called once all zones have scanned, tells the listeners and empties the
 * list.
 */
namespace Engine;

/// <summary>Remembers which bodies are inside a trigger, so that each entry is reported once.</summary>
internal sealed class TriggerZone(Collider2D trigger)
{
    private readonly List<Collider2D> _entered = [];
    private HashSet<Solid> _inside = [];
    private HashSet<Solid> _wasInside = [];

    public void Scan(PhysicsWorld physics)
    {
        (_inside, _wasInside) = (_wasInside, _inside);
        _inside.Clear();
        // The set is already empty here, so whoever is still inside when the trigger comes back on
        // counts as entering again.
        if (trigger.Get<Body2D>() is { Simulated: false })
            return;

        foreach (var solid in physics.Near(trigger.Centre, trigger.Extent))
        {
            // Touching is enough: a body of radius 0.5 is in while its centre is up to 0.5 outside
            // the edge.
            if (solid.IsWall || trigger.DistanceTo(solid.Position) > solid.Radius || !physics.Interact(trigger, solid.Collider))
                continue;

            _inside.Add(solid);
            if (!_wasInside.Contains(solid))
                _entered.Add(solid.Collider);
        }
    }

    public void Report()
    {
        foreach (var other in _entered)
        {
            // An earlier report may have switched either of the two off.
            var components = trigger.Owner.Components;
            // Goes by index because a listener may add or remove components meanwhile.
            for (int i = 0; i < components.Count && trigger.IsActiveAndEnabled && other.IsActiveAndEnabled; i++)
            {
                if (components[i] is ITriggerListener listener)
                    Tell(listener, other);
            }
        }

        _entered.Clear();
    }

    private void Tell(ITriggerListener listener, Collider2D other)
    {
        // One listener's failure must not keep the others from hearing.
        try
        {
            listener.OnTriggerEnter(other);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, trigger.Owner);
        }
    }
}
