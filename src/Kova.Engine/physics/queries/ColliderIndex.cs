using System.Runtime.InteropServices;

namespace Kova.Engine.Physics;

/// <summary>
/// The boxes of all colliders in the world, in one flat list a layer. Most of them move every frame and a search names few
/// layers, so scanning the lists costs less than keeping a tree in order.
/// </summary>
internal static class ColliderIndex
{
    private static readonly List<Collider>[] Colliders = ListPerLayer<Collider>();
    private static readonly List<Aabb>[] Boxes = ListPerLayer<Aabb>();

    // Whether each slot holds a trigger, and how many a layer holds: the trigger pass and the searches read these, beside
    // the boxes, and so touch no collider that has nothing near it or that a search leaves out.
    private static readonly List<bool>[] Triggers = ListPerLayer<bool>();
    private static readonly int[] TriggerCounts = new int[Layers.Count];
    private static readonly List<Collider> Found = [];
    private static readonly int[] Changes = new int[Layers.Count];
    private static readonly SortedLayer[] Sorted =
    [
        .. Enumerable.Range(0, Layers.Count).Select(_ => new SortedLayer()),
    ];
    private static readonly List<int> FoundSlots = [];
    private static readonly (int Changes, int Searches)[] Streaks = new (int, int)[Layers.Count];
    private static int _occupiedLayers;

    public static ReadOnlySpan<Collider> OnLayer(int layer) => CollectionsMarshal.AsSpan(Colliders[layer]);

    /// <summary>The boxes of <see cref="OnLayer"/>, slot for slot, as of the colliders' last placing.</summary>
    public static ReadOnlySpan<Aabb> BoxesOn(int layer) => CollectionsMarshal.AsSpan(Boxes[layer]);

    /// <summary>Which of <see cref="OnLayer"/> are triggers, slot for slot.</summary>
    public static ReadOnlySpan<bool> TriggersOn(int layer) => CollectionsMarshal.AsSpan(Triggers[layer]);

    public static bool HasTriggers(int layer) => TriggerCounts[layer] > 0;

    public static int TriggerCount(int layer) => TriggerCounts[layer];

    /// <summary>The layers that hold any collider, as a mask.</summary>
    public static int OccupiedLayers => _occupiedLayers;

    public static void Add(Collider collider)
    {
        var layer = collider.GameObject.Layer;
        (collider.FiledLayer, collider.FiledSlot) = (layer, Colliders[layer].Count);
        Colliders[layer].Add(collider);
        Boxes[layer].Add(collider.Outline.Box);
        Triggers[layer].Add(collider.IsTrigger);
        TriggerCounts[layer] += collider.IsTrigger ? 1 : 0;
        Changes[layer]++;
        _occupiedLayers |= 1 << layer;
    }

    public static void Update(Collider collider)
    {
        Boxes[collider.FiledLayer][collider.FiledSlot] = collider.Outline.Box;
        Changes[collider.FiledLayer]++;
    }

    /// <summary>Takes note that a filed collider has become a trigger or stopped being one.</summary>
    public static void Retrigger(Collider collider)
    {
        ref var filed = ref CollectionsMarshal.AsSpan(Triggers[collider.FiledLayer])[collider.FiledSlot];
        if (filed == collider.IsTrigger)
            return;
        filed = collider.IsTrigger;
        TriggerCounts[collider.FiledLayer] += filed ? 1 : -1;
    }

    public static void Remove(Collider collider)
    {
        var (colliders, boxes, slot) = (Colliders[collider.FiledLayer], Boxes[collider.FiledLayer], collider.FiledSlot);
        var triggers = Triggers[collider.FiledLayer];
        TriggerCounts[collider.FiledLayer] -= triggers[slot] ? 1 : 0;
        var last = colliders.Count - 1;
        (colliders[slot], boxes[slot], triggers[slot]) = (colliders[last], boxes[last], triggers[last]);
        colliders[slot].FiledSlot = slot;
        colliders.RemoveAt(last);
        boxes.RemoveAt(last);
        triggers.RemoveAt(last);
        Changes[collider.FiledLayer]++;
        if (last == 0)
            _occupiedLayers &= ~(1 << collider.FiledLayer);
    }

    /// <summary>
    /// The colliders whose boxes meet this one, layer by layer in slot order. The answer lasts until the next search. A
    /// crowded layer that is searched again and again while nothing on it changes (every character probing for its
    /// neighbours in one pass) is sorted along x for the rest of that stretch, as <see cref="FindAmongMany"/> does at once.
    /// </summary>
    public static ReadOnlySpan<Collider> Find(Aabb box, ContactFilter filter) => Search(box, filter, sortNow: false);

