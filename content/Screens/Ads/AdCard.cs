/*
 * Lays out one full-screen ad and switches it from waiting to finished. The countdown and the
 * final button share a place at the bottom, and SetCountdown decides which of them shows. The card
 * does not remove itself: its buttons call the close action they were given, and HouseAdScreens
 * destroys the root.
 */
using static Tovrena.Content.Buttons;
using static Tovrena.Content.Layout;
using static Tovrena.Content.Pictures;
using static Tovrena.Content.Texts;

namespace Tovrena.Content;

/// <summary>A full-screen house ad with its countdown and its ways out.</summary>
internal sealed class AdCard
{
    private readonly SceneObject _waiting;
    private readonly SceneObject _finished;
    private readonly Label _seconds;

    public AdCard(HouseAd ad, bool isRewarded, Action close)
    {
        _waiting = Row(20, Icon("Disc", 130, Palette.Orange).Holding(Text("", 72, 100).Out(out _seconds)));
        if (isRewarded)
            _waiting.Holding(Paragraph("SID_AD_WAIT", 42, 520, lines: 2, Color.White).Localised());

        _finished = isRewarded
            ? WideButton(Green, "Icon_Gift", "SID_AD_COLLECT", 560, 170)
            : TextButton(Green, "SID_CONTINUE", 560, 170);
        // The corner button works from the start, whereas the large one begins hidden. Both run
        // the same action, so the receiver has to judge whether the ad was seen to its end.
        Root = Cover(ad.Backdrop).Named("AdCard").Holding(Frame().Holding(
            Sunburst(2300, Color.White.WithAlpha(0.28f)).At(0, 210),
            Pill(230, 76).AtTop(-395, TopRow).Holding(Caption("SID_AD", 36, 190)),
            CloseButton().Named("CloseAd").AtTop(452, TopRow).OnClick(close),
            Picture("Panel", 880, 900).At(0, 210).Turned(0, 0, 2).Holding(Picture(ad.Art, 790, 790).At(0, 10)),
            Ribbon(960, Palette.Orange, ad.TitleSid).At(0, -270),
            Paragraph(ad.TextSid, 46, 900, lines: 2, Color.White).Localised().At(0, -440),
            _waiting.AtBottom(0, 280),
            _finished.AtBottom(0, 280).OnClick(close).Inactive()));
    }

    public SceneObject Root { get; }

    /// <summary>
    /// The count has to arrive at exactly 0 for the large button to appear: 3 shows the disc with
    /// its number, 0 swaps it for the button.
    /// </summary>
    public void SetCountdown(int secondsLeft)
    {
        _seconds.Text = secondsLeft.ToText();
        _waiting.SetActive(secondsLeft > 0);
        _finished.SetActive(secondsLeft == 0);
    }
}
