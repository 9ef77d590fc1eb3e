using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>Every mission, and how many of them a day holds.</summary>
// TODO: the pools of regular missions and the daily counts.
public sealed class MissionLibrary : Asset
{
    [Authored]
    public MissionDefinition[] initialDefinitions = [];

    [Authored]
    public int metalPiecesPerStar = 5;

    [Authored]
    public EnemyNameLibrary? enemyNameLibrary;

    public int GetTotalMaxMissionsPerDay() => 0;

    public bool TryGetMission(int missionID, [NotNullWhen(true)] out MissionDefinition? definition)
    {
        definition = null;
        return false;
    }
}
