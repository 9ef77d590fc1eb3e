using SkiaSharp;

namespace Kova.Engine.Drawing;

/// <summary>
/// Holds baked art and glyphs on shared pages, so that they draw in one batch. When memory runs short, what was drawn
/// longest ago is dropped: check <see cref="TextureRegion.IsValid"/> before reusing a region.
/// </summary>
public static class Atlas
{
    private const int Padding = 1;
    internal const int LargestSharedSide = 768;
    private const int PageBudget = 3; // of up to 64 MB each
    private const int LooseBudget = 16 << 20; // pixels
    private const int IdleFrames = 600;

    private static readonly List<AtlasPage> Pages = [];
    private static readonly List<Texture> Loose = [];

    /// <summary>The count of drawn frames.</summary>
    internal static int Frame { get; private set; }

    internal static Texture AnyPage => (Pages.Count > 0 ? Pages[^1] : NewPage()).Texture;

    /// <summary>
    /// Bakes a picture, painted in pixels with y down. Filtering never reaches its neighbours. Pictures of one
    /// <paramref name="kin"/> go onto the page of the last of them while it has room, so that they batch together.
    /// </summary>
    /// <param name="elsewhere">
    /// The painting reads nothing that may change, so it may run on another thread while the frame goes on.
    /// </param>
    public static TextureRegion Add(
        int width,
        int height,
        Action<SKCanvas> paint,
        AtlasKin? kin = null,
        bool elsewhere = false
    )
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (Math.Max(width, height) > LargestSharedSide)
            return AddLoose(width, height, paint, TextureWrap.Clamp, elsewhere);

        int paddedWidth = width + 2 * Padding;
        int paddedHeight = height + 2 * Padding;
        var texture = Place(paddedWidth, paddedHeight, kin, out int x, out int y);
        if (elsewhere)
            texture.Upload(x, y, paddedWidth, paddedHeight, () => Rasteriser.Paint(width, height, Padding, paint));
        else
            texture.Upload(new(x, y, paddedWidth, paddedHeight, Rasteriser.Paint(width, height, Padding, paint)));
        var min = new Vector2(x + Padding, y + Padding);
        return new(texture, min / AtlasPage.Size, (min + new Vector2(width, height)) / AtlasPage.Size);
    }

    internal static Texture AddLoose(
        int width,
        int height,
        Action<SKCanvas> paint,
        TextureWrap wrap,
        bool elsewhere = false
    )
    {
        var texture = elsewhere
            ? Texture.PaintedElsewhere(width, height, paint, wrap)
            : Texture.Painted(width, height, paint, wrap);
        texture.LastDrawn = Frame;
        Loose.Add(texture);
        return texture;
    }

    /// <summary>Drops idle textures. Runs between frames, when no draw list refers to them.</summary>
    internal static void NextFrame()
    {
        Frame++;
        TrimLoose();
        TrimPages();
    }

    // Within the budget even idle art stays: it may have been preloaded for the far end of the level.
    private static void TrimLoose()
    {
        long pixels = 0;
        Texture? stalest = null;
        foreach (var texture in Loose)
        {
            pixels += texture.Width * texture.Height;
            if (stalest is null || texture.LastDrawn < stalest.LastDrawn)
                stalest = texture;
        }
        if (pixels <= LooseBudget || Frame - stalest!.LastDrawn <= IdleFrames)
            return;
        stalest.DestroyImmediate();
        Loose.Remove(stalest);
    }

    // Over the budget, a page that has stood idle goes: one drawn of late would only be baked again at once, page
    // after page, in every frame.
    private static void TrimPages()
    {
        if (Pages.Count <= PageBudget)
            return;
        var stalest = Pages.MinBy(static page => page.Texture.LastDrawn)!;
        if (Frame - stalest.Texture.LastDrawn <= IdleFrames)
            return;
        stalest.Texture.DestroyImmediate();
        Pages.Remove(stalest);
    }

    private static Texture Place(int width, int height, AtlasKin? kin, out int x, out int y)
    {
        // Kin first, then newest first: what is baked together tends to be drawn together.
        var page =
            kin?.Page is { } known && Pages.Contains(known) && known.TryPlace(width, height, out x, out y)
                ? known
                : PlaceNewestFirst(width, height, out x, out y);
        if (kin is not null)
            kin.Page = page;
        return page.Texture;
    }

    private static AtlasPage PlaceNewestFirst(int width, int height, out int x, out int y)
    {
        for (int i = Pages.Count - 1; i >= 0; i--)
        {
            if (Pages[i].TryPlace(width, height, out x, out y))
                return Pages[i];
        }
        var page = NewPage();
        page.TryPlace(width, height, out x, out y);
        return page;
    }

    private static AtlasPage NewPage()
    {
        Pages.Add(new AtlasPage());
        return Pages[^1];
    }
}

/// <summary>Pictures that are drawn together, such as the parts of one drawing, and so share a page where they can.</summary>
public sealed class AtlasKin
{
    internal AtlasPage? Page { get; set; }
}
