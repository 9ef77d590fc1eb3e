/*
 * Scales the target down after a short delay on a press and back to its resting scale afterwards.
 * By default the release starts the return; with _playFullTween a very short tap leaves it to the
 * click, which resumes the shrink that the release paused. The handlers therefore rely on the
 * release arriving before the click, and share _timeStart, the moment at which the shrink begins.
 */
namespace com.quorvane.KOVA;

/// <summary>Shrinks a control a little while it is pressed.</summary>
public sealed class UIPointerDownTween : UIBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private const float ShrinkSeconds = 0.15f;
    private const float PlainReturnSeconds = 0.2f;
    private const float QuickTapSeconds = 0.05f;

    [Authored]
    internal RectTransform? _tweenTarget;

    [Authored]
    internal float _scalePercentage = 0.98f;

    /// <summary>Seconds from the press to the shrink, so that the start of a scroll moves nothing.</summary>
    [Authored]
    internal float _delay = 0.1f;

    [Authored]
    internal OverridePointerDownTweenSettings? _overrideSettings;

    /// <summary>A quick tap still plays the whole shrink and return.</summary>
    [Authored]
    internal bool _playFullTween;

    private Vector3 _startScale = Vector3.One;
    private float _timeStart;
    private Tween? _pointerDownTween;
    private Tween? _pointerUpTween;

    private Transform Target => _tweenTarget ?? Transform;

    public void OnPointerDown(PointerEvent pointer)
    {
        _pointerDownTween?.Kill();
        _timeStart = Time.Now + _delay;
        // Taken from the resting scale and not the current one, so quick repeated presses do not
        // shrink the control further and further.
        var endScale = _startScale * (_overrideSettings?.scalePercentage ?? _scalePercentage);
        _pointerDownTween = Target.TweenScale(endScale, ShrinkSeconds).SetDelay(_delay);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        float shrunkFor = Time.Now - _timeStart;
        if (_playFullTween && shrunkFor >= QuickTapSeconds)
        {
            _pointerUpTween = ReturnAfterShrink();
            return;
        }
        // Released during the delay, shrunkFor is negative: nothing has moved yet, so no return is
        // needed.
        _pointerDownTween?.Pause();
        if (!_playFullTween && shrunkFor >= 0)
            Target.TweenScale(_startScale, PlainReturnSeconds);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!_playFullTween)
        {
            _pointerDownTween?.Kill();
            return;
        }
        _pointerDownTween?.Resume();
        if (_pointerUpTween is not { IsPlaying: true })
            ReturnAfterShrink();
    }

    protected override void Start() => _startScale = Target.LocalScale;

    /// <summary>
    /// Waits for the shrink to finish: pressed at 10 with a delay of 0.1, it ends at 10.25, so a
    /// release at 10.2 waits 0.05 seconds and one after 10.25 none.
    /// </summary>
    private Tween ReturnAfterShrink() =>
        Target.TweenScale(_startScale, ShrinkSeconds).SetDelay(MathF.Max(0, _timeStart + ShrinkSeconds - Time.Now));
}
