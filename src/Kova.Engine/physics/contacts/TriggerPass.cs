using System.Runtime.InteropServices;

namespace Kova.Engine.Physics;

/// <summary>Finds what overlaps each trigger. The solver never sees triggers: it would miss those that transforms move.</summary>
internal static class TriggerPass
{
    /// <summary>
    /// From this many triggers a layer meets each other layer in one go rather than trigger by trigger: a rain of bullets
    /// then makes one search of its own layer for each wall or enemy, instead of one search of every layer for each
    /// bullet. Tests lower and raise it to compare both ways.
    /// </summary>
    internal static int CrowdedFrom { get; set; } = 16;

    // What a crowded layer's triggers meet, as trigger slot, other layer and other slot, in the bits that Meeting gives.
    private static readonly List<ulong> Meetings = [];
    private static readonly List<int> Slots = [];

    public static void Run()
    {
        for (var layer = 0; layer < Layers.Count; layer++)
        {
            if (!ColliderIndex.HasTriggers(layer))
                continue;
            var filter = new ContactFilter(PhysicsWorld.LayersMeeting(layer));
            if (ColliderIndex.TriggerCount(layer) >= CrowdedFrom)
            {
                RunCrowded(layer, filter.Layers);
                continue;
            }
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
            Meet(trigger, other);
    }

    /// <summary>
    /// The same meetings as <see cref="FindOverlaps"/> for each trigger of the layer in slot order, in the same order:
    /// the pairs whose boxes meet are gathered layer against layer, each time searching the layer with more boxes for
    /// those of the other, and then sorted by trigger slot, other layer and other slot.
    /// </summary>
    private static void RunCrowded(int layer, int meeting)
    {
        Meetings.Clear();
        var boxes = ColliderIndex.BoxesOn(layer);
        var triggers = ColliderIndex.TriggersOn(layer);
        for (var layers = meeting & ColliderIndex.OccupiedLayers; layers != 0; layers &= layers - 1)
        {
            var otherLayer = BitOperations.TrailingZeroCount(layers);
            var others = ColliderIndex.BoxesOn(otherLayer);
            if (others.Length < ColliderIndex.TriggerCount(layer))
            {
                for (var other = 0; other < others.Length; other++)
                {
                    Slots.Clear();
                    ColliderIndex.AddSlotsMeeting(layer, others[other], Slots);
                    foreach (var slot in Slots)
                    {
                        if (triggers[slot])
                            Meetings.Add(Meeting(slot, otherLayer, other));
                    }
                }
                continue;
            }
            for (var slot = 0; slot < boxes.Length; slot++)
            {
                if (!triggers[slot])
                    continue;
                Slots.Clear();
                ColliderIndex.AddSlotsMeeting(otherLayer, boxes[slot], Slots);
                foreach (var other in Slots)
                    Meetings.Add(Meeting(slot, otherLayer, other));
            }
        }

        Meetings.Sort();
        var colliders = ColliderIndex.OnLayer(layer);
        var meetings = CollectionsMarshal.AsSpan(Meetings);
        for (var i = 0; i < meetings.Length; i++)
        {
            // Both sides of a meeting are read, and a rain of bullets spreads them all over memory.
            if (i + 4 < meetings.Length)
            {
                Prefetch.Object(colliders[(int)(meetings[i + 4] >> 32)], lines: 2);
                Prefetch.Object(OtherOf(meetings[i + 4]), lines: 2);
            }
            if (i + 2 < meetings.Length)
            {
                colliders[(int)(meetings[i + 2] >> 32)].FetchOutline();
                OtherOf(meetings[i + 2]).FetchOutline();
            }
            Meet(colliders[(int)(meetings[i] >> 32)], OtherOf(meetings[i]));
        }
    }

    // The other side of a meeting.
    private static Collider OtherOf(ulong found)
    {
        var otherLayer = (int)(found >> OtherSlotBits) & (Layers.Count - 1);
        return ColliderIndex.OnLayer(otherLayer)[(int)(found & ((1UL << OtherSlotBits) - 1))];
    }

    // 32 layers take 5 bits; the other slot has the 27 below them.
    private const int OtherSlotBits = 27;

    private static ulong Meeting(int slot, int otherLayer, int otherSlot) =>
        (ulong)(uint)slot << 32 | (ulong)(uint)otherLayer << OtherSlotBits | (uint)otherSlot;

    private static void Meet(Collider trigger, Collider other)
    {
        // Two triggers find each other; one of them looks.
        if (other.IsTrigger && other.InstanceId <= trigger.InstanceId)
            return;
        if (trigger.CanMeet(other) && trigger.Outline.Overlaps(other.Outline))
            ContactTracker.Touch(trigger, other, isTrigger: true);
    }
}
