namespace Quorvik;

/// <summary>A toast: a short notice that slides in and leaves by itself, also while the game is paused.</summary>
public sealed class UIPopupMessage : Panel
{
    private const float StaySeconds = 1.2f;

    public Label Description = null!;
    public UIShowHideElement SHE = null!;

    private Routine? HideDelayCroutineHandle;

    public void Show(string SID)
    {
        HideDelayCroutineHandle?.Stop();
        Description.Text = Locale.GetText(SID);
        SHE.Show(bFromHidden: true);
        HideDelayCroutineHandle = StartRoutine(HideAfter(StaySeconds));
    }

    public void Hide()
    {
        HideDelayCroutineHandle?.Stop();
        HideDelayCroutineHandle = null;
        SHE.Hide(bFromShown: false);
    }

    private IEnumerable<Wait> HideAfter(float seconds)
    {
        while (seconds > 0)
        {
            seconds -= Time.UnscaledDelta;
            yield return Wait.NextFrame();
        }

        Hide();
    }
}
