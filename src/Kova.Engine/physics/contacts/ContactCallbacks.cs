/*
 * Delivers one phase of a contact pair to the objects on both sides. A's side is served before
 * B's, and on each side the collider's own object comes before its body's. At each object a mask
 * test picks the components, and the pair's trigger flag decides whether they get the bare other
 * collider or a Collision seen from their side.
 */
namespace Kova.Engine.Physics;

/// <summary>Calls the components, enabled or not, on each collider's object and on its body's.</summary>
internal static class ContactCallbacks
{
    public static void Send(ContactPair pair, ContactPhase phase)
    {
        SendToSide(pair, pair.A, phase);
        SendToSide(pair, pair.B, phase);
    }

    private static void SendToSide(ContactPair pair, Collider own, ContactPhase phase)
    {
        // Read before the first callback, which may disable or reparent the collider and so change
        // what AttachedBody finds.
        var body = own.AttachedBody;
        SendToObject(own.GameObject, pair, own, phase);
        // With the body on the collider's own object, a second send would call the same components
        // twice.
        if (body is not null && body.GameObject != own.GameObject)
            SendToObject(body.GameObject, pair, own, phase);
    }

    private static void SendToObject(GameObject receiver, ContactPair pair, Collider own, ContactPhase phase)
    {
        // An exit also goes to inactive objects, since disabling a collider itself ends its
        // contacts through ContactTracker.EndAll.
        if (!receiver.Exists() || (phase != ContactPhase.Exit && !receiver.ActiveInHierarchy))
            return;
        // Most parts of an object listen to no contact; only those that do are called, in their order.
        var wanted = ContactInterests.In(pair.IsTrigger, phase);
        if ((receiver.ContactInterest & wanted) == 0)
            return;

        var components = receiver.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if ((components[i].ContactInterest & wanted) == 0)
                continue;
            try
            {
                if (pair.IsTrigger)
                    CallTrigger(components[i], pair.Other(own), phase);
                else
                    CallCollision(components[i], new Collision(pair, own), phase);
            }
            catch (Exception exception)
            {
                // Caught per component, so that one that throws doesn't keep the later components,
                // the other side or the tracker's remaining pairs from being served.
                Log.Exception(exception, own);
            }
        }
    }

    private static void CallTrigger(Component component, Collider other, ContactPhase phase)
    {
        if (phase == ContactPhase.Stay)
            (component as ITriggerStay)?.OnTriggerStay(other);
        else if (phase == ContactPhase.Enter)
            (component as ITriggerEnter)?.OnTriggerEnter(other);
        else
            (component as ITriggerExit)?.OnTriggerExit(other);
    }

    private static void CallCollision(Component component, Collision collision, ContactPhase phase)
    {
        if (phase == ContactPhase.Stay)
            (component as ICollisionStay)?.OnCollisionStay(collision);
        else if (phase == ContactPhase.Enter)
            (component as ICollisionEnter)?.OnCollisionEnter(collision);
        else
            (component as ICollisionExit)?.OnCollisionExit(collision);
    }
}
