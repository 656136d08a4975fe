/*
 * Shows ads, banner, terms and consent on a canvas of its own and reports the player's answers
 * through callbacks. At most one ad card exists at a time, held in _card. The banner is built once
 * and only switched on and off, while cards and dialogs are created on demand and destroyed
 * afterwards.
 */
using Dravelle;
using static Tovrena.Content.Buttons;
using static Tovrena.Content.Layout;

namespace Tovrena.Content;

/// <summary>The publisher's screens, above all of the game's: house ads, the banner, the terms and the consent dialog.</summary>
public sealed class HouseAdScreens : Component, IAdScreens
{
    private const int AboveTheGame = 100;

    private readonly SceneObject _banner = AdBanner.Build().Inactive();
    private AdCard? _card;
    private int _adsShown;

    public static SceneObject Build()
    {
        var screens = new HouseAdScreens();
        var root = ScreenCanvas("HouseAdScreens", AboveTheGame).With(screens).Holding(screens._banner);
        // The object is made in the loading scene but is needed during play, after that scene has
        // gone.
        root.SurvivesSceneLoads = true;
        return root;
    }

    public void ShowAd(bool isRewarded, Action onCloseClicked)
    {
        // Removes a card that is still up, so that two never overlap.
        HideAd();
        // Takes the ads in turn: 0, 1, 2, then 0 again. The list must not be empty, or the
        // remainder would divide by zero.
        _card = new AdCard(HouseAd.All[_adsShown++ % HouseAd.All.Length], isRewarded, onCloseClicked);
        Owner.Holding(_card.Root);
    }

    public void SetCountdown(int secondsLeft) => _card?.SetCountdown(secondsLeft);

    /// <summary>
    /// Does nothing when no card is up, so it can be called at any time.
    /// </summary>
    public void HideAd()
    {
        _card?.Root.Destroy();
        _card = null;
    }

    public void SetBanner(bool isShown, BannerPosition position) => _banner.SetActive(isShown);

    public void ShowTerms(Action onAccepted) =>
        Ask("SID_TERMS_TITLE", "SID_TERMS_TEXT", TextButton(Green, "SID_TERMS_ACCEPT", 520).OnClick(onAccepted));

    public void ShowConsent(Action<bool> onAnswered) => Ask("SID_CONSENT_TITLE", "SID_CONSENT_TEXT",
        TextButton(Blue, "SID_CONSENT_NO", 380).OnClick(() => onAnswered(false)),
        TextButton(Blue, "SID_CONSENT_YES", 380).OnClick(() => onAnswered(true)));

    private void Ask(string titleSid, string textSid, params SceneObject[] answers)
    {
        var dialog = Layer(titleSid).Holding(
            Panels.Shade(out _),
            Panels.Dialog(titleSid, Palette.Blue, 720).Holding(
                Texts.Paragraph(textSid, 42, 760, lines: 6, Color.White).Localised().At(0, 56),
                Row(32, answers).AtBottom(0, 130)));
        // Adds to the handler that the caller has already attached, so any answer also closes the
        // dialog.
        foreach (var answer in answers)
            answer.OnClick(dialog.Destroy);

        // The terms can come up before the texts are loaded, too early for labels that look themselves up once.
        var labels = dialog.GetAllBelow<Label>();
        // Looks up whatever the label shows at that moment. Once translated, the text itself is
        // passed in again, so this relies on GetText giving back a text that is not an id
        // unchanged.
        Owner.Holding(dialog.EachFrame(() => labels.ForEach(static label => label.Text = Locale.GetText(label.Text))));
    }
}
