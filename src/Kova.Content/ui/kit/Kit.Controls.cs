using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

public static partial class Kit
{
    /// <summary>A sunken row of <see cref="Tab"/>s.</summary>
    public static Widget Tabs(params IEnumerable<Widget> tabs) =>
        Row(tabs).Gap(4).Padding(5).Backed(Chrome.Well).Named("Tabs");

    /// <summary>
    /// A tab that is lit while a bound flag is set or, given an index, while a bound number equals it; <paramref
    /// name="room"/> more on its right keeps its words clear of a mark pinned there, such as an alert or a padlock.
    /// </summary>
    public static Widget Tab(
        Words text,
        [ContextPath] string onClick,
        [ContextPath] string selectedPath,
        int? index = null,
        Pic? icon = null,
        float room = 0
    ) => TabFace(text, selectedPath, index, icon, room).OnClick(onClick);

    /// <summary>A tab whose handler takes its index.</summary>
    public static Widget NumberedTab(
        Words text,
        [ContextPath] string onClick,
        [ContextPath] string selectedPath,
        int index,
        Pic? icon = null
    ) => TabFace(text, selectedPath, index, icon).OnClickWith(onClick, index);

    /// <summary>An on/off switch; its handler takes the new state.</summary>
    public static Widget Switch([ContextPath] string path, [ContextPath] string onChanged) =>
        Switched(SwitchFace(on: true), SwitchFace(on: false)).BindToggle(path, onChanged).Named(path);

    /// <summary>A switch that only shows a bound flag, for a view whose handler flips that itself.</summary>
    public static Widget SwitchButton([ContextPath] string path, [ContextPath] string onClick) =>
        Stack(SwitchFace(on: false).HiddenWhen(path), SwitchFace(on: true).VisibleWhen(path))
            .Named(onClick)
            .Pressable(onClick)
            .Sounding(SoundLibrary.UIToggle);

    public static Widget Checkbox([ContextPath] string path, [ContextPath] string onChanged) =>
        Switched(Box(Icon(Icons.Tick, 34)).Size(40).Backed(Chrome.Well), Box().Size(40).Backed(Chrome.Well))
            .BindToggle(path, onChanged)
            .Named(path);

    /// <summary>A slider from 0 to 1; its handler takes the new value.</summary>
    public static Widget SliderBar([ContextPath] string path, [ContextPath] string onChanged, float width = 240) =>
        Slider(
                Image(Chrome.Track).Margin((-6, 0)),
                Image(Chrome.Fill(Hue.Gold)).Margin(new Insets(-3, 3, 0, 3)),
                Image(Chrome.Round(Hue.Steel)).Size(36)
            )
            .Size(width, 24)
            .BindSlider(path, onChanged)
            .Named(path);

    /// <summary>A line to type in; its handler takes the text when editing ends.</summary>
    public static Widget TextField(
        Words hint,
        [ContextPath] string onEndEdit,
        [ContextPath] string? path = null,
        float width = 280
    ) =>
        InputField(TextStyles.Body with { Wrap = false }, Paint.Cream, Caption(hint).Align(Alignment.Left))
            .Size(width, 46)
            .Background(Chrome.Well)
            .BindInput(path, onEndEdit)
            .Named(onEndEdit);

    /// <summary>A setting's name on the left and its control on the right.</summary>
    public static Widget SettingRow(Pic icon, Words name, Widget control) =>
        Row(Icon(icon, 32), Label(name), Spacer(), control).Gap(10).Height(52).FillWidth();

    /// <summary>A raised row of a list.</summary>
    public static Widget ListRow(params IEnumerable<Widget> content) =>
        Row(content)
            .Gap(12)
            .Padding(new Insets(12, 8, 12, 11))
            .Align(Alignment.Left)
            .FillWidth()
            .Backed(Chrome.Plate(Hue.Slate));

    /// <summary>A scrolling column with a row for each item of a bound list.</summary>
    public static Widget ScrollList([ContextPath] string path, Widget row) =>
        Scrolling(Column().Gap(8).Align(Alignment.Top).BindList(path, row));

    /// <summary>A scrolling grid with a square tile for each item of a bound list.</summary>
    public static Widget ScrollGrid([ContextPath] string path, Widget tile, float size = 80) =>
        Scrolling(Grid(0, size, size).Gap(10).BindList(path, tile));

    /// <summary>Scrolls a column or grid in a well, with a scroll bar. It fills the room that it is given.</summary>
    public static Widget Scrolling(Widget content) => WithScrollBar(Scroll(Axis.Vertical, content.Padding(8)));

    /// <summary>The same, its scroll bar's handle and track in bound colours.</summary>
    public static Widget Scrolling(Widget content, string handleColour, string trackColour) =>
        WithScrollBar(Scroll(Axis.Vertical, content.Padding(8)), (handleColour, trackColour));

    /// <summary>Puts any vertical scroll view or virtual list in a well, with a scroll bar.</summary>
    public static Widget WithScrollBar(Widget view) => WithScrollBar(view, null);

    private static Widget WithScrollBar(Widget view, (string Handle, string Track)? colours)
    {
        var handle = Image(Chrome.Flat).Bordered(0.3f).Tint(Hue.Slate.Light);
        var bar = colours is { } bound
            ? Box(
                Image(Chrome.Flat).Bordered(0.3f).BindColor(bound.Track).Fill(),
                ScrollBar(view, handle.BindColor(bound.Handle)).Fill()
            )
            : ScrollBar(view, handle);
        return Box(
                view.Margin(new Insets(2, 4, 10, 4)),
                bar.Margin((0, 12)).Width(6).FillHeight().Anchor(Alignment.Right, -6)
            )
            .Backed(Chrome.Well)
            .Fill();
    }

    private static Widget TabFace(Words text, [ContextPath] string selectedPath, int? index, Pic? icon, float room = 0)
    {
        var lit = Image(Chrome.Plate(Hue.Blue)).Fill().Named("Selected");
        Widget[] content = icon is null ? [Label(text, 17)] : [Icon(icon, 28), Label(text, 17)];
        return Stack(
                index is { } value ? lit.VisibleWhen(selectedPath, value) : lit.VisibleWhen(selectedPath),
                Row(content).Gap(6).Padding(new Insets(18, 0, 18 + room, 3))
            )
            .MinSize(110, 44)
            .FillWidth()
            .Sounding(SoundLibrary.UIToggle)
            .Clickable()
            .Responsive()
            .Named(text.Name);
    }

    private static Widget Switched(Widget on, Widget off) =>
        Toggle(on, off).Sounding(SoundLibrary.UIToggle).Responsive();

    private static Widget SwitchFace(bool on) =>
        Box(
                on
                    ? [Image(Chrome.Fill(Hue.Green)).Bordered(1.4f).Margin(4), Knob(Hue.White, Alignment.Right, 2)]
                    : [Knob(Hue.Grey, Alignment.Left, -2)]
            )
            .Size(76, 34)
            .Backed(Chrome.Track)
            .Bordered(34 / 24f);

    private static Widget Knob(Hue hue, Alignment side, float x) =>
        Image(Chrome.Round(hue)).Size(40).Anchor(side, x, -1);
}