    /// <summary>
    /// The same answer as <see cref="Find"/>, in the same order, for one of many searches in a row while little moves, as
    /// the trigger pass makes: a crowded layer is sorted along x once, and only the boxes that may reach the probe are
    /// tested.
    /// </summary>
    public static ReadOnlySpan<Collider> FindAmongMany(Aabb box, ContactFilter filter) =>
        Search(box, filter, sortNow: true);

    /// <summary>
    /// Lets go of the last search's answer once the frame is done with it. It is read only before the next search, but
    /// kept it would hold the colliders that it named, and through a destroyed one its whole object and what that
    /// pointed at, such as the room or the level that went, for as long as no search followed.
    /// </summary>
    public static void ForgetFound() => Found.Clear();

    private static ReadOnlySpan<Collider> Search(Aabb box, ContactFilter filter, bool sortNow)
    {
        Found.Clear();
        var probe = box.Probe;
        for (var layers = filter.Layers & _occupiedLayers; layers != 0; layers &= layers - 1)
        {
            var layer = BitOperations.TrailingZeroCount(layers);
            var boxes = CollectionsMarshal.AsSpan(Boxes[layer]);
            var colliders = CollectionsMarshal.AsSpan(Colliders[layer]);
            var triggers = CollectionsMarshal.AsSpan(Triggers[layer]);
            if (!Sorts(layer, boxes, sortNow))
            {
                for (var i = 0; i < boxes.Length; i++)
                {
                    if (boxes[i].Meets(probe) && (filter.IncludeTriggers || !triggers[i]))
                        Found.Add(colliders[i]);
                }
                continue;
            }

            FoundSlots.Clear();
            foreach (var slot in Sorted[layer].Reaching(box))
            {
                if (boxes[slot].Meets(probe) && (filter.IncludeTriggers || !triggers[slot]))
                    FoundSlots.Add(slot);
            }
            if (FoundSlots.Count > 1)
                FoundSlots.Sort();
            foreach (var slot in FoundSlots)
                Found.Add(colliders[slot]);
        }
        return CollectionsMarshal.AsSpan(Found);
    }

    /// <summary>
    /// Adds the slots of the layer whose boxes meet this one, triggers and all, in no set order: for a pass that sorts
    /// what it finds itself. A crowded layer is searched through its order along x, sorted first where that is due.
    /// </summary>
    public static void AddSlotsMeeting(int layer, Aabb box, List<int> slots)
    {
        var boxes = CollectionsMarshal.AsSpan(Boxes[layer]);
        var probe = box.Probe;
        if (!Sorts(layer, boxes, sortNow: true))
        {
            for (var i = 0; i < boxes.Length; i++)
            {
                if (boxes[i].Meets(probe))
                    slots.Add(i);
            }
            return;
        }
        foreach (var slot in Sorted[layer].Reaching(box))
        {
            if (boxes[slot].Meets(probe))
                slots.Add(slot);
        }
    }

    // Whether a layer is searched through its sorted order, sorting it first where that is due. A plain search sorts only
    // from its third in a row on an unchanged layer, so that moving one body and probing around it, turn by turn, never
    // pays for a sort that the next move spoils.
    private static bool Sorts(int layer, ReadOnlySpan<Aabb> boxes, bool sortNow)
    {
        if (boxes.Length < SortedFrom)
            return false;
        var sorted = Sorted[layer];
        if (sorted.Changes == Changes[layer] && sorted.Count == boxes.Length)
            return true;
        if (!sortNow)
        {
            ref var streak = ref Streaks[layer];
            if (streak.Changes != Changes[layer])
                streak = (Changes[layer], 0);
            if (++streak.Searches < SearchesBeforeSorting)
                return false;
        }
        sorted.Sort(boxes, Changes[layer]);
        return true;
    }

    public static void Clear()
    {
        Array.ForEach(Colliders, list => list.Clear());
        Array.ForEach(Boxes, list => list.Clear());
        Array.ForEach(Triggers, list => list.Clear());
        Array.Clear(TriggerCounts);
        Found.Clear();
        Array.ForEach(Sorted, sorted => sorted.Count = -1);
        Array.Clear(Streaks);
        _occupiedLayers = 0;
    }

    // Below this many boxes a layer is scanned as it stands. A crowd of forty walkers is worth sorting once a pass: each of
    // hundreds of bullets then tests the two or three near it instead of all forty.
    private const int SortedFrom = 16;

    private const int SearchesBeforeSorting = 3;

