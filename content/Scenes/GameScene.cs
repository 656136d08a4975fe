/*
 * Wires the playing scene together and returns its root objects. The order follows the
 * dependencies: the screens need the camera and the hero's spot, and the game mode needs the root
 * of the screens.
 */
namespace Tovrena.Content;

/// <summary>The scene in which everything is played: cameras, backdrop, board, fight and screens under one game mode.</summary>
internal static class GameScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var camera = Cameras.Main();
        // Stands on the hero's spot and is also handed to the merge state, so whatever that state
        // puts on it appears there.
        var turntable = new SceneObject("Turntable");
        var heroSpot = new SceneObject("HeroSpot").At(Arena.HeroSpot.WithZ()).Holding(turntable);
        var screens = GameScreens.Build(camera, heroSpot.Transform);
        var mode = new SceneObject(nameof(TheGameMode))
            .With(new TheGameMode { UI = screens.Root }, new UserController(), new Stats())
            .Holding(
                Cameras.Controller(),
                Backdrops.Environment(),
                new SceneObject(TheGameMode.StateControllersName)
                    .Holding(MergeState.Build(turntable.Transform), FightState.Build()));
        var sounds = new SceneObject("Sounds").With(new SceneAudio { AllClips = [.. SoundBank.All], BGMusic = Music.Board });
        return [camera.Owner, sounds, EffectPools.Build(), heroSpot, mode, .. screens.Objects];
    }
}
