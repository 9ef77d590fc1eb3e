/*
 * Turns marked-up text into a flat list of characters, each with its glyph or picture, colours,
 * size, link and width in ems, ready to be arranged. Read walks the text once: a tag that ReadTag
 * accepts only changes the current state or adds a character itself, and anything else goes to
 * AddLetter. That state lives in fields which Read resets at its start, so one instance can serve
 * text after text, but one read must end before the next begins.
 */
using System.Globalization;
using System.Text;

namespace Kova.Engine.UI;

/// <summary>Reads a text with tags into characters. What is not a known tag is shown as it stands.</summary>
internal sealed class TextMarkup
{
    /// <summary>The height of an inline picture, in ems.</summary>
    public const float PictureHeight = 1.15f;

    private const float PictureGap = 0.1f;
    private const int PictureCodePoint = 0xFFFC;

    private static readonly Dictionary<string, string> NamedColors = new()
    {
        ["white"] = "#ffffff",
        ["black"] = "#000000",
        ["red"] = "#ff0000",
        ["green"] = "#00ff00",
        ["blue"] = "#0000ff",
        ["yellow"] = "#ffff00",
        ["orange"] = "#ff8000",
    };

    /// <summary>
    /// The top entry is in effect; an empty stack leaves the character's Colors null, so the
    /// painter uses the text's own colour.
    /// </summary>
    private readonly Stack<(Color Top, Color Bottom)> _colors = [];
    private readonly Stack<float> _sizes = [];
    private List<TextCharacter> _characters = [];
    private List<string> _links = [];
    private TextStyle _style = TextStyle.Default;
    private int _boldDepth;
    /// <summary>
    /// Index into the list of links, or -1 outside a link.
    /// </summary>
    private int _link;
    private float _cellWidth;

    public static TextMarkup Shared { get; } = new();

    private float Size => _sizes.TryPeek(out var size) ? size : _style.Size;

