namespace com.quorvane.KOVA;

/// <summary>Draws a system's particles towards a target.</summary>
public sealed class ParticleToTarget : Behaviour
{
    [Authored]
    public Transform? Target;

    [Authored]
    public Curve curve = new(); // over the share of life that a particle has left
    public ParticleSystem? system;
    public int count;

    // TODO: move the particles.
}
