using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Kova.Engine.Drawing;

/// <summary>The text of an SVG file: reads its attributes and records its shapes, in the coordinates of its view box.</summary>
internal sealed class SvgSource
{
    // Clear space around a measured group, so that its outline stays smooth when it turns.
    private const float Margin = 2f;

    // Groups may reach beyond the view box: they are recorded on a sheet this much larger on every side.
    private const float Overhang = 2048f;

    private static readonly string[] Shapes =
    [
        "g",
        "path",
        "rect",
        "circle",
        "ellipse",
        "line",
        "polyline",
        "polygon",
        "use",
        "text",
    ];

    private readonly string _path;

    public SvgSource(string path, string text)
    {
        _path = path;
        try
        {
            Root = XElement.Parse(text);
        }
        catch (System.Xml.XmlException problem)
        {
            throw Broken(problem.Message);
        }
        ViewBox = Box(Root, "viewBox") ?? throw Broken("it has no viewBox");
        foreach (var group in Root.Descendants().Where(IsNamedGroup))
        {
            if (!Groups.TryAdd(group.Attribute("id")!.Value, group))
                throw Broken($"two groups have {group.Attribute("id")}");
        }
    }

    public XElement Root { get; }
    public SKRect ViewBox { get; }
    public OrderedDictionary<string, XElement> Groups { get; } = [];

    public static bool IsNamedGroup(XElement element) =>
        element.Name.LocalName == "g"
        && element.Attribute("id") is not null
        && element.Ancestors().All(static parent => parent.Name.LocalName is "g" or "svg");

    /// <summary>The box around what a recording paints.</summary>
    public static SKRect Measure(SKPicture recording)
    {
        // The recording's own box leaves room for mitres that may not be there, so the pixels in it decide.
        var rough = SKRectI.Ceiling(recording.CullRect, outwards: true);
        using var coverage = new SKBitmap(
            Math.Max(rough.Width, 1),
            Math.Max(rough.Height, 1),
            SKColorType.Alpha8,
            SKAlphaType.Premul
        );
        using var canvas = new SKCanvas(coverage);
        canvas.Clear();
        canvas.DrawPicture(recording, -rough.Left, -rough.Top);

        SKRectI? painted = null;
        for (int y = 0; y < coverage.Height; y++)
        {
            var row = coverage.GetPixelSpan().Slice(y * coverage.RowBytes, coverage.Width);
            if (row.IndexOfAnyExcept((byte)0) is not (>= 0 and var left))
                continue;
            var run = new SKRectI(left, y, row.LastIndexOfAnyExcept((byte)0) + 1, y + 1);
            painted = SKRectI.Union(painted ?? run, run);
        }
        var box = SKRect.Inflate(painted ?? SKRectI.Empty, Margin, Margin);
        box.Offset(rough.Left, rough.Top);
        return box;
    }

    public SKPoint? Point(XElement element, string attribute) =>
        Numbers(element, attribute, 2) is [var x, var y] ? new(x, y) : null;

    public SKRect? Box(XElement element, string attribute) =>
        Numbers(element, attribute, 4) is [var x, var y, var width, var height]
            ? SKRect.Create(x, y, width, height)
            : null;

    public float[]? Numbers(XElement element, string attribute, int count)
    {
        if (element.Attribute(attribute) is not { } found)
            return null;
        var words = found.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return words.Length == count
            ? Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture))
            : throw Broken($"{attribute} takes {count} numbers");
    }

    public SKPicture Record() => RecordDocument(new XElement(Root));

    public SKPicture Record(XElement group)
    {
        var root = new XElement(Root);
        string id = group.Attribute("id")!.Value;
        var kept = root.Descendants().First(element => (string?)element.Attribute("id") == id);
        var lineage = kept.AncestorsAndSelf().ToList();
        var siblings = lineage.SkipLast(1).SelectMany(element => element.Parent!.Elements()).Except(lineage);
        var inner = kept.Descendants().Where(IsNamedGroup);
        var hidden = siblings.Where(element => Shapes.Contains(element.Name.LocalName)).Concat(inner).ToList();

        // Moved among the definitions and not deleted, because the group may refer to them.
        hidden.Remove();
        root.AddFirst(new XElement(root.Name.Namespace + "defs", hidden));
        lineage.Attributes("display").Remove();
        return RecordDocument(root);
    }

    private SKPicture RecordDocument(XElement root)
    {
        var sheet = SKRect.Inflate(ViewBox, Overhang, Overhang);
        root.SetAttributeValue(
            "viewBox",
            FormattableString.Invariant($"{sheet.Left} {sheet.Top} {sheet.Width} {sheet.Height}")
        );
        root.SetAttributeValue("width", sheet.Width);
        root.SetAttributeValue("height", sheet.Height);

        using var svg = new SKSvg();
        var picture = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting)) ?? throw Broken("it cannot be drawn");

        // Recording with a bounding-box tree shrinks the picture's cull rectangle to what is painted.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(sheet, useRTree: true);
        canvas.Translate(sheet.Left, sheet.Top);
        picture.Playback(canvas);
        return recorder.EndRecording();
    }

    private InvalidDataException Broken(string reason) => new($"Broken art {_path}: {reason}");
}
