namespace com.quorvane.ui;

/// <summary>Moves its rectangle's left anchor, once, by the screen's shape.</summary>
public sealed class SetAspectRatio : UIBehaviour
{
    [Authored]
    internal Curve _ratioToPaddingCurve = new();

    protected override void OnCreate() =>
        RectTransform.AnchorMin = RectTransform.AnchorMin with { X = 1 - _ratioToPaddingCurve.Evaluate(Screen.Aspect) };
}
