namespace Kova.Engine.Drawing;

/// <summary>One texture of the atlas, filled shelf by shelf. Its corner is white, for untextured shapes.</summary>
internal sealed class AtlasPage
{
    // A software renderer clears a texture's every pixel when it is made, so a page costs all of its 16 MB at once,
    // however little it holds. Each switch between pages in the drawing order costs a draw call, but a drawing's parts
    // share one, and a room's art fills a handful.
    public const int Size = 2048;
    private const int WhiteSize = 4;

    private readonly List<(int Y, int Height, int Used)> _shelves = [];
    private int _top;

    public AtlasPage()
    {
        TryPlace(WhiteSize, WhiteSize, out int x, out int y);
        var white = new PixelBuffer(WhiteSize * WhiteSize * 4);
        white.Span.Fill(byte.MaxValue);
        Texture.Upload(new(x, y, WhiteSize, WhiteSize, white));
    }

    public static Vector2 WhiteSpot => new(WhiteSize / 2f / Size);

    public Texture Texture { get; } = new(Size, Size) { IsAtlasPage = true, LastDrawn = Atlas.Frame };

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        for (int i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            bool snug = height <= shelf.Height && shelf.Height <= height * 3 / 2 + 8;
            if (!snug || shelf.Used + width > Size)
                continue;
            (x, y) = (shelf.Used, shelf.Y);
            _shelves[i] = shelf with { Used = shelf.Used + width };
            return true;
        }

        int shelfHeight = (height + 7) / 8 * 8;
        (x, y) = (0, _top);
        if (_top + shelfHeight > Size)
            return false;
        _shelves.Add((_top, shelfHeight, width));
        _top += shelfHeight;
        return true;
    }
}
