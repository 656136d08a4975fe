using static Tovrena.Content.Layout;

namespace Tovrena.Content;

/// <summary>All screens of the game scene: their root, and the objects that the scene must hold.</summary>
public sealed record GameScreens(UI Root, IEnumerable<SceneObject> Objects)
{
    // Over the hero's description, which the player has read by then, under his name: anywhere lower it would cover the hero,
    // the "+N" at his feet or the stats below him.
    private static readonly Vector2 s_toastsInTheHeroView = new(0, 60);

    public static GameScreens Build(Camera camera, Transform heroSpot)
    {
        var canvas = ScreenCanvas("Screens").Out(out Canvas mainCanvas);
        canvas.Tag = "MainCanvas";

        var newSquadStage = new PreviewStage(slot: 0);
        var offerStage = new PreviewStage(slot: 1);
        var mergeScreen = MergeScreen.Build(heroSpot).Out(out UIMerge merge);
        var fightScreen = FightScreen.Build().Out(out UIFight fight);
        var tutorial = Tutorial.Build(camera, mainCanvas, merge, fight);
        var prompts = Layer("Prompts");
        prompts.Tag = "PopupsContainer";

        // Back to front: the tutorial holds the two screens but no panel, and coins and road stay lit over a fight's result.
        canvas.Holding(
            mergeScreen,
            fightScreen,
            Frame("Corner").Holding(SettingsPanel.Opener().PopsAway(out var settingsButton)),
            tutorial.UIHint.Owner,
            ResultPanel.Build().Out(out fight.FightResult),
            Frame("Progress").Holding(
                // A landing coin ends the counter's tweens, so it is the box around the counter that pops away.
                Layout.Box("Purse", 370, 112).Holding(Counters.Coins(370, 112, out var coins))
                    .AtTop(-325, 92).PopsAway(out var coinPanel),
                TrophyStrip.Build().AtTop(0, 256).Pops(out var roadPanel).Out(out UITrophyRoad road)),
            SquadPanels.Offer(offerStage).Out(out merge.unitADd),
            SquadPanels.NewSquad(newSquadStage).Out(out merge.NewUnit),
            TeamPanel.Build().Out(out merge.changeTeam),
            SettingsPanel.Build().Out(out UISettingsPanel settings),
            prompts,
            Toasts(merge.m_mergeHero),
            LoadingScreen.Curtain());

        merge.StateElements.Add(roadPanel);
        merge.m_hideItWhenHeroViewIsActive.AddRange([roadPanel, settingsButton]);
#if DEBUG
        DebugButtons.AddTo(merge, road);
#endif
        var root = canvas.Add(new UI
        {
            Merge = merge,
            Fight = fight,
            ResPanel = coinPanel,
            ResourceView = coins,
            Settings = settings,
            TrophyRoad = road,
        });
        return new GameScreens(
            root,
            [canvas, tutorial.Owner, RateUsPrompt.Controller(prompts.Transform), newSquadStage.Root, offerStage.Root]);
    }

    private static SceneObject Toasts(UIMergeHero heroView) => Frame("Toasts").With(
        new UIPopUps { InfoPanelRef = ScreenTemplates.ToastAddress },
        new UISaveNotice(),
        new UIToastPlacement { m_heroView = heroView, m_inHeroView = s_toastsInTheHeroView });
}
