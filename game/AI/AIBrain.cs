/*
 * Two paths lead to DecisionMaking, which picks the enemy and then walks or attacks: DecisionLoop
 * calls it at a fixed delay once TurnOn has started it, and OnUpdate calls it early when a walker
 * comes into range or its target dies. bMoving carries the last decision to OnUpdate. Pausing
 * suspends decisions until it is lifted, whereas EndPlay cancels the token for good, as its source
 * is never replaced.
 */
namespace Tovrena;

/// <summary>Makes a unit walk to its nearest enemy and attack it once it is in range.</summary>
public sealed class AIBrain : Component
{
    public float DecisionMakingDelay = 0.25f;

    private readonly CancellationTokenSource CancelToken = new();
    private AIAgent? MyAgent;
    private FightUnit? MyUnit;
    private bool bMoving;
    private bool bMyPause;

    public FightUnit? CurrentEnemy { get; private set; }
    public bool IsPaused => bMyPause;

    private bool IsStopped => CancelToken.IsCancellationRequested;

    public void BeginPlay() => UpdateSpeed();

    public void UpdateSpeed()
    {
        if (MyUnit is not null)
            MyAgent?.UpdateMoveSpeed(MyUnit.GetAttributeValue(Attribute.EType.SPEED));
    }

    public void TurnOn()
    {
        // The first decision is made before this call returns. Each call starts a loop of its own,
        // which ends when a check finds the object inactive or the token cancelled.
        if (MyAgent is not null)
            DecisionLoop(CancelToken.Token).Forget();
    }

    public void OnDead() => EndPlay();

    public void OnWin() => EndPlay();

    /// <summary>Stops the brain for the rest of the unit's life.</summary>
    public void EndPlay()
    {
        Enabled = false;
        CancelToken.Cancel();
        MyAgent?.EndPlay();
    }

    public void TogglePause(bool bPause)
    {
        if (IsStopped)
            return;

        // Pausing makes the unit's own position its destination, so after the pause it stays put
        // until the next decision.
        MyAgent?.ToggleMovement(!bPause);
        bMyPause = bPause;
        MyUnit?.SwitchState(FightUnit.EState.IDLE);
    }

    /// <summary>
    /// Falls back to the unit's own position when there is no enemy, and to the enemy's exact
    /// position when there is no grid.
    /// </summary>
    public Vector3 GetMoveToPoint()
    {
        if (!CurrentEnemy.IsAlive())
            return Transform.Position;

        var aim = CurrentEnemy.Transform.Position;
        return PathGrid.Active?.NearestNode(aim) ?? aim;
    }

    protected override void OnCreate()
    {
        MyAgent = Get<AIAgent>();
        if (MyAgent is null)
            Log.Error("Brain without agent!", Owner);

        MyUnit = Get<FightUnit>();
        if (MyUnit is null)
            Log.Error("Brain without Fight Unit!", Owner);
    }

    // A walker reacts between decisions, so that it neither overshoots its target nor runs on to a corpse.
    protected override void OnUpdate()
    {
        if (!bMoving || MyUnit is not { Alive: true } || !CurrentEnemy.IsAlive())
            return;

        // A dead target skips the range test, so that a new one is sought at once.
        if (CurrentEnemy.Alive)
        {
            if (!TovrenaStatics.IsCurrentEnemyInRange(MyUnit))
                return;
            MyAgent?.ToggleMovement(false);
        }

        DecisionMaking();
    }

    private async Task DecisionLoop(CancellationToken token)
    {
        while (Owner.ActiveInHierarchy && !IsStopped)
        {
            DecisionMaking();
            await Wait.Seconds(DecisionMakingDelay, token).IsCancelled();
        }
    }

    private void DecisionMaking()
    {
        if (bMyPause || MyUnit is null || MyAgent is null)
            return;

        CurrentEnemy = TovrenaStatics.GetNearestEnemyInFight(MyUnit);
        bool isInRange = TovrenaStatics.IsCurrentEnemyInRange(MyUnit);
        bMoving = CurrentEnemy is not null && !isInRange;
        if (bMoving)
            MyAgent.SetMoveDestination(CurrentEnemy!.Transform.Position);
        MyAgent.ToggleMovement(bMoving);

        if (isInRange && CurrentEnemy is { Alive: true })
            MyUnit.TryToAttack();
        MyUnit.SwitchState(bMoving ? FightUnit.EState.MOVE : FightUnit.EState.IDLE);
    }
}
