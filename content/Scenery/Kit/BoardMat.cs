namespace Tovrena.Content;

/// <summary>The cloth under the merge board, which sets the tiles off from any floor.</summary>
internal static class BoardMat
{
    private const double Height = 0.031;
    private const double Margin = 0.22;
    private const double Hem = 0.3;

    // Under the tiles, which cover them whole; they show only where rows are still to come.
    private const double PatchHeight = Height + 0.003;
    private const double PatchWidth = 2.5;
    private const double SeamWidth = 2.82;
    private const double Stitch = 0.1;

    public static Placement Of(Color cloth, Color hem)
    {
        var edge = Outlines.Rounded(Arena.Columns * Arena.CellSize + 2 * Margin, Arena.Rows * Arena.CellSize + 2 * Margin, 0.75);
        var mesh = Ground.Flat(m =>
        {
            m.Fill(cloth, (0, 0, Height), edge);
            m.Stroke(cloth.Darker(0.2), (0, -0.16, Height + 0.003), Hem, edge);
            m.Stroke(hem, (0, 0, Height + 0.006), Hem, edge);
            foreach (var cell in Grid2D.Area(default, new Vector2Int(Arena.Columns, Arena.Rows)))
                m.Group(CellCentre(cell), patch => Patch(patch, cloth, hem));
        });
        return new Prop(mesh).At(0, Arena.BoardCentre.Y);
    }

    private static Xyz CellCentre(Vector2Int cell) =>
        ((cell.X - (Arena.Columns - 1) / 2.0) * Arena.CellSize, (cell.Y - (Arena.Rows - 1) / 2.0) * Arena.CellSize, PatchHeight);

    // A patch sewn on where a tile will lie, so that the cloth reads as board still to come.
    private static void Patch(MeshBuilder m, Color cloth, Color hem)
    {
        m.Fill(cloth.Lighter(0.1), 0, Outlines.Rounded(PatchWidth, PatchWidth, 0.36));
        m.Star(cloth.Lighter(0.24), (0, 0, 0.003), 0.95);
        foreach (var dash in Outlines.Dashes(Outlines.Rounded(SeamWidth, SeamWidth, 0.46), 0.32, 0.2))
            m.Stroke(Color.Lerp(cloth, hem, 0.6f), 0, Stitch, dash);
    }
}
