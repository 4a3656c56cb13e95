namespace Valmora.Engine.Text;

/// <summary>Places rectangles left to right in rows ("shelves") as tall as their tallest member.</summary>
internal sealed class ShelfPacker(int width, int height)
{
    private int _x;
    private int _y;
    private int _shelfHeight;

    public int Width => width;

    public int Height => height;

    /// <summary>The lower-left corner for a w x h rectangle, or false when the area is full.</summary>
    public bool TryPlace(int w, int h, out int x, out int y)
    {
        if (_x + w > width)
        {
            _y += _shelfHeight;
            _x = 0;
            _shelfHeight = 0;
        }
        x = _x;
        y = _y;
        if (w > width || _y + h > height)
            return false;
        _x += w;
        if (h > _shelfHeight)
            _shelfHeight = h;
        return true;
    }
}
