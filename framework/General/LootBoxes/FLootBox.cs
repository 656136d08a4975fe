namespace Quorvik;

/// <summary>A loot box in a slot, or the template of one.</summary>
public sealed class FLootBox
{
    public string? UID;

    /// <summary>Its amount is the seconds of opening done, its maximum the seconds needed.</summary>
    public Item? OpenConditions;

    /// <summary>The weighted box that supplies its rewards.</summary>
    public string? GACHAuid;
    public EState State;

    /// <summary>The UTC moment from which its opening counts; the zero date while it is not opening.</summary>
    public DateTime TimeLabel;

    /// <summary>The number of draws that it gives.</summary>
    public int RewardAmount;

    public FLootBox() { }

    public FLootBox(FLootBox? Other)
    {
        if (Other is null)
            return;

        (UID, GACHAuid, State) = (Other.UID, Other.GACHAuid, Other.State);
        (TimeLabel, RewardAmount) = (Other.TimeLabel, Other.RewardAmount);
        OpenConditions = new Item(Other.OpenConditions);
    }

    public enum EState
    {
        NONE = 0,
        NEW = 1,
        IDLE = 2,
        OPENING = 3,
        READY_TO_OPEN = 4,
    }

    /// <summary>A supply box keeps its slot, starts again each time it is opened and ignores the opening limit.</summary>
    public bool IsSupply() => UID?.StartsWith(LootBoxConfigSO.SupplyBoxPrefix, StringComparison.Ordinal) ?? false;
}
