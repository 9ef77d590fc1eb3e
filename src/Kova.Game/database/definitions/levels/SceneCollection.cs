using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The level catalogue: every stage, daily challenge, survival and driving level.</summary>
public sealed partial class SceneCollection : Asset
{
    /// <summary>The bundle id of whatever ships with the game's own files.</summary>
    public const int NoBundle = -1;

    [Authored]
    internal SceneDefinition _drivingBaseScene = null!;

    [Authored]
    internal SceneDefinition _lootingBaseScene = null!;

    [Authored]
    internal Sprite _comingSoonLevelPreview = null!;

    /// <summary>In stage order: a level's position is its stage index.</summary>
    [Authored]
    internal List<StandardLootingLevelConfig> _lootingLevelConfigs = [];

    /// <summary>In garage order: car i drives level i.</summary>
    [Authored]
    internal List<DrivingLevelConfig> _drivingLevelConfigs = [];

    [Authored]
    internal List<ChallengeModeLootingLevelConfig> _dailyChallengeConfigs = [];

    [Authored]
    internal List<SurvivalModeLootingLevelConfig> _survivalModeConfigs = [];

    [Authored]
    internal List<PredownloadAssetReference> _predownloadAssets = [];

    [Authored]
    internal List<ThemesetBinding> _themesetBindings = [];

    private List<LootingLevelConfig>? _convertedLooting;
    private List<LootingLevelConfig>? _convertedChallengeMode;

    public SceneDefinition DrivingBaseScene => _drivingBaseScene;
    public SceneDefinition LootingBaseScene => _lootingBaseScene;
    public Sprite ComingSoonLevelPreview => _comingSoonLevelPreview;
    public List<DrivingLevelConfig> DrivingLevelConfigs => _drivingLevelConfigs;
    public List<SurvivalModeLootingLevelConfig> SurvivalModeLevels => _survivalModeConfigs;
    public List<PredownloadAssetReference> PredownloadAssets => _predownloadAssets;
    public List<ThemesetBinding> ThemesetBindings => _themesetBindings;

    public List<LootingLevelConfig> LootingLevelConfigs =>
        _convertedLooting ??= _lootingLevelConfigs.ConvertAll(level => new LootingLevelConfig(
            level,
            BundleOf(level.metadata.worldTheme)
        ));

    public List<LootingLevelConfig> DailyChallengeConfigs =>
        _convertedChallengeMode ??= _dailyChallengeConfigs.ConvertAll(level => new LootingLevelConfig(
            level,
            BundleOf(level.metadata.worldTheme)
        ));

    public bool TryGetThemesetBinding(WorldTheme worldTheme, out ThemesetBinding binding) =>
        _themesetBindings.TryFindKey(worldTheme, static entry => entry.worldTheme, out binding);

    /// <summary>Makes a new config on every call.</summary>
    public bool TryGetSurvivalModeConfig(WorldTheme worldTheme, [NotNullWhen(true)] out LootingLevelConfig? config)
    {
        config = _survivalModeConfigs.TryFindKey(worldTheme, static entry => entry.worldTheme, out var level)
            ? new LootingLevelConfig(level, BundleOf(worldTheme))
            : null;
        return config is not null;
    }

    private int BundleOf(WorldTheme worldTheme) =>
        TryGetThemesetBinding(worldTheme, out var binding) ? binding.bundleID : NoBundle;

    /// <summary>The bundle that holds a world theme's levels, and the template that dresses its rooms.</summary>
    public struct ThemesetBinding
    {
        [IgnoreFlags(typeof(WorldTheme))]
        public WorldTheme worldTheme;

        [AssetBundleID]
        public int bundleID;
        public AssetReference<LevelReskinnableTemplate>? themesetTemplate;
    }

    /// <summary>Further assets that count towards a bundle's download.</summary>
    public sealed class PredownloadAssetReference
    {
        [AssetBundleID]
        public int bundleID;
        public List<AssetReference<Asset>> assetReferences = [];
    }
}
