namespace Kova.Engine.UI;

/// <summary>Keeps a text's layout, and redoes only as much of it as a change of words, style or box requires.</summary>
internal sealed class TextCache
{
    private readonly TextLayout _layout = new();
    private string? _text;
    private Rect? _box;

    public TextLayout Read(string text, TextStyle style)
    {
        if (text == _text && ReferenceEquals(style, _layout.Style))
            return _layout;
        _layout.Read(text, style);
        (_text, _box) = (text, null);
        return _layout;
    }

    public TextLayout Arrange(string text, TextStyle style, Rect box)
    {
        Read(text, style);
        if (_box != box)
            _layout.Arrange(box);
        _box = box;
        return _layout;
    }
}
