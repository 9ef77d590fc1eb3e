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

    // The pages that gave way in play, each with the page that its art in use was copied to: each goes once the device
    // has made the copies.
    private static readonly List<(Texture Page, Texture Copy)> Retiring = [];

    // The frame in which a loading screen's bake last ended: what was asked for after it is what play has shown since.
    private static int _lifted = int.MinValue;

    // The frame in which the first scene went since the art last gave way, if one has.
    private static int? _firstUnload;

    // A reset engine starts with no art of the world before it: kept, its pages filled what the next world baked, and
    // its scenes gone since made that world's first lift give them way, as the frames before it had not.
    static Atlas() => GameLoop.OnReset += Forget;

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
    internal static bool Lifting
    {
        get;
        set
        {
            if (field && !value)
                _lifted = Frame;
            field = value;
        }
    }

    /// <summary>
    /// While set, what is baked or asked for is held for what is shown later, as the screens' art that a level asks for
    /// at its lift: where a page gives way in play, it counts as shown, and goes to the copy. Not shown yet, a level's
    /// cards were left behind as the first page gave way, a moment into the room, and baked again in play as they were
    /// dealt. It holds until the next lift, which holds what is still asked for.
    /// </summary>
    internal static bool ForLater { get; set; }

    /// <summary>Lets go, as a loading screen lifts, of what was held for later: what is still wanted is asked for again.</summary>
    internal static void LetGoOfLater()
    {
        foreach (var page in Pages)
        foreach (var placement in page.Placements)
            placement.HeldForLater = false;
    }

    /// <summary>
    /// While set, nothing is baked: what is baked already is asked for, and what is not is handed a region that is no
    /// longer valid, which is baked when it is next asked for.
    /// </summary>
    internal static bool AskingOnly { get; set; }

    // While a trial of a loading screen's bake finds where its art goes, the texture of the regions that it hands out:
    // each picture is placed once, as in the bake, and baked for real once the trial has ended and the region with it.
    private static Texture? _trial;

    // The kin whose page the trial moved, with the page that each had before it.
    private static readonly Dictionary<AtlasKin, AtlasPage?> KinBeforeTrial = [];

    // The sizes that the trial's new pages ended at, oldest first: the bake after it makes its new pages at them.
    private static readonly Queue<Vector2Int> SizesAhead = [];

    /// <summary>
    /// Runs a loading screen's bake twice: first as a trial that only places its art, as the bake will, then for real,
    /// with the pages put back as full as they were and each image made at once at the size that the trial left its
    /// page at. The pictures lie where they would have: only the images differ. Grown a step at a time as its art came,
    /// a page's larger image was made while the smaller still held that art, both on the device at once: 56 MB as a
    /// lift's first page grew from three quarters of its width to the whole, a session's highest moment. Call it while
    /// <see cref="Lifting"/>.
    /// </summary>
    internal static void BakeSizedAhead(Action bake)
    {
        int pagesBefore = Pages.Count;
        var saved = Pages.Select(page => page.Save()).ToList();
        int growths = AtlasPage.Growths;
        (AskingOnly, _trial) = (true, new Texture(1, 1));
        try
        {
            bake();
        }
        finally
        {
            AskingOnly = false;
            _trial.DestroyImmediate();
            _trial = null;
            // Never drawn, the trial's pages have no image on the device.
            foreach (var page in Pages.Skip(pagesBefore))
            {
                SizesAhead.Enqueue(page.Bound);
                page.Texture.DestroyImmediate();
            }
            Pages.RemoveRange(pagesBefore, Pages.Count - pagesBefore);
            // A page already there, as the one that the loading screen's own art opened, grows once from what it held
            // before the bake.
            var bounds = Pages.Select(page => page.Bound).ToList();
            AtlasPage.Growths = growths;
            for (int i = 0; i < pagesBefore; i++)
            {
                Pages[i].Restore(saved[i]);
                Pages[i].GrowImageTo(bounds[i]);
            }
            foreach (var (kin, page) in KinBeforeTrial)
                kin.Page = page;
            KinBeforeTrial.Clear();
        }
        try
        {
            bake();
        }
        finally
        {
            SizesAhead.Clear();
        }
    }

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
        bool shared = Math.Max(width, height) <= LargestSharedSide;
        int paddedWidth = width + 2 * Padding;
        int paddedHeight = height + 2 * Padding;
        if (AskingOnly)
        {
            if (_trial is null || !shared)
                return new(Unbaked);
            Place(paddedWidth, paddedHeight, kin, out int atX, out int atY);
            return new(_trial, new(atX, atY, paddedWidth, paddedHeight));
        }
        if (!shared)
            return new(AddLoose(width, height, paint, TextureWrap.Clamp, elsewhere));

        var page = Place(paddedWidth, paddedHeight, kin, out int x, out int y);
        var texture = page.Texture;
        // A page that takes new art is in use again, however long it stood idle: it would go with that art at once.
        texture.LastDrawn = Frame;
        if (elsewhere)
            texture.Upload(x, y, paddedWidth, paddedHeight, () => Rasteriser.Paint(width, height, Padding, paint));
        else
            texture.Upload(new(x, y, paddedWidth, paddedHeight, Rasteriser.Paint(width, height, Padding, paint)));
        var placement = new AtlasPlacement(texture, new(x, y, paddedWidth, paddedHeight)) { HeldForLater = ForLater };
        page.Placements.Add(placement);
        return placement;
    }

    /// <summary>The region of a picture placed with its padding at a spot of a page.</summary>
    internal static TextureRegion RegionAt(Texture page, AtlasSpot spot)
    {
        var min = new Vector2(spot.X + Padding, spot.Y + Padding);
        var max = new Vector2(spot.X + spot.Width - Padding, spot.Y + spot.Height - Padding);
        return new(page, min / AtlasPage.Size, max / AtlasPage.Size);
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

    /// <summary>
    /// The loaded scenes are about to be left: those of the loose textures that nothing draws in the next frame go
    /// before the one after it, as a hidden part's do. Shown again, they are baked again.
    /// </summary>
    internal static void LeavingScenes()
    {
        foreach (var texture in Loose)
            LeftByHidden[texture] = Frame;
    }

    // Everything baked goes, and so does what waited to give way. The count of frames goes on: the drawings loaded
    // stay, and each knows when it was last drawn by it.
    private static void Forget()
    {
        foreach (
            var texture in Pages.Select(page => page.Texture).Concat(Loose).Concat(Retiring.Select(old => old.Page))
        )
            texture.DestroyImmediate();
        Pages.Clear();
        Loose.Clear();
        Retiring.Clear();
        LeftByHidden.Clear();
        KinBeforeTrial.Clear();
        SizesAhead.Clear();
        (Lifting, ForLater, AskingOnly) = (false, false, false);
        (_lifted, _firstUnload) = (int.MinValue, null);
    }

    /// <summary>Drops idle textures. Runs between frames, when no draw list refers to them.</summary>
    internal static void NextFrame()
    {
        LetGoOfHidden();
        Frame++;
        Retire();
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

    // Between frames, when no draw list refers to them: the pages whose art in use the device has copied.
    private static void Retire() =>
        Retiring.RemoveAll(static retiring =>
        {
            if (retiring.Copy.Exists() && retiring.Copy.HasUploads)
                return false;
            retiring.Page.DestroyImmediate();
            return true;
        });

    private static AtlasPage Place(int width, int height, AtlasKin? kin, out int x, out int y)
    {
        if (!Lifting && !Pages.Any(page => page.Fits(width, height)) && CopyInUse() is { } copy)
        {
            // The copy takes the picture where it grows by no more than a new page costs. Grown further, as from 2048
            // square to 3072 by 2048 for one card of a room's first offer, it stood at three quarters of the page that it
            // came from, beside it, until the device had copied: a session's highest moment, for a page that ended 8 MB
            // smaller. A new page for the picture costs 4 MB at that moment, and the copy stays at half.
            var taking = copy.TryPlaceGrowingLittle(width, height, out x, out y) ? copy : NewPage();
            if (taking != copy)
                taking.TryPlace(width, height, growWhole: false, out x, out y);
            if (kin is not null)
                kin.Page = taking;
            return taking;
        }
        // Kin first, then newest first: what is baked together tends to be drawn together.
        var page =
            kin?.Page is { } known && Pages.Contains(known) && known.TryPlace(width, height, Lifting, out x, out y)
                ? known
                : PlaceNewestFirst(width, height, out x, out y);
        if (kin is not null)
        {
            if (_trial is not null)
                KinBeforeTrial.TryAdd(kin, kin.Page);
            kin.Page = page;
        }
        return page;
    }

    /// <summary>
    /// In play, where no page has room without growing: the page with the most room that holds art not shown since the
    /// loading screen lifted, where what play has shown covers less than half of what was baked onto it, gives way to a
    /// page that holds only what was shown, copied on the device, and is given back once copied. What was not shown is
    /// baked again when next asked for. Grown instead, a page held its smaller and its larger image at once, and a run's
    /// pages grew to hold new art beside a page of which play showed a sixth: a session's peak, 82 MB of textures. A
    /// page that would shrink by less than half stays, and is looked at again once it has stood for ten seconds more.
    /// </summary>
    private static AtlasPage? CopyInUse()
    {
        AtlasPage? giving = null;
        long most = 0;
        foreach (var page in Pages)
        {
            if (page.KeptAt is { } kept && Frame - kept <= IdleFrames)
                continue;
            long placed = 0;
            long shown = 0;
            foreach (var placement in page.Placements)
            {
                placed += placement.Area;
                if (ShownSinceLift(placement))
                    shown += placement.Area;
            }
            long room = (long)page.Texture.Stored.X * page.Texture.Stored.Y - shown;
            // Only a page that would not shrink by half is kept: another that would, with less room, waits its turn.
            if (shown >= LeastUsedShare * placed)
                page.KeptAt = Frame;
            else if (room > most)
                (giving, most) = (page, room);
        }
        if (giving is null)
            return null;

        var copy = new AtlasPage();
        List<(AtlasPlacement Placement, int X, int Y)> moves = [];
        foreach (
            var placement in giving
                .Placements.Where(ShownSinceLift)
                .OrderByDescending(placement => placement.Spot.Height)
        )
        {
            var spot = placement.Spot;
            if (copy.TryPlace(spot.Width, spot.Height, growWhole: false, out int x, out int y))
                moves.Add((placement, x, y));
        }
        var (from, to) = (giving.Texture.Stored, copy.Texture.Stored);
        if (2L * to.X * to.Y > (long)from.X * from.Y)
        {
            giving.KeptAt = Frame;
            copy.Texture.DestroyImmediate();
            return null;
        }
        foreach (var (placement, x, y) in moves)
        {
            var spot = placement.Spot;
            copy.Texture.CopyFrom(giving.Texture, new(spot.X, spot.Y), x, y, spot.Width, spot.Height);
            placement.MoveTo(copy.Texture, new(x, y, spot.Width, spot.Height));
            copy.Placements.Add(placement);
        }
        copy.Texture.LastDrawn = Frame;
        Pages.Remove(giving);
        Pages.Add(copy);
        Retiring.Add((giving.Texture, copy.Texture));
        return copy;
    }

    private static bool ShownSinceLift(AtlasPlacement placement) =>
        placement.LastAsked > _lifted || placement.HeldForLater;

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
        Pages.Add(new AtlasPage(Lifting && _trial is null && SizesAhead.TryDequeue(out var size) ? size : default));
        return Pages[^1];
    }
}

