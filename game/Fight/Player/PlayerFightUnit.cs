namespace Tovrena;

/// <summary>The hero: a unit that the player steers, with a circle that shows its reach.</summary>
public sealed class PlayerFightUnit : FightUnit
{
    public SpriteRenderer? m_rangeIndication;

    /// <summary>The circle's colour with no enemy in range, then with one.</summary>
    public List<Color>? m_rangeIndicationColors;

    private PlayerFightUnitMove m_move = null!;
    private FightUnit? m_currentEnemy;

    public override FightUnit? CurrentEnemy => m_currentEnemy;

    public override void BeginPlay()
    {
        base.BeginPlay();
        m_move.BeginPlay(this);
        SetCurrentEnemy(null);
    }

    public override void BeginFight()
    {
        base.BeginFight();
        m_rangeIndication?.Owner.Scaled(GetAttributeValue(Attribute.EType.RANGE)).SetActive(true);
    }

    public override void EndPlay(float InDestroyDelay)
    {
        m_rangeIndication?.Owner.SetActive(false);

        // It has no brain to switch its collider off, and a fallen hero neither blocks nor collects anything.
        ToggleRigidBodySimulation(false);
        base.EndPlay(InDestroyDelay);
    }

    public override void UpdateSpeed(float a_newValue)
    {
        base.UpdateSpeed(a_newValue);
        m_move.UpdateSpeed(a_newValue);
    }

    public void SetCurrentEnemy(FightUnit? a_enemy)
    {
        m_currentEnemy = a_enemy;
        m_rangeIndication?.Color = m_rangeIndicationColors.GetSafe(TovrenaStatics.IsCurrentEnemyInRange(this) ? 1 : 0);
    }

    public void MoveInput(Vector2 a_input) => m_move.MoveInput(a_input);

    protected override void OnCreate() => m_move = Get<PlayerFightUnitMove>()!;
}
