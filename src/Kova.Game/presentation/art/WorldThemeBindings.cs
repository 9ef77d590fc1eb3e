using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>For each world theme, the bundle that brings it, its room dressing and the atlas of its rooms' art.</summary>
public sealed class WorldThemeBindings : Asset
{
    [Authored]
    internal WorldThemeBinding[] _bindings = [];

    public IReadOnlyList<WorldThemeBinding> Bindings => _bindings;

    /// <summary>The first binding of exactly that theme.</summary>
    public bool TryGetBinding(WorldTheme worldTheme, [NotNullWhen(true)] out WorldThemeBinding? binding)
    {
        binding = Array.Find(_bindings, candidate => candidate.worldTheme == worldTheme);
        return binding != null;
    }

    /// <summary>What one world theme is made of.</summary>
    public sealed class WorldThemeBinding
    {
        public WorldTheme worldTheme;
        public int bundleID;
        public AssetReference<LevelReskinnableTemplate>? levelReskinnableTemplate;
        public SpriteAtlas? roomSpriteAtlas;
    }
}
