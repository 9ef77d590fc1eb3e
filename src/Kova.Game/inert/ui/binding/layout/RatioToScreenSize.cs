namespace com.quorvane.KOVA;

/// <summary>Sizes its object, once, as a share of its root canvas. A share of 0 leaves that side alone.</summary>
public sealed class RatioToScreenSize : UIBehaviour
{
    [Authored]
    internal float _heightRatio;

    [Authored]
    internal float _widthRatio;

    /// <summary>With a layout element only; 0 for no limit.</summary>
    [Authored]
    internal float _maxWidth;

    /// <summary>The reference is the root's first child.</summary>
    [Authored]
    internal bool _isInGame;

    /// <summary>When set, gets preferred sizes in place of the rectangle.</summary>
    [Authored]
    internal LayoutElement? _layoutElement;

    /// <summary>Screens whose height over width is at most this use the other two shares.</summary>
    [Authored]
    internal float _altScreenRatio;

    [Authored]
    internal float _altHeightRatio;

    [Authored]
    internal float _altWidthRatio;

    protected override void Start()
    {
        bool isFlat = (float)Screen.Height / Screen.Width <= _altScreenRatio;
        var shares = isFlat ? new Vector2(_altWidthRatio, _altHeightRatio) : new Vector2(_widthRatio, _heightRatio);
        var size = shares * ((RectTransform)(_isInGame ? Transform.Root.GetChild(0) : Transform.Root)).Size;
        if (shares.Y > 0)
            Resize(Axis.Vertical, size.Y);
        if (shares.X > 0)
            Resize(Axis.Horizontal, size.X);
    }

    private void Resize(Axis axis, float length)
    {
        if (_layoutElement is null)
            RectTransform.SetSize(axis, length);
        else if (axis == Axis.Vertical)
            _layoutElement.PreferredHeight = length;
        else
            _layoutElement.PreferredWidth = _maxWidth > 0 ? MathF.Min(length, _maxWidth) : length;
    }
}
