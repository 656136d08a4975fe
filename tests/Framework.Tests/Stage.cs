using System.Globalization;

namespace Quorvik.Tests;

/// <summary>
/// A headless world with a camera and a canvas, and sound on request. It runs under a Russian culture, whose decimal commas and
/// dotted dates expose any text that depends on the machine by accident.
/// </summary>
internal sealed class Stage : IDisposable
{
    private readonly CultureInfo _outerCulture = CultureInfo.CurrentCulture;

    public Stage()
    {
        CultureInfo.CurrentCulture = new CultureInfo("ru-RU");
        Host = new HeadlessHost(Catalog);
        Camera = Add(new Camera());
        Camera.Owner.At(0, 0, -10);
        Canvas = Scene.Add(UI("Canvas").With(new Canvas()));
        Canvas.Tag = UIManager.MainCanvasTag;
    }

    public AssetCatalog Catalog { get; } = new();
    public HeadlessHost Host { get; }
    public Camera Camera { get; }
    public SceneObject Canvas { get; }
    public IEnumerable<string> Played => Host.Audio.Played.Select(sound => sound.Clip);

    public static T Add<T>(T component) where T : Component =>
        Scene.Add(new SceneObject(typeof(T).Name).With(component)).Get<T>()!;

    /// <summary>A square of UI that takes the pointer.</summary>
    public static SceneObject Square(params ReadOnlySpan<Component> components) =>
        UI("Square").With(new Image { TakesPointer = true }).With(components);

    public static SceneObject UI(string name) => new(name, new UIRect { SizeDelta = new Vector2(200) });

    public static AudioClip Clip(string name, float length = 0.5f) => new(name, length, () => []);

    /// <summary>Taps 0.2 s apart at a place, once before something comes in there and so many times after.</summary>
    public void TapAsItComesIn(Vector2 place, Action comeIn, int taps)
    {
        const float Gap = 0.2f;
        Host.Click(place);
        Host.Run(Gap);
        comeIn();
        for (int tap = 0; tap < taps; tap++)
        {
            Host.Run(Gap);
            Host.Click(place);
        }
    }

    public SceneObject Place(SceneObject element)
    {
        Canvas.Holding(element);
        return element;
    }

    public Audio StartAudio(params AudioClip[] clips)
    {
        var audio = Add(new Audio
        {
            SFXSource = Add(new AudioSource()),
            UISource = Add(new AudioSource { Volume = 0.5f }),
            MusicSource = Add(new AudioSource { Loop = true }),
        });
        audio.Init();
        Add(new SceneAudio { AllClips = [Clip("S_Click"), .. clips] });
        Host.Step();
        return audio;
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _outerCulture;
        Host.Dispose();
    }
}
