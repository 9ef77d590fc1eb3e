using SkiaSharp;

namespace Kova.Engine.Drawing;

/// <summary>
/// Holds baked art and glyphs on shared pages, so that they draw in one batch. When memory runs short, what was drawn
/// longest ago is dropped, and so is what went out of use with the scenes unloaded before a loading screen lifts:
/// check <see cref="TextureRegion.IsValid"/> before reusing a region.
/// </summary>
public static class Atlas
{
    private const int Padding = 1;
    internal const int LargestSharedSide = 768;
    private const int PageBudget = 6; // of up to 32 MB each
    private const int LooseBudget = 16 << 20; // pixels
    private const int IdleFrames = 600;

    // A page goes as a loading screen lifts while what is in use of it covers less than this share of what was baked
    // onto it: what is left is baked again, onto fuller pages.
    private const float LeastUsedShare = 0.5f;

    private static readonly List<AtlasPage> Pages = [];
    private static readonly List<Texture> Loose = [];

    // The textures of their own that parts shown only at times drew, each with the frame in which its part went.
    private static readonly Dictionary<Texture, int> LeftByHidden = [];

    // The frame in which the first scene went since the art last gave way, if one has.
    private static int? _firstUnload;

    /// <summary>The count of drawn frames.</summary>
    internal static int Frame { get; private set; }

    /// <summary>
    /// Whether a scene has gone, or a part that is baked only while shown was switched off, since the art last gave
    /// way, so that some of it may be out of use.
    /// </summary>
    internal static bool SceneGone => Since is not null;

    // The frame since which what was not drawn or asked for may be out of use: art that only the scenes that went showed
    // was drawn before the first of them went, and what only the parts switched off showed before the last of them
    // was.
    private static int? Since =>
        (_firstUnload, BakedWhileShown.LastHidden) switch
        {
            ({ } unload, { } hidden) => Math.Min(unload, hidden),
            (var unload, var hidden) => unload ?? hidden,
        };

    /// <summary>
    /// Whether a loading screen's bake is under way. There a page may grow to its whole size, so that a room's art shares
    /// few pages. In play a page full at three quarters of its width makes way for a new one: its last growth copies it
    /// into the whole image beside it, and the art first seen in play, as a window that opens, takes little room.
    /// </summary>
    internal static bool Lifting { get; set; }

    /// <summary>
    /// While set, nothing is baked: what is baked already is asked for, and what is not is handed a region that is no
    /// longer valid, which is baked when it is next asked for.
    /// </summary>
    internal static bool AskingOnly { get; set; }

