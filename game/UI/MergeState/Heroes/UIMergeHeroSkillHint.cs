/*
 * Shows a skill's title and description, then hides them when a timer runs out. Show restarts that
 * timer, while Hide and OnDisable end it early.
 */
namespace Tovrena;

/// <summary>Names and describes a skill for a moment.</summary>
public sealed class UIMergeHeroSkillHint : Component
{
    public Label m_title = null!;
    public Label m_description = null!;
    public float m_showTime = 2;
    public UIShowHideElement m_showHide = null!;

    private Routine? m_showTimerCoroutine;

    public void Show(string a_skillId)
    {
        m_title.Text = Locale.GetText("SID_HERO_SKILL_TITLE_" + a_skillId);
        m_description.Text = Locale.GetText("SID_HERO_SKILL_DESC_" + a_skillId);
        // Without this the timer of the previous skill would take the new hint away too soon.
        m_showTimerCoroutine?.Stop();
        m_showHide.Show(true);
        m_showTimerCoroutine = StartRoutine(HideLater());
    }

    /// <summary>Takes the hint away at once, for a page that shows something new.</summary>
    public void Hide()
    {
        m_showTimerCoroutine?.Stop();
        m_showTimerCoroutine = null;
        // An inactive hint is already out of sight and needs no hiding.
        if (Owner.ActiveSelf)
            m_showHide.Hide(false);
    }

    protected override void OnCreate() => m_showHide = Get<UIShowHideElement>()!;

    protected override void OnDisable()
    {
        // The timer ends with the object, so the hint is hidden here and not left half shown for
        // the next time.
        StopAllRoutines();
        m_showHide.Hide(false);
    }

    private IEnumerable<Wait> HideLater()
    {
        yield return Wait.Seconds(m_showTime);
        m_showHide.Hide(false);
    }
}
