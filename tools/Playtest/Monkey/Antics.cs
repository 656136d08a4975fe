namespace Tovrena.Playtest;

/// <summary>Everything that a careless or hostile player can do to the window.</summary>
internal sealed class Antics
{
    private const float StallSeconds = 0.5f;

    private static readonly Vector2Int[] s_windows =
    [
        new(540, 960), new(540, 960), new(1920, 1080), new(777, 778),
        new(240, 240), new(240, 1400), new(3840, 240), new(2160, 3840),
    ];

    // Frames to the next antic. Mostly few or none, to land in the same frame as the last one or in what it set moving.
    private static readonly int[] s_longestPauses = [0, 0, 2, 2, 8, 25, 25, 80];

    private readonly HeadlessGame _game;
    private readonly Random _dice;
    private readonly Action[] _repertoire;

    public Antics(HeadlessGame game, Random dice, Action<bool> relaunch)
    {
        (_game, _dice) = (game, dice);
        (int Weight, Action Antic)[] antics =
        [
            (90, () => Click(Control())),
            (20, () => Click(Anywhere())),
            (16, DoubleClick),
            (20, DragSquad),
            (10, () => Press(Somewhere())),
            (16, () => Post(new InputEvent.PointerMoved(Somewhere()))),
            (6, () => Post(new InputEvent.PointerReleased(Somewhere()))),
            (12, () => Post(new InputEvent.KeyChanged(dice.Pick(Enum.GetValues<Key>()), dice.OneIn(2)))),
            (3, () => Post(new InputEvent.FocusLost())),
            (3, () => Host.World.ScreenSize = dice.Pick(s_windows)),
            (2, Minimise),
            (4, () => Host.World.Step(StallSeconds)),
            (3, SitBack),
            (1, () => relaunch(!dice.OneIn(4))),
        ];
        _repertoire = [.. antics.SelectMany(entry => Enumerable.Repeat(entry.Antic, entry.Weight))];
    }

    private HeadlessHost Host => _game.Host;

    public void DoOne()
    {
        bool hadAd = _game.IsAdShowing;
        _dice.Pick(_repertoire)();
        Pause();

        // Left to chance, hardly an ad would be watched to its end.
        if (_game.IsAdShowing && !hadAd && _dice.OneIn(2))
            Host.Run(_game.Find<Dravelle.HouseAds>().WatchSeconds);
    }

    private void Pause() => Host.Step(_dice.Next(_dice.Pick(s_longestPauses) + 1));

    private void Post(InputEvent input) => Host.World.Post(input);

    // A held pointer is followed out of the window, but no press arrives from there.
    private void Press(Vector2 pixel) =>
        Post(new InputEvent.PointerPressed(Vector2.Clamp(pixel, Vector2.Zero, Screen.Size - Vector2.One)));

    private void Click(Vector2 pixel)
    {
        Press(pixel);
        Host.Step(_dice.OneIn(4) ? _dice.Next(8) : 0);
        Post(new InputEvent.PointerReleased(pixel));
    }

    private void DoubleClick()
    {
        var pixel = Control();
        Click(pixel);
        Host.Step(_dice.OneIn(2) ? _dice.Next(12) : 0);
        Click(pixel);
    }

    // Often on to its twin, and now and then never let go, so that the next antics find the squad in the air.
    private void DragSquad()
    {
        if (!_game.IsOnBoard)
            return;

        var squads = _game.Squads;
        var squad = _dice.Pick(squads);
        var twin = _dice.Pick(squads.FindAll(other => (other.Id, other.Level) == (squad.Id, squad.Level)));
        var to = _dice.OneIn(2) ? _game.PixelOf(twin.Cell) : Somewhere();
        Press(_game.PixelOf(squad.Cell));
        Post(new InputEvent.PointerMoved(Anywhere()));
        Pause();
        Post(_dice.OneIn(4) ? new InputEvent.PointerMoved(to) : new InputEvent.PointerReleased(to));
    }

    private void Minimise()
    {
        Host.World.SetPaused(true);
        Host.Clock.Advance(TimeSpan.FromHours(_dice.Next(48)));
        Host.World.SetPaused(false);
    }

    // Without this every fight would be left or killed before it was decided.
    private void SitBack() => Host.RunUntil(() => !_game.IsFighting, _dice.Next(30));

    // Mostly one within reach. The others may be covered, or slide under the pointer before the click lands.
    private Vector2 Control()
    {
        var controls = Scene.FindAll<IClickTarget>().OfType<Component>().Select(control => control.Owner)
            .Where(owner => owner.Transform is UIRect).ToList();
        if (!_dice.OneIn(4))
            controls.RemoveAll(owner => !HeadlessGame.IsReachable(owner));
        return controls.Count == 0 ? Anywhere() : _dice.Pick(controls).Rect.ScreenRect.Centre;
    }

    private Vector2 Anywhere() => _dice.OneIn(10) ? _dice.PointIn(3 * Screen.Size) - Screen.Size : _dice.PointIn(Screen.Size);

    private Vector2 Somewhere() => _dice.Next(3) switch
    {
        0 when _game.IsOnBoard => _game.PixelOf((_dice.Next(Content.Arena.Columns), _dice.Next(Content.Arena.Rows))),
        1 => Control(),
        _ => Anywhere(),
    };
}