    /// <summary>
    /// Clears both lists before filling them, so whatever the caller had in them is lost.
    /// </summary>
    public void Read(ReadOnlySpan<char> text, TextStyle style, List<TextCharacter> characters, List<string> links)
    {
        (_style, _characters, _links) = (style, characters, links);
        (_boldDepth, _link, _cellWidth) = (0, -1, 0);
        _colors.Clear();
        _sizes.Clear();
        characters.Clear();
        links.Clear();

        while (!text.IsEmpty)
        {
            // A refused tag gives up only its "<" as a letter, and reading resumes right behind
            // it: "<<b>" shows one "<" and then turns bold. "<>" has its end at 1 and is never
            // tried as a tag.
            var tagEnd = style.Tags && text[0] == '<' ? text.IndexOf('>') : -1;
            if (tagEnd > 1 && ReadTag(text[1..tagEnd]))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }
            // A broken surrogate decodes to the replacement character with a length of at least 1,
            // so the loop always advances.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value != '\r')
                AddLetter(style.Uppercase ? Rune.ToUpperInvariant(rune) : rune);
        }
    }

    private void AddLetter(Rune rune)
    {
        var font = _boldDepth > 0 ? _style.Font.Bolder : _style.Font;
        // A line break has no glyph; other control characters, such as a tab, borrow that of the
        // space but keep their own code point.
        var glyph = rune.Value == '\n' ? null : font.GlyphOf(Rune.IsControl(rune) ? ' ' : rune.Value);
        var natural = glyph?.Advance ?? 0;
        // In fixed-width cells the glyph is centred: a cell of 0.6 and an advance of 0.4 give a
        // bearing of 0.1.
        var width = _cellWidth > 0 && glyph is not null ? _cellWidth : natural;
        _characters.Add(
            new TextCharacter
            {
                CodePoint = rune.Value,
                Glyph = glyph,
                Colors = _colors.TryPeek(out var colors) ? colors : null,
                FullSize = Size,
                Width = width + _style.LetterSpacing,
                Bearing = (width - natural) / 2,
                Link = _link,
            }
        );
    }

    private bool AddPicture(ReadOnlySpan<char> name)
    {
        if (!TextTags.Sprites.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var sprite))
        {
            Log.Error($"A text names the unknown sprite \"{name}\".");
            // True although nothing was added: the tag is logged and swallowed instead of
            // appearing as text.
            return true;
        }
        // A sprite of 64 by 32 pixels is 1.15 * 2 + 0.1 = 2.4 ems wide, with half the gap on
        // either side.
        _characters.Add(
            new TextCharacter
            {
                CodePoint = PictureCodePoint,
                Picture = sprite,
                FullSize = Size,
                Width = PictureHeight * sprite.PixelSize.X / sprite.PixelSize.Y + PictureGap,
                Bearing = PictureGap / 2,
                Link = _link,
            }
        );
        return true;
    }

    /// <summary>
    /// False makes the caller show the tag as plain text.
    /// </summary>
    private bool ReadTag(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "b":
                _boldDepth++;
                return true;
            case "/b":
                // Without the floor, a stray closing tag would cancel the next opening one.
                _boldDepth = Math.Max(0, _boldDepth - 1);
                return true;
            case "br":
                AddLetter(new Rune('\n'));
                return true;
            case "color":
                return PushColor(value);
            case "gradient":
                return PushGradient(value);
            // Both kinds share one stack, so either closing tag ends the latest of them.
            case "/color" or "/gradient":
                _colors.TryPop(out _);
                return true;
            case "size":
                return PushSize(value);
            case "/size":
                _sizes.TryPop(out _);
                return true;
            case "mspace":
                // Kept in ems: "10" at size 20 gives 0.5. An unreadable length becomes 0, which
                // refuses the tag.
                _cellWidth = Length(value) / Size ?? 0;
                return _cellWidth > 0;
            case "/mspace":
                _cellWidth = 0;
                return true;
            case "link":
                // Taken before the add, so it is the index of the new entry.
                _link = _links.Count;
                _links.Add(value.ToString());
                return true;
            case "/link":
                _link = -1;
                return true;
            case "sprite" or "sprite name":
                return AddPicture(value);
            default:
                return false;
        }
    }

    private bool PushColor(ReadOnlySpan<char> value)
    {
        if (NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out var named))
            value = named;
        if (value is not ['#', .. var digits] || digits.Length is not (6 or 8))
            return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba))
            return false;
        // Six digits get full alpha: ff8000 becomes ff8000ff, read below as red, green, blue,
        // alpha.
        if (digits.Length == 6)
            rgba = rgba << 8 | 0xFF;
        var color = new Color(
            (rgba >> 24) / 255f,
            (byte)(rgba >> 16) / 255f,
            (byte)(rgba >> 8) / 255f,
            (byte)rgba / 255f
        );
        _colors.Push((color, color));
        return true;
    }

    private bool PushGradient(ReadOnlySpan<char> name)
    {
        if (TextTags.Gradients.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var gradient))
            _colors.Push(gradient);
        else
            Log.Error($"A text names the unknown gradient \"{name}\".");
        return true;
    }

    private bool PushSize(ReadOnlySpan<char> value)
    {
        if (Length(value) is not { } size)
            return false;
        // A sign counts from the style's size, not the enclosing tag's: at 20, "+4" gives 24.
        // Length refuses an empty value, so there is a first character.
        _sizes.Push(value[0] is '+' or '-' ? _style.Size + size : size);
        return true;
    }

    /// <summary>Reads "20", "120%" or "0.6em".</summary>
    private float? Length(ReadOnlySpan<char> value)
    {
        // Percent refers to the style's size, em to the current one: with a style of 20 inside a
        // size of 40, "50%" is 10 and "0.5em" is 20.
        var unit = value switch
        {
            [.., '%'] => _style.Size / 100,
            [.., 'e', 'm'] => Size,
            _ => 1,
        };
        return float.TryParse(value.TrimEnd("%em"), CultureInfo.InvariantCulture, out var number)
            ? number * unit
            : null;
    }
}
