namespace Tovrena;

/// <summary>
/// A squad in the scene: its record, shared with the profile, and the very units that will fight, in formation.
/// </summary>
public sealed class FightEntry : Component
{
    public const int MostUnits = 7;

    // By number of units, in multiples of the spacing.
    private static readonly (float Spread, Vector2[] Places)[] s_formations =
    [
        (1, [new(0, 0)]),
        (1, [new(-1, 1), new(1, -1)]),
        (1, [new(0, 1), new(-1, -1), new(1, -1)]),
        (1, [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)]),
        (1.25f, [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1), new(0, 0)]),
        (1.25f * 1.25f, [new(0.8f, 0.6f), new(-0.8f, 0.6f), new(2 / 3f, -0.8f), new(-2 / 3f, -0.8f), new(0, -0.4f), new(0, 1)]),
        (
            1.25f * 1.5f,
            [new(0.75f, 0.5f), new(-0.75f, 0.5f), new(0.75f, -0.5f), new(-0.75f, -0.5f), new(0, -1), new(0, 1), new(0, 0)]),
    ];

    /// <summary>Only its sign counts: a negative value mirrors the formation.</summary>
    public float m_posUnitsOffset = 0.75f;
    public Template FightUnitPrefab = null!;
    public FightEntryData Data = null!;
    public List<FightUnit> Units = [];

    public string? UID => Data?.UID;
    public int Level => Data?.Level ?? 0;

    /// <summary>Writes straight into the record, and so into the profile.</summary>
    public Vector2Int Pos
    {
        get => Data.GetCell();
        set => Data.SetCell(value);
    }

    public void Refresh(FightEntryData? InData, int InTeamID)
    {
        if (InData?.Units is not { } items)
            return;

        Data = InData;
        while (Units.Count < items.Count)
            Units.Add(FightUnitPrefab.Instantiate(Transform).Get<FightUnit>()!);

        while (Units.Count > items.Count)
        {
            Units[^1].EndPlay(0);
            Units.RemoveAt(Units.Count - 1);
        }

        // Placed first, so that each unit's puff of appearing plays where it will stand.
        RefreshUnitsPositions();
        for (int i = 0; i < items.Count; i++)
            Units[i].Refresh(TovrenaStatics.AsUnitData(items[i]), InTeamID);
    }

    public void RefreshUnitsPositions()
    {
        for (int i = 0; i < Units.Count; i++)
        {
            if (Units[i].IsAlive())
                Units[i].Transform.LocalPosition = GetUnitPossOffset(i, Units.Count);
        }
    }

    public Vector3 GetUnitPossOffset(int a_inUnitIndex, int a_inUnitsAmount)
    {
        if (a_inUnitsAmount > MostUnits || a_inUnitIndex < 0 || a_inUnitIndex >= a_inUnitsAmount)
        {
            Log.Error("Something went wrong here! Please fix it! Too many units?:)");
            return Vector3.Zero;
        }

        var diagonal = new Vector2(m_posUnitsOffset);
        float spacing = diagonal.IsNearZero() ? 0 : Vector2.Normalize(diagonal).X;
        var (spread, places) = s_formations[a_inUnitsAmount - 1];
        return (places[a_inUnitIndex] * (spacing * spread)).WithZ();
    }
}
