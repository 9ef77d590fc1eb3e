namespace com.quorvane.KOVA;

/// <summary>A speech bubble over a vehicle.</summary>
[ExecutionOrder(BackgroundRoot.AfterTheCamera)]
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
    private const float EdgeGap = 0.2f; // metres kept from the view's edge when it is pushed in
    private Vector3 _home; // its place over the vehicle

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
        _home = Transform.LocalPosition;
    }

    // After the camera's move: while it speaks, a bubble that the edge of the view would cut is pushed back in, but
    // never further from its place than its own size, so that it still leans over the vehicle.
    protected override void LateUpdate()
    {
        Transform.LocalPosition = _home;
        if (_displayRoutine is null || Camera.Main is not { } camera)
            return;
        var paper = _background.WorldRect;
        var push = Vector2.Clamp(paper.InsideOf(camera.View.Grown(-EdgeGap)), -paper.Size, paper.Size);
        Transform.Position += new Vector3(push, 0f);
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
