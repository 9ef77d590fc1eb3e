/*
 * Holds the pooling system and hands it out read-only through the hub.
 */
namespace com.quorvane.KOVA;

public sealed partial class GameManager
{
    [Authored]
    internal PoolingSystem _poolingSystem = null!;

    public PoolingSystem PoolingSystem => _poolingSystem;
}
