/*
 * Holds a piece's pool id and passes on the two calls that LevelPoolingManager makes, on placing
 * and on return. InPosition changes before the listeners run, so they see the new state.
 */
namespace com.quorvane.KOVA;

/// <summary>Marks a pooled piece of a driving level, and tells its other components when it comes and goes.</summary>
public sealed class LevelPoolable : Behaviour
{
    public Action? onReturnToPool;
    public Action<PoolableInstance>? onPutIntoPosition;

    [Authored, LevelPoolableID]
    internal int _id = -1;

    [Authored]
    internal bool _disablePooling;

    [Authored]
    internal SpriteRenderer[] _tintSpriteRenderers = [];

    [Authored]
    internal AuthoredEvent _onReturnToPool = new();

    private bool _inPosition;

    public int ID => _id;
    public bool CanPool => !_disablePooling;
    public bool InPosition => _inPosition;

    /// <summary>
    /// Reads the first renderer only but writes to all of them, so after a write they share one
    /// color. With no renderers it reads as white and a write does nothing.
    /// </summary>
    public Color TintColor
    {
        get => _tintSpriteRenderers.Length > 0 ? _tintSpriteRenderers[0].Color : Color.White;
        set
        {
            foreach (var renderer in _tintSpriteRenderers)
                renderer.Color = value;
        }
    }

    public void OnPutIntoPosition(PoolableInstance instance)
    {
        _inPosition = true;
        onPutIntoPosition?.Invoke(instance);
    }

    public void OnReturnToPool()
    {
        _inPosition = false;
        onReturnToPool?.Invoke();
        _onReturnToPool.Invoke();
    }
}
