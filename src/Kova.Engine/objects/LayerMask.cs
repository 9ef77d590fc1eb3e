/*
 * Packs layer numbers into the bits of one int and tests them, converting to and from a plain int
 * implicitly.
 */
namespace Kova.Engine;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Value)
{
    public static LayerMask None => new(0);

    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        // Of(0, 3) gives 1 | 8 = 9. Negative numbers add no bit, which is how Named drops the -1
        // of an unknown name.
        foreach (int layer in layers)
            bits |= layer >= 0 ? 1 << layer : 0;
        return new LayerMask(bits);
    }

    /// <summary>Unknown names add nothing.</summary>
    public static LayerMask Named(params string[] names) => Of(Array.ConvertAll(names, Layers.IndexOf));

    public bool Contains(int layer) => (Value & (1 << layer)) != 0;

    public static implicit operator LayerMask(int bits) => new(bits);

    public static implicit operator int(LayerMask mask) => mask.Value;
}
