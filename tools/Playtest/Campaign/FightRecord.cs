namespace Tovrena.Playtest;

/// <summary>One fight of a campaign, and the shopping before it.</summary>
public sealed record FightRecord(int Level, int Purchases, int Money, int HeroLevel, IReadOnlyList<Squad> Squads, int LockedCells)
{
    public int Toys { get; init; }
    public int Enemies { get; init; }

    /// <summary>What the squads and the ordinary enemies were worth at the start, a unit of level L counting 2^L.</summary>
    public long ArmyWorth { get; init; }
    public long EnemyWorth { get; init; }
    public int TopEnemyLevel { get; init; }
    public bool IsWon { get; init; }
    public float Seconds { get; init; }

    /// <summary>The time that the fight stood still under its ads, which <see cref="Seconds"/> leaves out.</summary>
    public float AdSeconds { get; init; }

    /// <summary>The ads watched in this round, from the shopping to the result, by offer.</summary>
    public IReadOnlyDictionary<AdOffer, int> Ads { get; init; } = new Dictionary<AdOffer, int>();
}
