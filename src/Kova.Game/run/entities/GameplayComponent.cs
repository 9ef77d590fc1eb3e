namespace com.quorvane.KOVA;

/// <summary>One kind of gameplay component, with the list that its system walks.</summary>
public abstract class GameplayComponent<TKind> : Behaviour, IGameplayComponent
    where TKind : GameplayComponent<TKind>
{
    /// <summary>Those of every enabled entity, whether or not they are enabled themselves, in no order.</summary>
    public static readonly List<TKind> instances = new(256);

    // Where this stands in the list, so that leaving it takes no search: a bullet leaves several lists each time it
    // returns to its pool, and a crowded room's lists hold hundreds. One that is listed twice (by two entities around
    // it) is searched for, as before.
    private int _listedAt = -1;
    private int _listings;

    public EntityComponent EntityComponent { get; set; } = null!;

    void IGameplayComponent.Register()
    {
        _listedAt = instances.Count;
        _listings++;
        instances.Add((TKind)this);
    }

    void IGameplayComponent.Unregister()
    {
        bool known = _listings == 1 && (uint)_listedAt < (uint)instances.Count && instances[_listedAt] == this;
        int index = known ? _listedAt : instances.IndexOf((TKind)this);
        _listings = Math.Max(_listings - 1, 0);
        if (index < 0)
            return;
        instances.RemoveAtSwapBack(index);
        if (index < instances.Count)
            instances[index]._listedAt = index;
    }
}
