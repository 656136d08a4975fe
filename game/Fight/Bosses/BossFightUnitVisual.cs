namespace Tovrena;

/// <summary>A boss's visual, which opens the boss health bar when the boss joins the fight.</summary>
public sealed class BossFightUnitVisual : FightUnitVisual
{
    public override void BeginFight() => ActivateBossUI();
}
