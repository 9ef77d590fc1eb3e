namespace com.quorvane.utils;

/// <summary>The bit test of a layer mask.</summary>
public static class LayerMaskExtensions
{
    public static bool ContainsLayer(this LayerMask layerMask, int layer) => layerMask.Contains(layer);
}
