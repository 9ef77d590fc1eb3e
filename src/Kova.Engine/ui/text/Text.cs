using System.Diagnostics.CodeAnalysis;
using Kova.Engine.Drawing;

namespace Kova.Engine.UI;

/// <summary>Words in a rectangle, plain or with tags. Every query is answered at once, also hidden or headless.</summary>
public class Text : Graphic, ILayoutSource
{
    private readonly TextCache _cache = new();
    private Vector2 _measured;

    public Text() => RaycastTarget = false;

    static Text() => GameLoop.OnReset += () => Changed = null;

    /// <summary>Raised whenever any text is given other words.</summary>
    public static event Action<Text>? Changed;

    [Authored, AllowNull]
    public string Value
    {
        get;
        set
        {
            if (field == (value ??= ""))
                return;
            field = value;

            // A counter that keeps its length leaves the layout around it alone.
            if (IsActiveAndEnabled && _measured != new Vector2(Preferred(Axis.Horizontal), Preferred(Axis.Vertical)))
                MarkLayoutDirty();
            Changed?.Invoke(this);
        }
    } = "";

    [Authored]
    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            MarkLayoutDirty();
        }
    } = TextStyle.Default;

    /// <summary>For a text that is typed out: the rest keeps its room but is not drawn.</summary>
    [Authored]
    public int MaxVisibleCharacters { get; set; } = int.MaxValue;

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    public Font Font
    {
        get => Style.Font;
        set => Style = Style with { Font = value };
    }

    /// <summary>The text as it is set in the present rectangle.</summary>
    public TextLayout Arranged => _cache.Arrange(Value, Style, RectTransform.Rect);

    public ReadOnlySpan<TextCharacter> Characters => Arranged.Characters;

    /// <summary>The box of its letters on the screen, in pixels.</summary>
    public Rect ScreenInk
    {
        get
        {
            var world = Boxes.Transform(Arranged.Bounds, Transform.World2D);
            return Rect.FromMinMax(RectTransform.WorldToScreen(world.Min), RectTransform.WorldToScreen(world.Max));
        }
    }
    public Vector2 RenderedSize => Arranged.Bounds.Size;
    public float PreferredWidth => Preferred(Axis.Horizontal);
    public float PreferredHeight => Preferred(Axis.Vertical);

    protected override Rect? DrawnBounds => Arranged.Bounds.Grown(Style.Size / 2);

    public LayoutSize Measure(Axis axis)
    {
        var preferred = Preferred(axis);
        _measured = _measured.With(axis, preferred);
        return new LayoutSize(axis == Axis.Horizontal && Style.Wrap ? 0 : preferred * Style.MinScale, preferred);
    }

    /// <summary>The id of the link under a point of the screen. The text must be a raycast target to be clicked.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var point = RectTransform.ScreenToLocal(screenPoint);
        foreach (ref readonly var character in Characters)
        {
            if (character.Link >= 0 && character.Bounds.Contains(point))
                return Arranged.Links[character.Link];
        }
        return null;
    }

    protected override void Draw(DrawList list, Color tint) =>
        TextPainter.Draw(list, Arranged, Color, tint, MaxVisibleCharacters);

    private float Preferred(Axis axis) =>
        _cache
            .Read(Value, Style)
            .Measure(axis == Axis.Horizontal ? float.PositiveInfinity : RectTransform.Size.X)
            .Along(axis);
}
