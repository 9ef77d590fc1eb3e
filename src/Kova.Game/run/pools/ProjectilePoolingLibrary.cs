namespace com.quorvane.KOVA;

/// <summary>Pools of bullets.</summary>
public sealed class ProjectilePoolingLibrary : Asset
{
    [Authored]
    public Entry[] entries = [];

    /// <summary>One pool of bullets.</summary>
    public sealed class Entry : ObjectPoolingEntry<Projectile>;
}
