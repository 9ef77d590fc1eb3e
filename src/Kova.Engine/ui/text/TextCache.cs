using System.Runtime.InteropServices;

namespace Kova.Engine.UI;

/// <summary>Keeps a text's layout, and redoes only as much of it as a change of words, style or box requires.</summary>
internal sealed class TextCache
{
    private readonly TextLayout _layout = new();
    private readonly List<char> _text = [];
    private bool _isRead;
    private Rect? _box;

    public TextLayout Read(ReadOnlySpan<char> text, TextStyle style)
    {
        if (_isRead && text.SequenceEqual(CollectionsMarshal.AsSpan(_text)) && ReferenceEquals(style, _layout.Style))
            return _layout;
        _layout.Read(text, style);
        _text.Clear();
        _text.AddRange(text);
        (_isRead, _box) = (true, null);
        return _layout;
    }

    public TextLayout Arrange(ReadOnlySpan<char> text, TextStyle style, Rect box)
    {
        Read(text, style);
        if (_box != box)
            _layout.Arrange(box);
        _box = box;
        return _layout;
    }
}
