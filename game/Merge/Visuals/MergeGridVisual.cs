/*
 * Builds one tile for each grid cell, then shows, hides or refreshes those tiles. BeginPlay has to
 * run first, because it fills Cells and learns the scale that Toggle grows the tiles back to.
 * Toggle goes through the tiles in child order, while RefreshCell finds one by its grid position.
 */
namespace Tovrena;

/// <summary>The board's tiles, which grow in and shrink away one after another.</summary>
public sealed class MergeGridVisual : Component
{
    private const float Stagger = 0.02f;
    private const float ScaleSeconds = 0.5f;

    public Template GridCellPrefab = null!;
    public Transform GridCellsParent = null!;
    public GridCellVisual[,] Cells = null!;
    public Vector3 GridCellInitialScale = Vector3.One;

    public void BeginPlay(Grid2D InGrid2D)
    {
        Cells = new GridCellVisual[InGrid2D.Width, InGrid2D.Height];
        foreach (var cell in InGrid2D.AllCells())
        {
            var tile = GridCellPrefab.Instantiate(InGrid2D.GetWorldPosition(cell).WithZ(), Quaternion.Identity, GridCellsParent);
            // Read from a new tile, before Toggle has shrunk any to zero and the size can no
            // longer be read from them.
            GridCellInitialScale = tile.Transform.LocalScale;
            Cells[cell.X, cell.Y] = tile.Get<GridCellVisual>()!;
            Cells[cell.X, cell.Y].Init(cell, InGrid2D);
        }
    }

    public void Toggle(bool bEnable)
    {
        foreach (var (index, tile) in GridCellsParent.Children.Index())
        {
            // The delay grows with the child index: the first tile waits 0.02 seconds, the tenth
            // 0.2.
            var tween = tile.ScaleTo(bEnable ? GridCellInitialScale : Vector3.Zero, ScaleSeconds).Delayed(Stagger * (index + 1));
            // A tile is switched on before it grows, but off only after it has shrunk, or the
            // shrinking would not be seen. One whose previous row has a lock switches itself off
            // again in OnEnable.
            if (bEnable)
                tile.Owner.SetActive(true);
            else
                tween.OnComplete(() => tile.Owner.SetActive(false));
        }
    }

    /// <summary>Answers the tile's world position.</summary>
    public Vector3 RefreshCell(Vector2Int InGridPos, Grid2D InGrid2D)
    {
        if (!InGrid2D.IsValidGridPos(InGridPos))
            return Vector3.Zero;

        var tile = Cells[InGridPos.X, InGridPos.Y];
        tile.Refresh(InGrid2D);
        return tile.Transform.Position;
    }
}
