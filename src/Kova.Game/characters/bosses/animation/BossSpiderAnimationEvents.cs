/*
 * Relays each call to the authored event of the same name. It keeps no state and filters nothing,
 * so a call made twice raises its event twice, and the order is the caller's.
 */
namespace com.quorvane.KOVA;

/// <summary>Turns the events of the spider boss's clips into authored events.</summary>
public sealed class BossSpiderAnimationEvents : Behaviour
{
    [Authored]
    internal AuthoredEvent _stopLegSparks = new();

    [Authored]
    internal AuthoredEvent _introStart = new();

    [Authored]
    internal AuthoredEvent _deathStart = new();

    [Authored]
    internal AuthoredEvent _deathExplode = new();

    public void StopLegSparks() => _stopLegSparks.Invoke();

    public void IntroStart() => _introStart.Invoke();

    public void DeathStart() => _deathStart.Invoke();

    public void DeathExplode() => _deathExplode.Invoke();
}
