namespace Dravelle;

/// <summary>Opens the consent dialog, and shows itself only where consent rules apply.</summary>
public sealed class UIUMPSettingsButton : Component
{
    public Button? m_button;

    protected override void OnCreate()
    {
        m_button = Get<Button>();
        m_button?.Clicked += AdsManager.ShowCMPFlow;
    }

    protected override void OnEnable() => Owner.SetActive(AdsManager.IsGDPR());
}
