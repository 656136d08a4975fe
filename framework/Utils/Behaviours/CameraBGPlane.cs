/*
 * Builds a four-corner mesh as large as the camera's view when the component is created, and hangs
 * it just in front of the far clip plane. HalfExtents gives the size, BuildMesh the geometry, and
 * InitBackground joins them with the material.
 */
namespace Quorvik;

/// <summary>Hangs a plane behind everything its camera draws, with one colour channel for each corner.</summary>
public sealed class CameraBGPlane : Component
{
    public Material BGPlaneMat = Material.Unlit;
    public bool bOrtho;
    public float Scale;

    public void InitBackground()
    {
        if (Get<Camera>() is not { } camera)
        {
            Log.Error("[ERROR] CameraGradientBackground must be attached to the Camera!", Owner);
            return;
        }

        var renderer = new MeshRenderer
        {
            Mesh = BuildMesh(HalfExtents(camera)),
            Material = BGPlaneMat.WithVector("_SecondTextureUV", new Vector4(camera.Aspect * 2.8f, 2, 0, 0)),
        };
        // The vertices lie at z = 1, so unscaled the plane is at FarClip - 1, the distance
        // HalfExtents measures at: with 100, 98 + 1 = 99.
        var plane = new SceneObject("Gradient Plane").With(renderer).At(0, 0, camera.FarClip - 2);
        Owner.Holding(Scale > 0 ? plane.Scaled(Scale) : plane);
    }

    protected override void OnCreate() => InitBackground();

    private static Mesh BuildMesh(Vector2 half)
    {
        // Maps 0 and 1 to the negative and positive half extent.
        Vertex Corner(int u, int v, Color color) =>
            new(new Vector3(half.X * (2 * u - 1), half.Y * (2 * v - 1), 1), -Vector3.UnitZ, color, UV: new Vector2(u, v));

        Vertex[] corners =
        [
            Corner(0, 1, new Color(1, 0, 0, 0)),
            Corner(1, 1, new Color(0, 1, 0, 0)),
            Corner(0, 0, new Color(0, 0, 1, 0)),
            Corner(1, 0, new Color(0, 0, 0, 1)),
        ];
        // Both triangles run clockwise as the camera sees them and share the edge from top right
        // to bottom left.
        return new Mesh(corners, [0, 1, 2, 1, 3, 2]);
    }

    private Vector2 HalfExtents(Camera camera)
    {
        if (bOrtho)
            return new Vector2(camera.OrthographicSize, camera.OrthographicSize / camera.Aspect);

        float height = (camera.FarClip - 1) * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        return new Vector2(height * camera.Aspect, height);
    }
}
