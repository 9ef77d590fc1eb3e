namespace Kova.Engine.Drawing;

/// <summary>
/// One texture of the atlas, filled shelf by shelf. Its corner is white, for untextured shapes. It starts small and
/// grows, a side at a time, as what it holds needs: a software renderer clears a texture's every pixel when it is
/// made, so a page costs all that it could hold at once.
/// </summary>
internal sealed class AtlasPage
{
    // Large enough that a room's art, baked at the sizes it is seen at, shares a page or two: each switch between
    // pages in the drawing order costs a draw call.
    public const int Size = 4096;
    private const int FirstSize = 1024;
    private const int WhiteSize = 4;

    private readonly List<(int Y, int Height, int Used)> _shelves = [];
    private int _top;

    public AtlasPage()
    {
        Texture.Stored = new(FirstSize, FirstSize);
        TryPlace(WhiteSize, WhiteSize, out int x, out int y);
        var white = new PixelBuffer(WhiteSize * WhiteSize * 4);
        white.Span.Fill(byte.MaxValue);
        Texture.Upload(new(x, y, WhiteSize, WhiteSize, white));
    }

    public static Vector2 WhiteSpot => new(WhiteSize / 2f / Size);

    public Texture Texture { get; } = new(Size, Size) { IsAtlasPage = true, LastDrawn = Atlas.Frame };

    /// <summary>Finds room, growing the page if it must, and false once it is full at its whole size.</summary>
    public bool TryPlace(int width, int height, out int x, out int y)
    {
        while (!TryPlaceWithin(Texture.Stored, width, height, out x, out y))
        {
            var stored = Texture.Stored;
            if (stored.X == Size && stored.Y == Size)
                return false;
            // Wider first: every shelf has room again.
            Texture.Stored = stored.X <= stored.Y ? new(stored.X * 2, stored.Y) : new(stored.X, stored.Y * 2);
        }
        return true;
    }

    private bool TryPlaceWithin(Vector2Int stored, int width, int height, out int x, out int y)
    {
        for (int i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            bool snug = height <= shelf.Height && shelf.Height <= height * 3 / 2 + 8;
            if (!snug || shelf.Used + width > stored.X)
                continue;
            (x, y) = (shelf.Used, shelf.Y);
            _shelves[i] = shelf with { Used = shelf.Used + width };
            return true;
        }

        int shelfHeight = (height + 7) / 8 * 8;
        (x, y) = (0, _top);
        if (_top + shelfHeight > stored.Y || width > stored.X)
            return false;
        _shelves.Add((_top, shelfHeight, width));
        _top += shelfHeight;
        return true;
    }
}
