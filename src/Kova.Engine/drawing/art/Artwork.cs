using System.Xml.Linq;
using SkiaSharp;

namespace Kova.Engine.Drawing;

/// <summary>
/// One SVG drawing: whole, or taken apart into its named groups. Its sizes and pivots stay known for good; the parsed
/// drawing and the recordings of its groups, which take far more, are let go while it is out of use
/// (<see cref="LetGo"/>). Each recording keeps what it recorded written out, far smaller, and is made again from that
/// when next asked for; only a part not recorded yet parses the drawing again from its text. A drawing still shown
/// keeps the recordings, from which its pictures bake again at any size, and lets go of the parse alone once nothing
/// has read it for a while. The text itself is not kept: it is read again from where it came from, its colours
/// swapped again, only when the drawing must be parsed again.
/// </summary>
[Shared]
public sealed class Artwork
{
    private readonly Func<string> _read;
    private readonly Palette? _palette;
    private readonly Dictionary<string, Sprite> _parts = [];
    private readonly Dictionary<string, Sprite> _pieces = [];
    private readonly Dictionary<string, (Picture Picture, SKRect Box)> _pictures = [];
    private readonly List<Recording> _recordings = [];
    private readonly List<Picture> _made = [];
    private readonly Recording _whole;
    private readonly SKPoint _pivot;
    private readonly SKRect _viewBox;
    private readonly HashSet<string> _groups;
    private readonly AtlasKin _kin = new();

    // Parsed again when asked for after it was let go; any thread may ask.
    private readonly Lock _parsing = new();
    private SvgSource? _svg;

    // The frame in which the parsed drawing was last read, or a recording made from it, which counts as a use.
    private int _lastRead = Atlas.Frame;

    public Artwork(string path, string svg, Palette? palette = null)
        : this(path, () => svg, palette) { }

    /// <summary>A drawing whose text is read when it is parsed, now and again after each time it was let go.</summary>
    public Artwork(string path, Func<string> read, Palette? palette = null)
    {
        Path = path;
        (_read, _palette) = (read, palette);
        var source = Svg;
        _viewBox = source.ViewBox;
        _pivot = source.Point(source.Root, "data-pivot") ?? Middle(_viewBox);
        PixelsPerUnit = source.Numbers(source.Root, "data-ppu", 1)?[0] ?? Sprite.DefaultPixelsPerUnit;
        Parts = [.. source.Groups.Keys];
        _groups = [.. Parts];
        _whole = Recorded(() => Svg.Record());
        Whole = new Sprite(
            System.IO.Path.GetFileName(path),
            () => Shape(Crop(_whole, _viewBox), _pivot),
            PixelsPerUnit,
            BorderOf(source.Root)
        );
    }

    /// <summary>Whether the drawing is parsed now, or was let go.</summary>
    internal bool IsParsed
    {
        get
        {
            lock (_parsing)
                return _svg is not null;
        }
    }

    private SvgSource Svg
    {
        get
        {
            lock (_parsing)
            {
                _svg ??= new SvgSource(Path, Text());
                _lastRead = Atlas.Frame;
                return _svg;
            }
        }
    }

    private string Text() => _palette is { } palette ? palette.Apply(_read()) : _read();

    public string Path { get; }
    public float PixelsPerUnit { get; }
    public Sprite Whole { get; }

    /// <summary>The ids of the named groups, back to front.</summary>
    public IReadOnlyList<string> Parts { get; }

    public bool HasPart(string id) => _groups.Contains(id);

    /// <summary>A group, less the named groups in it, in its place: its pivot is the whole drawing's.</summary>
    public Sprite Part(string id) => Cached(_parts, id, () => _pivot);

    /// <summary>The same picture as <see cref="Part"/> around its own pivot, the <see cref="Joint"/>.</summary>
    public Sprite Piece(string id) => Cached(_pieces, id, () => JointInPixels(id));

    /// <summary>A group's data-pivot, or else its centre, in units from the drawing's pivot with y up.</summary>
    public Vector2 Joint(string id)
    {
        var offset = JointInPixels(id) - _pivot;
        return new Vector2(offset.X, -offset.Y) / PixelsPerUnit;
    }

    /// <summary>The named group that holds this one, if any.</summary>
    public string? ParentOf(string id) =>
        Group(id).Ancestors().FirstOrDefault(SvgSource.IsNamedGroup)?.Attribute("id")!.Value;

    /// <summary>Whether a group paints nothing itself: it only marks a point, or holds other named groups.</summary>
    public bool IsEmpty(string id) => Group(id).Elements().All(SvgSource.IsNamedGroup);

