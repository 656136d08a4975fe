/*
 * Builds each transition as a routine and passes it to Begin, which chooses the hint or the normal
 * content, activates the object and starts the routine. A routine fades, waits for as long as the
 * fade takes and then runs its callback. ShowHideOverlay chains both, so its action runs between
 * the fade in and the fade out.
 */
namespace Quorvik;

/// <summary>A full-screen overlay that fades in and out, on scaled time, around a scene change or a long action.</summary>
public sealed class UILoaderBetween : Component
{
    private const float Unset = -1;
    private const float DefaultSeconds = 0.5f;

    public float timeToShowHide = Unset;
    public List<Image> LoaderBcgrImages = [];
    public CanvasGroup? CanvasGroup;
    public SceneObject? UIWaitForPlayersText;
    public SceneObject? NormalObject;
    public SceneObject? HintObject;

    private float FadeSeconds => timeToShowHide == Unset ? DefaultSeconds : timeToShowHide;

    public void Show(Action? FinishCallback, bool bHint) => Begin(ShowRoutine(FinishCallback), bHint);

    public void Hide(Action? FinishCallback, bool bHint) => Begin(HideRoutine(FinishCallback), bHint);

    public void ShowHideOverlay(Action? ActionBetween, bool bHint) =>
        Begin(ShowRoutine(ActionBetween).Concat(HideRoutine(null)), bHint);

    public void EnableFakeText() => UIWaitForPlayersText?.SetActive(true);

    /// <summary>
    /// True for an empty list as well, since no image then fails the test.
    /// </summary>
    public bool IsEnabled() => LoaderBcgrImages.TrueForAll(image => image.Color.A != 0);

    /// <summary>
    /// Writes the effective time back: -1 becomes 0.5, and another value stays as it is.
    /// </summary>
    public void SetTimeToShowHide() => timeToShowHide = FadeSeconds;

    protected override void OnCreate() => Transform.MoveToLastSibling();

    private void Begin(IEnumerable<Wait> routine, bool withHint)
    {
        NormalObject?.SetActive(!withHint);
        HintObject?.SetActive(withHint);
        Owner.SetActive(true);
        StartRoutine(routine);
    }

    private IEnumerable<Wait> ShowRoutine(Action? finished)
    {
        var images = LoaderBcgrImages.FindAll(image => image.Owner.ActiveSelf);
        if (images.Count > 0)
            Transform.MoveToLastSibling();
        yield return Fade(images, to: 1);
        finished?.Invoke();
    }

    private IEnumerable<Wait> HideRoutine(Action? finished)
    {
        yield return Fade(LoaderBcgrImages, to: 0);
        // Switching the object off ends its routines, so no wait may come between this line and
        // the callback.
        Owner.SetActive(false);
        finished?.Invoke();
    }

    private Wait Fade(List<Image> images, float to)
    {
        foreach (var image in images)
        {
            // Starts from the opposite end whatever the alpha was: a fade to 1 begins at 0, a fade
            // to 0 at 1.
            image.Color = image.Color.WithAlpha(1 - to);
            image.FadeTo(to, FadeSeconds);
        }

        CanvasGroup?.FadeTo(to, FadeSeconds);
        return Wait.Seconds(FadeSeconds);
    }
}
