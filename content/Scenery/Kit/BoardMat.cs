namespace Tovrena.Content;

/// <summary>The cloth under the merge board, which sets the tiles off from any floor.</summary>
internal static class BoardMat
{
    private const double Height = 0.031;
    private const double Margin = 0.22;
    private const double Hem = 0.3;

    public static Placement Of(Color cloth, Color hem)
    {
        var edge = Outlines.Rounded(Arena.Columns * Arena.CellSize + 2 * Margin, Arena.Rows * Arena.CellSize + 2 * Margin, 0.75);
        var mesh = Ground.Flat(m =>
        {
            m.Fill(cloth, (0, 0, Height), edge);
            m.Stroke(cloth.Darker(0.2), (0, -0.16, Height + 0.003), Hem, edge);
            m.Stroke(hem, (0, 0, Height + 0.006), Hem, edge);
        });
        return new Prop(mesh).At(0, Arena.BoardCentre.Y);
    }
}
