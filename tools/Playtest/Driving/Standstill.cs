namespace Tovrena.Playtest;

/// <summary>
/// Tells a fight that has come to a standstill from one that is only long: in a standstill no unit on either side has
/// fallen or come, been hurt or healed, or left its spot for a while.
/// </summary>
public sealed class Standstill(float stillSeconds)
{
    // Swaying and jostling on one spot are not going anywhere.
    private const float SpotRadius = 0.5f;

    private Dictionary<FightUnit, (float Health, Vector3 Spot)> _lastChange = [];
    private float _changedAt;

    /// <summary>Looks at the units at that moment of the fight, and answers whether nothing has changed for long.</summary>
    public bool Holds(IEnumerable<FightUnit> units, float seconds)
    {
        var now = units.Where(unit => unit.Alive)
            .ToDictionary(unit => unit, unit => (unit.GetAttributeValue(Attribute.EType.HEALTH), unit.Transform.Position));
        bool hasChanged = now.Count != _lastChange.Count
            || now.Any(unit => !_lastChange.TryGetValue(unit.Key, out var was) || HasChanged(was, unit.Value));
        if (hasChanged)
            (_lastChange, _changedAt) = (now, seconds);

        return seconds - _changedAt >= stillSeconds;
    }

    private static bool HasChanged((float Health, Vector3 Spot) was, (float Health, Vector3 Spot) now) =>
        now.Health != was.Health || Vector3.Distance(now.Spot, was.Spot) > SpotRadius;
}
