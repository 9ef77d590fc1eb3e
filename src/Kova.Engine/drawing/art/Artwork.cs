using System.Xml.Linq;
using SkiaSharp;

namespace Kova.Engine.Drawing;

/// <summary>One SVG drawing: whole, or taken apart into its named groups.</summary>
[Shared]
public sealed class Artwork
{
    private readonly SvgSource _svg;
    private readonly Dictionary<string, Sprite> _parts = [];
    private readonly Dictionary<string, Sprite> _pieces = [];
    private readonly Dictionary<string, (Picture Picture, SKRect Box)> _pictures = [];
    private readonly SKPoint _pivot;
    private readonly AtlasKin _kin = new();

    public Artwork(string path, string svg, Palette? palette = null)
    {
        Path = path;
        _svg = new SvgSource(path, palette?.Apply(svg) ?? svg);
        _pivot = _svg.Point(_svg.Root, "data-pivot") ?? Middle(_svg.ViewBox);
        PixelsPerUnit = _svg.Numbers(_svg.Root, "data-ppu", 1)?[0] ?? Sprite.DefaultPixelsPerUnit;
        Parts = [.. _svg.Groups.Keys];
        Whole = new Sprite(
            System.IO.Path.GetFileName(path),
            () => Shape(Crop(new(_svg.Record), _svg.ViewBox), _pivot),
            PixelsPerUnit,
            BorderOf(_svg.Root)
        );
    }

    public string Path { get; }
    public float PixelsPerUnit { get; }
    public Sprite Whole { get; }

    /// <summary>The ids of the named groups, back to front.</summary>
    public IReadOnlyList<string> Parts { get; }

    public bool HasPart(string id) => _svg.Groups.ContainsKey(id);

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
        _svg.Groups.GetValueOrDefault(id) ?? throw new MissingAssetException("art", $"{Path}#{id}");

    private SKPoint JointInPixels(string id) => _svg.Point(Group(id), "data-pivot") ?? Middle(PictureOf(id).Box);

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
            var recording = new Lazy<SKPicture>(() => _svg.Record(Group(id)));
            var box = _svg.Box(Group(id), "data-box") ?? SvgSource.Measure(recording.Value);
            return _pictures[id] = Crop(recording, box);
        }
    }

    private (Picture, SKRect) Crop(Lazy<SKPicture> recording, SKRect box) =>
        (
            new Picture(
                new(box.Width, box.Height),
                canvas => canvas.DrawPicture(recording.Value, -box.Left, -box.Top),
                _kin,
                // The drawing is read here, on the game's thread, unless it was read ahead or measured on another;
                // playing a finished recording back is safe anywhere.
                ready: () => _ = recording.Value
            ),
            box
        );

    private static (Picture?, Vector2, Vector2) Shape((Picture Picture, SKRect Box) art, SKPoint pivot) =>
        (
            art.Picture,
            art.Picture.Size,
            new Vector2(pivot.X - art.Box.Left, art.Box.Bottom - pivot.Y) / art.Picture.Size
        );

    private SpriteBorder BorderOf(XElement element) =>
        _svg.Numbers(element, "data-border", 4) is [var left, var top, var right, var bottom]
            ? new(left, bottom, right, top)
            : default;

    private static SKPoint Middle(SKRect box) => new(box.MidX, box.MidY);
}
