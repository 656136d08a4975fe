/*
 * Tracks which view the game shows and for how long, then holds the scene's components, the
 * fight's units and the board screen against it. Inspect calls TrackView on each frame that has a
 * current user, and InspectScene only on every fifteenth, so the latter relies on the view and the
 * time that TrackView has just stored. The dragged object noted here also serves InspectBoard,
 * which lets that piece stand off its cell.
 */
namespace Tovrena.Playtest;

// What is in the scene and on the screen once a change of view has played out.
internal sealed partial class Inspector
{
    private const float SettleSeconds = 1;

    /// <summary>
    /// Starts with a null World, so the first tracked frame counts as a new world and gets its drag
    /// handler.
    /// </summary>
    private (World World, bool IsOnBoard, bool IsFighting, bool IsHeroView) _view;
    private float _secondsInView;
    private SceneObject? _dragged;

    private void TrackView()
    {
        var view = (game.Host.World, game.IsOnBoard, game.IsFighting, game.Mode.UI.Merge.m_mergeHero.Owner.ActiveSelf);
        // Done once for each World, since adding the handler on every frame would pile up copies
        // of it. Any stage but START clears the dragged object.
        if (view.World != _view.World)
        {
            _dragged = null;
            game.Mode.EventOnDrag += (dragged, stage) => _dragged = stage == DragAndDrop.EDragEvent.START ? dragged : null;
        }

        // Compares with the view of the frame before, so it holds only on the frame in which a
        // fight begins, and must come before _view is overwritten.
        if (view.IsFighting && !_view.IsFighting)
            Expect(game.Fight!.units[game.User.TeamID].TrueForAll(IsOnField), "The army starts off the field.");

        _secondsInView = view == _view ? _secondsInView + Time.Delta : 0;
        _view = view;
    }

    private void InspectScene()
    {
        bool isSettled = _secondsInView > SettleSeconds;
        foreach (var part in Scene.FindAll<Component>())
        {
            // One NaN or infinity among the coordinates spoils the whole sum, so a single test
            // covers them. A huge finite coordinate fails too: 1e20 squared is 1e40, past the
            // largest float.
            if (!float.IsFinite(part.Transform.LocalPosition.LengthSquared() + part.Transform.LocalRotation.W))
                Expect(false, $"{part.Owner.Name} is nowhere.");
            if (isSettled && (game.IsOnBoard ? BelongsToFight(part) : BelongsToBoard(part)))
                Expect(false, $"{part.GetType().Name} is left over in the {game.Mode.CurrentState} state.");
        }

        if (game.IsFighting)
            InspectFight();
        else if (isSettled && game.IsOnBoard)
            InspectBoardScreen();
    }

    private void InspectFight()
    {
        bool hasHint = Scene.Find<Hints>()?.CurrentActiveHint is Hints.EHint.HERO_MOVE or Hints.EHint.SKILL_USE;
        // While the settings are active but not open, mayPause is true and mustPause false, so a
        // unit passes whether paused or not. A unit without an AIBrain passes both checks.
        bool mustPause = hasHint || game.Mode.UI.Settings.IsOpen;
        bool mayPause = hasHint || game.Mode.UI.Settings.Owner.ActiveSelf;
        Expect(_secondsInView <= SettleSeconds || !game.Mode.UI.ResPanel.Owner.ActiveSelf, "The coins cover the fight's clock.");
        foreach (var unit in game.Fight!.units.Values.SelectMany(team => team))
        {
            Expect(unit.IsAlive() && unit.Alive, "A fallen unit is still in the fight.");
            Expect(unit.Visual.IsAlive() || _secondsInView == 0, "A unit fights unseen.");
            Expect(unit is not PlayerFightUnit || IsOnField(unit), "The hero has left the field.");
            Expect(mayPause || unit.Get<AIBrain>() is not { IsPaused: true }, "A pause was never lifted.");
            Expect(!mustPause || unit.Get<AIBrain>() is not { IsPaused: false }, "A unit ignores the pause.");
        }
    }

    private void InspectBoardScreen()
    {
        var ui = game.Mode.UI;
        ExpectSame("The coin counter is wrong", game.Money.ToShortText(), ui.ResourceView.Amount.Text);
        Expect(ui.Merge.AddUnitButton.Owner.ActiveInHierarchy != _view.IsHeroView, "The bottom bar is out of turn.");
        Expect(game.Find<UISettingsButton>().IsActiveAndEnabled != _view.IsHeroView, "The settings button is out of turn.");
        // Goes by the order of the enum: a hint declared at or after HERO_MOVE counts as a
        // fight's, so a new hint for the board must be declared before it.
        Expect(Scene.Find<Hints>()?.CurrentActiveHint is null or < Hints.EHint.HERO_MOVE, "A fight's hint shows on the board.");
        Expect(_view.IsHeroView || game.Mode.MergeStateCtr!.PlayerController.PlayerUnit?.UID == game.User.CurrentPlayerUnitId,
            "The hero on the board is not the chosen one.");
    }

    private static bool IsOnField(FightUnit unit) => Content.Arena.Field.Contains(unit.Transform.Position.XY());

    /// <summary>
    /// One hero may stand on the board, the PlayerController's own, and other units only beneath a
    /// FightEntry.
    /// </summary>
    private bool BelongsToFight(Component part) => part switch
    {
        PlayerFightUnit hero => hero != game.Mode.MergeStateCtr!.PlayerController.PlayerUnit,
        FightUnit => part.Owner.GetAbove<FightEntry>() is null,
        FightLevel or Projectile or ExplosionDamage or APickup or EffectObjectBase or Joystick => true,
        UIFightResultPanel or UIFightSkills or UIFightTeamBar or UIFightBossHealthBar => true,
        UIFightHelpButton or UIFightHeroRevive => true,
        _ => false,
    };

    private static bool BelongsToBoard(Component part) => part
        is MergeEntry or UnitBonusEntry or APairMarker or UILevelUpUnitButton or UIMergeBottomButtons or UIMergeHero
        or UIHeroesButton or UIChangeTeamButton or UIChangeTeamPanel or UIFightEntryPanelBase or UIRateUs;
}
