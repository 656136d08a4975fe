namespace Tovrena.Content;

/// <summary>
/// Where things are on the floor. The board lies at the near end of the field, and enemies come from the far end.
/// </summary>
public static class Arena
{
    public const int Columns = 5;
    public const int Rows = 6;

    /// <summary>Exact in binary, so that equally near cells really tie and new squads land in a fixed order.</summary>
    public const float CellSize = 3.25f;

    /// <summary>The grid's origin rule puts the board's true middle half a cell off the world's.</summary>
    public static readonly Vector2 BoardCentre = new(-CellSize / 2, -CellSize / 2);

    /// <summary>Far enough in front of the board that the hero's plume leaves the front row's toys in view.</summary>
    public static readonly Vector2 HeroSpot = new(BoardCentre.X, -14);

    /// <summary>The flat, open ground that the hero cannot leave.</summary>
    public static readonly Rect Field = new(BoardCentre.X - 14, -17, 28, 73);

    /// <summary>The y of the first row of enemies.</summary>
    public const float FrontLine = 12.5f;

    /// <summary>Where the squad preview stands, far out of the main camera's sight.</summary>
    public static readonly Vector3 PreviewStage = new(2000, 0, 0);
}
