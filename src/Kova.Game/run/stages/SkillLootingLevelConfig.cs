/*
 * Holds the authored data of one standard level, which StandardLootingSceneBehaviour copies into
 * the run's StageConfig when its scene is created. It can carry both a fixed and a randomised room
 * setup, and a flag picks the one in use.
 */
namespace com.quorvane.KOVA;

/// <summary>The theme and rooms of one standard level.</summary>
public sealed class SkillLootingLevelConfig : Asset
{
    [Authored, IgnoreFlags(typeof(WorldTheme))]
    internal WorldTheme _worldTheme;

    [Authored, IgnoreFlags(typeof(SubWorldTheme))]
    internal SubWorldTheme _subWorldTheme;

    [Authored]
    internal RewardDropConfig[] _riggedRewardDropConfigs = [];

    [Authored]
    internal LevelReskinnableTintColorProfileCollection? _levelReskinnableTintColorProfileCollection;

    [Authored]
    internal bool _useRandomisedRooms;

    [Authored]
    internal FixedLootingRoomConfig? _fixedConfig;

    [Authored]
    internal RandomisedLootingRoomConfig? _randomisedConfig;

    public WorldTheme WorldTheme => _worldTheme;
    public SubWorldTheme SubWorldTheme => _subWorldTheme;
    public RewardDropConfig[] RiggedRewardDropConfigs => _riggedRewardDropConfigs;
    public LevelReskinnableTintColorProfileCollection? LevelReskinnableTintColorProfileCollection =>
        _levelReskinnableTintColorProfileCollection;
    public bool UseRandomisedRooms => _useRandomisedRooms;
    /// <summary>
    /// The setup chosen by the flag must be assigned, because the null check is suppressed here;
    /// the other one may stay empty.
    /// </summary>
    public ILootingRoomConfig RoomConfig => _useRandomisedRooms ? _randomisedConfig! : _fixedConfig!;
}