/// <summary>
/// A baked picture's region, with when it was last asked for, by which the atlas knows which of its pages' art is in
/// use. A loose texture's placement covers no page.
/// </summary>
internal sealed class AtlasPlacement
{
    private TextureRegion _region;

    /// <summary>A picture on a page, at a spot that takes its padding too.</summary>
    public AtlasPlacement(Texture page, AtlasSpot spot)
    {
        _region = Atlas.RegionAt(page, spot);
        Spot = spot;
    }

    /// <summary>A loose texture: it covers no page.</summary>
    public AtlasPlacement(Texture loose) => _region = loose;

    /// <summary>Where it lies on its page, padding and all.</summary>
    public AtlasSpot Spot { get; private set; }

    /// <summary>The pixels that it takes on its page, padding and all.</summary>
    public int Area => Spot.Width * Spot.Height;

    /// <summary>Moves it to another page, which its pixels are copied to.</summary>
    public void MoveTo(Texture page, AtlasSpot spot)
    {
        _region = Atlas.RegionAt(page, spot);
        Spot = spot;
    }

    public int LastAsked { get; private set; } = Atlas.Frame;

    /// <summary>Whether it is held for what is shown later; see <see cref="Atlas.ForLater"/>.</summary>
    public bool HeldForLater { get; set; }

    public bool IsValid => _region.IsValid;

    /// <summary>The region, to be drawn now.</summary>
    public TextureRegion Region
    {
        get
        {
            LastAsked = Atlas.Frame;
            HeldForLater |= Atlas.ForLater;
            return _region;
        }
    }
}

/// <summary>Pictures that are drawn together, such as the parts of one drawing, and so share a page where they can.</summary>
public sealed class AtlasKin
{
    internal AtlasPage? Page { get; set; }
}

/// <summary>Where a picture lies on its page, in pixels from the page's first row, padding and all.</summary>
internal readonly record struct AtlasSpot(int X, int Y, int Width, int Height);
