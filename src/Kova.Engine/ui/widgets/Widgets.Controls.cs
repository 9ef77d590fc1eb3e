namespace Kova.Engine.UI;

// Controls bring their behaviour only: each takes the widgets that it should look like.
public static partial class Widgets
{
    /// <summary>Shows one face while on and the other while off.</summary>
    public static Widget Toggle(Widget on, Widget off) =>
        Stack(off, on.Inactive())
            .Solid()
            .With<Toggle>(toggle => (toggle.OnMark, toggle.OffMark) = (on, off))
            .Named("Toggle");

    /// <summary>The track lies behind; the fill reaches, and the handle sits on, the value.</summary>
    public static Widget Slider(Widget track, Widget fill, Widget? handle = null) =>
        Box(track, Box(fill).As(out var filled), Box(handle is null ? [] : [handle]).Width(0).As(out var grip))
            .Solid()
            .With<Slider>(slider => (slider.Fill, slider.Handle) = (filled.RectTransform, grip.RectTransform))
            .Named("Slider");

    public static Widget InputField(TextStyle style, Color color, Widget? placeholder = null, float padding = 12)
    {
        var caret = Image(color).Size(2, style.Size * 1.1f).Anchor(Alignment.Left).Named("Caret");
        var label = Text("", style).Tint(color).Child(caret);
        return Box(Box(placeholder is null ? [label] : [placeholder, label]).Margin((padding, 0)).Clipped())
            .Solid()
            .With<InputField>(field =>
                (field.Label, field.Caret, field.Placeholder) = (
                    label.Get<Text>(),
                    caret.Get<Image>(),
                    placeholder?.GameObject
                )
            )
            .Named("InputField");
    }

    /// <summary>The caption and the row each hold a text; the list is an empty column, which opens below the caption.</summary>
    public static Widget Dropdown(Widget caption, Widget list, Widget row)
    {
        row.Solid().Ensure<Toggle>().Inactive();
        list.Child(row).StretchChildren().Anchor(Alignment.Bottom).Pivot(Alignment.Top).FillWidth().Inactive();
        return Box(caption, list)
            .Solid()
            .With<Dropdown>(dropdown =>
                (dropdown.Caption, dropdown.List, dropdown.Row) = (
                    caption.Get<Text>(),
                    list.RectTransform,
                    row.Get<Toggle>()
                )
            )
            .Named("Dropdown");
    }

    /// <summary>The area in which a stick can be grabbed. Size and anchor the ring where it rests.</summary>
    public static Widget Joystick<TStick>(Widget ring, Widget knob)
        where TStick : Joystick, new() =>
        Box(ring.Child(knob.At(0, 0)))
            .Solid()
            .With<TStick>(stick => (stick.Background, stick.Handle) = (ring.RectTransform, knob.RectTransform))
            .Named(typeof(TStick).Name);
}
