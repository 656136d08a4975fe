/*
 * Follows the health of one unit at a time through its attribute event. BeginPlay takes the unit,
 * sets up the slider and icon and shows the bar; EndPlay hides it and lets the unit go. The HUD
 * also reads m_unit as it begins, to learn whether a boss is already there.
 */
namespace Tovrena;

/// <summary>The health of the boss or castle, at the top of the screen.</summary>
public sealed class UIFightBossHealthBar : Component
{
    private const float DefeatFadeSeconds = 1;

    public Slider m_slider = null!;
    public Image m_icon = null!;
    public Color m_iconInitialColor;
    public List<Sprite> m_bossCastleIcons = [];
    public FightUnit? m_unit;

    public void BeginPlay(FightUnit? a_unit)
    {
        Follow(a_unit);
        if (a_unit is not null)
        {
            // The unit's health at this moment becomes the full bar, and later changes are
            // measured against it.
            m_slider.MaxValue = a_unit.GetAttributeValue(Attribute.EType.HEALTH);
            m_slider.Value = m_slider.MaxValue;
            bool isBoss = a_unit.UID?.StartsWith(Constants.Units.BOSS_PREFIX, StringComparison.Ordinal) ?? false;
            m_icon.Sprite = m_bossCastleIcons.GetSafe(isBoss ? 0 : 1);
            // A defeat fade still running from an earlier unit would go on turning the icon white,
            // so it is stopped before the colour is reset.
            m_icon.KillTweens();
            m_icon.Color = m_iconInitialColor;
        }

        Get<UIShowHideElement>()?.Show(true);
    }

    public void EndPlay()
    {
        Get<UIShowHideElement>()?.Hide(false);
        Follow(null);
    }

    private void Follow(FightUnit? unit)
    {
        // The old unit is released before the new one is taken, so the bar hears one unit at most;
        // a null unit only releases.
        m_unit?.Attributes.EventOnAttributeChange -= OnAttributeChange;
        m_unit = unit;
        m_unit?.Attributes.EventOnAttributeChange += OnAttributeChange;
    }

    private void OnAttributeChange(Attribute attribute, AttributeModifier modifier)
    {
        if (attribute.id != Attribute.EType.HEALTH)
            return;

        m_slider.Value = attribute.currentValue;
        if (attribute.currentValue <= 0)
            m_icon.ColorTo(Color.White, DefeatFadeSeconds);
    }
}
