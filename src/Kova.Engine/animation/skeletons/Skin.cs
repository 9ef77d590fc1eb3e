using Kova.Engine.Drawing;

namespace Kova.Engine.Animation;

/// <summary>Pictures for some of a skeleton's slots. Skins combine: a later one covers an earlier one.</summary>
public sealed class Skin(string name)
{
    private readonly Dictionary<string, Sprite?> _sprites = [];

    public string Name => name;

    /// <summary>Null leaves the slot empty.</summary>
    public void Set(string slot, Sprite? sprite) => _sprites[slot] = sprite;

    public bool TryGet(string slot, out Sprite? sprite) => _sprites.TryGetValue(slot, out sprite);

    internal IEnumerable<Sprite> Sprites => _sprites.Values.OfType<Sprite>();

    public void AddSkin(Skin other)
    {
        foreach (var (slot, sprite) in other._sprites)
            _sprites[slot] = sprite;
    }
}
