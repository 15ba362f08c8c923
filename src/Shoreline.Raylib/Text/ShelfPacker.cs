namespace Shoreline.Raylib.Text;

/// <summary>
/// Places rectangles on one square page in shelves (rows as tall as their first rectangle), left to right;
/// a rectangle goes on the first shelf it fits without wasting much height, else on a new shelf below.
/// </summary>
public sealed class ShelfPacker
{
    private readonly List<(int Y, int Height, int X)> _shelves = new();
    private int _nextShelfY;

    public ShelfPacker(int size) => Size = size;

    public int Size { get; }

    /// <summary>The top-left corner for a rectangle of this size, or null when the page has no room left for it.</summary>
    public (int X, int Y)? Place(int width, int height)
    {
        if (width > Size || height > Size) return null;
        for (var i = 0; i < _shelves.Count; i++)
        {
            var (y, h, x) = _shelves[i];
            // a shelf takes rectangles of up to its height, and not much lower ones
            if (height > h || height < h * 3 / 4 || x + width > Size) continue;
            _shelves[i] = (y, h, x + width);
            return (x, y);
        }
        if (_nextShelfY + height > Size) return null;
        _shelves.Add((_nextShelfY, height, width));
        _nextShelfY += height;
        return (0, _nextShelfY - height);
    }
}
