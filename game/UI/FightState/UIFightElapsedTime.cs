namespace Tovrena;

/// <summary>The fight's clock. It must be disabled between fights, which is when it lets go of the old one.</summary>
public sealed class UIFightElapsedTime : Component
{
    public Label m_timer = null!;
    public FightStateData? m_stateData;

    private int? _shownSeconds;

    protected override void OnUpdate()
    {
        if (!TheGameMode.Exist || TheGameMode.I.CurrentState != TheGameMode.EState.FIGHT)
            return;

        if (m_stateData is null)
        {
            m_stateData = TheGameMode.CurrentFight?.StateData;
            return;
        }

        int seconds = m_stateData.ElapsedTime.RoundToInt();
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        m_timer.Text = seconds.ToText();
    }

    protected override void OnDisable() => m_stateData = null;
}
