/*
 * Gives events one parameterless call for each action, and ForEach applies it to the single system
 * and then to the array. Empty or destroyed entries are skipped. A system listed in both places is
 * acted on twice.
 */
namespace com.quorvane.KOVA;

/// <summary>Plays, stops or clears a set of particle systems together, from authored events.</summary>
public sealed class ParticleController : Behaviour
{
    [Authored]
    public ParticleSystem? myParticleSystem;

    [Authored]
    public ParticleSystem[] particleSystems = [];

    public void PlayParticleSystem() => ForEach(static system => system.Play());

    public void StopParticleSystem() => ForEach(static system => system.Stop());

    public void ClearParticleSystem() => ForEach(static system => system.Clear());

    private void ForEach(Action<ParticleSystem> act)
    {
        if (myParticleSystem.Exists())
            act(myParticleSystem);
        foreach (var system in particleSystems)
            if (system.Exists())
                act(system);
    }
}
