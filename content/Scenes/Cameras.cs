/*
 * Sets up the real camera and, apart from it, the virtual cameras that frame the board, the fight
 * and the hero. Controller hands all three to one CameraController and shares a single TargetGroup
 * between it and the fight camera, so both work with the same set of fighters.
 */
namespace Tovrena.Content;

/// <summary>The main camera and its three viewpoints: over the board, over the fight and close to the hero.</summary>
internal static class Cameras
{
    private const float FieldOfView = BoardView.FieldOfView;

    // Degrees from looking straight down.
    private const float FightTilt = 50;
    private const float HeroTilt = 70;

    /// <summary>
    /// Leaves 0.17 of the height free at one edge and 0.21 at the other, as 0.17 + 0.62 = 0.79.
    /// </summary>
    private static readonly Rect s_clearOfHud = new(0, 0.17f, 1, 0.62f);

    public static Camera Main() =>
        new SceneObject("Camera").With(new Camera { Background = Palette.Ink }, new CameraRig()).Get<Camera>()!;

    public static SceneObject Controller()
    {
        var group = new SceneObject("Fighters").Add<TargetGroup>();
        var board = new VirtualCamera { FieldOfView = FieldOfView, Priority = 1 };
        var hero = new VirtualCamera { FieldOfView = FieldOfView };
        var fight = new VirtualCamera
        {
            FieldOfView = FieldOfView,
            Group = group,
            SafeFrame = s_clearOfHud,
            MinDistance = 52,
            MaxDistance = 130,
        };
        return new SceneObject("Cameras")
            .With(new CameraController { MergeCam = board, FightCam = fight, m_lobbyHeroCam = hero, TargetGroup = group })
            .Holding(
                group.Owner,
                BoardView.Viewpoint("Board").With(board),
                Viewpoint("Fight", Arena.BoardCentre.WithZ(), FightTilt, distance: 70).With(fight),
                Viewpoint("Hero", Arena.HeroSpot.WithZ(-1.2f), HeroTilt, distance: 17).With(hero));
    }

    public static SceneObject Viewpoint(string name, Vector3 target, float tilt, float distance)
    {
        // The turn must come first, since the position is found by backing away from the target
        // along the turned forward axis. For the fight, a tilt of 50 and a distance of 70 put the
        // camera about 45 above the target and 54 behind it.
        var viewpoint = new SceneObject(name).Turned(-tilt, 0, 0);
        return viewpoint.At(target - viewpoint.Transform.Forward * distance);
    }
}
