using static Tovrena.Attribute.EType;

namespace Tovrena.Content;

/// <summary>A row of units.json: a unit at level 0, and the factor by which each level raises its health and damage.</summary>
internal sealed record UnitRow(
    string Id, int Levels, float Growth, float Health, float Damage, float FireRate, float Range, float Speed)
{
    public float Armor { get; init; }
    public int Projectile { get; init; }
    public float ProjectileSpeed { get; init; } = 20;

    public UnitLevelsData Expand() => new() { UID = Id, Data = [.. Enumerable.Range(0, Levels).Select(AtLevel)] };

    // Every attribute is listed, because a modifier to a missing one is ignored.
    private UnitData AtLevel(int level) => new()
    {
        UID = Id,
        Level = level,
        AttributesList =
        [
            Stat(HEALTH, Grown(Health, level)),
            Stat(DAMAGE, Grown(Damage, level)),
            Stat(SPEED, Speed),
            Stat(RANGE, Range),
            Stat(FIRERATE, FireRate),
            Stat(ARMOR, Armor),
            Stat(PROJECTILE, Projectile) with { minValue = ProjectileSpeed },
        ],
    };

    private float Grown(float value, int level) => MathF.Round(value * MathF.Pow(Growth, level));

    private static Attribute Stat(Attribute.EType id, float value) =>
        new() { id = id, maxValue = value, baseValue = value, currentValue = value };
}
