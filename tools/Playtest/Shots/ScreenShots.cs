/*
 * Drives the game by its buttons and by drags, and takes a picture at each stop. Each script in
 * Scripts has a game of its own, begun with Launch where something must happen before the board is
 * up, and with Start elsewhere. Within a script the order matters, since each press needs the
 * screen that the step before has left open.
 */
using Dravelle;
using static Tovrena.FightController;

namespace Tovrena.Playtest;

/// <summary>Walks through every screen and panel that carries text.</summary>
internal static class ScreenShots
{
    public static readonly Action<Studio>[] Scripts = [StartUp, Tutorial, Board, Offers, LateSquad, Heroes, HeroShortOfCoins, Dialogs, Hud, Results];

    private static void StartUp(Studio studio)
    {
        using var game = studio.Launch();
        // AdsManager.Instance is read only when a scene has loaded, not when the handler is added.
        Scene.Loaded += () => AdsManager.Instance.bUseTermsAndATT = true;
        studio.Snap("terms", game);
        game.Press("SID_TERMS_ACCEPT");
        studio.Snap("loading", game, 0.5f);
    }

    private static void Tutorial(Studio studio)
    {
        using var game = studio.Start();
        foreach (var hint in new Bot(game).WalkThroughTutorial())
            studio.Snap($"tutorial-{hint}", game);
    }

    private static void Board(Studio studio)
    {
        // The gift that offers two squads, which wears an "x2".
        using var game = studio.Launch(Armies.Medium);
        // Written after the launch but before the wait for the board, so that the value is in
        // store by the time the board is up.
        Persistence.SaveEncrypted(UnitBonusEntry.SaveKey, 2);
        game.WaitForBoard();
        studio.Snap("board-with-gift", game);

        // The cells (1, 0) and (3, 1) of the Medium army both hold an FE_TWO of level 2, so the
        // drop merges them. The pointer events are sent one by one, as the picture of the drag
        // needs the squad still in hand.
        var drop = game.PixelOf((3, 1));
        game.Host.Send(new InputEvent.PointerPressed(game.PixelOf((1, 0))), new InputEvent.PointerMoved(game.PixelOf((2, 0))));
        studio.Snap("drag", game, 0.3f);
        game.Host.Send(new InputEvent.PointerMoved(drop), new InputEvent.PointerReleased(drop));
        studio.Snap("merge", game, 0.25f);
        studio.Snap("offer", game, 2.5f);
        game.Press("SID_NO_THANKS");
        studio.Snap("level-up", game);
    }

    private static void Offers(Studio studio)
    {
        // Large fills all 30 cells, and the million coins make sure that the lack of room, not of
        // money, is what the toast reports.
        using var game = studio.Start(Armies.Large with { Money = 1_000_000 });
        game.Press<UIAddUnitButton>();
        studio.Snap("toast-on-a-full-board", game);

        // Rows 4 and 5 hold the same kind, and both squads in column 4 are of level 3 + 4 = 7, so
        // they merge.
        game.Drag(from: (4, 4), to: (4, 5));
        studio.Snap("new-squad", game, 4);
    }

    // Two shooters of level 9 merge into a squad of six past its last look, which the offer shows with every toy's "+N".
    private static void LateSquad(Studio studio)
    {
        using var game = studio.Start(Armies.Late);
        var offer = game.Mode.UI.Merge.unitADd;
        // Both cells lie in column 0, where Late puts level 9 + 0, and rows 1 and 2 share a kind.
        game.Drag(from: (0, 1), to: (0, 2));
        game.WaitFor(() => offer.IsOpen, "the offer");
        studio.Snap("late-offer", game, 2);
    }

    private static void Heroes(Studio studio)
    {
        using var game = studio.Start(Armies.Medium);
        var view = game.Find<UIMergeHero>();
        game.Press<UIHeroesButton>();
        // Pictures take their names from the config while the view moves on by its right button,
        // so both must run in the same order from the same hero, or a picture would bear another
        // hero's name.
        foreach (var hero in Configs.I.heroes.heroes!)
        {
            studio.Snap(hero.id!, game, 2);
            game.Press(view.m_rightButton.Owner);
        }

        game.Press(view.m_skills.m_skillButtons[^1].Owner);
        studio.Snap("skill-hint", game);
    }

    // The hero is past the levels that an ad may buy, and the coins are short: the toast says so, over the hero's feet.
    private static void HeroShortOfCoins(Studio studio)
    {
        using var game = studio.Start(Armies.Medium with { Money = 0 });
        game.Press<UIHeroesButton>();
        game.Run(2);
        game.Press(game.Find<UIMergeHero>().m_buyUpgradeButton.Owner);
        studio.Snap("hero-short-of-coins", game, 0.5f);
    }

    private static void Dialogs(Studio studio)
    {
        using var game = studio.Start(Armies.Medium);
        game.Press<UISettingsButton>();
        studio.Snap("settings", game);
        game.Press<UIUMPSettingsButton>();
        studio.Snap("consent", game);
        game.Press("SID_CONSENT_NO");
        game.Press("SID_CONTINUE");

        var teams = game.Find<UIChangeTeamPanel>();
        // The cards alternate so that each pick differs from the one before. The ad is closed at
        // the end of each round, before the next one presses the team button.
        foreach (var card in new[] { teams.m_plushyTeamButton, teams.m_plasticTeamButton, teams.m_plushyTeamButton })
        {
            game.Press<UIChangeTeamButton>();
            studio.Snap("team-choice", game);
            game.Press(card.Owner);
            studio.Snap("house-ad", game, card == teams.m_plushyTeamButton ? 0.5f : 4);
            game.CloseAd();
        }
    }

    private static void Hud(Studio studio)
    {
        using var game = studio.Start(Armies.Medium);
        game.StartFight();
        studio.Snap("hud", game, 1.5f);
        // Fells the second half, rounded up: of 9 allies, those from index 4 on, which is 5.
        Staging.Fell(game.Allies[(game.Allies.Length / 2)..]);
        studio.Snap("help-and-revive", game);
        game.Press<UISettingsButton>();
        studio.Snap("settings-in-a-fight", game);
    }

    private static void Results(Studio studio)
    {
        // HasRated is off so that the request for a rating can still appear after the win.
        using var game = studio.Start(Armies.Medium with { HasRated = false });
        foreach (var result in new[] { EFightResult.WIN, EFightResult.LOSE, EFightResult.EXIT })
        {
            game.StartFight();
            game.EndFight(result);
            studio.Snap($"result-{result}", game, 2);
            game.LeaveResult();
            // Only the win leads on to the request for a rating, which must be dismissed before
            // the next fight starts.
            if (result != EFightResult.WIN)
                continue;

            studio.Snap("rate-us", game);
            game.Press("SID_RATE_NO");
        }
    }
}
