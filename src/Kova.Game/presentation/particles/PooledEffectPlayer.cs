namespace com.quorvane.KOVA;

/// <summary>Plays one of the hub's pooled effects, and a sound, when an authored event asks for it.</summary>
public sealed class PooledEffectPlayer : Component
{
    [Authored]
    internal int _effectHash = PoolingSystemConsts.invalidHash;

    [Authored]
    internal Vector2 _offset;

    [Authored]
    internal FMODEventCache _sound;

    public void Play() => PlayAt(Transform.TransformPoint(_offset.ToVector3()));

    public void PlayAt(Vector3 position)
    {
        GameManager.Instance.OrNull()?.ParticleSystemManager.TriggerDrivingParticles(_effectHash, position);
        AudioManager.Instance?.PlayOneShot(_sound.Guid, position);
    }
}
