namespace com.quorvane.KOVA;

/// <summary>Turns the events of the puker's clips into authored events: what it throws up to either side, and its blow.</summary>
public sealed class PukerAnimationForwarding : Behaviour
{
    [Authored]
    internal AuthoredEvent _spawnLeft = new();

    [Authored]
    internal AuthoredEvent _spawnRight = new();

    [Authored]
    internal AuthoredEvent _melee = new();

    public void SpawnLeft() => _spawnLeft.Invoke();

    public void SpawnRight() => _spawnRight.Invoke();

    public void Melee() => _melee.Invoke();
}
