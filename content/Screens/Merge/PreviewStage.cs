/*
 * Poses models before a camera of their own and shows the picture in a UI box. The caller puts
 * Root into the scene, parents the models to Spot and places the box from View in a panel; that
 * box also drives the turntable. Slots lie 200 units apart, well beyond the camera's clip distance
 * of 40, so one stage doesn't show in another's picture.
 */
namespace Tovrena.Content;

/// <summary>A spot out of the main camera's sight where a squad poses for a panel.</summary>
internal sealed class PreviewStage
{
    private const float Spacing = 200;
    private const float SwayDegrees = 9;

    private static readonly Vector3 s_eye = new(0, -7.4f, -6.2f);
    private static readonly Vector3 s_focus = new(0, 0, -0.85f);

    private readonly Camera _camera = new() { IsMain = false, FieldOfView = 27, FarClip = 40 };
    private readonly SceneObject _turntable = new("Turntable");

    public PreviewStage(int slot)
    {
        var eye = new SceneObject("Camera").At(s_eye).With(_camera);
        eye.Transform.LocalRotation = Rotations.Look(s_focus - s_eye, Rotations.Sky);
        Root = new SceneObject("PreviewStage").At(Arena.PreviewStage + new Vector3(slot * Spacing, 0, 0))
            .Holding(eye, _turntable.Holding(Spot.Owner));
    }

    public SceneObject Root { get; }

    /// <summary>Turns what stands on it towards the camera.</summary>
    public Transform Spot { get; } = new SceneObject("Spot").Turned(0, 0, 180).Transform;

    /// <summary>
    /// The sine swings the table between -9 and 9 degrees, once in 2π / 1.2, about 5.2 seconds.
    /// Spot's half turn is set on a child, so the swing doesn't overwrite it.
    /// </summary>
    public SceneObject View(float width, float height) => Layout.Box("Preview", width, height)
        .With(new ModelView { Camera = _camera })
        .EachFrame(() => _turntable.Turned(0, 0, SwayDegrees * MathF.Sin(Time.SinceStart * 1.2f)));
}
