/*
 * Play starts a routine that recolours the graphic each frame and leaves it at the gradient's end
 * colour.
 */
namespace com.quorvane.ui;

/// <summary>Lets the context run a graphic's colour through a gradient.</summary>
public sealed class UIColourOverTimeBinding : UIBaseBinding
{
    [Authored]
    internal Graphic _graphic = null!;

    /// <summary>Seconds of game time.</summary>
    [Authored]
    internal float _duration = 1;

    [Authored]
    internal Gradient _gradient = null!;

    private Color _initialColour;
    private Routine? _coroutine;

    [UIBindableProperty]
    public UIColourOverTimeBinding Component => this;

    public void Play()
    {
        // Stops a run in progress, so that two routines don't write the colour in turn.
        StopRoutine(_coroutine);
        _coroutine = StartRoutine(Run());
    }

    protected override void Setup() => _initialColour = _graphic.Color;

    protected override void OnDisable()
    {
        // A finished run has cleared the field and keeps its end colour; only an interrupted one
        // returns to the initial colour.
        if (_coroutine is null)
            return;
        StopRoutine(_coroutine);
        (_coroutine, _graphic.Color) = (null, _initialColour);
    }

    private IEnumerator Run()
    {
        for (float elapsed = 0; elapsed < _duration; )
        {
            // With a duration of 1 and frames of 0.25, the gradient is read at 0.25, 0.5, 0.75 and
            // 1.
            elapsed += Time.DeltaTime;
            _graphic.Color = _gradient.Evaluate(elapsed / _duration);
            yield return Wait.EndOfFrame;
        }
        (_coroutine, _graphic.Color) = (null, _gradient.Evaluate(1));
    }
}
