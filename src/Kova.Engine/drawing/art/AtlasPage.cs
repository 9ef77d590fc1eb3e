namespace Kova.Engine.Drawing;

/// <summary>
/// One texture of the atlas, filled from the bottom along its skyline: each picture goes where its top stays lowest.
/// Its corner is white, for untextured shapes. It starts small and grows, a side at a time, as what it holds needs: a
/// software renderer clears a texture's every pixel when it is made, so a page costs all that it could hold at once.
/// It grows no taller than half its whole width: growing makes the larger image while the smaller is still there, and a
/// full square would cost 96 MB at that moment. In play it grows to no more than three quarters of its whole width: its
/// last growth held both images, 56 MB, at once in the middle of a run, where a new page takes 4. Where what it will
/// hold is known ahead, as behind a loading screen, its image is made at that size at once, and what it holds is still
/// packed within the bounds that it grows a side at a time, so that each picture lies where it would have lain.
/// </summary>
internal sealed class AtlasPage
{
    // Large enough that a room's art, baked at the sizes it is seen at, shares a page or two: each switch between
    // pages in the drawing order costs a draw call.
    public const int Size = 4096;
    private const int TallestStored = Size / 2;
    private const int FirstSize = 1024;
    private const int WidestStep = Size / 4;

    // What a page grows taller by. Doubled, a page that a loading screen's bake filled to just over 2048 by 1024 was
    // made 2048 square, 16 MB for 9 of art. Growing taller raises the ceiling over the whole skyline, so the page packs
    // as densely. Widened by as little, a page left strips too narrow for the next pictures, which grew it again: a
    // drive's first page held 74 % of its pixels where it had held 85 %.
    private const int TallerStep = FirstSize / 2;
    private const int WhiteSize = 4;

    // How high the page is filled along its width, left to right: each step, from where it starts.
    private readonly List<(int X, int Top)> _skyline = [(0, 0)];

    // The size within which the pictures are packed, grown a side at a time: never more than the image.
    private Vector2Int _bound = new(FirstSize, FirstSize);

    /// <param name="sizeAhead">The size of its image, where what it will hold is known ahead: else it starts small.</param>
    public AtlasPage(Vector2Int sizeAhead = default)
    {
        Texture.Stored = Larger(_bound, sizeAhead);
        TryPlace(WhiteSize, WhiteSize, growWhole: false, out int x, out int y);
        var white = new PixelBuffer(WhiteSize * WhiteSize * 4);
        white.Span.Fill(byte.MaxValue);
        Texture.Upload(new(x, y, WhiteSize, WhiteSize, white));
    }

    /// <summary>How many times a page has grown, all pages together.</summary>
    internal static int Growths { get; set; }

    public static Vector2 WhiteSpot => new(WhiteSize / 2f / Size);

    public Texture Texture { get; } = new(Size, Size) { IsAtlasPage = true, LastDrawn = Atlas.Frame };

    /// <summary>What has been baked onto the page.</summary>
    public List<AtlasPlacement> Placements { get; } = [];

    /// <summary>
    /// Finds room, growing the page if it must, and false once it is full at its whole size, or, unless it may grow to
    /// that, at the largest size that it grows to in play.
    /// </summary>
    public bool TryPlace(int width, int height, bool growWhole, out int x, out int y)
    {
        while (!TryPlaceWithin(_bound, width, height, out x, out y))
        {
            var bound = _bound;
            // Within an image made larger ahead, the bounds grow for nothing.
            if (
                bound.Y == TallestStored
                && (bound.X >= Size || (bound.X >= Size - WidestStep && !growWhole && bound.X >= Texture.Stored.X))
            )
                return false;
            // Wider first: the new part stands empty. Once as tall as it grows, a page widens a quarter of its whole
            // width at a time, so that what holds a little more than half of it takes no whole page.
            if (bound.X <= bound.Y || bound.Y == TallestStored)
            {
                _bound = new(bound.Y == TallestStored ? bound.X + WidestStep : bound.X * 2, bound.Y);
                _skyline.Add((bound.X, 0));
            }
            else
                _bound = new(bound.X, bound.Y + TallerStep);
            GrowImageTo(_bound);
        }
        return true;
    }

