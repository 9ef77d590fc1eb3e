/*
 * A change to any text only marks the width stale, and LateUpdate then resizes once, however many
 * changes the frame brought. OnEnable resizes at once, since changes go unheard while this is
 * disabled.
 */
namespace com.quorvane.ui;

/// <summary>Keeps its rectangle as wide as a text's words.</summary>
public sealed class MatchWidth : UIBehaviour
{
    [Authored]
    internal Text _text = null!;

    [Authored]
    internal float _addWidth;

    private bool _isStale;

    protected override void OnEnable()
    {
        Text.Changed += OnTextChanged;
        Resize();
    }

    protected override void OnDisable() => Text.Changed -= OnTextChanged;

    protected override void LateUpdate()
    {
        if (_isStale)
            Resize();
    }

    private void OnTextChanged(Text changed) => _isStale = true;

    private void Resize()
    {
        _isStale = false;
        // Replaces X alone, so the height stays as laid out.
        RectTransform.SizeDelta = RectTransform.SizeDelta with { X = _text.RenderedSize.X + _addWidth };
    }
}
