namespace Tovrena;

/// <summary>One tile of the board, with its lock. It stays hidden while the row before it still has a lock.</summary>
public sealed class GridCellVisual : Component
{
    public Vector2Int GridPos;
    public SceneObject LockIcon = null!;

    private Grid2D? MyGrid;

    public void Init(Vector2Int InGridPos, Grid2D InGrid2DData)
    {
        GridPos = InGridPos;
        Refresh(InGrid2DData);
        DisableIfPrevRowHasLockedCells();
    }

    public void Refresh(Grid2D InGrid2DData)
    {
        MyGrid = InGrid2DData;
        LockIcon.SetActive(MyGrid.GetGridObject(GridPos) is { bStatic: true });
    }

    public void DisableIfPrevRowHasLockedCells()
    {
        if (MyGrid?.RowHasLockedCells(GridPos.Y - 1) == true)
            Owner.SetActive(false);
    }

    protected override void OnEnable() => DisableIfPrevRowHasLockedCells();
}
