/*
 * Checks what a start does when something is missing, late or broken. Two tests go through Launch,
 * which builds a loading scene from chosen services in front of an empty game scene. The others
 * start the full game and remove a piece as a scene loads, or corrupt a table before a host
 * exists. The outcome is read from the current scene's name, the errors that the host collected,
 * or the exception thrown.
 */
using System.Text.RegularExpressions;
using Dravelle;
using Tovrena.Content;

namespace Tovrena.Tests;

public class StartUpTests
{
    /// <summary>
    /// Without Locale the scene stays at Loading; without Audio an error is logged but the game
    /// scene still comes; the last row expects no error at all.
    /// </summary>
    [Theory]
    [InlineData(typeof(Locale), "Loading", "Unable to init LOCALE!")]
    [InlineData(typeof(Audio), "Game", "Unable to init Audio!")]
    [InlineData(typeof(GameNotificationsManager), "Game")]
    public void Only_a_missing_locale_stops_the_start(Type missing, string scene, params string[] errors)
    {
        using var host = Launch(missing, new AdsManager());

        host.Run(0.2f);
        // These calls come before the errors are read, so a sound asked for without Audio must not
        // add a line.
        GameInstance.PlaySound(Constants.Sounds.NewUnit);
        GameInstance.SwithBGMusic(true);

        Assert.Equal(scene, Scene.Name);
        Assert.Equal(errors, host.TakeErrors());
    }

    [Fact]
    public void The_bar_waits_for_the_ads_and_then_fills_in_whole_seconds()
    {
        var ads = new AdsManager { bInitializeOnStart = false };
        var bar = new FakeLoadingRoutine { MySlider = new Slider(), LoadingTime = 10, DeltaLoadingPercentage = 0 };
        using var host = Launch(null, ads, bar);

        // Twice the loading time has passed, yet the bar stands at 0.35 until the ads are
        // initialized.
        host.Run(20);
        Assert.Equal(0.35f, bar.MySlider.Value, 0.001f);

        // The remaining 65 % take seven steps of a tenth.
        ads.Initialize();
        // 6.8 s ends before the seventh one-second step, and the 0.5 s below carries the total to
        // 7.3 s, past it.
        host.Run(6.8f);
        Assert.Equal("Loading", Scene.Name);
        Assert.InRange(bar.MySlider.Value, 0.8f, 0.999f);

        host.Run(0.5f);
        Assert.Equal(("Game", 1), (Scene.Name, bar.MySlider.Value));
    }

    [Theory]
    [InlineData(typeof(CameraController), "Unable to find CameraController component in Children!")]
    [InlineData(typeof(Environment), "Unable to find Environment component in Children!")]
    [InlineData(typeof(GameStateController),
        "Unable to init GameStateControllers list!", "Unable to switch state: NONE -> MERGE!")]
    public void A_game_scene_that_lacks_a_piece_names_it_and_stays_off_the_board(Type missing, params string[] errors)
    {
        using var game = HeadlessGame.Launch();
        Scene.Loaded += () =>
        {
            // ToList gathers the matches before the first is destroyed, so the search does not run
            // over a scene that is changing.
            foreach (var piece in Scene.FindAll<Component>(includeInactive: true).Where(missing.IsInstanceOfType).ToList())
                piece.Owner.DestroyNow();
        };

        game.Run(2);

        Assert.Equal(errors, game.Host.TakeErrors());
        Assert.False(game.IsOnBoard);
        Assert.False(TheGameMode.GetCancellationToken().CanBeCanceled);

        // Ending a start that never finished must log nothing more.
        game.Mode.Owner.DestroyNow();
    }

    [Theory]
    [InlineData("units.json", "^\\[", "[null,", "entry number 1 is null")]
    [InlineData("effects.json", "\"#ff7a3d\"", "\"4fd0ff\"", "entry burstColors number 2")]
    public void A_broken_table_stops_the_start_at_once_with_one_line_that_names_its_file_and_entry(
        string file, string good, string bad, string entry)
    {
        // Without the multiline option ^ matches just the start of the text, so units.json gets
        // one null ahead of its first entry.
        string Read(string name) => name == file ? Regex.Replace(EmbeddedFiles.Read(name), good, bad) : EmbeddedFiles.Read(name);

        // Before the game scene, whose wait for its configuration would otherwise never end.
        var slip = Assert.Throws<InvalidDataException>(() =>
        {
            using var host = new HeadlessHost(GameContent.CreateCatalog(Read), GameContent.FirstScene);
        });

        Assert.StartsWith($"{file}: {entry}", slip.Message);
        Assert.DoesNotContain('\n', slip.Message);
    }

    /// <summary>A start-up scene without one of its services, before an empty game scene.</summary>
    private static HeadlessHost Launch(Type? missing, AdsManager ads, FakeLoadingRoutine? bar = null)
    {
        var catalog = GameContent.CreateCatalog();
        catalog.Scenes[Constants.Scenes.Game] = () => [];
        catalog.Scenes[Constants.Scenes.Loading] = () =>
        {
            // Made inside the factory, while the ads and the bar come from the caller, who can go
            // on steering and reading them.
            Component[] services = [new GameInstance(), new Locale(), new Audio(), new GameNotificationsManager()];
            return
            [
                new SceneObject("Services").With([.. services.Where(service => service.GetType() != missing)]),
                new SceneObject("Ads").With(ads, new HouseAds()),
                new SceneObject("Bar", new UIRect()).With(bar is null ? [] : [bar.MySlider, bar]),
            ];
        };
        return new HeadlessHost(catalog, Constants.Scenes.Loading);
    }
}
