namespace Kova.Engine.Physics;

// Who meets whom. These rules hold for collisions and triggers alike; queries go by their own filter.
public static partial class PhysicsWorld
{
    private static readonly int[] IgnoredLayers = new int[Layers.Count];

    /// <summary>The mask of the layers that a layer meets: all of them until told otherwise.</summary>
    public static int LayersMeeting(int layer) => ~IgnoredLayers[layer];

    public static bool IsLayerCollisionIgnored(int layer, int otherLayer) =>
        (IgnoredLayers[layer] & (1 << otherLayer)) != 0;

    public static void IgnoreLayerCollision(int layer, int otherLayer, bool ignore = true)
    {
        if (IsLayerCollisionIgnored(layer, otherLayer) == ignore)
            return;

        IgnoredLayers[layer] ^= 1 << otherLayer;
        if (layer != otherLayer)
            IgnoredLayers[otherLayer] ^= 1 << layer;
        foreach (var collider in ColliderIndex.OnLayer(layer))
            collider.Refilter();
    }

    /// <summary>Sets a whole row of the matrix, and with it the matching column.</summary>
    public static void SetLayersMeeting(int layer, int mask)
    {
        for (var other = 0; other < Layers.Count; other++)
            IgnoreLayerCollision(layer, other, (mask & (1 << other)) == 0);
    }

    public static bool IsCollisionIgnored(Collider collider, Collider other) => collider.Ignores(other);

    /// <summary>Lets two colliders pass through each other until either is disabled or deactivated.</summary>
    public static void IgnoreCollision(Collider collider, Collider other, bool ignore = true)
    {
        if (collider == other)
            return;
        collider.SetIgnored(other, ignore);
        other.SetIgnored(collider, ignore);
    }
}
