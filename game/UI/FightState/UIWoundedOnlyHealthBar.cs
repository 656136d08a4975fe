namespace Tovrena;

/// <summary>
/// Draws a unit's health bar only while the unit is wounded and still fighting, and never over a boss or a castle, whose
/// health the HUD's own bar shows; a large army then reads as toys, and costs little to draw.
/// </summary>
public sealed class UIWoundedOnlyHealthBar : Component
{
    public UIFightUnit m_bar = null!;
    public Canvas m_canvas = null!;

    protected override void OnCreate() => m_canvas.Enabled = false;

    protected override void OnLateUpdate() =>
        m_canvas.Enabled = m_bar.MySlider.Value < 1 && m_bar.MyUnit is { HasFinished: false, IsBoss: false, IsCastle: false };
}
