/*
 * Slots hold boxes that move from NEW through IDLE and OPENING to READY_TO_OPEN, and BoxAction
 * picks the step that fits the box's state. BeginPlay must run first, as it loads or creates
 * PlayerBoxes, which the slot methods share. Progress is the UTC time elapsed since a box's
 * TimeLabel, recomputed by the tick routine or by SpeedUp rather than counted up. Changes to a
 * slot's contents or state end in UpdateEvent, which tells listeners and then saves. BeginPlay
 * does not start the ticking; that takes ToggleTickCoroutine(true).
 */
namespace Quorvik;

/// <summary>
/// The player's timed loot boxes. Every change is saved at once and opening goes on while the game is closed. It grants
/// nothing itself: that is for whoever listens to the reward event.
/// </summary>
public sealed class LootBoxController : Component
{
    private const float TickSeconds = 1;

    /// <summary>
    /// Persistence adds its own suffix to this key. Under a changed key the stored boxes are not
    /// found, so InitPlayerBoxes creates a new store.
    /// </summary>
    public string SaveFileKey = "LootBoxesKey";
    public LootBoxConfigSO Data = null!;
    public FLootBoxStore? PlayerBoxes;
    public Gacha GACHA = null!;
    public Routine? TickCoroutineHandle;

    public delegate void OnLootBoxUpdate(FLootBoxStore PlayerBoxes);

    public delegate void OnLootBoxReward(FLootBox Box, int Amount, List<Item>? Reward);

    public event OnLootBoxUpdate? EventOnInitDone;
    public event OnLootBoxUpdate? EventOnUpdate;
    public event OnLootBoxReward? EventOnLootBoxOpenReward;

    /// <summary>
    /// Without a store this is a fresh empty list on each read, so slot checks fail and loops do
    /// nothing, but anything added to it would be lost.
    /// </summary>
    private List<FLootBox?> Slots => PlayerBoxes?.Slots ?? [];

    public void BeginPlay()
    {
        GACHA.Init(Data.GACHAData);
        InitPlayerBoxes();
    }

    public void ToggleTickCoroutine(bool bNewTickFlag)
    {
        if (bNewTickFlag == (TickCoroutineHandle is not null))
        {
            Log.Error(
                bNewTickFlag ? "Tick Coroutine is already running!" : "Unable to stop coroutine: Tick Coroutine is not running!",
                Owner);
            return;
        }

        TickCoroutineHandle?.Stop();
        TickCoroutineHandle = bNewTickFlag ? StartRoutine(Tick()) : null;
    }

    /// <summary>The one action of a slot's button; the amount is the seconds by which an opening box is sped up.</summary>
    public void BoxAction(int SlotNum, int Amount)
    {
        var box = GetMyBox(SlotNum);
        switch (box.IsEmpty() ? FLootBox.EState.NONE : box.State)
        {
            case FLootBox.EState.NEW:
                SetIdle(SlotNum);
                break;
            case FLootBox.EState.IDLE:
                StartOpen(SlotNum);
                break;
            case FLootBox.EState.OPENING:
                SpeedUp(SlotNum, Amount);
                break;
            case FLootBox.EState.READY_TO_OPEN:
                OpenSlot(SlotNum);
                break;
        }
    }

    /// <summary>Answers the slot that took the box, or -1.</summary>
    public int AddBox(string NewBoxUID)
    {
        if (Data.GetBox(NewBoxUID) is not { } template)
        {
            Log.Error("Unable to find loot box by UID: " + NewBoxUID);
            return -1;
        }

        int slotNum = FreeSlotIndex();
        if (slotNum < 0)
        {
            Log.Error("There is no free slot!");
            return -1;
        }

        // A new box needs two actions before its timer runs: the first makes it IDLE, the second
        // starts it.
        Slots[slotNum] = new FLootBox(template) { State = FLootBox.EState.NEW };
        UpdateEvent();
        return slotNum;
    }

    /// <summary>
    /// Null means either an empty slot or a bad index; only the bad index is logged.
    /// </summary>
    public FLootBox? GetMyBox(int SlotNum) => CheckSlot(SlotNum) ? Slots[SlotNum] : null;

    public void SetIdle(int SlotNum)
    {
        if (GetMyBox(SlotNum) is not { } box)
            return;

        box.State = FLootBox.EState.IDLE;
        UpdateEvent();
    }

    public void StartOpen(int SlotNum)
    {
        if (GetMyBox(SlotNum) is not { } box)
        {
            Log.Error($"Unablet o fidn box in slot! {SlotNum.ToText()}");
            return;
        }

        // Supply boxes neither count towards the limit nor are held back by it.
        if (!box.IsSupply() && OpeningLimitReached())
        {
            Log.Error("Simultaneous opening boxes limit reached!");
            return;
        }

        box.TimeLabel = Time.UtcNow;
        box.OpenConditions?.Amount = 0;
        box.State = FLootBox.EState.OPENING;
        UpdateEvent();
    }

    public void SpeedUp(int SlotNum, int Amount)
    {
        // A default TimeLabel means that no timer was ever started, so there is nothing to
        // shorten.
        if (GetMyBox(SlotNum) is not { } box || box.TimeLabel == default)
            return;

        // Moving the start back lengthens the elapsed time: a box started 45 seconds ago and sped
        // up by 20 counts as 65 seconds in.
        box.TimeLabel = box.TimeLabel.AddSeconds(-(double)Amount);
        UpdateBoxTimer(box);
        UpdateEvent();
    }

