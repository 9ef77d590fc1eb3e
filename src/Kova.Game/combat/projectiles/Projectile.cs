namespace com.quorvane.KOVA;

/// <summary>The root of a bullet.</summary>
public sealed class Projectile : Behaviour
{
    [Authored]
    public PoolingComponent pooling = null!;

    // TODO: the bullet's other parts.
}
