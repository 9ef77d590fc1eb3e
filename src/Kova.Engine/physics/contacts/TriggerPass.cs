namespace Kova.Engine.Physics;

/// <summary>Finds what overlaps each trigger. The solver never sees triggers: it would miss those that transforms move.</summary>
internal static class TriggerPass
{
    public static void Run()
    {
        for (var layer = 0; layer < Layers.Count; layer++)
        {
            var filter = new ContactFilter(PhysicsWorld.LayersMeeting(layer));
            foreach (var collider in ColliderIndex.OnLayer(layer))
            {
                if (collider.IsTrigger)
                    FindOverlaps(collider, filter);
            }
        }
    }

    private static void FindOverlaps(Collider trigger, ContactFilter filter)
    {
        foreach (var other in ColliderIndex.FindAmongMany(trigger.Outline.Box, filter))
        {
            // Two triggers find each other; one of them looks.
            if (other.IsTrigger && other.InstanceId <= trigger.InstanceId)
                continue;
            if (trigger.CanMeet(other) && trigger.Outline.Overlaps(other.Outline))
                ContactTracker.Touch(trigger, other, isTrigger: true);
        }
    }
}
