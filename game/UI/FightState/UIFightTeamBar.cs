namespace Tovrena;

/// <summary>How many units each team has left. Its halves follow team ids 1 and 2, whichever the player fights for.</summary>
public sealed class UIFightTeamBar : Component
{
    public Slider UserTeamSlider = null!;
    public Slider EnemyTeamSlider = null!;
    public Label UserUnitsRemainedAmount = null!;
    public Label EnemyUnitsRemainedAmount = null!;
    public Vector2Int InitialUnitsAmountPlayerEnemy;

    private static FightController? Fight => TheGameMode.CurrentFight?.FCTR;

    public void BeginPlay()
    {
        if (Fight is not { } fight)
            return;

        InitialUnitsAmountPlayerEnemy = Refresh(fight);
        fight.EventOnUnitDead += OnUnitDead;
    }

    public void EndPlay()
    {
        if (Fight is not { } fight)
            return;

        // The death that ends a fight is reported only after its result.
        Refresh(fight);
        fight.EventOnUnitDead -= OnUnitDead;
    }

    private void OnUnitDead(FightUnit unit)
    {
        if (Fight is { } fight)
            Refresh(fight);
    }

    private Vector2Int Refresh(FightController fight) => new(
        RefreshHalf(fight, Constants.Teams.TEAM_1_ID, UserTeamSlider, UserUnitsRemainedAmount),
        RefreshHalf(fight, Constants.Teams.TEAM_2_ID, EnemyTeamSlider, EnemyUnitsRemainedAmount));

    private static int RefreshHalf(FightController fight, int teamId, Slider slider, Label count)
    {
        int max = 0;
        int current = 0;
        slider.Value = fight.GetRemainedUnitsPercent(teamId, ref max, ref current);
        count.Text = current.ToText();
        return current;
    }
}
