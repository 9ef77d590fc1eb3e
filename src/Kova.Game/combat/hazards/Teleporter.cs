/*
 * Passes the hero's entry into its trigger on to the TeleporterActivator among its parents, which
 * runs the trip and raises this pad's three events.
 */
namespace com.quorvane.KOVA;

/// <summary>One pad of a teleporter pair. The hero stepping on it sets the pair off.</summary>
public sealed class Teleporter : Behaviour, ITriggerEnter
{
    [Authored]
    public Collider? trigger;

    [Authored]
    public AuthoredEvent teleporterEnteredEvent = new();

    [Authored]
    public AuthoredEvent teleporterExitedEvent = new();

    [Authored]
    public AuthoredEvent teleporterReadyEvent = new();

    protected override void OnCreate() => trigger ??= GetComponent<Collider>();

    public void OnTriggerEnter(Collider other)
    {
        var hero = PlayerComponents.instance;
        if (!hero.IsValid || hero.playerComponent.OrNull() is null)
            return;
        // Comparing attached bodies accepts any collider that belongs to the hero's body and
        // refuses all others.
        if (GetComponentInParent<TeleporterActivator>() is not { } pair || other.AttachedBody != hero.rigidbody)
            return;
        pair.OnTeleporterEntered(this, hero.rigidbody);
    }
}
