namespace com.quorvane.KOVA;

/// <summary>A speech bubble over a vehicle.</summary>
public sealed class VehicleOverheadText : Behaviour
{
    [Authored]
    internal WorldText _text = null!;

    [Authored]
    internal SpriteRenderer _background = null!;

    [Authored]
    internal float _fadeTime = 0.1667f; // seconds
    private Color _textFontColour;
    private float _textMaxAlpha = 1f;
    private Color _bgColour;
    private float _bgMaxAlpha = 1f;
    private Routine? _displayRoutine;
    private bool _timeLimited;
    private float _duration;
    private float _elapsed;

    public void ShowText(string text) => Show(text, timeLimited: false, duration: 0f);

    public void ShowText(string text, float duration)
    {
        if (duration > 0f)
            Show(text, timeLimited: true, duration);
    }

    public void HideText()
    {
        StopDisplay();
        SetAlpha(0f);
    }

    protected override void OnCreate()
    {
        (_textFontColour, _textMaxAlpha) = (_text.Color, _text.Color.A);
        (_bgColour, _bgMaxAlpha) = (_background.Color, _background.Color.A);
    }

    private void Show(string text, bool timeLimited, float duration)
    {
        (_timeLimited, _duration) = (timeLimited, duration);
        bool isShowing = _displayRoutine != null && _text.Value == text;
        _elapsed = isShowing ? _fadeTime : 0f;
        StopDisplay();
        _text.Value = text;
        _displayRoutine = StartRoutine(Display());
    }

    private void StopDisplay()
    {
        if (_displayRoutine != null)
            StopRoutine(_displayRoutine);
        _displayRoutine = null;
    }

    private IEnumerator Display()
    {
        while (!_timeLimited || _elapsed < _duration)
        {
            _elapsed += Time.DeltaTime;
            bool isFadingOut = _timeLimited && _elapsed > _duration - _fadeTime;
            float fromEdge = isFadingOut ? _duration - _elapsed : _elapsed;
            SetAlpha(_fadeTime > 0f ? fromEdge / _fadeTime : 0f);
            yield return Wait.EndOfFrame;
        }
        SetAlpha(0f);
        _displayRoutine = null;
    }

    private void SetAlpha(float value)
    {
        float alpha = Maths.Clamp01(value);
        _text.Color = _textFontColour.WithAlpha(_textMaxAlpha * alpha);
        _background.Color = _bgColour.WithAlpha(_bgMaxAlpha * alpha);
    }
}
