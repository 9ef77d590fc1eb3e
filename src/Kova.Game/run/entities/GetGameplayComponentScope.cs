namespace com.quorvane.KOVA;

/// <summary>Lends an entity's components of one type without allocating. Scopes of one type share their list.</summary>
public readonly struct GetGameplayComponentScope<T> : IDisposable
{
    private static readonly List<T> _buffer = new(64);

    public GetGameplayComponentScope(EntityComponent entity)
    {
        foreach (var component in entity.gameplayComponents)
            if (component is T match)
                _buffer.Add(match);
    }

    public List<T> buffer => _buffer;

    public void Dispose() => _buffer.Clear();
}
