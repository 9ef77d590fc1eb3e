namespace com.quorvane.KOVA;

/// <summary>One kind of gameplay component, with the list that its system walks.</summary>
public abstract class GameplayComponent<TKind> : Behaviour, IGameplayComponent
    where TKind : GameplayComponent<TKind>
{
    /// <summary>Those of every enabled entity, whether or not they are enabled themselves, in no order.</summary>
    public static readonly List<TKind> instances = new(256);

    public EntityComponent EntityComponent { get; set; } = null!;

    void IGameplayComponent.Register() => instances.Add((TKind)this);

    void IGameplayComponent.Unregister()
    {
        int index = instances.IndexOf((TKind)this);
        if (index >= 0)
            instances.RemoveAtSwapBack(index);
    }
}
