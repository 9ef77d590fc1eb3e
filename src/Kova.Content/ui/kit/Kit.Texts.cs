using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The house style, as words to declare screens in: <c>using static Kova.Content.Kit;</c></summary>
public static partial class Kit
{
    /// <summary>A text that a view writes, perhaps through a format such as "x{0}".</summary>
    public static Words Bound([ContextPath] string path, string format = "") =>
        new(path, text => text.BindText(path, format));

    /// <summary>A bound value within a text of the table, such as "Stage {0}".</summary>
    public static Words BoundIn([LocaliseKey] string formatKey, [ContextPath] string path) =>
        new(path, text => text.BindLocalisedText(path, formatKey));

    /// <summary>A text that is the same in every language.</summary>
    public static Words Plain(string words) =>
        new(words, text => text.Edit<Text>(label => label.Value = words).Ensure<DoNotLocalize>());

    /// <summary>The one huge line of a screen, such as "LEVEL UP!".</summary>
    public static Widget Headline(Words words) => words.In(TextStyles.Display, Paint.Gold);

    public static Widget Title(Words words) => words.In(TextStyles.Title, Paint.Cream);

    public static Widget Heading(Words words) => words.In(TextStyles.Heading, Paint.Cream);

    public static Widget Label(Words words, float size = 19) =>
        words.In(TextStyles.Label with { Size = size }, Paint.Cream);

    /// <summary>A label in ink, for a cream bubble: the house outline, in ink as well, would blot it.</summary>
    public static Widget InkLabel(Words words, float size = 19) =>
        words.In(TextStyles.Label with { Size = size, Outline = 0, Shadow = 0 }, Paint.Ink);

    /// <summary>Running text, which wraps.</summary>
    public static Widget Paragraph(Words words, float size = 18) =>
        words.In(TextStyles.Body with { Size = size }, Paint.Soft);

    public static Widget Caption(Words words) => words.In(TextStyles.Caption, Paint.Muted);

    public static Widget Icon(Pic picture, float size = 36) => picture.Make().Size(size);

    /// <summary>An icon and a number, side by side.</summary>
    public static Widget Amount(Pic icon, Words amount, float size = 21) =>
        Row(Icon(icon, size * 1.5f), Label(amount, size)).Gap(size / 4);

    /// <summary>A line of a table: what is measured on the left, its value on the right.</summary>
    public static Widget StatRow(Pic icon, Words name, Words value) =>
        Row(Icon(icon, 30), Label(name, 17).Tint(Paint.Soft), Spacer(), Label(value).Tint(Paint.Gold))
            .Gap(8)
            .Padding(12, 0)
            .Height(44)
            .FillWidth()
            .Backed(Chrome.Well);

    /// <summary>A heading between two rules.</summary>
    public static Widget Section(Words title) =>
        Row(Divider(), Label(title).Tint(Paint.Gold), Divider()).Gap(12).FillWidth();

    public static Widget Divider() => Image(Paint.Ink.WithAlpha(0.4f)).Height(3).FillWidth();
}
