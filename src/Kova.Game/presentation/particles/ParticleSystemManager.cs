/*
 * Starts effects taken from a pool and keeps them in a list until they end. The two named triggers
 * differ only in the pool they draw from, and both go through TriggerParticles. FixedUpdate then
 * looks for finished effects and marks them for recycling, which is how they get back to their
 * pool.
 */
namespace com.quorvane.KOVA;

/// <summary>Plays pooled effects, and hands each back when it has finished.</summary>
public sealed class ParticleSystemManager : Behaviour
{
    [Authored]
    internal GameManager _gameManager = null!;

    private readonly List<(PoolingComponent Pooled, ParticleSystem Effect)> _particles = [];

    public void TriggerDrivingParticles(int poolingSystemHash, Vector3 position) =>
        TriggerParticles(_gameManager.PoolingSystem.GetByHash(poolingSystemHash), position);

    /// <summary>
    /// Without a looting instance the component is null, and TriggerParticles does nothing.
    /// </summary>
    public void TriggerLootingParticles(int poolingSystemHash, Vector3 position) =>
        TriggerParticles(SkillLooting.Instance.OrNull()?.PoolingSystem.GetByHash(poolingSystemHash), position);

    public void TriggerParticles(PoolingComponent? poolingComponent, Vector3 position)
    {
        if (!poolingComponent.Exists())
            return;
        if (poolingComponent.GetComponent<ParticleSystem>() is not { } effect)
        {
            Log.Warning(
                $"{poolingComponent.Name} does not contain a {nameof(ParticleSystem)}, ignoring",
                poolingComponent
            );
            return;
        }
        _particles.Add((poolingComponent, effect));
        // Moved before it is activated and restarted, so that no particle appears at the place of
        // its last use.
        effect.Transform.Position = position;
        effect.GameObject.SetActive(true);
        effect.Restart();
    }

    protected override void FixedUpdate()
    {
        // Runs backwards, so that removing an entry does not shift those still to be checked.
        for (int i = _particles.Count - 1; i >= 0; i--)
        {
            var (pooled, effect) = _particles[i];
            if (effect.Exists() && effect.IsAlive())
                continue;
            // A destroyed effect is only dropped from the list, since there is nothing left to
            // reuse.
            if (effect.Exists())
                pooled.NeedToRecycle = true;
            _particles.RemoveAt(i);
        }
    }
}
