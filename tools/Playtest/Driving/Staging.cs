using static Tovrena.FightController;

namespace Tovrena.Playtest;

/// <summary>Decides fights from outside, for scripts that are about what follows and must not depend on the tuning.</summary>
public static class Staging
{
    extension(HeadlessGame game)
    {
        public FightUnit[] Allies => [.. game.Mode.FightStateCtr?.GetUnitsByTeam(TovrenaStatics.PlayerTeamID()) ?? []];
        public FightUnit[] Enemies => [.. game.Mode.FightStateCtr?.GetUnitsByTeam(TovrenaStatics.EnemyTeamID()) ?? []];
        public UIFightResultPanel Result => game.Mode.UI.Fight.FightResult;

        /// <summary>Ends the running fight, leaving it through the settings for EXIT, and waits for its result panel.</summary>
        public void EndFight(EFightResult result)
        {
            if (result == EFightResult.EXIT)
            {
                if (!game.Mode.UI.Settings.IsOpen)
                    game.Press<UISettingsButton>();
                game.Press<UILeaveFightButton>();
            }
            else
            {
                Fell(result == EFightResult.WIN ? game.Enemies : game.Allies);
            }

            game.WaitFor(() => HeadlessGame.IsReachable(game.Result.NextButton.Owner), "the result");
        }

        /// <summary>From the board through a fight with that result and back.</summary>
        public void PassFight(EFightResult result)
        {
            game.StartFight();
            game.EndFight(result);
            game.LeaveResult();
        }
    }

    public static void Fell(params FightUnit[] units)
    {
        foreach (var unit in units)
            unit.ApplyAttributeMF(new(Attribute.EType.HEALTH, AttributeModifier.EModifierType.SET, 0), Vector2.Zero);
    }
}
