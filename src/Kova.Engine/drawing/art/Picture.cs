using SkiaSharp;

namespace Kova.Engine.Drawing;

/// <summary>
/// Vector art that is baked at the sizes at which it is seen, to within an eighth of an octave, and a quarter octave
/// finer if it shares a page; a picture that is being zoomed into is baked a half octave ahead.
/// </summary>
/// <param name="ready">
/// If given, makes all that the painting reads and gives a painting of just that, which changes nothing and so may bake
/// on another thread: what it paints from stays its own, even if the picture lets go of it before the bake starts.
/// </param>
internal sealed class Picture(
    Vector2 size,
    Action<SKCanvas> paint,
    AtlasKin? kin = null,
    Func<Action<SKCanvas>>? ready = null
)
{
    private const int LargestSide = 4096;
    private const float SmallestSide = 8f;

    // Steps in an octave of scale. A bake takes the next fine step up, so that a large one holds at most a fifth more
    // pixels than are seen. A picture seen just larger than a bake of it serves, having been seen in the frame before, is
    // being zoomed into: it takes the next coarse step up, so that a zoom bakes it once each half octave rather than on
    // every fine step. One seen much larger is another use of it, such as a second layer of the same clouds, and so is
    // one seen again just larger after a while unseen, such as the rays behind another screen's prize: each is baked
    // as finely as the first.
    private const float FineSteps = 8f;
    private const float ZoomSteps = 2f;
    private static readonly float ZoomReach = MostStretch * MathF.Pow(2f, 1f / FineSteps);

    // A bake serves from a hair above its own scale down to about half of it, below which filtering skips pixels.
    private const float MostStretch = 1.03f;
    private const float MostShrink = 0.62f;

    // Art that shares a page is baked a quarter octave finer than it is seen: the parts of a character squash and
    // stretch as it moves, and a room's camera draws in and out a little, and a bake so tight that each of those baked
    // again would be a hitch. It costs two fifths more pixels, a third of what the pages hold: a screen's art, which
    // no camera moves and whose pops the coarser bake bridges, is baked at the size it is seen.
    private static readonly float Ahead = MathF.Pow(2f, 1f / 4f);

    // A bake up to a quarter octave too coarse still serves a picture that is seen so only for a moment, as an eye
    // that pops as its character is hit: a bake for each such moment would be a hitch, and the art is back at its own
    // size before the eye sees it soft. Seen too coarse for longer than a third of a second, frame after frame, it is
    // being zoomed into, and is baked finer.
    private static readonly float SquashReach = MathF.Pow(2f, 1f / 4f);
    private const int PatientFrames = 20;

    // A picture too large to share a page is stretched more one way than the other (a layer that fills the view) by
    // at least this much before it is baked so, rather than at its larger scale both ways: a software renderer then
    // reads no more texels than it paints pixels.
    private const float LeastStretchApart = 1.42f;

    private readonly List<Bake> _bakes = [];
    private (Vector2 Wanted, TextureWrap? Alone, AtlasPlacement Placement)? _last;

    // The frames of the picture's latest run of being seen too coarse: from the first of it to the last so far.
    private int _coarseFrom;
    private int _coarseLast = int.MinValue;

    // The frame in which the picture was last asked for, and whether the latest run of being seen too coarse began
    // straight after it was seen: only a picture seen in every frame is being zoomed into.
    private int _lastSeen = int.MinValue;
    private bool _coarseWhileSeen;

    private readonly record struct Bake(Vector2 Scale, TextureWrap? Alone, AtlasPlacement Placement);

    /// <summary>The frame in which one of its bakes was last asked for, if any was.</summary>
    public int LastAsked => _bakes.Count == 0 ? int.MinValue : _bakes.Max(static bake => bake.Placement.LastAsked);

    /// <summary>In art pixels.</summary>
    public Vector2 Size => size;

    /// <summary>The picture at <paramref name="scale"/> screen pixels per art pixel, in a texture of its own if a wrap is given.</summary>
    public TextureRegion Region(float scale, TextureWrap? alone) => Region(new Vector2(scale), alone);

    /// <summary>
    /// As above, at a scale along each of the picture's own axes. On a page it is baked a quarter octave ahead of that
    /// scale, unless not <paramref name="ahead"/>, as on a screen, which no camera draws in or out.
    /// </summary>
    public TextureRegion Region(Vector2 scale, TextureWrap? alone, bool ahead = true)
    {
        int seenBefore = _lastSeen;
        _lastSeen = Atlas.Frame;
        // Many renderers of one sprite ask for it at one scale, frame after frame. Until the next bake, the search
        // below finds what it found for that scale before.
        if (_last is { } last && last.Wanted == scale && last.Alone == alone && last.Placement.IsValid)
            return last.Placement.Region;
        var (placement, sharp) = Find(scale, alone, ahead, seenBefore >= Atlas.Frame - 1);
        // A bake that only bridges a squash is not kept for the scale, so that every frame of it is counted.
        _last = sharp ? (scale, alone, placement) : null;
        return placement.Region;
    }

    private (AtlasPlacement Placement, bool Sharp) Find(
        Vector2 scale,
        TextureWrap? alone,
        bool ahead,
        bool seenJustBefore
    )
    {
        float longSide = MathF.Max(size.X, size.Y);
        float most = MathF.Max(scale.X, scale.Y);
        bool stretched =
            alone is null
            && most * longSide > Atlas.LargestSharedSide
            && most > LeastStretchApart * MathF.Min(scale.X, scale.Y);
        if (!stretched)
            scale = new Vector2(most);
        scale = Vector2.Clamp(
            new Vector2(float.IsNaN(scale.X) ? 1f : scale.X, float.IsNaN(scale.Y) ? 1f : scale.Y),
            new Vector2(SmallestSide / longSide),
            new Vector2(LargestSide / longSide)
        );
        bool zooming = false;
        Bake? nearest = null;
        // Of the bakes that serve, the tightest: taking the newest, a picture seen at two sizes drew its smaller one
        // from its own bake in the frame that baked the larger, and from the larger in every frame after.
        Bake? tightest = null;
        for (int i = _bakes.Count - 1; i >= 0; i--)
        {
            var bake = _bakes[i];
            if (!bake.Placement.IsValid)
                _bakes.RemoveAt(i);
            else if (bake.Alone != alone)
                continue;
            else if (Within(bake.Scale, scale, MostStretch))
            {
                if (tightest is not { } fit || Area(bake.Scale) < Area(fit.Scale))
                    tightest = bake;
            }
            else
            {
                zooming |= ZoomsPast(bake.Scale, scale);
                if (
                    Within(bake.Scale, scale, SquashReach)
                    && (nearest is not { } finest || bake.Scale.X > finest.Scale.X)
                )
                    nearest = bake;
            }
        }
        if (tightest is { } serves)
            return (serves.Placement, true);
        if (nearest is { } near && StillAMoment(seenJustBefore))
            return (near.Placement, false);
        // A picture held too coarse for a while was zoomed into only if it had been seen before that while began.
        if (_coarseLast == Atlas.Frame)
            seenJustBefore = _coarseWhileSeen;
        _coarseLast = int.MinValue;
        float steps = zooming && seenJustBefore ? ZoomSteps : FineSteps;
        if (ahead && !stretched && alone is null && scale.X * longSide * Ahead <= Atlas.LargestSharedSide)
            scale *= Ahead;
        var placement = BakeAt(
            Vector2.Min(new Vector2(Step(scale.X, steps), Step(scale.Y, steps)), new Vector2(LargestSide / longSide)),
            alone
        );
        return (placement, true);
    }

    // Counts this frame into the run of frames in which the picture is seen too coarse, which a frame without it ends.
    private bool StillAMoment(bool seenJustBefore)
    {
        int frame = Atlas.Frame;
        if (_coarseLast < frame - 1)
            (_coarseFrom, _coarseWhileSeen) = (frame, seenJustBefore);
        _coarseLast = frame;
        return frame - _coarseFrom < PatientFrames;
    }

    private static float Area(Vector2 scale) => scale.X * scale.Y;

    private static bool ZoomsPast(Vector2 baked, Vector2 wanted) =>
        wanted.X > baked.X && wanted.Y > baked.Y && wanted.X <= baked.X * ZoomReach && wanted.Y <= baked.Y * ZoomReach;

    // Whether a bake drawn at the wanted scale is stretched at most so far in each direction, and shrunk no further than
    // a bake may be.
    private static bool Within(Vector2 baked, Vector2 wanted, float stretch) =>
        wanted.X <= baked.X * stretch
        && wanted.Y <= baked.Y * stretch
        && wanted.X >= baked.X * MostShrink
        && wanted.Y >= baked.Y * MostShrink;

    // The next step up, or the step just below within a hundredth of an octave, which a bake stretches to.
    private static float Step(float scale, float steps) =>
        MathF.Pow(2f, MathF.Ceiling((MathF.Log2(scale) - 0.01f) * steps) / steps);

    /// <summary>Paints the picture so that it fills a canvas of the given size exactly.</summary>
    public Action<SKCanvas> Filling(int width, int height) => Filling(paint, width, height);

    /// <summary>Makes, on any thread, what a bake of a picture that may bake elsewhere paints from.</summary>
    public void Prepare() => ready?.Invoke();

    private Action<SKCanvas> Filling(Action<SKCanvas> painting, int width, int height) =>
        canvas =>
        {
            canvas.Scale(width / size.X, height / size.Y);
            painting(canvas);
        };

    private AtlasPlacement BakeAt(Vector2 scale, TextureWrap? alone)
    {
        int width = Math.Clamp((int)MathF.Ceiling(size.X * scale.X), 1, LargestSide);
        int height = Math.Clamp((int)MathF.Ceiling(size.Y * scale.Y), 1, LargestSide);
        var ownPainting = ready?.Invoke();
        bool elsewhere = ownPainting is not null;
        var filling = Filling(ownPainting ?? paint, width, height);
        var placement = alone is { } wrap
            ? new AtlasPlacement(Atlas.AddLoose(width, height, filling, wrap, elsewhere))
            : Atlas.Bake(width, height, filling, kin, elsewhere);
        _bakes.Add(new(scale, alone, placement));
        _last = null;
        return placement;
    }
}
