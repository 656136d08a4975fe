namespace Tovrena.Playtest;

/// <summary>Abuses the game at random for a while, and counts what breaks. The same seed plays the same run.</summary>
public sealed class Monkey
{
    private const int FramesPerMinute = 3600;
    private const int FramesBetweenRescues = 2 * FramesPerMinute;
    private const int FramesBetweenDrawings = 47;

    private readonly Random _dice;
    private readonly HeadlessGame _game;
    private readonly MonkeyReport _report;
    private readonly Inspector _inspector;
    private readonly Antics _antics;
    private readonly DrawList _drawing = new();
    private bool _wasFighting;

    private Monkey(Random dice, HeadlessGame game, MonkeyReport report)
    {
        (_dice, _game, _report) = (dice, game, report);
        _inspector = new Inspector(game, report);
        _antics = new Antics(game, dice, Relaunch);
        game.Host.Stepped += AfterFrame;
    }

    private double EnemyHealth => _game.IsFighting
        ? _game.Fight!.units[TovrenaStatics.EnemyTeamID()].Sum(unit => (double)unit.GetAttributeValue(Attribute.EType.HEALTH))
        : 0;

    public static MonkeyReport Play(int minutes, int seed)
    {
        var dice = new Random(seed);
        var start = MonkeyStart.For(seed, dice);
        using var game = HeadlessGame.Launch(start.Saved, seed, start.Prepare);
        var report = new MonkeyReport(start.ToString());
        new Monkey(dice, game, report).PlayUntil(minutes * FramesPerMinute);
        return report;
    }

    private void PlayUntil(int lastFrame)
    {
        while (_report.Frames < lastFrame)
        {
            int rescueFrame = Math.Min(lastFrame, _report.Frames + _dice.Next(FramesBetweenRescues));
            while (_report.Frames < rescueFrame)
                _antics.DoOne();
            ProveNotStuck();
        }
    }

    // From wherever the monkey has left the game, a sensible player must reach the next fight.
    private void ProveNotStuck()
    {
        _report.Rescues++;
        if (FindObstacle() is not { } obstacle)
            return;

        var buttons = Scene.FindAll<Button>().Select(button => button.Owner).Where(HeadlessGame.IsReachable);
        _report.Add(FaultKind.Stuck, $"{obstacle} In reach: {string.Join(", ", buttons.Select(button => button.Name))}.");
        Relaunch(kill: true);
    }

    private string? FindObstacle()
    {
        try
        {
            // An ill-matched fight can outlast the bot's patience, and is not stuck while the enemy still loses health.
            for (double before = double.MaxValue; EnemyHealth < before;)
            {
                before = EnemyHealth;
                if (new Bot(_game).GetToNextFight())
                    return null;
            }

            return _game.IsFighting ? "The fight does not end." : "No fight can be started.";
        }
        catch (TimeoutException timeout)
        {
            return timeout.Message;
        }
    }

    private void Relaunch(bool kill)
    {
        // Quitting lets go of the pointer first, and that drop may still merge.
        if (!kill)
            _game.Host.World.SetPaused(true);
        _inspector.NoteProgress();
        _game.Host.Restart(kill);
        _report.Restarts++;
    }

    private void AfterFrame()
    {
        _report.Frames++;
        _report.Fights += _game.IsFighting && !_wasFighting ? 1 : 0;
        _wasFighting = _game.IsFighting;
        _inspector.Inspect();
        if (_report.Frames % FramesBetweenDrawings == 0)
            _game.Host.World.Draw(_drawing);
    }
}
