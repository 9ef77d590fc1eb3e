namespace Kova.Content;

/// <summary>What the walking bosses share: the marks at which a phase begins, and the lists of whom they call up.</summary>
internal static class BossPhases
{
    /// <summary>At that share of health the boss plays its rage, the camera shakes, and its brain is changed for the phase.</summary>
    public static HealthMonitor.HealthPercentageChangePosition Rage<TBrain>(
        EnemyBuilder boss,
        TBrain brain,
        int phase,
        float health,
        Action<TBrain, int> change,
        string trigger = "Rage",
        float shake = 0.8f
    )
    {
        var mark = new HealthMonitor.HealthPercentageChangePosition { percentage = health };
        mark.onAction.Fires(boss.Animator, trigger)
            .Shakes(boss.Root, shake)
            .Add(
                new Cues.Cue<TBrain, (int Phase, Action<TBrain, int> Change)>(brain, (phase, change)),
                static cue => cue.Value.Change(cue.Target, cue.Value.Phase)
            );
        return mark;
    }

    /// <summary>A list of the enemy library's summons, by the enemy's name and its weight.</summary>
    public static SpawnEnemyBehaviourCandidateLibrary.EnemySpawnCandidateConfig Summons(
        string id,
        params (string Enemy, int Weight)[] candidates
    ) =>
        new()
        {
            ID = id,
            enemySpawnCandidates =
            [
                .. candidates.Select(candidate => new SpawnEnemyBehaviourCandidateLibrary.EnemySpawnCandidate
                {
                    enemyHash = candidate.Enemy.GetHashCodeEquivalent(),
                    weight = candidate.Weight,
                }),
            ],
        };
}
