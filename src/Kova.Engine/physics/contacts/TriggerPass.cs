namespace Kova.Engine.Physics;

/// <summary>Finds what overlaps each trigger. The solver never sees triggers: it would miss those that transforms move.</summary>
internal static class TriggerPass
{
    public static void Run()
    {
        for (var layer = 0; layer < Layers.Count; layer++)
        {
            if (!ColliderIndex.HasTriggers(layer))
                continue;
            var filter = new ContactFilter(PhysicsWorld.LayersMeeting(layer));
            var colliders = ColliderIndex.OnLayer(layer);
            var boxes = ColliderIndex.BoxesOn(layer);
            var triggers = ColliderIndex.TriggersOn(layer);
            for (var slot = 0; slot < colliders.Length; slot++)
            {
                // The filed box is the trigger's outline's, since every collider was placed before the pass.
                if (triggers[slot])
                    FindOverlaps(colliders[slot], boxes[slot], filter);
            }
        }
    }

    private static void FindOverlaps(Collider trigger, Aabb box, ContactFilter filter)
    {
        foreach (var other in ColliderIndex.FindAmongMany(box, filter))
        {
            // Two triggers find each other; one of them looks.
            if (other.IsTrigger && other.InstanceId <= trigger.InstanceId)
                continue;
            if (trigger.CanMeet(other) && trigger.Outline.Overlaps(other.Outline))
                ContactTracker.Touch(trigger, other, isTrigger: true);
        }
    }
}
