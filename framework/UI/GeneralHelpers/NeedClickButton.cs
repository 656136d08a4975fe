/*
 * Switches the animator off on a press and, through a delayed routine, on again after the release,
 * so that it does not compete with the button's own scaling. bIsOn decides whether presses and
 * releases have this effect.
 */
namespace Quorvik;

/// <summary>Runs a button's attention animation, which pauses while the button is held and until it has bounced back.</summary>
public sealed class NeedClickButton : Component, IPressTarget
{
    public Animator ButtonAnimator = null!;
    public ButtonAnimation ButtonAnimation = null!;
    public bool bIsOn = true;

    public void TurnOn()
    {
        ButtonAnimator.Enabled = true;
        bIsOn = true;
    }

    public void TurnOffForever()
    {
        bIsOn = false;
        // A pending ResumeAfterBounce does not look at bIsOn and would switch the animator on
        // again.
        StopAllRoutines();
        ButtonAnimator.Enabled = false;
    }

    public void OnButtonDown(PointerEvent pointer)
    {
        if (bIsOn)
            ButtonAnimator.Enabled = false;
    }

    public void OnButtonUp(PointerEvent pointer)
    {
        if (bIsOn)
            StartRoutine(ResumeAfterBounce());
    }

    void IPressTarget.OnPointerDown(PointerEvent pointer) => OnButtonDown(pointer);

    void IPressTarget.OnPointerUp(PointerEvent pointer) => OnButtonUp(pointer);

    private IEnumerable<Wait> ResumeAfterBounce()
    {
        yield return Wait.Seconds(ButtonAnimation.releaseDurationSec);
        ButtonAnimator.Enabled = true;
    }
}
