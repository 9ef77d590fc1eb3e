/*
 * Turns the physics callbacks of its object into authored events, one for each kind of contact.
 * Each handler invokes its event at once with the argument it was given, so listeners run inside
 * the callback. Nothing is filtered or stored here.
 */
namespace com.quorvane.KOVA;

/// <summary>Passes its object's contacts on as events, so that another object can react to them.</summary>
public sealed class CollisionEventForwarding : Component, ICollisionEnter, ITriggerEnter, ITriggerExit
{
    public sealed class OnCollisionEvent : AuthoredEvent<Collision>;

    public sealed class OnTriggerEvent : AuthoredEvent<Collider>;

    [Authored]
    public OnCollisionEvent Event_Collision = new();

    [Authored]
    public OnTriggerEvent Event_Trigger = new();

    [Authored]
    public OnTriggerEvent Event_Trigger_Exit = new();

    public void OnCollisionEnter(Collision collision) => Event_Collision.Invoke(collision);

    public void OnTriggerEnter(Collider other) => Event_Trigger.Invoke(other);

    public void OnTriggerExit(Collider other) => Event_Trigger_Exit.Invoke(other);
}
