/*
 * Shows one unit's health as a share of what it had at BeginPlay, and punches the bar when that
 * health changes. MyUnit and bShow must be set before BeginPlay, or the bar never subscribes.
 * EndPlay removes the subscription.
 */
namespace Tovrena;

/// <summary>The health bar over a fighting unit.</summary>
public sealed class UIFightUnit : Component
{
    public bool bShow;
    public FightUnit? MyUnit;
    public Slider MySlider = null!;
    public Image SliderFill = null!;
    public List<Color> TeamColors = [];
    public float InitialHealthAttributeValue = 1;
    public Vector3 PunchAnimScale;
    public bool bPunchAnimPlaying;

    public void BeginPlay()
    {
        Owner.SetActive(true);
        if (!bShow || MyUnit is null)
            return;

        ToggleSubsToAttributes(true);
        InitialHealthAttributeValue = MyUnit.GetAttributeValue(Attribute.EType.HEALTH);
    }

    public void EndPlay() => ToggleSubsToAttributes(false);

    public void ToggleSubsToAttributes(bool bSubs)
    {
        if (MyUnit is null)
            return;

        SliderFill.Color = TeamColors.GetSafe(MyUnit.TeamID);
        // Removing the handler first keeps a repeated call from subscribing twice, which would
        // handle each change twice.
        MyUnit.Attributes.EventOnAttributeChange -= OnAttributeChange;
        if (bSubs)
            MyUnit.Attributes.EventOnAttributeChange += OnAttributeChange;
    }

    private void OnAttributeChange(Attribute attribute, AttributeModifier modifier)
    {
        if (attribute.id != Attribute.EType.HEALTH)
            return;

        // A unit that began with 200 health and has 150 left gives 0.75; at zero or below the
        // slider is hidden.
        float ratio = attribute.currentValue / InitialHealthAttributeValue;
        MySlider.Value = ratio;
        if (ratio > 0)
            Punch();
        else
            MySlider.Owner.SetActive(false);
    }

    private void Punch()
    {
        // Changes that arrive during a punch start no second one, so rapid hits do not pile up
        // animations on the same scale.
        if (bPunchAnimPlaying)
            return;

        bPunchAnimPlaying = true;
        TovrenaStatics.DODefaultPunchScale(MySlider.Transform)?.OnComplete(() => bPunchAnimPlaying = false);
    }
}
