using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Kova.Engine.Drawing;

/// <summary>The text of an SVG file: reads its attributes and records its shapes, in the coordinates of its view box.</summary>
internal sealed partial class SvgSource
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

    // A drawing with what the art uses most: a style sheet, a class, a gradient, a transform and a few shapes.
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8" width="8" height="8">
          <style>.o{stroke:#1b1526;stroke-width:1;stroke-linejoin:round}</style>
          <defs><linearGradient id="g"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient></defs>
          <g id="a" transform="translate(1 1)" opacity=".5"><path d="M0 0h4q2 2 0 4z" class="o" fill="url(#g)"/></g>
          <rect x="1" y="1" width="3" height="3" rx="1" fill="#fff"/><circle cx="4" cy="4" r="2" fill="none" stroke="#000"/>
          <ellipse cx="4" cy="4" rx="2" ry="1"/><polygon points="0,0 2,0 1,2"/><line x1="0" y1="0" x2="8" y2="8" stroke="#000"/>
        </svg>
        """;

    // The reader sets itself up the first time it parses (its style-sheet parser alone takes a good part of a
    // second), so that is done once in the background while the game starts, and the first real drawing waits for it.
    // The sample's style sheet and the sample without it are read on two threads at once, as the two set up apart, and
    // the whole sample then finds both ready.
    private static Task? _warming;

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

    /// <summary>Starts the background setup of the reader, once. It touches no drawing of the game.</summary>
    public static void WarmUp() =>
        // A failed warm-up leaves the setup to the first drawing, which then reports its own trouble.
        _warming ??= Task.Run(ParseSample).ContinueWith(static done => _ = done.Exception, TaskScheduler.Default);

    private static void ParseSample()
    {
        var sample = XElement.Parse(Sample);
        var unstyled = new XElement(sample);
        var sheets = unstyled.Elements().Where(element => element.Name.LocalName == "style").ToList();
        sheets.Remove();
        Task.WaitAll(
            Task.Run(() => sheets.ForEach(sheet => new ExCSS.StylesheetParser().Parse(sheet.Value))),
            Task.Run(() => Draw(unstyled))
        );
        Draw(sample);
    }

    private static void Draw(XElement drawing)
    {
        string text = drawing.ToString(SaveOptions.DisableFormatting);
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(8, 8), useRTree: true);
        svg.FromSvg(text)?.Playback(canvas);
        recorder.EndRecording().Dispose();
    }

    private static void AwaitWarmUp() => _warming?.Wait();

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

        // What the group may refer to is moved among the definitions; the rest is dropped, so that the reader does
        // not read the whole drawing again for each of its parts.
        hidden.Remove();
        root.AddFirst(new XElement(root.Name.Namespace + "defs", hidden.Where(MayBeReferred)));
        lineage.Attributes("display").Remove();
        return RecordDocument(root);
    }

    /// <summary>Whether something in the drawing may use an element: it, or one inside it, has an id that is referred to, or it holds a style sheet.</summary>
    private bool MayBeReferred(XElement element) =>
        element
            .DescendantsAndSelf()
            .Any(inside =>
                inside.Name.LocalName == "style" || inside.Attribute("id") is { } id && Referred.Contains(id.Value)
            );

    // Every id that an href or a url() of the drawing names, style sheets included.
    private HashSet<string> Referred =>
        field ??= [
            .. Root.DescendantsAndSelf()
                .SelectMany(element => element.Attributes())
                .Where(attribute => attribute.Name.LocalName == "href" && attribute.Value.StartsWith('#'))
                .Select(attribute => attribute.Value[1..]),
            .. UrlReference()
                .Matches(Root.ToString(SaveOptions.DisableFormatting))
                .Select(match => match.Groups[1].Value),
        ];

    [GeneratedRegex(@"url\(\s*['""]?#([^)'""\s]+)")]
    private static partial Regex UrlReference();

    private SKPicture RecordDocument(XElement root)
    {
        var sheet = SKRect.Inflate(ViewBox, Overhang, Overhang);
        root.SetAttributeValue(
            "viewBox",
            FormattableString.Invariant($"{sheet.Left} {sheet.Top} {sheet.Width} {sheet.Height}")
        );
        root.SetAttributeValue("width", sheet.Width);
        root.SetAttributeValue("height", sheet.Height);

        AwaitWarmUp();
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