    /// <summary>The slots of a layer in order of their boxes' left edges, as of one count of its changes.</summary>
    private sealed class SortedLayer
    {
        public int Changes = -1;
        public int Count = -1;
        public int[] Slots = [];
        private float[] _lefts = [];
        private bool[] _seen = [];
        private float _widest;
        private int _kept;

        public void Sort(ReadOnlySpan<Aabb> boxes, int changes)
        {
            bool resorted = Count >= 0 && Slots.Length >= boxes.Length && Resort(boxes);
            (Changes, Count) = (changes, boxes.Length);
            if (resorted)
                return;

            (_kept, _widest) = (0, 0f);
            if (Slots.Length < boxes.Length)
                (Slots, _lefts, _seen) = (
                    new int[boxes.Length * 2],
                    new float[boxes.Length * 2],
                    new bool[boxes.Length * 2]
                );
            for (int slot = 0; slot < boxes.Length; slot++)
            {
                var (left, right) = (boxes[slot].Min.X, boxes[slot].Max.X);
                if (float.IsNaN(left))
                    continue; // it meets nothing
                _widest = Wider(_widest, left, right);
                (Slots[_kept], _lefts[_kept]) = (slot, left);
                _kept++;
            }
            Array.Sort(_lefts, Slots, 0, _kept);
        }

        /// <summary>
        /// Sorts the boxes again from their last order, which little movement leaves nearly right: the slots still
        /// there keep their places and the others come after. False when too much has changed, and the layer is to be
        /// sorted from scratch.
        /// </summary>
        private bool Resort(ReadOnlySpan<Aabb> boxes)
        {
            Array.Clear(_seen, 0, boxes.Length);
            int kept = 0;
            float widest = 0f;
            for (int i = 0; i < _kept; i++)
            {
                int slot = Slots[i];
                if (slot >= boxes.Length || float.IsNaN(boxes[slot].Min.X))
                    continue;
                widest = Wider(widest, boxes[slot].Min.X, boxes[slot].Max.X);
                (Slots[kept], _lefts[kept], _seen[slot]) = (slot, boxes[slot].Min.X, true);
                kept++;
            }
            for (int slot = 0; slot < boxes.Length; slot++)
            {
                if (_seen[slot] || float.IsNaN(boxes[slot].Min.X))
                    continue;
                widest = Wider(widest, boxes[slot].Min.X, boxes[slot].Max.X);
                (Slots[kept], _lefts[kept]) = (slot, boxes[slot].Min.X);
                kept++;
            }
            _kept = kept;

            // Insertion, giving up once it has moved more than a few places a box.
            int budget = 8 * kept;
            for (int i = 1; i < kept; i++)
            {
                var (left, slot) = (_lefts[i], Slots[i]);
                int place = i;
                for (; place > 0 && _lefts[place - 1] > left; place--)
                {
                    if (--budget < 0)
                        return false;
                    (_lefts[place], Slots[place]) = (_lefts[place - 1], Slots[place - 1]);
                }
                (_lefts[place], Slots[place]) = (left, slot);
            }
            _widest = widest;
            return true;
        }

        private static float Wider(float widest, float left, float right)
        {
            float width = right - left;
            return MathF.Max(widest, float.IsNaN(width) ? float.PositiveInfinity : width);
        }

        /// <summary>The slots, in sorted order, whose boxes' left edges lie where a box meeting this one could start.</summary>
        public ReadOnlySpan<int> Reaching(Aabb box)
        {
            // Whatever meets the probe starts at most the widest box's width to its left; a little more, for rounding.
            var (left, right) = (box.Min.X, box.Max.X);
            float from = left - _widest - (MathF.Abs(left) + _widest) * 1e-5f - 1e-5f;
            int first = FirstAtOrAfter(from);
            return Slots.AsSpan(first, FirstAfter(right) - first);
        }

        private int FirstAtOrAfter(float x)
        {
            if (float.IsNaN(x) || float.IsNegativeInfinity(x))
                return 0;
            int low = 0,
                high = _kept;
            while (low < high)
            {
                int middle = (low + high) >>> 1;
                if (_lefts[middle] < x)
                    low = middle + 1;
                else
                    high = middle;
            }
            return low;
        }

        private int FirstAfter(float x)
        {
            if (float.IsNaN(x) || float.IsPositiveInfinity(x))
                return _kept;
            int low = 0,
                high = _kept;
            while (low < high)
            {
                int middle = (low + high) >>> 1;
                if (_lefts[middle] <= x)
                    low = middle + 1;
                else
                    high = middle;
            }
            return low;
        }
    }

    private static List<T>[] ListPerLayer<T>() => [.. Enumerable.Range(0, Layers.Count).Select(_ => new List<T>())];
}
