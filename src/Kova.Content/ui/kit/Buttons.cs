using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The kit's buttons. Each is named after its text key or else its handler, and turns grey when not interactable.</summary>
public static class Buttons
{
    public const float Height = 58;

    public static TintColors Tints { get; } = new(Color.White, Color.White, Color.Hex("#d9d4e6"), Color.Hex("#c4c0d0"));

    /// <summary>Green: goes on.</summary>
    public static Widget Primary(Words text, [ContextPath] string onClick) =>
        Labelled(Hue.Green, text, onClick).Sounding(SoundLibrary.UIClickContinue);

    /// <summary>Gold: costs something.</summary>
    public static Widget Gold(Words text, [ContextPath] string onClick) => Labelled(Hue.Gold, text, onClick);

    /// <summary>Blue.</summary>
    public static Widget Neutral(Words text, [ContextPath] string onClick) => Labelled(Hue.Blue, text, onClick);

    /// <summary>Red: destroys or gives up.</summary>
    public static Widget Danger(Words text, [ContextPath] string onClick) => Labelled(Hue.Red, text, onClick);

    /// <summary>Grey, though it can be clicked to learn why it is locked.</summary>
    public static Widget Locked(Words text, [ContextPath] string onClick) =>
        Labelled(Hue.Grey, text, onClick, Icons.Lock).Sounding(SoundLibrary.UILockedItemClick);

    /// <summary>Pays with an advert.</summary>
    public static Widget Video(Words text, [ContextPath] string onClick) =>
        Labelled(Hue.Purple, text, onClick, Icons.Video);

    public static Widget Labelled(Hue hue, Words text, [ContextPath] string onClick, Pic? icon = null) =>
        Of(hue, onClick, icon is null ? [Wording(text)] : [Kit.Icon(icon, 32), Wording(text)]).Named(text.Name);

    /// <summary>A price in some currency, perhaps under a word for what it buys.</summary>
    public static Widget Price(
        Pic currency,
        Words price,
        [ContextPath] string onClick,
        Words? action = null,
        Hue? hue = null
    )
    {
        var content = action is null
            ? Amount(currency, price)
            : Column(action.In(TextStyles.Small with { Uppercase = true }, Paint.Cream), Amount(currency, price, 18))
                .Gap(-3);
        return Of(hue ?? Hue.Gold, onClick, content).MinSize(150, action is null ? Height : 66);
    }

    /// <summary>A short button, for a row of a list.</summary>
    public static Widget Small(Hue hue, Words text, [ContextPath] string onClick) =>
        Of(hue, onClick, text.In(TextStyles.Button with { Size = 16 }, Paint.Cream)).MinSize(104, 44).Named(text.Name);

    public static Widget Icon(Pic icon, [ContextPath] string onClick, Hue? hue = null, float size = 54) =>
        Faced(Chrome.Button, hue ?? Hue.Slate, Stack(Kit.Icon(icon, size * 0.58f)).Padding(new Insets(Bottom: 9)))
            .OnClick(onClick)
            .Size(size, size + 3)
            .Named(onClick);

    public static Widget Round(Pic icon, [ContextPath] string onClick, Hue? hue = null, float size = 48) =>
        RoundFace(icon, hue, size).OnClick(onClick).Named(onClick);

    /// <summary>A round button that the caller wires to what it does.</summary>
    public static Widget RoundFace(Pic icon, Hue? hue = null, float size = 48) =>
        Faced(
                Chrome.Round,
                hue ?? Hue.Blue,
                Stack(Kit.Icon(icon, size * 0.54f)).Padding(new Insets(Bottom: size * 0.1f))
            )
            .Size(size);

    public static Widget Info([ContextPath] string onClick) =>
        Round(Icons.Info, onClick, Hue.Blue, 34).Sounding(SoundLibrary.UIInfoPanelOpen);

    /// <summary>Escape presses it.</summary>
    public static Widget Close([ContextPath] string onClick) =>
        Round(Icons.Close, onClick, Hue.Red, 52).AsBackButton().Named("Close");

    /// <summary>Escape presses it.</summary>
    public static Widget Back([ContextPath] string onClick) =>
        Icon(Icons.Back, onClick, Hue.Blue, 50).Sounding(SoundLibrary.UIClickBack).AsBackButton().Named("Back");

    /// <summary>A pedal: its handler takes true when the pointer or one of its keys goes down, and false when they let go.</summary>
    public static Widget Hold(Hue hue, Widget content, [ContextPath] string onHold, params Key[] keys)
    {
        var pedal = Blank(hue, content).OnHold(onHold).Silent().MinSize(96, 80).Named(onHold);
        return keys.Length == 0 ? pedal : pedal.HeldBy(keys).Hinting(keys[0]);
    }

    /// <summary>A button around a row of anything.</summary>
    public static Widget Of(Hue hue, [ContextPath] string onClick, params IEnumerable<Widget> content) =>
        Blank(hue, content).OnClick(onClick).MinSize(150, Height).Named(onClick);

    /// <summary>The look and feel of a button, bound to nothing yet.</summary>
    public static Widget Blank(Hue hue, params IEnumerable<Widget> content) =>
        Faced(Chrome.Button, hue, Row(content).Gap(8).Padding(new Insets(16, 2, 16, 11)));

    public static Widget Wording(Words text) => text.In(TextStyles.Button, Paint.Cream).Named("Label");

    private static Widget Faced(Func<Hue, Sprite> plate, Hue hue, Widget body)
    {
        var shine = Image(plate(hue))
            .Tint(Color.White.WithAlpha(0))
            .Edit<Image>(image => image.Material = Material.Additive);
        body.Backed(plate(hue)).Fill().Named("Face").Overlay(shine.Named("Shine"));
        return Stack(body)
            .With<ButtonGroup>(out var group)
            .Sounding(SoundLibrary.UIClick)
            .With<Button>(out var button, button => (button.TargetGraphic, button.Colors) = (group, Tints))
            .With<ControlFeel>(feel =>
            {
                (feel._control, feel._body, feel._shine) = (button, body.Transform, shine.Get<Image>());
                (feel._face, feel._disabledFace) = (body.Get<Image>(), plate(Hue.Grey));
            });
    }
}
