/*
 * Gates the rating pop-up by a condition, the saved answer and, after a refusal, the time since
 * then. LoadPanel creates the pop-up and hands it the click handlers, which save the answer and
 * close it again. A yes also starts the store's review flow. The saved answer and date are the
 * only state that outlasts the session, so ShowRateUs may be called as often as wanted.
 */
using System.Globalization;

namespace Quorvik;

/// <summary>Decides when to ask for a rating: never after a yes, and only some days after a refusal.</summary>
public class RateUsController : Component
{
    public const string RateUsResultSaveKey = "RateUsResult";
    public const string RateUsLastShow = "RateUsLastShow";

    private const int NeverAnswered = 0;
    private const int Accepted = 1;
    private const int Refused = -1;

    /// <summary>
    /// 3 * 86,400 = 259,200 seconds, so a refusal two days old (172,800) still blocks the panel.
    /// </summary>
    public float RateUsDelaySec = 3 * TimeSpan.SecondsPerDay;
    public Transform? RateUsPanelParent;

    /// <summary>The address of a template that carries a <see cref="UIRateUs"/>.</summary>
    public string UIInfoPanelRef = "";

    public UIRateUs? UIRateUsInstance;

    /// <summary>The parameters go to <see cref="ShowRateUsCondition"/>.</summary>
    public void ShowRateUs(int IntParam, bool BoolParam, float FloatParam)
    {
        if (!ShowRateUsCondition(IntParam, BoolParam, FloatParam))
            return;

        int answer = GetRateUsResult();
        if (answer == NeverAnswered)
            ShowRateUsPanel();
        else if (answer == Refused)
            ReRateUsRoutine();
    }

    public int GetRateUsResult() => Persistence.GetEncrypted(RateUsResultSaveKey, NeverAnswered);

    /// <summary>
    /// A missing or unreadable date counts as elapsed. The culture here has to match the one Refuse
    /// writes with, so change both together.
    /// </summary>
    public bool IsRateUsDelayElapsed() =>
        !DateTime.TryParse(Persistence.GetEncrypted(RateUsLastShow, ""), CultureInfo.CurrentCulture, out var refusedAt)
        || (Time.UtcNow - refusedAt).TotalSeconds >= RateUsDelaySec;

    public void ReRateUsRoutine()
    {
        if (IsRateUsDelayElapsed())
            ShowRateUsPanel();
    }

    public void PlatformNativeRateUs() => RunReviewFlow().Forget();

    protected virtual void OnYesClick()
    {
        Persistence.SaveEncrypted(RateUsResultSaveKey, Accepted);
        PlatformNativeRateUs();
        ClosePanel();
    }

    protected virtual void OnNoClick() => Refuse();

    protected virtual void OnCloseClick() => Refuse();

    protected virtual bool ShowRateUsCondition(int IntParam, bool BoolParam, float FloatParam) => true;

    protected virtual void ShowRateUsPanel() => LoadPanel().Forget();

    private async Task LoadPanel()
    {
        if (await Assets.InstantiateAsync(UIInfoPanelRef, RateUsPanelParent) is not { } panel)
            return;

        UIRateUsInstance = panel.Get<UIRateUs>();
        UIRateUsInstance?.Toggle(bShow: true, OnYesClick, OnNoClick, OnCloseClick);
    }

    private async Task RunReviewFlow()
    {
        var review = StoreReview.Current;
        // A null result means success: only then does the launch follow the request. An error code
        // from the request skips the launch and is logged.
        if ((await review.RequestAsync(LifetimeToken) ?? await review.LaunchAsync(LifetimeToken)) is { } errorCode)
            Log.Error(errorCode);
    }

    private void Refuse()
    {
        Persistence.SaveEncrypted(RateUsResultSaveKey, Refused);
        // Saved only on a refusal, as the delay is checked for no other answer.
        Persistence.SaveEncrypted(RateUsLastShow, Time.UtcNow.ToString(CultureInfo.CurrentCulture));
        ClosePanel();
    }

    private void ClosePanel()
    {
        // A pop-up deletes itself after closing by default, so the reference may outlive its
        // object.
        if (UIRateUsInstance.IsAlive())
            UIRateUsInstance.Toggle(bShow: false);
    }
}
