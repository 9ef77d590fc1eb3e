using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

public static partial class Kit
{
    /// <summary>An item or reward in a frame of its rarity's colour, perhaps with a count or level in the corner.</summary>
    public static Widget Tile(Pic icon, Dye dye, Words? count = null, float size = 80)
    {
        var tile = Box(
            dye.On(Image(Chrome.Tile).Bordered(MathF.Min(size / 80, 1.25f))),
            Image(Chrome.TileShine),
            icon.Make().Margin(new Insets(size * 0.15f, size * 0.13f, size * 0.15f, size * 0.17f))
        );
        if (count is not null)
        {
            var label = Label(count, MathF.Max(13, size * 0.21f)).Align(Alignment.Right);
            tile.Child(
                label.Size(size * 0.84f, size * 0.32f).Anchor(Alignment.BottomRight, -size * 0.09f, size * 0.06f)
            );
        }
        return tile.Size(size).Named("Tile");
    }

    /// <summary>The place of a tile that is not there, with a faint hint of what belongs in it.</summary>
    public static Widget EmptyTile(Pic hint, float size = 80) =>
        Box(hint.Make().Margin(size * 0.22f).Alpha(0.25f)).Size(size).Backed(Chrome.Well).Named("EmptyTile");

    /// <summary>A coloured card with a name on top, for a choice or an offer. Give it a size.</summary>
    public static Widget Card(Words title, Dye dye, params IEnumerable<Widget> content) =>
        dye.On(
                Column(Stack(Label(title, 20)).Padding(6, 0).Height(42).FillWidth(), Well(content).Fill())
                    .Padding(new Insets(8, 3, 8, 15))
                    .Backed(Chrome.Card)
            )
            .Named("Card");

    /// <summary>A bar filled by a bound share of 1, perhaps with a text on it. It fills the width unless given one.</summary>
    public static Widget Bar([ContextPath] string fillPath, Hue? hue = null, Words? text = null, float height = 24) =>
        BarOf(BarFill(hue ?? Hue.Gold, height).BindFill(fillPath), text, height);

    /// <summary>A bar around a <see cref="BarFill"/> that is bound or driven in some other way.</summary>
    public static Widget BarOf(Widget fill, Words? text = null, float height = 24)
    {
        var bar = Box(fill)
            .Backed(Chrome.Track)
            .Bordered(height / 24)
            .Height(height)
            .MinSize(height * 3, height)
            .Named("Bar");
        return text is null ? bar : bar.Child(Label(text, MathF.Max(12, height * 0.6f)).Margin((8, -4)));
    }

    public static Widget BarFill(Hue hue, float height = 24) =>
        Image(Chrome.Fill(hue)).Filled(amount: 0).Bordered(height / 24).Margin(height / 8).Named("Fill");

    /// <summary>A balance with its icon; with a handler, also a plus that leads to the shop.</summary>
    public static Widget Pill(Pic icon, Words amount, [ContextPath] string? onAdd = null, float width = 140)
    {
        var pill = Box(
                Label(amount).Margin(new Insets(40, 0, onAdd is null ? 14 : 36, 0)),
                Icon(icon, 44).Anchor(Alignment.Left, -8, 1)
            )
            .Size(width, 36)
            .Backed(Chrome.Pill)
            .Named("Pill");
        return onAdd is null
            ? pill
            : pill.Child(Buttons.Round(Icons.Plus, onAdd, Hue.Green, 34).Anchor(Alignment.Right, 2));
    }

    /// <summary>A short word or number on a coloured lozenge: "NEW", "x3", "-40%".</summary>
    public static Widget Badge(Words text, Hue? hue = null) =>
        Stack(Label(text, 14))
            .Padding(new Insets(9, 0, 9, 2))
            .Height(26)
            .MinSize(26, 26)
            .Backed(Chrome.Badge(hue ?? Hue.Red))
            .Named("Badge");

    /// <summary>The pulsing mark of something that waits for the player.</summary>
    public static Widget Alert() => Badge(Plain("!")).Padding(new Insets(Bottom: 2)).Size(26).Pulsing().Named("Alert");

    /// <summary>A number on a disc, such as a level.</summary>
    public static Widget Medal(Words text, Hue? hue = null, float size = 48) =>
        Box(Label(text, size * 0.44f).Margin(new Insets(5, 0, 5, size * 0.1f)))
            .Size(size)
            .Backed(Chrome.Round(hue ?? Hue.Blue));

    /// <summary>One dot of a row that counts levels or pages, lit by a bound flag.</summary>
    public static Widget Pip([ContextPath] string litPath, float size = 16) =>
        Box(Image(Chrome.Disc).Tint(Paint.Dusk), Image(Chrome.Disc).Tint(Paint.Gold).VisibleWhen(litPath)).Size(size);

    /// <summary>Darkens what it is laid over, and shows a padlock.</summary>
    public static Widget Padlock(float size = 36) =>
        Box(Icon(Icons.Lock, size)).Backed(Chrome.Flat, Paint.Ink.WithAlpha(0.65f)).Bordered(1.5f).Named("Padlock");

    /// <summary>The frame around the chosen tile or card; lay it over that.</summary>
    public static Widget Highlight() => Image(Chrome.Outline).Tint(Paint.Cream).Margin(-5).Named("Highlight");

    /// <summary>The picture of a key.</summary>
    public static Widget Keycap(Key key)
    {
        var arrow = key switch
        {
            Key.Left => Icons.Left,
            Key.Right => Icons.Right,
            Key.Up => Icons.Up,
            Key.Down => Icons.Down,
            _ => null,
        };
        var face = arrow is null
            ? KeyName(key).In(TextStyles.Small with { Size = 11, Outline = 0, Shadow = 0 }, Paint.Ink)
            : Icon(arrow, 12).Tint(Paint.Ink);
        return Stack(face.Named("Key"))
            .Padding(new Insets(7, 0, 7, 4))
            .Height(24)
            .Backed(Chrome.Keycap)
            .Named("Keycap");
    }

    private static Words KeyName(Key key) =>
        key switch
        {
            Key.Space => UI_Text.key_space,
            Key.Enter => UI_Text.key_enter,
            Key.LeftShift or Key.RightShift => UI_Text.key_shift,
            Key.Escape => Plain("ESC"),
            Key.LeftControl or Key.RightControl => Plain("CTRL"),
            >= Key.Digit0 and <= Key.Digit9 => Plain($"{key - Key.Digit0}"),
            _ => Plain(key.ToString().ToUpperInvariant()),
        };
}
