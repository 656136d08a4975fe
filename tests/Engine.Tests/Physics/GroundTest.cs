/*
 * Spawns round bodies and box walls and measures them on the x and y axes alone, for tests of
 * physics and paths to share.
 */
namespace Engine.Tests;

/// <summary>A test with bodies and walls on the ground.</summary>
public abstract class GroundTest : HostedTest
{
    protected static Vector2 Place(SceneObject body) => body.Transform.Position.XY();

    /// <summary>
    /// Measured between centres: two bodies of scale 1 that touch are 1 apart.
    /// </summary>
    protected static float Apart(SceneObject a, SceneObject b) => Vector2.Distance(Place(a), Place(b));

    protected SceneObject Body(float x, float y, float scale = 1, string name = "body") =>
        Spawn(new SceneObject(name).At(x, y).Scaled(scale).With(new CircleCollider(), new Body2D()));

    protected SceneObject Wall(float x, float y, float width, float depth) =>
        Spawn(new SceneObject("wall").At(x, y).With(new BoxCollider { Size = new Vector2(width, depth) }));
}
