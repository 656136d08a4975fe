namespace Tovrena.Desktop;

/// <summary>Finds room for rectangles in a square, in rows of like height.</summary>
internal sealed class ShelfPacker(int side)
{
    private readonly List<(int Y, int Height, int Used)> _shelves = [];
    private int _top;

    public int Side => side;

    public bool TryPlace(int width, int height, out Vector2Int corner)
    {
        int index = _shelves.FindIndex(shelf => height <= shelf.Height && height * 3 >= shelf.Height * 2
            && shelf.Used + width <= side);
        if (index < 0 && _top + height <= side && width <= side)
        {
            index = _shelves.Count;
            _shelves.Add((_top, height, 0));
            _top += height;
        }

        corner = default;
        if (index < 0)
            return false;

        var found = _shelves[index];
        corner = new Vector2Int(found.Used, found.Y);
        _shelves[index] = found with { Used = found.Used + width };
        return true;
    }
}
