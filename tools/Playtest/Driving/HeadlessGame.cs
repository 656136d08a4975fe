using Dravelle;
using Tovrena.Content;

namespace Tovrena.Playtest;

/// <summary>The real scenes on the headless host, driven as a player drives them: by pointer and keys alone.</summary>
public sealed class HeadlessGame : IDisposable
{
    // Long enough for panels to slide and the camera to blend.
    private const float SettleSeconds = 1.2f;

    private HeadlessGame(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }
    public TheGameMode Mode => TheGameMode.I;
    public UserController User => Mode.User;
    public MergeController Board => Mode.GetController(TheGameMode.EState.MERGE)!.Get<MergeController>()!;
    public FightStateData? Fight => Mode.FightStateCtr?.StateData;
    public int Money => User.GetItem(Constants.Inv.TYPE_RES, Constants.Inv.RES_SOFT)?.Amount ?? 0;
    public bool IsOnBoard => TheGameMode.CurrentMerge is { Enabled: true };
    public bool IsFighting => TheGameMode.CurrentFight is { Enabled: true, StateData.isRunning: true };
    public bool IsAdShowing => AdsManager.Exist && AdsManager.Instance.Get<HouseAds>() is { IsShowing: true };

    /// <summary>The squads that stand on the board, row by row.</summary>
    public List<Squad> Squads =>
        [.. (Board.GetAllMergeEntries() ?? []).Select(entry => Squad.Of(entry.FEntry.Data)).OrderBy(squad => (squad.Y, squad.X))];

    /// <summary>Launches the game and waits for the board; without a saved game, as a new player.</summary>
    public static HeadlessGame Start(SavedGame? saved = null, int seed = 1, Action<HeadlessHost>? prepare = null)
    {
        var game = Launch(saved, seed, prepare);
        game.WaitForBoard();
        return game;
    }

    /// <summary>Launches the game and leaves it before its first frame.</summary>
    public static HeadlessGame Launch(SavedGame? saved = null, int seed = 1, Action<HeadlessHost>? prepare = null)
    {
        var game = new HeadlessGame(new HeadlessHost(GameContent.CreateCatalog(), GameContent.FirstScene, seed, prepare));
        saved?.Store();
        return game;
    }

    /// <summary>Whether a press on the middle of a UI object would reach it and act now, by the game's own rule.</summary>
    public static bool IsReachable(SceneObject? target) => ClickGates.IsWithinReach(target);

    public void Restart(bool kill = false)
    {
        Host.Restart(kill);
        WaitForBoard();
    }

    public void Run(float seconds) => Host.Run(seconds);

    /// <exception cref="TimeoutException">It did not come to pass.</exception>
    public void WaitFor(Func<bool> condition, string what, float mostSeconds = 10)
    {
        if (!Host.RunUntil(condition, mostSeconds))
            throw new TimeoutException($"Waited {mostSeconds} s for {what}.");
    }

    public void WaitForBoard()
    {
        WaitFor(() => IsOnBoard, "the board");
        Run(SettleSeconds);
    }

    /// <summary>Clicks a control as soon as the player could.</summary>
    public void Press(SceneObject control)
    {
        WaitFor(() => IsReachable(control), $"{control.Name} to be within reach");
        Host.Click(control);
    }

    public void Press<T>() where T : Component => Press(Find<T>().Owner);

    /// <summary>The button with that object name which the player can reach now, if any.</summary>
    public SceneObject? ReachableButton(string name) =>
        Scene.FindAll<Button>().Select(button => button.Owner).FirstOrDefault(owner => owner.Name == name && IsReachable(owner));

    public void Press(string buttonName)
    {
        WaitFor(() => ReachableButton(buttonName) is not null, $"a button named {buttonName}");
        Host.Click(ReachableButton(buttonName)!);
    }

    public T Find<T>() where T : Component =>
        Scene.Find<T>() ?? Scene.Find<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public Vector2 PixelOf((int X, int Y) cell) =>
        Camera.Main!.WorldToScreen(Board.MGrid.GridToWorld(new Vector2Int(cell.X, cell.Y))).XY();

    public void Drag((int X, int Y) from, (int X, int Y) to) => Host.Drag(PixelOf(from), PixelOf(to));

    /// <summary>Closes the ad on show, after its countdown or before.</summary>
    public void CloseAd(bool watched = true)
    {
        WaitFor(() => IsAdShowing, "an ad");
        Run(watched ? Find<HouseAds>().WatchSeconds + 0.1f : 0.5f);
        Press("CloseAd");
    }

    public void StartFight()
    {
        Press<UIFightButton>();
        WaitFor(() => IsFighting, "the fight to start");
    }

    /// <summary>Presses Next on the result panel and waits for the board.</summary>
    public void LeaveResult()
    {
        Press(Mode.UI.Fight.FightResult.NextButton.Owner);
        WaitForBoard();
    }

    public void Dispose() => Host.Dispose();
}
