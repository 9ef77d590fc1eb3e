/*
 * Loads one material slot's overrides into a static block, lets the caller edit them and writes
 * them back on Dispose. The block is shared, so opening a second scope before disposing the first
 * would replace its values.
 */
namespace com.quorvane.utils;

/// <summary>A <see cref="PropertyBlockScope"/> for one material slot.</summary>
public readonly struct PropertyBlockIndexedScope : IDisposable
{
    private static readonly PropertyBlock _propertyBlock = new();
    private readonly Renderer _renderer;
    private readonly int _index;

    public PropertyBlockIndexedScope(Renderer renderer, int index)
    {
        (_renderer, _index) = (renderer, index);
        renderer.GetProperties(_propertyBlock, index);
    }

    public PropertyBlock Block => _propertyBlock;

    public void Dispose() => _renderer.SetProperties(_propertyBlock, _index);
}