    // The texture behind that region: destroyed from the start.
    private static Texture Unbaked
    {
        get
        {
            if (field is null)
            {
                field = new Texture(1, 1);
                field.DestroyImmediate();
            }
            return field;
        }
    }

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
    ) => Bake(width, height, paint, kin, elsewhere).Region;

    /// <summary>As <see cref="Add"/>, for whoever draws the picture again: it asks its placement for the region each time.</summary>
    internal static AtlasPlacement Bake(
        int width,
        int height,
        Action<SKCanvas> paint,
        AtlasKin? kin = null,
        bool elsewhere = false
    )
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (AskingOnly)
            return new(Unbaked, 0);
        if (Math.Max(width, height) > LargestSharedSide)
            return new(AddLoose(width, height, paint, TextureWrap.Clamp, elsewhere), 0);

        int paddedWidth = width + 2 * Padding;
        int paddedHeight = height + 2 * Padding;
        var page = Place(paddedWidth, paddedHeight, kin, out int x, out int y);
        var texture = page.Texture;
        // A page that takes new art is in use again, however long it stood idle: it would go with that art at once.
        texture.LastDrawn = Frame;
        if (elsewhere)
            texture.Upload(x, y, paddedWidth, paddedHeight, () => Rasteriser.Paint(width, height, Padding, paint));
        else
            texture.Upload(new(x, y, paddedWidth, paddedHeight, Rasteriser.Paint(width, height, Padding, paint)));
        var min = new Vector2(x + Padding, y + Padding);
        var placement = new AtlasPlacement(
            new(texture, min / AtlasPage.Size, (min + new Vector2(width, height)) / AtlasPage.Size),
            paddedWidth * paddedHeight
        );
        page.Placements.Add(placement);
        return placement;
    }

    internal static Texture AddLoose(
        int width,
        int height,
        Action<SKCanvas> paint,
        TextureWrap wrap,
        bool elsewhere = false
    )
    {
        if (AskingOnly)
            return Unbaked;
        var texture = elsewhere
            ? Texture.PaintedElsewhere(width, height, paint, wrap)
            : Texture.Painted(width, height, paint, wrap);
        texture.LastDrawn = Frame;
        Loose.Add(texture);
        return texture;
    }

    /// <summary>Notes that a scene has gone: the art that only it showed may give way at the next loading screen.</summary>
    internal static void SceneUnloaded() => _firstUnload ??= Frame;

    /// <summary>
    /// Gives back the art that went out of use with the scenes unloaded, and the parts baked only while shown switched
    /// off, since it last did: call it as a loading screen lifts, once the loaded scenes have asked for the art that
    /// they show, and between frames. In use is what was drawn or asked for since the first of those scenes went, or
    /// since the last of those parts was switched off. Loose textures out of use are destroyed, and so are the pages
    /// of which what is in use covers less than half of what was baked onto them; what of it is in use is baked again
    /// when next asked for. The drawings out of use let go of their parse.
    /// </summary>
    internal static void ReleaseUnused()
    {
        if (Since is not { } since)
            return;
        _firstUnload = null;
        BakedWhileShown.Released();
        Art.LetGoUnused(since);
        foreach (var texture in Loose.Where(texture => texture.LastDrawn < since).ToList())
        {
            texture.DestroyImmediate();
            Loose.Remove(texture);
        }
        foreach (var page in Pages.ToList())
        {
            long placed = page.Placements.Sum(placement => (long)placement.Area);
            long used = page
                .Placements.Where(placement => placement.LastAsked >= since)
                .Sum(placement => (long)placement.Area);
            if (used >= LeastUsedShare * placed)
                continue;
            page.Texture.DestroyImmediate();
            Pages.Remove(page);
        }
    }

    /// <summary>
    /// A part shown only at times has been switched off: those of these textures that are loose and that nothing draws
    /// in the next frame go before the one after it.
    /// </summary>
    internal static void PartHidden(IEnumerable<Texture> drawn)
    {
        foreach (var texture in drawn)
        {
            if (Loose.Contains(texture))
                LeftByHidden[texture] = Frame;
        }
    }

    /// <summary>Drops idle textures. Runs between frames, when no draw list refers to them.</summary>
    internal static void NextFrame()
    {
        LetGoOfHidden();
        Frame++;
        TrimLoose();
        TrimPages();
    }

    // What another part still shows, as a drive's layers that share the loading screen's bakes, stays.
    private static void LetGoOfHidden()
    {
        if (LeftByHidden.Count == 0)
            return;
        foreach (var (texture, hiddenIn) in LeftByHidden.ToList())
        {
            if (Frame <= hiddenIn)
                continue;
            LeftByHidden.Remove(texture);
            if (texture.LastDrawn <= hiddenIn && Loose.Remove(texture))
                texture.DestroyImmediate();
        }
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

    private static AtlasPage Place(int width, int height, AtlasKin? kin, out int x, out int y)
    {
        // Kin first, then newest first: what is baked together tends to be drawn together.
        var page =
            kin?.Page is { } known && Pages.Contains(known) && known.TryPlace(width, height, Lifting, out x, out y)
                ? known
                : PlaceNewestFirst(width, height, out x, out y);
        if (kin is not null)
            kin.Page = page;
        return page;
    }

    private static AtlasPage PlaceNewestFirst(int width, int height, out int x, out int y)
    {
        for (int i = Pages.Count - 1; i >= 0; i--)
        {
            if (Pages[i].TryPlace(width, height, Lifting, out x, out y))
                return Pages[i];
        }
        var page = NewPage();
        page.TryPlace(width, height, Lifting, out x, out y);
        return page;
    }

    private static AtlasPage NewPage()
    {
        Pages.Add(new AtlasPage());
        return Pages[^1];
    }
}

/// <summary>
/// A baked picture's region, with when it was last asked for, by which the atlas knows which of its pages' art is in
/// use. A loose texture's placement covers no page.
/// </summary>
internal sealed class AtlasPlacement(TextureRegion region, int area)
{
    private readonly TextureRegion _region = region;

    /// <summary>The pixels that it takes on its page, padding and all.</summary>
    public int Area => area;

    public int LastAsked { get; private set; } = Atlas.Frame;

    public bool IsValid => _region.IsValid;

    /// <summary>The region, to be drawn now.</summary>
    public TextureRegion Region
    {
        get
        {
            LastAsked = Atlas.Frame;
            return _region;
        }
    }
}

/// <summary>Pictures that are drawn together, such as the parts of one drawing, and so share a page where they can.</summary>
public sealed class AtlasKin
{
    internal AtlasPage? Page { get; set; }
}
