using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The named sets of enemies that a summoner can call into a room.</summary>
public sealed class SpawnEnemyBehaviourCandidateLibrary : Asset
{
    [Authored]
    internal EnemySpawnCandidateConfig[] _enemySpawnCandidateConfigs = [];

    public EnemySpawnCandidateConfig[] EnemySpawnCandidateConfigs => _enemySpawnCandidateConfigs;

    /// <summary>Unlike the catalogues' ids, these are case-sensitive.</summary>
    public bool TryGetEnemySpawnCandidateConfig(string? id, [NotNullWhen(true)] out EnemySpawnCandidateConfig? config)
    {
        config = null;
        return !string.IsNullOrEmpty(id)
            && _enemySpawnCandidateConfigs.TryFindKey(id, static set => set.ID, out config);
    }

    /// <summary>One summoning set.</summary>
    public sealed class EnemySpawnCandidateConfig
    {
        public string ID = "";
        public EnemySpawnCandidate[] enemySpawnCandidates = [];
    }

    /// <summary>An enemy and its relative chance of being summoned.</summary>
    public sealed class EnemySpawnCandidate
    {
        public int enemyHash;
        public int weight = 1;
    }
}
