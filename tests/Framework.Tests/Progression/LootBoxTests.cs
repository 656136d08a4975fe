/*
 * Plays loot box slots through filling, countdown, opening and saving in a headless world. Start
 * spawns a controller over the shared _config and records its rewards in _opened; a test then
 * drives slots by index and compares states, saved JSON and logged errors. For a restart, a test
 * calls CloseFor and then Start again, so the second controller works from what the first one
 * saved. Changing _config in between plays an updated configuration.
 */
using static Quorvik.FLootBox;

namespace Quorvik.Tests;

public sealed class LootBoxTests : KitTest
{
    private const string NewStoreWarning = "Init new Loot boxes store for player!";

    /// <summary>
    /// Slot 0 belongs to a supply box and two slots are free, so a third AddBox fails. xUnit builds
    /// a new instance for each case, so edits to this object stay within one test.
    /// </summary>
    private readonly LootBoxConfigSO _config = new()
    {
        StoreSettings = new() { Slots = [new() { UID = "SUPPLY_A" }, null, null], SimultaneousOpeningBoxesCount = 1 },
        LootBoxes = [Box("SUPPLY_A", seconds: 600, draws: 1), Box("WOOD", seconds: 60, draws: 3)],
        GACHAData = new() { Boxes = [new() { BoxUID = "COINS", RewardsList = [new(Res("SOFT"), 1)] }] },
    };

    private readonly List<(string, int)> _opened = [];

    [Fact]
    public void A_box_goes_from_new_to_opened_on_one_button()
    {
        var boxes = Start();
        boxes.ToggleTickCoroutine(true);
        int slot = boxes.AddBox("wood");

        // These presses leave the 60 second box opening with about 30 seconds to go: it is still
        // opening 29.1 s later and can be opened one second after that.
        for (int press = 0; press < 3; press++)
            boxes.BoxAction(slot, 30);
        Host.Run(29.1f);
        Assert.Equal(EState.OPENING, boxes.GetMyBox(slot)!.State);
        Host.Run(1);
        boxes.BoxAction(slot, 0);
        boxes.BoxAction(slot, 0);

        Assert.Equal([("WOOD", 3)], _opened);
        Assert.Null(boxes.Load()!.Slots[slot]);
    }

    [Fact]
    public void A_supply_box_starts_ready_and_begins_again_whatever_the_limit()
    {
        var boxes = Start();
        boxes.StartOpen(boxes.AddBox("WOOD"));
        boxes.StartOpen(boxes.AddBox("WOOD"));

        // The first WOOD holds the single opening place, so the second was refused and stays in
        // State 1. The supply pays out and counts down again regardless, which is why the saved
        // text has two boxes in State 3.
        boxes.BoxAction(0, 0);

        Assert.Equal([("SUPPLY_A", 1)], _opened);
        Assert.Equal(["Simultaneous opening boxes limit reached!"], Host.TakeErrors());
        Assert.Equal(
            """
            {"Slots":[{"UID":"SUPPLY_A","OpenConditions":{"Type":"Resource","UID":"TIME","Amount":0,"MaxAmount":600},
            "GACHAuid":"COINS","State":3,"TimeLabel":"2025-03-10T12:00:00Z","RewardAmount":1},
            {"UID":"WOOD","OpenConditions":{"Type":"Resource","UID":"TIME","Amount":0,"MaxAmount":60},
            "GACHAuid":"COINS","State":3,"TimeLabel":"2025-03-10T12:00:00Z","RewardAmount":3},
            {"UID":"WOOD","OpenConditions":{"Type":"Resource","UID":"TIME","Amount":0,"MaxAmount":60},
            "GACHAuid":"COINS","State":1,"TimeLabel":"0001-01-01T00:00:00","RewardAmount":3}],"SimultaneousOpeningBoxesCount":1}
            """.ReplaceLineEndings(""),
            SavedJson("LootBoxesKey"));
    }

