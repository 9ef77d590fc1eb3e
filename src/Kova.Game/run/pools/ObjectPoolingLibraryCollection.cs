namespace com.quorvane.KOVA;

/// <summary>Every pool that is built when a level starts.</summary>
public sealed class ObjectPoolingLibraryCollection : Asset
{
    [Authored]
    public ObjectPoolingLibrary[] objectLibraries = [];

    [Authored]
    public ProjectilePoolingLibrary[] projectileLibraries = [];

    [Authored]
    public BombPoolingLibrary[] bombLibraries = [];
}