    /// <summary>
    /// As <see cref="TryPlace"/> in play, where the image grows by no more than a new page's first image holds: else the
    /// page is left as it was, and false.
    /// </summary>
    public bool TryPlaceGrowingLittle(int width, int height, out int x, out int y)
    {
        var (saved, growths, before) = (Save(), Growths, Texture.Stored);
        if (
            TryPlace(width, height, growWhole: false, out x, out y)
            && (long)Texture.Stored.X * Texture.Stored.Y - (long)before.X * before.Y <= (long)FirstSize * FirstSize
        )
            return true;
        Restore(saved);
        Growths = growths;
        return false;
    }

    /// <summary>The size within which what it holds is packed.</summary>
    public Vector2Int Bound => _bound;

    /// <summary>
    /// Makes its image at once as large as <paramref name="size"/>, where it will hold that much: grown a step at a time,
    /// each larger image is made while the smaller still holds the art.
    /// </summary>
    public void GrowImageTo(Vector2Int size)
    {
        var stored = Texture.Stored;
        var grown = Larger(stored, size);
        if (grown == stored)
            return;
        Texture.Stored = grown;
        Growths++;
    }

    private static Vector2Int Larger(Vector2Int a, Vector2Int b) => new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));

    /// <summary>How full the page is, to be put back as it was with <see cref="Restore"/>.</summary>
    public (Vector2Int Stored, Vector2Int Bound, (int X, int Top)[] Skyline) Save() =>
        (Texture.Stored, _bound, [.. _skyline]);

    public void Restore((Vector2Int Stored, Vector2Int Bound, (int X, int Top)[] Skyline) saved)
    {
        (Texture.Stored, _bound) = (saved.Stored, saved.Bound);
        _skyline.Clear();
        _skyline.AddRange(saved.Skyline);
    }

    /// <summary>Whether a picture fits the page at the size that it has now.</summary>
    public bool Fits(int width, int height) => Find(Texture.Stored, width, height, out _, out _);

    /// <summary>When the page was last found to hold too much in use to be worth copying from; see Atlas.</summary>
    public int? KeptAt { get; set; }

    private bool TryPlaceWithin(Vector2Int stored, int width, int height, out int x, out int y)
    {
        if (!Find(stored, width, height, out x, out y))
            return false;
        Raise(x, width, y + height);
        return true;
    }

    private bool Find(Vector2Int stored, int width, int height, out int x, out int y)
    {
        (x, y) = (0, int.MaxValue);
        for (int i = 0; i < _skyline.Count && _skyline[i].X + width <= stored.X; i++)
        {
            int left = _skyline[i].X;
            int bottom = 0;
            for (int j = i; j < _skyline.Count && _skyline[j].X < left + width; j++)
                bottom = Math.Max(bottom, _skyline[j].Top);
            if (bottom < y && bottom + height <= stored.Y)
                (x, y) = (left, bottom);
        }
        return y != int.MaxValue;
    }

    // The steps under the new picture give way to one at its top; the last of them goes on beyond it.
    private void Raise(int left, int width, int top)
    {
        int right = left + width;
        int first = _skyline.FindIndex(step => step.X == left);
        int after = first;
        while (after < _skyline.Count && _skyline[after].X < right)
            after++;
        int resumes = _skyline[after - 1].Top;
        _skyline.RemoveRange(first, after - first);
        _skyline.Insert(first, (left, top));
        bool bounded = first + 1 < _skyline.Count && _skyline[first + 1].X == right;
        if (!bounded && right < _bound.X)
            _skyline.Insert(first + 1, (right, resumes));
        if (first + 1 < _skyline.Count && _skyline[first + 1].Top == top)
            _skyline.RemoveAt(first + 1);
        if (first > 0 && _skyline[first - 1].Top == top)
            _skyline.RemoveAt(first);
    }
}
