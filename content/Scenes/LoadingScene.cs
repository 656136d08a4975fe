/*
 * Creates the objects of the start-up scene, all at once when Build is called. Game instance,
 * texts, sound and notifications share one object; ads, analytics and the two sets of screens get
 * their own.
 */
using Dravelle;
using VelquinAnalytics;

namespace Tovrena.Content;

/// <summary>The start-up scene: the services that live for the whole run, behind the loading bar.</summary>
internal static class LoadingScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        Services(),
        new SceneObject("Ads").With(new AdsManager(), new HouseAds()),
        new SceneObject("Analytics").With(new AnalyticsManager(), new LocalAnalytics()),
        HouseAdScreens.Build(),
        LoadingScreen.Build(),
    ];

    private static SceneObject Services()
    {
        var services = new SceneObject(nameof(GameInstance));
        // Effects, interface and music have separate sources on the same object, so they can play
        // independently; the music source alone loops.
        var audio = new Audio
        {
            SFXSource = services.Add<AudioSource>(),
            UISource = services.Add<AudioSource>(),
            MusicSource = services.Add(new AudioSource { Loop = true }),
        };
        return services.With(
            new GameInstance { LobbyFightAmbients = [Music.Board, Music.Fight] },
            new Locale(),
            audio,
            new GameNotificationsManager());
    }
}
