namespace Kova.Engine.Physics;

/// <summary>Which colliders a query reports. A layer mask converts to one; the default takes everything, triggers too.</summary>
public readonly struct ContactFilter(int layers, bool includeTriggers = true)
{
    // Stored inverted, so that the default value filters nothing out.
    private readonly int _skippedLayers = ~layers;
    private readonly bool _skipsTriggers = !includeTriggers;

    public static ContactFilter Everything => default;

    public int Layers => ~_skippedLayers;
    public bool IncludeTriggers => !_skipsTriggers;

    public static implicit operator ContactFilter(int layers) => new(layers);

    public static implicit operator ContactFilter(LayerMask layers) => new(layers);

    public static ContactFilter Solids(int layers = ~0) => new(layers, includeTriggers: false);

    public bool Accepts(Collider collider) =>
        (Layers & (1 << collider.GameObject.Layer)) != 0 && (IncludeTriggers || !collider.IsTrigger);
}
