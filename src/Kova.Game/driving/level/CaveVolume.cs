namespace com.quorvane.KOVA;

/// <summary>Dims the screen while something is inside its trigger.</summary>
public sealed class CaveVolume : Behaviour, ITriggerEnter, ITriggerExit
{
    private const float FadeSeconds = 1f;

    [Authored]
    internal float _brightnessValue = 0.7f;

    private PostEffect? _postEffect;
    private Tween? _fade;

    public void SetBrightness(float value) => _postEffect.OrNull()?.Brightness = value;

    public void OnTriggerEnter(Collider other) => FadeTo(_brightnessValue);

    public void OnTriggerExit(Collider other) => FadeTo(1f);

    protected override void Start() => _postEffect = GameManager.Instance.CarCamera.PostEffect;

    // The camera outlives the level: a drive that ends in a cave must not leave the menu dark.
    protected override void OnDestroy()
    {
        if (_fade is null)
            return;
        _fade.Kill();
        SetBrightness(1f);
    }

    private void FadeTo(float brightness)
    {
        if (!_postEffect.Exists())
            return;
        _fade?.Kill();
        _fade = Tween.Value(_postEffect.Brightness, brightness, FadeSeconds, SetBrightness);
    }
}
