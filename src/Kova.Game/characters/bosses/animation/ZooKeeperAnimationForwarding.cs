/*
 * Passes each call straight on to the authored event of the same name. Nothing is remembered
 * between calls, so a spawn needs no search before it, and a repeated call is a repeated event.
 */
namespace com.quorvane.KOVA;

/// <summary>Turns the events of the zoo keeper's clips into authored events.</summary>
public sealed class ZooKeeperAnimationForwarding : Behaviour
{
    [Authored]
    internal AuthoredEvent _ratSearch = new();

    [Authored]
    internal AuthoredEvent _ratHandsOn = new();

    [Authored]
    internal AuthoredEvent _ratHandsOff = new();

    [Authored]
    internal AuthoredEvent _spawnRats = new();

    [Authored]
    internal AuthoredEvent _spawnMagpies = new();

    public void RatSearch() => _ratSearch.Invoke();

    public void RatHandsOn() => _ratHandsOn.Invoke();

    public void RatHandsOff() => _ratHandsOff.Invoke();

    public void SpawnRats() => _spawnRats.Invoke();

    public void SpawnMagpies() => _spawnMagpies.Invoke();
}
