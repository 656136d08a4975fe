/*
 * Ties a squad's board object to its FightEntry, through which refreshes and level-ups reach the
 * squad.
 */
namespace Tovrena;

/// <summary>The board's handle on one squad.</summary>
public sealed class MergeEntry : Component
{
    public FightEntry FEntry = null!;

    public void BeginPlay(FightEntryData? InData) => FEntry.Refresh(InData, TovrenaStatics.PlayerTeamID());

    public void LevelUp() => TheGameMode.I.LevelUpEntry(FEntry);
}
