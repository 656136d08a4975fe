namespace Tovrena.Content;

/// <summary>How the board is seen and how large its squads stand, for the game and for anything that judges a toy there.</summary>
public static class BoardView
{
    public const float FieldOfView = 30;

    // Degrees from looking straight down.
    private const float Tilt = 40;
    private const float Distance = 61.5f;
    private static readonly Vector3 s_target = new(Arena.BoardCentre.X, -2.7f, 0);

    // A squad stands in the middle of its cell, and shrinks as it grows, so that nothing its toys hold or wear reaches into
    // the next cell: each squad reads as one, and twins can be told at a glance.
    private static readonly Curve s_scaleBySize = new((1, 1.1f), (2, 0.96f), (3, 0.92f), (4, 0.86f), (5, 0.8f), (7, 0.72f));

    // Seen from the camera's tilt, the toys at the back of a large squad would rise over the cell behind. So the board draws
    // a squad of several toys closer together from front to back, a little towards the front of its cell and a little
    // smaller, while its units stay where they stand and as large as they are, for they go into the fight from there.
    private static readonly Curve s_drawnTowardsFrontBySize = new((1, 0), (3, 0.25f));
    private static readonly Curve s_drawnDepthBySize = new((1, 1), (2, 0.85f), (3, 0.7f), (6, 0.6f));
    private static readonly Curve s_drawnShrinkBySize = new((2, 1), (3, 0.9f), (5, 0.88f), (6, 0.86f));

    /// <summary>Where the camera stands, and where it looks, while the board is shown.</summary>
    public static SceneObject Viewpoint(string name) => Cameras.Viewpoint(name, s_target, Tilt, Distance);

    public static float SquadScale(int toys) => s_scaleBySize.Evaluate(toys);

    /// <summary>How much smaller than its unit a toy of a squad of this size is drawn on the board.</summary>
    public static float DrawnShrink(int toys) => s_drawnShrinkBySize.Evaluate(toys);

    /// <summary>Where a toy on the board is drawn, in the world, when its unit stands at a place in a squad with this middle.</summary>
    public static Vector3 DrawnAt(Vector3 standing, Vector3 middle, int toys) =>
        middle - new Vector3(0, s_drawnTowardsFrontBySize.Evaluate(toys), 0)
        + (standing - middle) * new Vector3(1, s_drawnDepthBySize.Evaluate(toys), 1) * DrawnShrink(toys);
}
