/*
 * Fills in the text and icon whenever the object is enabled, so m_effectId must be set before
 * that; a null or empty id switches the object off and logs an error.
 */
namespace Tovrena;

/// <summary>Labels a collected pickup with its effect's icon and description.</summary>
public sealed class UIPickupEffectVFX : Component
{
    public Label m_description = null!;
    public Image m_icon = null!;
    public string? m_effectId;

    protected override void OnEnable()
    {
        if (string.IsNullOrEmpty(m_effectId))
        {
            Owner.SetActive(false);
            Log.Error("EffectId can't be null...", Owner);
            return;
        }

        m_description.Text = Locale.GetText("SID_PICKUP_DESC_" + m_effectId);
        m_icon.LoadSpriteAsync(IconAddresses.Effect(m_effectId));
    }
}