    [Fact]
    public void Opening_goes_on_while_the_game_is_closed_and_supplies_follow_their_new_template()
    {
        var boxes = Start();
        boxes.OpenSlot(0);
        boxes.StartOpen(boxes.AddBox("WOOD"));

        CloseFor(TimeSpan.FromHours(1));
        // The supply has run for 3600 s by now. That would finish the old 600 s, but the new
        // template asks for 7200 s, so it is still opening, now with 9 draws.
        _config.LootBoxes[0] = Box("SUPPLY_A", seconds: 7200, draws: 9);
        boxes = Start();
        boxes.ToggleTickCoroutine(true);

        var supply = boxes.GetMyBox(0)!;
        Assert.Equal((EState.OPENING, 3600, 9), (supply.State, supply.OpenConditions!.Amount, supply.RewardAmount));
        Assert.Equal(EState.READY_TO_OPEN, boxes.GetMyBox(1)!.State);
    }

    /// <summary>
    /// The save holds a ready supply, a new WOOD and an empty slot. Layouts of the same length keep
    /// WOOD where it was put and change the slots around it. The two-slot layout starts a new
    /// store, which drops WOOD and warns a second time.
    /// </summary>
    [Theory]
    [InlineData(",,", ",WOOD:NEW,", 1)]
    [InlineData("SUPPLY_A,SUPPLY_A,SUPPLY_A", "SUPPLY_A:READY_TO_OPEN,WOOD:NEW,SUPPLY_A:OPENING", 1)]
    [InlineData("WOOD,,WOOD", "WOOD:NONE,WOOD:NEW,WOOD:NONE", 1)]
    [InlineData("WOOD,SUPPLY_A", ",SUPPLY_A:READY_TO_OPEN", 2)]
    public void Saved_slots_follow_a_changed_layout(string layout, string expected, int newStores)
    {
        Start().AddBox("WOOD");
        CloseFor(TimeSpan.Zero);
        _config.StoreSettings.Slots = [.. layout.Split(',').Select(uid => new FLootBox { UID = uid })];

        var slots = Start().Load()!.Slots;

        Assert.Equal(expected, string.Join(',', slots.Select(box => box is null ? "" : $"{box.UID}:{box.State}")));
        Assert.Equal(newStores, Warnings.Count(warning => warning == NewStoreWarning));
    }

    [Fact]
    public void Bad_requests_are_reported_and_change_nothing()
    {
        var boxes = Start();
        boxes.StartOpen(1);
        boxes.AddBox("WOOD");
        boxes.AddBox("WOOD");
        string saved = SavedJson("LootBoxesKey");

        // The slots are full by now, yet GOLD is reported as unknown, so the id is checked before
        // the search for a free slot.
        Assert.Equal([-1, -1], [boxes.AddBox("WOOD"), boxes.AddBox("GOLD")]);
        boxes.SpeedUp(1, 999);
        boxes.RemoveBoxFromSlot(3);
        boxes.ToggleTickCoroutine(false);
        boxes.ToggleTickCoroutine(true);
        boxes.ToggleTickCoroutine(true);

        Assert.Equal(saved, SavedJson("LootBoxesKey"));
        Assert.Equal(
            [
                "Unablet o fidn box in slot! 1",
                "There is no free slot!",
                "Unable to find loot box by UID: GOLD",
                "GetMyBox -> Bad Parameters!",
                "Unable to stop coroutine: Tick Coroutine is not running!",
                "Tick Coroutine is already running!",
            ],
            Host.TakeErrors());
    }

    /// <summary>
    /// The length goes into MaxAmount, while Amount counts the seconds already passed.
    /// </summary>
    private static FLootBox Box(string uid, int seconds, int draws) =>
        new() { UID = uid, OpenConditions = Res("TIME", 0, seconds), GACHAuid = "COINS", RewardAmount = draws };

    private LootBoxController Start()
    {
        var boxes = Spawn(new LootBoxController { Data = _config, GACHA = Spawn(new Gacha()) });
        boxes.EventOnLootBoxOpenReward += (box, _, rewards) => _opened.Add((box.UID!, rewards!.Count));
        boxes.BeginPlay();
        return boxes;
    }
}
