/*
 * Exposes an authored rectangle, hiding the base property of that name; Validate fills an empty
 * reference.
 */
namespace com.quorvane.ui;

/// <summary>Hands a rectangle to the context.</summary>
public sealed class UIRectTransformBinding : UIBaseBinding, IValidatedComponent
{
    [Authored]
    internal RectTransform _rectTransform = null!;

    [UIBindableProperty]
    public new RectTransform RectTransform => _rectTransform;

    /// <summary>
    /// The base property must be named here, as the plain one would read the field being filled.
    /// </summary>
    public void Validate() => _rectTransform ??= base.RectTransform;
}
