/*
 * Builds the title picture in two forms from one sky colour and one poster, so that both look
 * alike. Build gives it a canvas of its own and a bar that FakeLoadingRoutine drives. Curtain
 * makes a plain layer without a bar, to be laid over other screens.
 */
using static Tovrena.Content.Layout;
using static Tovrena.Content.Pictures;

namespace Tovrena.Content;

/// <summary>The title picture: with a bar while the game starts, and as the curtain that lifts from the board.</summary>
public static class LoadingScreen
{
    private static readonly Color s_sky = Color.Hex("#5b4bd6");

    public static SceneObject Build() => ScreenCanvas("LoadingScreen")
        .Holding(Cover(s_sky), Poster().Holding(Bar(720, 64, Palette.Gold, out var bar).AtBottom(0, 330)))
        .With(new FakeLoadingRoutine { MySlider = bar, LoadingTime = 0.65f, SliderFillSpeed = 0.9f });

    internal static SceneObject Curtain()
    {
        // The same group goes onto the layer and into UILoaderBetween, so the component works on
        // the whole picture. It starts without taking the pointer, although Cover makes the sky
        // solid.
        var group = new CanvasGroup { TakesPointer = false };
        return Layer("Curtain").Holding(Cover(s_sky).Out(out Image sky), Poster())
            .With(group, new UILoaderBetween { CanvasGroup = group, LoaderBcgrImages = [sky], timeToShowHide = 0.35f });
    }

    private static SceneObject Poster() => Frame("Poster").Holding(
        Icon("Glow", 2200, Color.Hex("#8fd8ffb0")).At(0, -40),
        Icon("Rays", 2000, Color.White.WithAlpha(0.3f)).At(0, -40),
        Picture("Logo", 950, 380).AtTop(0, 430),
        Picture("Loading_Art", 990, 770).At(0, -90));
}
