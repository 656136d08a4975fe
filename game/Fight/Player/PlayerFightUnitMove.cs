namespace Tovrena;

/// <summary>Steps the hero along the player's input, unless a wall is in the way.</summary>
public sealed class PlayerFightUnitMove : Component
{
    public const string ObstacleLayer = "PlayerObstacle";

    private Vector2 m_moveInput;
    private int m_raycastLayerMask;
    private float m_moveSpeed = 1;
    private FightUnit? m_unit;

    public void BeginPlay(FightUnit a_unit)
    {
        m_unit = a_unit;
        m_moveSpeed = a_unit.GetAttributeValue(Attribute.EType.SPEED);
    }

    public void EndPlay() { }

    public void MoveInput(Vector2 a_input) => m_moveInput = a_input;

    public void UpdateSpeed(float a_newValue) => m_moveSpeed = a_newValue;

    protected override void OnCreate() => m_raycastLayerMask = 1 << Layers.IndexOf(ObstacleLayer);

    protected override void OnUpdate() => MoveRoutine();

    private void MoveRoutine()
    {
        if (m_unit is not { HasFinished: false })
            return;

        if (m_moveInput.IsNearZero())
        {
            m_unit.SwitchState(FightUnit.EState.IDLE);
            return;
        }

        // The ray covers the whole step: two keys make it longer, and the hero must not end up inside a wall.
        float reach = Time.Delta * m_moveSpeed;
        float rayLength = reach * MathF.Max(1, m_moveInput.Length());
        if (!Physics.Raycast(Transform.Position.XY(), m_moveInput, rayLength, m_raycastLayerMask))
            Transform.Position += (m_moveInput * reach).WithZ();

        Transform.FaceAlong(m_moveInput);
        m_unit.SwitchState(FightUnit.EState.MOVE);
    }
}
