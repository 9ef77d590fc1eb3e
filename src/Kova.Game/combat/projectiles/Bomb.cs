namespace com.quorvane.KOVA;

/// <summary>The root of a bomb.</summary>
public sealed class Bomb : Behaviour
{
    [Authored]
    public PoolingComponent pooling = null!;

    // TODO: the bomb's other parts.
}
