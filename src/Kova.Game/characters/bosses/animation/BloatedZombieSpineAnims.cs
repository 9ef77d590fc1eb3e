namespace com.quorvane.KOVA;

/// <summary>Turns the events of the bloated boss's clips, where its body bursts, into authored events.</summary>
public sealed class BloatedZombieSpineAnims : Behaviour
{
    [Authored]
    internal AuthoredEvent _BurstBackBot = new();

    [Authored]
    internal AuthoredEvent _BurstBackTop = new();

    [Authored]
    internal AuthoredEvent _BurstHead = new();

    [Authored]
    internal AuthoredEvent _BurstNeck = new();

    [Authored]
    internal AuthoredEvent _BurstStomach = new();

    public void BurstBackBot() => _BurstBackBot.Invoke();

    public void BurstBackTop() => _BurstBackTop.Invoke();

    public void BurstHead() => _BurstHead.Invoke();

    public void BurstNeck() => _BurstNeck.Invoke();

    public void BurstStomach() => _BurstStomach.Invoke();
}
