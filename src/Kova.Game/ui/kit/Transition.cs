namespace com.quorvane.KOVA.ui;

/// <summary>Fades, pops or slides its object in whenever it is shown, and out again when hidden through <see cref="SetShown"/>.</summary>
public sealed class Transition : Behaviour
{
    private const float ExitSeconds = 0.1f;

    // A long frame, such as the one that first bakes a screen's art, must not swallow the entrance.
    private const float LongestStep = 1 / 30f;

    [Authored]
    internal CanvasGroup _group = null!;

    [Authored]
    internal RectTransform _mover = null!;

    [Authored]
    internal float _fromScale = 1;

    [Authored]
    internal Vector2 _fromOffset;

    [Authored]
    internal float _seconds = 0.24f;

    [Authored]
    internal float _delay;

    [Authored]
    internal FMODEventCache _sound;

    private float _progress; // negative during the delay
    private bool _leaving;
    private Vector2 _shift;

    public void SetShown(bool shown)
    {
        if (shown || !GameObject.ActiveInHierarchy)
            GameObject.SetActive(shown);
        SetLeaving(!shown && GameObject.ActiveInHierarchy);
    }

    protected override void OnEnable()
    {
        _progress = -_delay / _seconds;
        Pose();
        if (_sound.IsValid)
            AudioManager.Instance?.PlayOneShot(_sound);
    }

    protected override void OnDisable()
    {
        if (_leaving)
            GameObject.SetActive(false);
        SetLeaving(false);
    }

    protected override void Update()
    {
        if (_progress >= 1 && !_leaving)
            return;
        // Behind a cover its exit is not seen, and it would be drawn on as a run puts the menu away under its loading
        // screen: the art of its own that only it showed, as a page's backdrop glow, then stayed on the device all run.
        // A screen in front of the cover, as a question asked over the loading screen, fades out as anywhere else.
        if (_leaving && Canvas.HidesBehindCover(Transform))
        {
            GameObject.SetActive(false);
            return;
        }
        float step = MathF.Min(Time.UnscaledDeltaTime, LongestStep);
        _progress = MathF.Min(1, _progress + step / (_leaving ? -ExitSeconds : _seconds));
        Pose();
        if (_leaving && _progress <= 0)
            GameObject.SetActive(false);
    }

    private void SetLeaving(bool leaving)
    {
        if (_leaving == leaving)
            return;
        _leaving = leaving;
        _group.BlocksRaycasts = !leaving;
    }

    private void Pose()
    {
        float t = Maths.Clamp01(_progress);
        _group.Alpha = Ease.OutCubic.Evaluate(t);
        if (_fromScale != 1)
        {
            float scale = _fromScale + (1 - _fromScale) * Ease.OutBack.Evaluate(t);
            _mover.LocalScale = new Vector3(scale, scale, 1);
        }
        if (_fromOffset == Vector2.Zero)
            return;
        var shift = _fromOffset * (1 - Ease.OutCubic.Evaluate(t));
        _mover.AnchoredPosition += shift - _shift;
        _shift = shift;
    }
}
