namespace Tovrena;

// The hints of the fight, which stands still until the player has moved the hero or fired a skill.
public sealed partial class Hints
{
    private const float FightHintDelay = 1;
    private const float FightPressSeconds = 0.25f;
    private const float HeroMoveSeconds = 1;
    private const float SkillFingerLift = 0.25f;

    // Set while a hint holds the fight.
    private FightUnit? _waitingHero;

    private static UISettingsPanel? Settings => TheGameMode.CurrentUI?.Settings;

    private void FightStateHints()
    {
        DisableHintFinger();
        if (IsHintDone(EHint.ALL_FIGHT))
            return;

        if (!IsHintDone(EHint.HERO_MOVE))
            ShowFightHint(EHint.HERO_MOVE).Forget();
        else if (TovrenaStatics.PlayerTotalCombats() > 0 && !IsHintDone(EHint.SKILL_USE))
            ShowFightHint(EHint.SKILL_USE).Forget();
    }

    private async Task ShowFightHint(EHint hint)
    {
        await Wait.RealSeconds(FightHintDelay, TheGameMode.GetCancellationToken());

        // Meanwhile a skill may have been fired, the hero may have fallen or the fight may have ended.
        if (IsDestroyed || IsHintDone(EHint.ALL_FIGHT) || UIFight.RunningFight?.StateData?.playerUnit is not { Alive: true } hero)
            return;

        if (hint == EHint.HERO_MOVE)
            CurrentSequence = DragJoystick();
        else if (m_skillsUI.FirstSkillButton is { } button)
            CurrentSequence = _finger.Tap(() => button.Position + SkillFingerLift * Vector3.UnitY, FightPressSeconds);
        else
            return;

        SetCurrentActiveHint(hint);
        PauseFight();
        _waitingHero = hero;
        hero.EventOnStateSwitch += OnPlayerStateSwitch;

        // Closing the settings lifts every pause, this one included.
        Settings?.EventOnClosed += PauseFight;
    }

    private Tween DragJoystick() =>
        _finger.Drag(() => m_moveFirstPoint.Position, () => m_moveSecondsPoint.Position, FightPressSeconds, HeroMoveSeconds);

    private static void PauseFight() => TovrenaStatics.ToggleFightPause(true);

    private void TakeDownFightHint()
    {
        if (_waitingHero is null)
            return;

        _waitingHero.EventOnStateSwitch -= OnPlayerStateSwitch;
        _waitingHero = null;
        Settings?.EventOnClosed -= PauseFight;
        DisableHintFinger();
        SetCurrentActiveHint(EHint.NONE);
        if (Settings is not { IsOpen: true })
            TovrenaStatics.ToggleFightPause(false);
    }

    private void OnPlayerStateSwitch(FightUnit.EState state)
    {
        // The hero also changes state as the fight is won or left, which teaches nothing.
        if (CurrentActiveHint == EHint.HERO_MOVE && UIFight.RunningFight is { StateData.leaveFlag: false })
        {
            SetHintDone(EHint.HERO_MOVE);
            TakeDownFightHint();
        }
        else if (state == FightUnit.EState.DEAD)
        {
            TakeDownFightHint();
        }
    }

    private void OnEventOnSkillUse(string a_skillId)
    {
        TakeDownFightHint();
        SetHintDone(EHint.SKILL_USE);
        SetHintDone(EHint.ALL_FIGHT);
        DestroyIfAllDone();
    }

    private void OnEventOnFightComplete(FightController.EFightResult result) => TakeDownFightHint();
}
