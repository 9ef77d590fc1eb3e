/*
 * Fades one black sheet in or out, one run at a time. The routines can be awaited by other
 * coroutines, while the plain methods start them on the game manager. Both end in Play, which
 * holds its run in _current; a new run first completes the one before it, so that its callback is
 * not lost.
 */
using System.Collections;

namespace com.quorvane.KOVA.ui;

/// <summary>A black sheet over everything, faded in real time.</summary>
public sealed partial class Fade(GameManager gameManager) : IContext
{
    private readonly ContextSetterGetter<float> _FadeAlpha = new(0);

    private Run? _current;

    public void FadeToBlack(float time, Action? onComplete = null) =>
        gameManager.StartRoutine(FadeToBlackRoutine(time, onComplete));

    public void FadeFromBlack(float time, Action? onComplete = null) =>
        gameManager.StartRoutine(FadeFromBlackRoutine(time, onComplete));

    /// <summary>
    /// Nothing fades until the returned enumerator is run, since Play is an iterator.
    /// </summary>
    public IEnumerator FadeToBlackRoutine(float time, Action? onComplete = null) =>
        Play(new Run(0, 1, time, onComplete));

    public IEnumerator FadeFromBlackRoutine(float time, Action? onComplete = null) =>
        Play(new Run(1, 0, time, onComplete));

    // A fade that another has interrupted is no longer the current one, and so ends without touching the sheet again.
    private IEnumerator Play(Run run)
    {
        Setup(run);
        float startTime = Time.UnscaledNow;
        // A duration of zero skips the loop, and with it the division, and goes straight to the
        // end value.
        while (_current == run && Time.UnscaledNow < startTime + run.Duration)
        {
            // Half a second into a two-second fade from black, the alpha is 0.75.
            FadeAlpha = Maths.Lerp(run.From, run.To, (Time.UnscaledNow - startTime) / run.Duration);
            yield return null;
        }
        if (_current == run)
            Complete(run);
    }

    private void Setup(Run run)
    {
        // A loop, because the callback of the completed fade may itself start another, which must
        // be completed as well.
        while (_current is { } earlier)
        {
            Log.Error(
                $"Already in fade, calling onComplete for that (duration: {earlier.Duration}, startVal: {earlier.From}, endVal: {earlier.To})"
            );
            Complete(earlier);
        }
        _current = run;
    }

    private void Complete(Run run)
    {
        FadeAlpha = run.To;
        // Cleared before the callback, which may start a new fade; that one would otherwise find
        // this run still current and complete it a second time.
        _current = null;
        run.OnComplete?.Invoke();
    }

    private sealed class Run(float from, float to, float duration, Action? onComplete)
    {
        public float From => from;
        public float To => to;
        public float Duration => duration;
        public Action? OnComplete => onComplete;
    }
}