    public void OpenSlot(int SlotNum)
    {
        var box = GetMyBox(SlotNum);
        if (box.IsEmpty())
            return;

        // Listeners get the reward while the box is still in its slot, before the slot is
        // restarted or cleared and saved.
        OpenBox(box, 1);
        if (box.IsSupply())
            StartOpen(SlotNum);
        else
            RemoveBoxFromSlot(SlotNum);
    }

    public void OpenBox(FLootBox BoxToOpen, int Amount)
    {
        var rewards = GACHA.OpenBox(BoxToOpen.GACHAuid, Amount * BoxToOpen.RewardAmount);
        EventOnLootBoxOpenReward?.Invoke(BoxToOpen, Amount, rewards);
    }

    public void RemoveBoxFromSlot(int SlotNum)
    {
        if (!CheckSlot(SlotNum))
            return;

        // The slot is emptied, not removed from the list, because InitPlayerBoxes discards a store
        // whose slot count differs from the configured one.
        Slots[SlotNum] = null;
        UpdateEvent();
    }

    public int FreeSlotsAmount() => Slots.Count(box => box is null);

    public int FreeSlotIndex() => Slots.FindIndex(box => box.IsEmpty());

    public int OpeningBoxAmount(bool bExceptSupply) =>
        Slots.Count(box => !box.IsEmpty() && box.State == FLootBox.EState.OPENING && !(bExceptSupply && box.IsSupply()));

    /// <summary>
    /// With no store the limit is 0, so it counts as reached.
    /// </summary>
    public bool OpeningLimitReached() => OpeningBoxAmount(true) >= (PlayerBoxes?.SimultaneousOpeningBoxesCount ?? 0);

    public void Save() => Persistence.SaveEncrypted(SaveFileKey, PlayerBoxes);

    public FLootBoxStore? Load() => Persistence.GetEncrypted<FLootBoxStore?>(SaveFileKey, null);

    private void InitPlayerBoxes()
    {
        var store = Load();
        if (store?.Slots?.Count == Data.StoreSettings.Slots.Count)
        {
            store.Slots = [.. store.Slots.Select((box, slotNum) => Data.Reconcile(slotNum, box))];
            PlayerBoxes = store;
        }
        else
        {
            Log.Warning("Init new Loot boxes store for player!");
            PlayerBoxes = Data.CreateStore();
            // PlayerBoxes must be set by now, since the loop and SpeedUp reach the boxes through
            // it. The update event can therefore fire before EventOnInitDone.
            ForEachBox(MakeReady);
        }

        // Taken from the configuration at each start, so a changed limit also applies to a saved
        // store.
        PlayerBoxes.SimultaneousOpeningBoxesCount = Data.StoreSettings.SimultaneousOpeningBoxesCount;
        EventOnInitDone?.Invoke(PlayerBoxes);
        ForEachBox(StartIfWaitingSupply);
        Save();
    }

    private void MakeReady(int slotNum, FLootBox box)
    {
        // SpeedUp ignores a box without a start time, so it is set first; going back by the full
        // MaxAmount then makes the box ready at once.
        box.TimeLabel = Time.UtcNow;
        SpeedUp(slotNum, box.OpenConditions?.MaxAmount ?? 0);
    }

    private void StartIfWaitingSupply(int slotNum, FLootBox box)
    {
        if (box.IsSupply() && box.State is FLootBox.EState.NONE or FLootBox.EState.IDLE)
            StartOpen(slotNum);
    }

    // By index, since a listener to the update event may change the slots.
    private void ForEachBox(Action<int, FLootBox> action)
    {
        for (int slotNum = 0; slotNum < Slots.Count; slotNum++)
        {
            if (Slots[slotNum] is { } box)
                action(slotNum, box);
        }
    }

    private IEnumerable<Wait> Tick()
    {
        while (true)
        {
            ForEachBox((_, box) =>
            {
                // Skipping boxes that are already ready keeps the update event and the save from
                // repeating every second.
                if (box.State == FLootBox.EState.OPENING)
                    UpdateBoxTimer(box);
            });
            yield return Wait.Seconds(TickSeconds);
        }
    }

    private void UpdateBoxTimer(FLootBox box)
    {
        var seconds = box.OpenConditions ??= new Item();
        seconds.Amount = ((float)(Time.UtcNow - box.TimeLabel).TotalSeconds).RoundToInt();
        // An unfinished box gets its new Amount without an event or a save; the stored TimeLabel
        // is enough to work it out again after a restart.
        if (seconds.Amount < seconds.MaxAmount)
            return;

        box.State = FLootBox.EState.READY_TO_OPEN;
        UpdateEvent();
    }

    private bool CheckSlot(int slotNum)
    {
        if (slotNum >= 0 && slotNum < Slots.Count)
            return true;

        Log.Error("GetMyBox -> Bad Parameters!");
        return false;
    }

    private void UpdateEvent()
    {
        // Listeners run before the save, so what they change in the store is saved too, while an
        // exception from one of them skips the save.
        EventOnUpdate?.Invoke(PlayerBoxes!);
        Save();
    }
}
