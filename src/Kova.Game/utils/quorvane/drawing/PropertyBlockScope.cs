namespace com.quorvane.utils;

/// <summary>Edits a renderer's shader overrides for one block. Scopes share their storage: never nest them.</summary>
public readonly struct PropertyBlockScope : IDisposable
{
    private static readonly PropertyBlock _propertyBlock = new();
    private readonly Renderer _renderer;

    public PropertyBlockScope(Renderer renderer)
    {
        _renderer = renderer;
        renderer.GetProperties(_propertyBlock);
    }

    public PropertyBlock Block => _propertyBlock;

    public void Dispose() => _renderer.SetProperties(_propertyBlock);
}
