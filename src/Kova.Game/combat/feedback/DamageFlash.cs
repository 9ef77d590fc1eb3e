namespace com.quorvane.KOVA;

/// <summary>Flashes a character when it is hit.</summary>
public sealed class DamageFlash : Behaviour, IValidatedComponent
{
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
    internal Tween? _flashTween;
    internal Color _currentTintColor;

    public void Validate()
    {
        this.Fill(ref _healthComponent);
    }

    // TODO: flash.
    public void TriggerDamageFlash(float damage) { }

    public void TriggerIceBulletEffect(float effectTime) { }

    public void SetupFlashValue(float value) { }

    public void SetupFlashColor(Color color) { }
}
