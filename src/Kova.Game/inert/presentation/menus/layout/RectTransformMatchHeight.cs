namespace com.quorvane.KOVA.ui;

/// <summary>Keeps this rectangle as high as another.</summary>
public sealed class RectTransformMatchHeight : UIBehaviour
{
    [Authored]
    internal RectTransform _target = null!;

    protected override void LateUpdate() =>
        RectTransform.SizeDelta = RectTransform.SizeDelta with { Y = _target.SizeDelta.Y };
}
