namespace com.quorvane.KOVA;

/// <summary>One of the things a zombie does, as a component beside its body.</summary>
public abstract class ZombieStrategy : Behaviour
{
    [Authored]
    internal ZombieBehaviour _zombieBehaviour = null!;

    public ZombieBehaviour ZombieBehaviour => _zombieBehaviour;

    protected Body Body => _zombieBehaviour.RB;

    /// <summary>Puts back whatever the last life changed.</summary>
    public virtual void OnReturnToPool() { }

    protected override void OnCreate()
    {
        this.Fill(ref _zombieBehaviour);
        this.WhenReturnedToPool(OnReturnToPool);
    }
}
