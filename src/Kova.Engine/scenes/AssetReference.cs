namespace Kova.Engine;

/// <summary>Names something large that is only made when it is first wanted.</summary>
[Shared]
public sealed class AssetReference<T>(string id, Func<T?> make)
    where T : class
{
    private T? _asset;

    public string Id { get; } = id;

    /// <summary>The asset, made on the spot if need be.</summary>
    public T Asset => _asset ??= make() ?? throw new MissingAssetException(typeof(T).Name, Id);

    /// <summary>Finishes on a later frame. A failure is logged and reported.</summary>
    public AssetHandle<T> Load()
    {
        var handle = new AssetHandle<T>();
        GameLoop.Post(() => handle.Finish(Log.Attempt(() => handle.Deliver(Asset))));
        return handle;
    }

    public override string ToString() => Id;
}
