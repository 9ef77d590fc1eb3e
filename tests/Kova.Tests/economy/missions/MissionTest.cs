namespace Kova.Tests;

/// <summary>A hub whose mission system runs over a small library, on a trusted clock that the server vouches for.</summary>
public abstract class MissionTest : HubTest
{
    protected static readonly MissionDefinition[] Starters =
    [
        .. Enumerable.Range(1, 8).Select(i => new KillEnemiesMissionDefinition { id = 100000 + i, enemyCount = 10 }),
    ];

    protected MissionSystem Missions => Hub.MissionSystem;
    protected MissionSaveData Save => State.MissionSaveData;

    protected static MissionLibrary SmallLibrary() =>
        new()
        {
            missionCounts =
            [
                new() { stars = 1, count = 2 },
                new() { stars = 2, count = 1 },
                new() { stars = 3, count = 1 },
            ],
            initialDefinitions = Starters,
            randomDefinitions =
            [
                .. Pool(110000, stars: 1, 6),
                .. Pool(120000, stars: 2, 4),
                .. Pool(130000, stars: 3, 3),
            ],
        };

    private static IEnumerable<MissionDefinition> Pool(int first, int stars, int count) =>
        Enumerable
            .Range(1, count)
            .Select(i => new BeatRoomsMissionDefinition
            {
                id = first + i,
                stars = stars,
                roomCount = 3,
            });

    /// <summary>Starts the system over the library, logged in so that daily resets can happen, and unlocked.</summary>
    protected void StartMissions(MissionLibrary? library = null, bool unlocked = true)
    {
        Missions._library = library ?? SmallLibrary();
        Hub._databaseLoader = Hub.GameObject.AddComponent<DatabaseLoader>();
        Hub._databaseLoader.Load().MoveNext();
        State.TutorialData.missionComplete = unlocked;
        UnbiasedTime.Instance.Initialise();
        Services.Backend.LogInWithDevice("device", createAccount: true, _ => { });
        Missions.Enabled = true;
        Seconds(1.2f); // the first check comes before the server answers, the next a second later
    }

    protected int[] SlotIds => [.. Save.activeMissions.Select(slot => slot.missionID)];

    protected void Complete(int slot) => Save.activeMissions[slot].IncrementProgress(Target(slot), Target(slot));

    protected int Target(int slot) =>
        Missions.Library.TryGetMission(Save.activeMissions[slot].missionID, out var mission) ? mission.Target : 0;
}
