namespace Tovrena;

/// <summary>Something that stands on the board. It remembers its last cell while it is off the grid.</summary>
public sealed class GridObject : Component
{
    /// <summary>Never swapped: a lock.</summary>
    public bool bStatic;
    public Vector2Int SizeInCells = new(1, 1);
    public Vector2Int CurrentGridPos;
    public Vector3 CurrentWorldPos;

    public void SetPos(Vector3 NewWorldPos, Vector2Int NewGridPos)
    {
        (CurrentWorldPos, CurrentGridPos) = (NewWorldPos, NewGridPos);
        Transform.Position = NewWorldPos;
    }
}
