/*
 * Runs an authored set of particles and sprites as one effect, and raises an authored event after
 * each start or stop. Validate fills the references that were left empty, so that Play and Stop
 * need no lookups. Stop only ends the visuals; the pool gets the object back through its
 * PoolingComponent.
 */
namespace com.quorvane.KOVA;

/// <summary>A pooled visual that its owner starts and stops.</summary>
public sealed class PoolingEffect : Behaviour, IValidatedComponent
{
    [Authored]
    internal PoolingComponent _poolingComponent = null!;

    [Authored]
    internal ParticleSystem[] _particleSystems = [];

    [Authored]
    internal SpriteRenderer[] _spriteRenderers = [];

    [Authored]
    internal AuthoredEvent _onPlayEffect = new();

    [Authored]
    internal AuthoredEvent _onStopEffect = new();

    public PoolingComponent PoolingComponent => _poolingComponent;

    public void Play()
    {
        foreach (var particles in _particleSystems)
        {
            // Rewound first, so that a reused copy does not resume where its last use ended.
            particles.Time = 0f;
            particles.Play();
        }
        ShowSprites(true);
        _onPlayEffect.Invoke();
    }

    public void Stop()
    {
        foreach (var particles in _particleSystems)
            particles.Stop();
        ShowSprites(false);
        _onStopEffect.Invoke();
    }

    public void Validate()
    {
        this.Fill(ref _poolingComponent);
        // Only an empty array is filled, so a hand-picked subset of the children stays as
        // authored.
        if (_particleSystems.Length == 0)
            _particleSystems = GetComponentsInChildren<ParticleSystem>();
        if (_spriteRenderers.Length == 0)
            _spriteRenderers = GetComponentsInChildren<SpriteRenderer>();
    }

    private void ShowSprites(bool shown)
    {
        foreach (var sprite in _spriteRenderers)
            sprite.Enabled = shown;
    }
}
