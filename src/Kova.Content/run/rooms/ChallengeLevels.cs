using static com.quorvane.KOVA.SceneCollection;
using Slot = com.quorvane.KOVA.RandomisedLootingRoomset.RoomType;

namespace Kova.Content;

/// <summary>
/// The daily challenge's levels, one in each world theme, drawn from those the player has reached. Each is fifteen
/// rooms, its fights and its miniboss shuffled by the day's seed, and ends with the boss of a stage already beaten.
/// </summary>
public static class ChallengeLevels
{
    private const int RoomCount = 15;

    // Four fights, a break, four fights, the miniboss, four fights; then the boss.
    private static readonly Slot[] Order =
    [
        Slot.Standard,
        Slot.Standard,
        Slot.Standard,
        Slot.Standard,
        Slot.Break,
        Slot.Standard,
        Slot.Standard,
        Slot.Standard,
        Slot.Standard,
        Slot.Miniboss,
        Slot.Standard,
        Slot.Standard,
        Slot.Standard,
        Slot.Standard,
    ];

    public static List<ChallengeModeLootingLevelConfig> All =>
        field ??= [.. RoomThemes.All.Select((theme, index) => Level(index + 1, theme))];

    private static ChallengeModeLootingLevelConfig Level(int number, RoomTheme theme)
    {
        // The stage of the theme lends its skyline and its moods.
        StageRooms stage = StageRooms.All.First(stage => stage.Theme == theme);
        string id = $"Challenge_{number:00}";
        return new()
        {
            id = id,
            include = true,
            sceneConfig = new()
            {
                backgroundScene = stage.Background,
                lootingScene = LootingScenes.Level(id, () => Rooms(theme)),
            },
            metadata = new() { totalRooms = RoomCount, worldTheme = theme.World },
        };
    }

    private static SkillLootingLevelConfig Rooms(RoomTheme theme) =>
        new()
        {
            _worldTheme = theme.World,
            _levelReskinnableTintColorProfileCollection = theme.Tints,
            _useRandomisedRooms = true,
            _randomisedConfig = new()
            {
                _merchantRoom = StageRooms.Slot(Kova.Content.Rooms.Merchant),
                _roomTypeOrder = [.. Order],
                _breakRoom = StageRooms.Slot(Kova.Content.Rooms.Break),
                _standardRoomPool = [.. Kova.Content.Rooms.Fights.Select(StageRooms.Slot)],
                _minibossRoomPool = [.. Kova.Content.Rooms.Minibosses.Select(StageRooms.Slot)],
                _bossRooms =
                [
                    .. BossRooms.All.Select(room => new ProcessedBossRoomData
                    {
                        bossHash = room.Key.GetHashCodeEquivalent(),
                        prefabAssetReference = StageRooms.Reference(room.Value),
                    }),
                ],
            },
        };
}
