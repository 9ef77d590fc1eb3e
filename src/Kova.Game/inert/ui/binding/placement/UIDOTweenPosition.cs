/*
 * Setup records where the rectangle starts, and Play then puts it straight at the end position or
 * back at that start.
 */
namespace com.quorvane.ui;

/// <summary>Puts a rectangle at an authored end position while a bound bool is true.</summary>
public sealed class UIDOTweenPosition : UIBaseBinding
{
    [Authored]
    internal Vector3 _endAnchoredPosition;

    [Authored]
    internal RectTransform _rectTransform = null!;

    private bool _lastRunState;
    private Vector3 _startPosition;

    [UIBindableProperty]
    public bool Play
    {
        set
        {
            // The state begins as false, so a first bound false moves nothing.
            if (value == _lastRunState)
                return;
            _lastRunState = value;
            _rectTransform.AnchoredPosition3D = value ? _endAnchoredPosition : _startPosition;
        }
    }

    public void Run() => Play = true;

    /// <summary>
    /// Has to run before Play goes from true to false, which reads this position.
    /// </summary>
    protected override void Setup() => _startPosition = _rectTransform.AnchoredPosition3D;
}
