/*
 * Tints sprites and meshes for a short flash on damage and a steady glow after an ice hit. The
 * triggers set two countdowns, LateUpdate runs them down, and Show turns them into a colour and a
 * strength for the renderers' shader properties. While both run, the damage flash hides the ice
 * tint.
 */
namespace com.quorvane.KOVA;

/// <summary>Flashes a character when it is hit.</summary>
public sealed class DamageFlash : Behaviour, IValidatedComponent
{
    private const float IceStrength = 0.5f;

    [Authored]
    internal HealthComponent _healthComponent = null!;

    [Authored]
    internal SpriteRendererContainer? _spriteRendererContainer;

    [Authored]
    internal float _flashTime = 0.15f; // seconds

    [Authored]
    internal SpriteRenderer[] _spriteRenderers = [];

    [Authored]
    internal Renderer[] _meshRenderers = [];

    [Authored]
    internal Color _damageFlashColor = new(1f, 1f, 1f, 1f);

    [Authored]
    internal Color _cryoBulletColor = new(0f, 0f, 1f, 1f);
    private Color _currentTintColor;
    private float _flashLeft; // seconds, of the way up and the way down
    private float _iceLeft;

    public void Validate()
    {
        this.Fill(ref _healthComponent);
    }

    /// <summary>
    /// Covers the rise and the fall, hence twice _flashTime; the size of the damage makes no
    /// difference.
    /// </summary>
    public void TriggerDamageFlash(float damage) => _flashLeft = 2f * _flashTime;

    public void TriggerIceBulletEffect(float effectTime)
    {
        _iceLeft = effectTime;
        Show();
    }

    public void SetupFlashValue(float value)
    {
        // Meshes get no separate strength property, so the strength is multiplied into their
        // colour.
        var tint = Color.FromVector4(_currentTintColor.ToVector4() * value);
        foreach (var sprite in _spriteRenderers)
            sprite.OrNull()?.Properties.SetFloat(CommonShaderIDs.AdditiveColorScale, value);
        foreach (var mesh in _meshRenderers)
            mesh.OrNull()?.Properties.SetColor(CommonShaderIDs.BlackTint, tint);
    }

    public void SetupFlashColor(Color color)
    {
        foreach (var sprite in _spriteRenderers)
            sprite.OrNull()?.Properties.SetColor(CommonShaderIDs.AdditiveColor, color);
        foreach (var mesh in _meshRenderers)
            mesh.OrNull()?.Properties.SetColor(CommonShaderIDs.BlackTint, color);
        _currentTintColor = color;
    }

    protected override void OnCreate()
    {
        _spriteRendererContainer?.AppendToArray(ref _spriteRenderers);
        _spriteRendererContainer?.AppendToArray(ref _meshRenderers);
        _healthComponent.onHealthDamageEvent.AddListener(TriggerDamageFlash);
    }

    protected override void OnDisable()
    {
        _flashLeft = _iceLeft = 0f;
        SetupFlashValue(0f);
    }

    protected override void LateUpdate()
    {
        // Tested before the subtraction, so the frame in which the last countdown ends still calls
        // Show, which writes a strength of 0.
        if (_flashLeft <= 0f && _iceLeft <= 0f)
            return;

        _flashLeft -= Time.DeltaTime;
        _iceLeft -= Time.DeltaTime;
        Show();
    }

    private void Show()
    {
        bool flashes = _flashLeft > 0f;
        // Runs from 1 through 0 at the peak to -1. With _flashTime 0.15 and 0.225 left it is 0.5,
        // a strength of 0.75.
        float fromPeak = _flashLeft / _flashTime - 1f;
        // Colour goes first: it writes meshes at full tint and stores the tint that
        // SetupFlashValue then scales.
        SetupFlashColor(flashes ? _damageFlashColor : _cryoBulletColor);
        SetupFlashValue(
            flashes ? 1f - fromPeak * fromPeak
            : _iceLeft > 0f ? IceStrength
            : 0f
        );
    }
}
