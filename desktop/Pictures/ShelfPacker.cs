/*
 * Packs rectangles into shelves that fill from the left and stack up along Y; space is never given
 * back, so a full packer has to be replaced.
 */
namespace Tovrena.Desktop;

/// <summary>Finds room for rectangles in a square, in rows of like height while there is space to be choosy.</summary>
internal sealed class ShelfPacker(int side)
{
    private readonly List<(int Y, int Height, int Used)> _shelves = [];
    private int _top;

    public int Side => side;

    public bool TryPlace(int width, int height, out Vector2Int corner)
    {
        // A height of 20 takes the first shelf 20 to 30 high with enough width left, so low
        // pictures don't waste tall shelves.
        int index = FindShelf(width, height, tallest: height * 3 / 2);
        if (index < 0 && _top + height <= side && width <= side)
        {
            index = _shelves.Count;
            _shelves.Add((_top, height, 0));
            _top += height;
        }

        // No new shelf fits, so any shelf tall enough will do.
        if (index < 0)
            index = FindShelf(width, height, tallest: side);

        corner = default;
        if (index < 0)
            return false;

        var found = _shelves[index];
        corner = new Vector2Int(found.Used, found.Y);
        _shelves[index] = found with { Used = found.Used + width };
        return true;
    }

    private int FindShelf(int width, int height, int tallest) =>
        _shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height <= tallest && shelf.Used + width <= side);
}
