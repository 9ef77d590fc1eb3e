namespace com.quorvane.ui;

/// <summary>Chooses, once, whether its canvas scales with the screen's width or its height.</summary>
public sealed class ScreenMatchSetter : Component
{
    private const float WideAspect = 2;

    [Authored]
    internal bool _useHeight = true;

    /// <summary>From the screen's size in pixels to the match factor.</summary>
    [Authored]
    internal Curve _resolutionToMatch = new();

    /// <summary>From the screen's size, as a share of the reference size, to the match factor.</summary>
    [Authored]
    internal Curve _relativeResolutionToMatch = new();

    [Authored]
    internal bool _useRelativeToReference;

    protected override void OnCreate()
    {
        var scaler = GetComponent<CanvasScaler>()!;
        var axis = _useHeight ? Axis.Vertical : Axis.Horizontal;
        float pixels = Screen.Size.Along(axis);
        float match = _useRelativeToReference
            ? _relativeResolutionToMatch.Evaluate(pixels / scaler.ReferenceResolution.Along(axis))
            : _resolutionToMatch.Evaluate(pixels);
        scaler.MatchWidthOrHeight = Screen.Aspect >= WideAspect ? 1 : match;
    }
}
