/*
 * Follows one effect from BeginPlay until its time runs out, then disposes of its own object. Each
 * update refreshes the slider and, less often, the text.
 */
namespace Tovrena;

/// <summary>One timed effect's icon and time left; it goes when the effect does.</summary>
public sealed class UIFightEffectIndication : Component
{
    public Image m_icon = null!;
    public Label m_timer = null!;
    public Image m_sliderBG = null!;
    public AEffect? m_effect;
    public int m_prevTimerValue = 5;

    public void BeginPlay(AEffect? a_effect)
    {
        m_effect = a_effect;
        if (a_effect is null)
        {
            Owner.CustomDestroy();
            return;
        }

        m_icon.LoadSpriteAsync(IconAddresses.Effect(a_effect.Id));
        m_prevTimerValue = a_effect.Duration.RoundToInt();
        TovrenaStatics.DODefaultPunchScale(Transform);
    }

    protected override void OnUpdate()
    {
        if (m_effect is not null)
            ShowTimeLeft(m_effect);

        // The pattern also fails for a null effect, so an indication that has none goes at its
        // first update.
        if (m_effect is not { RemainedDuration: > 0 })
            Owner.CustomDestroy();
    }

    private void ShowTimeLeft(AEffect effect)
    {
        // With 3 of 12 seconds left the fill is 0.25.
        m_sliderBG.FillAmount = effect.RemainedDuration / effect.Duration;
        int seconds = effect.RemainedDuration.RoundToInt();
        // The text is rewritten and punched only when the rounded second changes, not at every
        // frame.
        if (seconds == m_prevTimerValue)
            return;

        m_prevTimerValue = seconds;
        m_timer.Text = seconds.ToText();
        TovrenaStatics.DODefaultPunchScale(m_timer.Transform);
    }
}
