using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>
/// Every mission, the first day's list and how many missions of each star value a later day draws. It answers the
/// mission system with the day's ids and with replacements for rerolled missions.
/// </summary>
public sealed partial class MissionLibrary : Asset
{
    public const int MISSION_SLOTS = 3;
    public const int INVALID_MISSION_ID = -1;

    [Authored]
    public int metalPiecesPerStar = 5;

    [Authored]
    public int rerollMissionGoldCost = 10;

    [Authored]
    public EnemyNameLibrary? enemyNameLibrary;

    [Authored]
    public MissionCounts[] missionCounts = [];

    [Authored]
    public MissionDefinition[] initialDefinitions = [];

    [Authored]
    public MissionDefinition[] randomDefinitions = [];

    private int[]? _ids;
    private MissionDefinition[]? _allMissions;
    private MissionDefinition[] _oneStarRandomMissions = [];
    private MissionDefinition[] _twoStarRandomMissions = [];
    private MissionDefinition[] _threeStarRandomMissions = [];
    private readonly List<int> _indexBuffer = [];
    private readonly List<int> _enemyHashBuffer = [];

    /// <summary>How many missions of one star value a pass of the daily draw takes.</summary>
    public struct MissionCounts
    {
        public int stars; // 1 to 3
        public int count;
    }

    public int[] AllMissionIDs
    {
        get
        {
            Build();
            return _ids!;
        }
    }

    public MissionDefinition[] AllMissions
    {
        get
        {
            Build();
            return _allMissions!;
        }
    }

    public int GetMaxFreeMissionsPerDay() => missionCounts.Sum(entry => entry.count);

    public int GetTotalMaxMissionsPerDay() => 2 * GetMaxFreeMissionsPerDay();

    public bool TryGetMission(int missionID, [NotNullWhen(true)] out MissionDefinition? definition)
    {
        int index = missionID == INVALID_MISSION_ID ? -1 : Array.IndexOf(AllMissionIDs, missionID);
        definition = index >= 0 ? _allMissions![index] : null;
        return definition != null;
    }

    public bool TryGetMissionIdPool(int numStars, [NotNullWhen(true)] out MissionDefinition[]? missionIdPool)
    {
        Build();
        missionIdPool = numStars switch
        {
            3 => _threeStarRandomMissions,
            2 => _twoStarRandomMissions,
            1 => _oneStarRandomMissions,
            _ => null,
        };
        return missionIdPool != null;
    }

    /// <summary>The lists that follow from the authored ones, made once, on first use.</summary>
    private void Build()
    {
        if (_ids != null)
            return;
        _allMissions = [.. initialDefinitions, .. randomDefinitions];
        _ids = [.. _allMissions.Select(definition => definition.id)];
        _oneStarRandomMissions = [.. randomDefinitions.Where(definition => definition.stars == 1)];
        _twoStarRandomMissions = [.. randomDefinitions.Where(definition => definition.stars == 2)];
        _threeStarRandomMissions = [.. randomDefinitions.Where(definition => definition.stars == 3)];
    }

    /// <summary>The enemies that can spawn in the stages that the player has reached, in spawn-table order.</summary>
    public void UpdateAvailableEnemyHashes(PlayerPersistentState playerState)
    {
        _enemyHashBuffer.Clear();
        int stageCount = Math.Min(LevelConfig.CountEntities, playerState.PlayerLevelSaveData.HighestLootingLevelNumber);
        EnemyNameLibrary.NameBinding[] names = enemyNameLibrary?.names ?? [];
        foreach (EnemySpawnConfig row in EnemySpawnConfig.Entities)
        {
            if (row.Stage > stageCount || row.SpawnConfig is not { } weights)
                continue;
            foreach (var (index, weight) in weights)
            {
                if (weight == 0f || index < 0 || index >= names.Length)
                    continue;
                int hash = names[index].enemyHash;
                if (!_enemyHashBuffer.Contains(hash))
                    _enemyHashBuffer.Add(hash);
            }
        }
    }
}
