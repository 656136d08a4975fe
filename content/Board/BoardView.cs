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
    // the next cell: each squad reads as one, and twins can be told at a glance. Six and seven toys shrink the most, for
    // their last toys stand farthest back, and the heads of a late squad's back row would reach over the squad behind it.
    private static readonly Curve s_scaleBySize = new((1, 1.1f), (2, 0.96f), (3, 0.92f), (4, 0.86f), (5, 0.8f), (6, 0.74f), (7, 0.66f));

    /// <summary>Where the camera stands, and where it looks, while the board is shown.</summary>
    public static SceneObject Viewpoint(string name) => Cameras.Viewpoint(name, s_target, Tilt, Distance);

    public static float SquadScale(int toys) => s_scaleBySize.Evaluate(toys);
}
