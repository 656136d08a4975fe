using static Tovrena.FightController;

namespace Tovrena.Playtest;

// Steering the hero and firing its skills.
public sealed partial class Bot
{
    // A fight in which nothing changes for this long of its own time does not end by itself.
    private const float StillSeconds = 60;

    // However much goes on, a fight that lasts this long on the clock, ads included, is given up.
    private static readonly TimeSpan s_mostFightTime = TimeSpan.FromMinutes(30);

    // Skills wait until the armies are this close.
    private const float ContactDistance = 7;

    // A key is held when the way leads at least this much in its direction, which gives eight even directions.
    private const float KeyThreshold = 0.38f;

    private const float DetourSeconds = 0.75f;
    private const int MostTurns = 4;

    private Vector3? _walkedFrom;

    private List<FightUnit> Allies => game.Mode.FightStateCtr!.GetUnitsByTeam(TovrenaStatics.PlayerTeamID())!;

    /// <summary>
    /// Plays the running fight to its end, however long, and leaves the result on show. NONE when it comes to a standstill
    /// or runs past all reason.
    /// </summary>
    public EFightResult PlayFight()
    {
        var result = EFightResult.NONE;
        void Note(EFightResult outcome) => result = outcome;

        game.Mode.EventOnFightComplete += Note;
        _watchedThisFight.Clear();
        var standstill = new Standstill(StillSeconds);
        var deadline = game.Host.Clock.GetUtcNow() + s_mostFightTime;
        while (game.IsFighting && !standstill.Holds(game.Allies.Concat(game.Enemies), game.Fight!.ElapsedTime)
            && game.Host.Clock.GetUtcNow() < deadline)
        {
            if (!DismissPanel() && !FollowHint())
                Act();
            game.Run(GlanceSeconds);
        }

        Steer(Vector2.Zero);
        game.Mode.EventOnFightComplete -= Note;
        return result;
    }

    /// <summary>Multiplies the reward if it takes the board's offers, and goes back to the board.</summary>
    public void CollectReward()
    {
        game.WaitFor(() => HeadlessGame.IsReachable(NextButton), "the result");
        TryAd(game.Mode.UI.Fight.FightResult.MultiplyRewardButton.Owner, AdOffer.Multiplier);
        DismissPanels();
        game.WaitForBoard();
    }

    private void Act()
    {
        var hud = game.Mode.UI.Fight;
        if (TryAd(hud.helpButton.Owner, AdOffer.Help) || TryAd(hud.m_revivePanel.m_reviveButton.Owner, AdOffer.Revive))
            return;

        if (game.Fight?.playerUnit is not { Alive: true } hero || TovrenaStatics.GetNearestEnemyInFight(hero) is not { } enemy)
            return;

        float gap = Distance(hero, enemy);
        float front = Allies.Min(ally => Distance(ally, enemy));
        bool hasContact = front < ContactDistance || TovrenaStatics.IsCurrentEnemyInRange(hero);

        // It never runs ahead of an army that is on the march.
        bool isMarching = Allies.Exists(ally => ally != hero && ally.CurrentState == FightUnit.EState.MOVE);
        bool isLeading = !hasContact && isMarching && gap <= front;
        bool staysPut = isLeading || TovrenaStatics.IsCurrentEnemyInRange(hero);
        Walk(hero, staysPut ? Vector2.Zero : (enemy.Transform.Position - hero.Transform.Position).XY() / gap);
        if (TovrenaStatics.IsCurrentEnemyInRange(hero))
            TryPress(hud.m_skills.m_buttons.Find(button => button is { Enabled: true, bActive: true })?.Owner);
    }

    // A hero who got nowhere stands at a wall. Turning left until the way is free leads round it.
    private void Walk(FightUnit hero, Vector2 way)
    {
        Steer(way);
        for (int turn = 1; turn <= MostTurns && way != Vector2.Zero && hero.Transform.Position == _walkedFrom; turn++)
        {
            Steer(Vector2.Transform(way, Matrix3x2.CreateRotation(turn * MathF.PI / MostTurns)));
            game.Run(DetourSeconds);
        }

        _walkedFrom = way == Vector2.Zero ? null : hero.Transform.Position;
    }

    private void Steer(Vector2 way)
    {
        Hold(Key.W, way.Y > KeyThreshold);
        Hold(Key.S, way.Y < -KeyThreshold);
        Hold(Key.D, way.X > KeyThreshold);
        Hold(Key.A, way.X < -KeyThreshold);
    }

    private void Hold(Key key, bool isDown)
    {
        if (Input.IsHeld(key) != isDown)
            game.Host.World.Post(new InputEvent.KeyChanged(key, isDown));
    }

    private static float Distance(FightUnit from, FightUnit to) =>
        Vector3.Distance(from.Transform.Position, to.Transform.Position);
}
