using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

public static partial class Kit
{
    /// <summary>The height of a page's title bar.</summary>
    public const float TopBarHeight = 72;

    /// <summary>A raised column.</summary>
    public static Widget Panel(params IEnumerable<Widget> content) =>
        Column(content).Gap(10).Padding(new Insets(18, 16, 18, 22)).Background(Chrome.Panel).Named("Panel");

    /// <summary>A sunken column, for a group or a list within a panel.</summary>
    public static Widget Well(params IEnumerable<Widget> content) =>
        Column(content).Gap(8).Padding(12).Backed(Chrome.Well).Named("Well");

    /// <summary>A window of some width over a dimmed screen. With a handler it has a close button, which Escape presses.</summary>
    public static Widget Dialog(
        Words title,
        [ContextPath] string? onClose,
        float width,
        params IEnumerable<Widget> content
    ) => Modal(Window(title, onClose, Hue.Blue, content).Width(width)).Named(title.Name);

    /// <summary>Dims and blocks the screen, and pops a widget up in its middle.</summary>
    public static Widget Modal(Widget content, [ContextPath] string? onBackground = null)
    {
        var scrim = Box().Background(Paint.Scrim).Named("Scrim");
        return Box(onBackground is null ? scrim : scrim.OnClick(onBackground), Box(content.At(0, 0)).As(out var mover))
            .Enters(mover, scale: 0.8f)
            .Named("Modal");
    }

    /// <summary>The framed column of a dialog, under a coloured title bar.</summary>
    public static Widget Window(Words title, [ContextPath] string? onClose, Hue hue, params IEnumerable<Widget> content)
    {
        var window = Column(TitleBar(title, hue), WindowBody(content)).Background(Chrome.Window).Named("Window");
        return onClose is null ? window : window.Overlay(Buttons.Close(onClose).Anchor(Alignment.TopRight, 12, 12));
    }

    public static Widget TitleBar(Words title, Hue hue) =>
        Stack(Title(title)).Padding(new Insets(52, 2, 52, 6)).Height(62).FillWidth().Backed(Chrome.Header(hue));

    public static Widget WindowBody(params IEnumerable<Widget> content) =>
        Column(content).Gap(14).Padding(new Insets(28, 18, 28, 32)).Fill().Named("Body");

    /// <summary>A whole screen: a title bar with a back button and perhaps currency pills, and a body that fills the rest.</summary>
    public static Widget Page(
        Words title,
        [ContextPath] string? onBack,
        Widget body,
        params IEnumerable<Widget> corner
    ) => Page(title, onBack is null ? null : Buttons.Back(onBack), body, corner);

    /// <summary>A whole screen whose back button is given, for a view that needs to reach it.</summary>
    public static Widget Page(Words title, Widget? back, Widget body, params IEnumerable<Widget> corner)
    {
        Widget[] leading = back is null ? [] : [back];
        var bar = TopBar([.. leading, Title(title), Spacer(), .. corner]);
        var room = Box(body).Margin(new Insets(24, TopBarHeight + 18, 24, 18));
        return Box(Backdrop(), room, bar).Enters(room, offset: new Vector2(0, -36)).Named(title.Name);
    }

    /// <summary>A dark row along the top edge, with a hazard stripe under it.</summary>
    public static Widget TopBar(params IEnumerable<Widget> content) =>
        Row(content)
            .Gap(14)
            .Padding(new Insets(18, 0, 24, 6))
            .Anchor(Alignment.Top)
            .FillWidth()
            .Height(TopBarHeight)
            .Background(Color.White)
            .Graded(Color.Hex("#332a58"), Paint.Night)
            .Overlay(
                Image(Paint.Ink).Anchor(Alignment.Bottom, 0, -5).FillWidth().Height(12),
                Image(Chrome.Hazard).Tiled().Bordered(0.5f).Anchor(Alignment.Bottom, 0, -2).FillWidth().Height(6)
            );

    /// <summary>The patterned wall behind a page, lit in the middle. It takes the pointer.</summary>
    public static Widget Backdrop(Hue? hue = null)
    {
        hue ??= Hue.Slate;
        return Box(
                Image(Chrome.Glow).Edit<Image>(glow => glow.PreserveAspect = false).Tint(hue.Main.WithAlpha(0.8f)),
                Image(Chrome.Pattern).Tiled().Tint(Paint.Ink.WithAlpha(0.16f))
            )
            .Background(Color.White)
            .Graded(Color.Lerp(hue.Deep, hue.Shade, 0.3f), Color.Lerp(hue.Deep, Paint.Ink, 0.45f))
            .Named("Backdrop");
    }

    /// <summary>A title on a ribbon, for a celebration or a shelf.</summary>
    public static Widget Banner(Words title, Hue? hue = null) =>
        Stack(Title(title)).Padding(new Insets(64, 0, 64, 16)).Height(72).Backed(Chrome.Ribbon(hue ?? Hue.Red));

    /// <summary>A speech bubble whose tail points down, or up.</summary>
    public static Widget Bubble(Words text, float width = 240, bool pointsUp = false)
    {
        var tail = pointsUp
            ? Image(Chrome.Tail).Scaled(1, -1).Anchor(Alignment.Top, 0, 3)
            : Image(Chrome.Tail).Anchor(Alignment.Bottom, 0, -1);
        return Column(Paragraph(text, 16).Tint(Paint.Ink))
            .Padding(new Insets(14, 11, 14, 19))
            .Width(width)
            .Backed(Chrome.Bubble)
            .Overlay(tail.Size(28, 20).Pivot(Alignment.Center))
            .Named("Bubble");
    }

    /// <summary>
    /// A tutorial's card about what lies beside it. The tutorial dims all but the control to press, and the card must be
    /// read through that, so it is drawn over the dimming; presses go through it to what lies under it.
    /// </summary>
    public static Widget TutorialHint(Words text, float width, bool pointsUp = false) =>
        Bubble(text, width, pointsUp).ClickThrough().Sorted(OverTheTutorial);

    // Over the whole of the screens' canvas, the tutorial's dimming among them.
    private const int OverTheTutorial = 1;

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static Widget Sunburst(float size, Color? color = null) =>
        Image(Chrome.Rays).Tint(color ?? Paint.Gold).Size(size).Spinning(14).Named("Rays");

    public static Widget Glow(float size, Color color) => Image(Chrome.Glow).Tint(color).Size(size).Named("Glow");

    /// <summary>A picture in front of rays, which take no room in a layout.</summary>
    public static Widget Showcase(Pic picture, float size = 96) =>
        Box(Sunburst(size * 2, Paint.Gold.WithAlpha(0.7f)), Icon(picture, size).Bobbing(3)).Size(size);
}
