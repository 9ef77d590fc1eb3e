/*
 * Passes the three trigger callbacks through one filter, which invokes the matching authored event
 * only when the collider belongs to the current hero.
 */
namespace com.quorvane.KOVA;

/// <summary>Raises authored events while the hero is in its trigger.</summary>
public sealed class PlayerTriggerArea : Behaviour, ITriggerEnter, ITriggerStay, ITriggerExit
{
    [Authored]
    public AuthoredEvent onPlayerEnterTrigger = new();

    [Authored]
    public AuthoredEvent onPlayerExitTrigger = new();

    [Authored]
    public AuthoredEvent onPlayerStayTrigger = new();

    public void OnTriggerEnter(Collider other) => RaiseForHero(onPlayerEnterTrigger, other);

    public void OnTriggerStay(Collider other) => RaiseForHero(onPlayerStayTrigger, other);

    public void OnTriggerExit(Collider other) => RaiseForHero(onPlayerExitTrigger, other);

    private static void RaiseForHero(AuthoredEvent raised, Collider other)
    {
        // With no hero, or one no longer valid, nothing is raised. The game objects must be
        // identical, so a collider on a child object of the hero does not count.
        if (PlayerComponents.instance is { IsValid: true } hero && other.GameObject == hero.gameObject)
            raised.Invoke();
    }
}
