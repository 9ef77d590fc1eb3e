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
    private static readonly List<Collider> Found = [];
    private static int _occupiedLayers;

    public static ReadOnlySpan<Collider> OnLayer(int layer) => CollectionsMarshal.AsSpan(Colliders[layer]);

    public static void Add(Collider collider)
    {
        var layer = collider.GameObject.Layer;
        (collider.FiledLayer, collider.FiledSlot) = (layer, Colliders[layer].Count);
        Colliders[layer].Add(collider);
        Boxes[layer].Add(collider.Outline.Box);
        _occupiedLayers |= 1 << layer;
    }

    public static void Update(Collider collider) =>
        Boxes[collider.FiledLayer][collider.FiledSlot] = collider.Outline.Box;

    public static void Remove(Collider collider)
    {
        var (colliders, boxes, slot) = (Colliders[collider.FiledLayer], Boxes[collider.FiledLayer], collider.FiledSlot);
        var last = colliders.Count - 1;
        (colliders[slot], boxes[slot]) = (colliders[last], boxes[last]);
        colliders[slot].FiledSlot = slot;
        colliders.RemoveAt(last);
        boxes.RemoveAt(last);
        if (last == 0)
            _occupiedLayers &= ~(1 << collider.FiledLayer);
    }

    /// <summary>The colliders whose boxes meet this one. The answer lasts until the next search.</summary>
    public static ReadOnlySpan<Collider> Find(Aabb box, ContactFilter filter)
    {
        Found.Clear();
        var probe = box.Probe;
        for (var layers = filter.Layers & _occupiedLayers; layers != 0; layers &= layers - 1)
        {
            var layer = BitOperations.TrailingZeroCount(layers);
            var boxes = CollectionsMarshal.AsSpan(Boxes[layer]);
            for (var i = 0; i < boxes.Length; i++)
            {
                if (boxes[i].Meets(probe) && (filter.IncludeTriggers || !Colliders[layer][i].IsTrigger))
                    Found.Add(Colliders[layer][i]);
            }
        }
        return CollectionsMarshal.AsSpan(Found);
    }

    public static void Clear()
    {
        Array.ForEach(Colliders, list => list.Clear());
        Array.ForEach(Boxes, list => list.Clear());
        Found.Clear();
        _occupiedLayers = 0;
    }

    private static List<T>[] ListPerLayer<T>() => [.. Enumerable.Range(0, Layers.Count).Select(_ => new List<T>())];
}
