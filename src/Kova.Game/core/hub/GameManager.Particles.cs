/*
 * Holds the particle manager and hands it out read-only through the hub.
 */
namespace com.quorvane.KOVA;

public sealed partial class GameManager
{
    [Authored]
    internal ParticleSystemManager _particleSystemManager = null!;

    public ParticleSystemManager ParticleSystemManager => _particleSystemManager;
}
