/*
 * Runs two separate kinds of fade. The single sprite is tweened, by alpha or by a shader property
 * through FadeFunction, and a completed fade-out disables its renderer. The group is faded step by
 * step in Update once TriggerGroupFade has been called, and enabling the object makes the group
 * opaque and resets its clock and trigger.
 */
namespace com.quorvane.KOVA;

/// <summary>Fades one sprite, by alpha or by a shader value, or a group of sprites together.</summary>
public sealed class SpriteFade : Behaviour
{
    [Authored]
    internal SpriteRenderer? _spriteRenderer;

    [Authored]
    internal SpriteRenderer[] _spriteRenderers = [];

    [Authored]
    internal float _time = 0.5f;

    [Authored]
    internal string _shaderProperty = "";

    [Authored]
    internal float _start;

    [Authored]
    internal float _end = 1f;

    [Authored]
    internal float _groupFadeDelay;

    [Authored]
    internal float _groupFadeTime = 0.5f;

    private PropertyId _shaderPropertyID;
    private float _currentTime;
    private bool _groupFadeTriggered;

    public void TriggerGroupFade() => _groupFadeTriggered = true;

    public void FadeOutAlpha() => _spriteRenderer?.TweenAlpha(0f, _time).OnComplete(Hide);

    public void FadeInAlpha()
    {
        // A finished fade-out leaves the renderer disabled, so it must be on again for the tween
        // to be seen.
        _spriteRenderer?.Enabled = true;
        _spriteRenderer?.TweenAlpha(1f, _time);
    }

    public void FadeOutSpecial() => TweenProperty(_start, _end)?.OnComplete(Hide);

    public void FadeInSpecial()
    {
        _spriteRenderer?.Enabled = true;
        // Runs the fade-out's range backwards: _start is the visible end, _end the hidden one.
        TweenProperty(_end, _start);
    }

    public void FadeFunction(float value) => _spriteRenderer?.Properties.SetFloat(_shaderPropertyID, value);

    public void GetChildSpriteRenderers() => _spriteRenderers = GetComponentsInChildren<SpriteRenderer>();

    protected override void OnCreate() => _shaderPropertyID = _shaderProperty;

    protected override void OnEnable()
    {
        (_currentTime, _groupFadeTriggered) = (0f, false);
        SetGroupAlpha(1f);
    }

    protected override void Update()
    {
        // Returning before the clock advances makes _currentTime count from the trigger, not from
        // enabling.
        if (!_groupFadeTriggered)
            return;
        float fading = _currentTime - _groupFadeDelay;
        // With a delay of 0.2 and a time of 0.5, a clock at 0.3 gives fading 0.1 and alpha 0.8. A
        // fade time of 0 never passes this test, so there is no division by zero.
        if (fading >= 0f && fading < _groupFadeTime)
            SetGroupAlpha(1f - fading / _groupFadeTime);
        _currentTime += Time.DeltaTime;
    }

    private Tween? TweenProperty(float from, float to) =>
        _spriteRenderer is null ? null : Tween.Value(from, to, _time, FadeFunction).SetTarget(_spriteRenderer);

    private void Hide() => _spriteRenderer?.Enabled = false;

    private void SetGroupAlpha(float alpha)
    {
        foreach (var sprite in _spriteRenderers)
            sprite.Color = sprite.Color.WithAlpha(alpha);
    }
}
