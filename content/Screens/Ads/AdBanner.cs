using static Tovrena.Content.Layout;
using static Tovrena.Content.Pictures;
using static Tovrena.Content.Texts;

namespace Tovrena.Content;

/// <summary>The strip at the foot of the window, in which the house ads take turns.</summary>
internal static class AdBanner
{
    private const float SecondsEach = 30;

    public static SceneObject Build()
    {
        // From the window's lower edge up to the top of the frame's strip, however tall the window is.
        var strip = Cover(Palette.Ink).Named("Banner");
        strip.Rect.AnchorMax = new Vector2(1, 0.5f);
        strip.Rect.Pivot = new Vector2(0.5f, 0);
        strip.Rect.SizeDelta = new Vector2(0, BannerHeight - Canvas.DesignSize.Y / 2);

        var slides = HouseAd.All.Select(Slide).ToArray();
        return strip.Holding(slides).EachFrame(() =>
        {
            int current = (int)(Time.SinceStart / SecondsEach) % slides.Length;
            for (int i = 0; i < slides.Length; i++)
                slides[i].SetActive(i == current);
        });
    }

    private static SceneObject Slide(HouseAd ad) => Box(ad.Art, 0, 0).AtTop(0, BannerHeight / 2).Holding(
        Icon(ad.Art, 76).At(-478, 0),
        Caption(ad.TitleSid, 30, 600, Palette.Gold, align: 0).At(-122, 19),
        Caption(ad.TextSid, 25, 940, Mist, align: 0).At(48, -20),
        Caption("SID_AD", 22, 160, Palette.Grey, align: 1).At(438, 22));
}