    private XElement Group(string id) =>
        Svg.Groups.GetValueOrDefault(id) ?? throw new MissingAssetException("art", $"{Path}#{id}");

    private SKPoint JointInPixels(string id) => Svg.Point(Group(id), "data-pivot") ?? Middle(PictureOf(id).Box);

    private Sprite Cached(Dictionary<string, Sprite> cache, string id, Func<SKPoint> pivot)
    {
        if (!cache.TryGetValue(id, out var sprite))
            cache[id] = sprite = new Sprite(
                id,
                () => Shape(PictureOf(id), pivot()),
                PixelsPerUnit,
                BorderOf(Group(id))
            );
        return sprite;
    }

    // A sprite may be read ahead on another thread, so the pictures of its parts are made one at a time.
    private (Picture Picture, SKRect Box) PictureOf(string id)
    {
        lock (_pictures)
        {
            if (_pictures.TryGetValue(id, out var known))
                return known;
            var recording = Recorded(() => Svg.Record(Group(id)));
            var box = Svg.Box(Group(id), "data-box") ?? SvgSource.Measure(recording.Value);
            return _pictures[id] = Crop(recording, box);
        }
    }

    private Recording Recorded(Func<SKPicture> record)
    {
        var recording = new Recording(() =>
        {
            var made = record();
            _lastRead = Atlas.Frame;
            return made;
        });
        lock (_recordings)
            _recordings.Add(recording);
        return recording;
    }

    /// <summary>
    /// Lets go of the parsed drawing unless it was read or recorded from since the given frame; and of its recordings
    /// too unless it was drawn from since then, as a picture still shown may be baked again at another size, from its
    /// recording alone. Says whether it let go of both. Call it between frames.
    /// </summary>
    internal bool LetGo(int since)
    {
        if (_lastRead >= since)
            return false;
        lock (_parsing)
            _svg = null;
        lock (_made)
        {
            if (_made.Any(picture => picture.LastAsked >= since))
                return false;
        }
        lock (_recordings)
            _recordings.ForEach(recording => recording.LetGo());
        return true;
    }

    private (Picture, SKRect) Crop(Recording recording, SKRect box)
    {
        var picture = new Picture(
            new(box.Width, box.Height),
            canvas => canvas.DrawPicture(recording.Value, -box.Left, -box.Top),
            _kin,
            // The drawing is read here, on the game's thread, unless it was read ahead or measured on another;
            // playing a finished recording back is safe anywhere. The bake keeps the one that it took: taken as it
            // starts on another thread, after the drawing was let go, it would read the whole drawing again there.
            ready: () =>
            {
                var made = recording.Value;
                return canvas => canvas.DrawPicture(made, -box.Left, -box.Top);
            }
        );
        lock (_made)
            _made.Add(picture);
        return (picture, box);
    }

    private static (Picture?, Vector2, Vector2) Shape((Picture Picture, SKRect Box) art, SKPoint pivot) =>
        (
            art.Picture,
            art.Picture.Size,
            new Vector2(pivot.X - art.Box.Left, art.Box.Bottom - pivot.Y) / art.Picture.Size
        );

    private SpriteBorder BorderOf(XElement element) =>
        Svg.Numbers(element, "data-border", 4) is [var left, var top, var right, var bottom]
            ? new(left, bottom, right, top)
            : default;

    private static SKPoint Middle(SKRect box) => new(box.MidX, box.MidY);

    /// <summary>
    /// The recording of a group, made when first played back. It keeps what it recorded written out, a few kilobytes
    /// that play back alike: let go, it is made again from that when next played back, and the drawing is not read
    /// again. Read again, each part copied the whole drawing and the reader parsed it anew, 220 KB of short-lived
    /// objects a part: 170 MB as a loading screen lifted into a looting level, 55 into a road, 26 into the menu, all of
    /// it for recordings that came out the same. A bake already painting on another thread keeps the one that it took.
    /// </summary>
    private sealed class Recording(Func<SKPicture> record)
    {
        private readonly Lock _making = new();
        private SKPicture? _picture;
        private SKData? _written;

        public SKPicture Value
        {
            get
            {
                lock (_making)
                {
                    if (_picture is not null)
                        return _picture;
                    if (_written is not null)
                        return _picture = SKPicture.Deserialize(_written);
                    _picture = record();
                    _written = _picture.Serialize();
                    return _picture;
                }
            }
        }

        // Not disposed: a painting may still play it back. The collector finalises it once none does.
        public void LetGo()
        {
            lock (_making)
                _picture = null;
        }
    }
}
