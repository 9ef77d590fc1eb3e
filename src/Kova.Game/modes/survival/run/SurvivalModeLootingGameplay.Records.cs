namespace com.quorvane.KOVA;

public sealed partial class SurvivalModeLootingGameplay
{
    /// <summary>How far one scrap machine has got; scrap in flight counts toward its capacity.</summary>
    public struct ScrapMachineProgressVars
    {
        public int scrapAnimating;
        public int scrapDeposited;
        public int scrapTarget;
        public SurvivalModeScrapDepositArea machine;

        public readonly int Remaining => scrapTarget - scrapDeposited;
        public readonly float Percent => scrapTarget == 0 ? 0f : (float)scrapDeposited / scrapTarget;
        public readonly bool Completed => scrapDeposited >= scrapTarget;
    }

    /// <summary>One miniboss of the run, and when it comes.</summary>
    public struct MinibossSpawn
    {
        public SurvivalModeConfig.MinibossSpawnConfig.EnemySpawn spawnInfo;
        public float spawnTime;
        public bool spawned;
        public bool dead;

        public readonly MinibossState StateAt(float time, float warmUp) =>
            dead ? MinibossState.Dead
            : spawned ? MinibossState.Spawned
            : spawnTime - warmUp < time ? MinibossState.Spawning
            : MinibossState.NotSpawned;
    }

    /// <summary>What the horde bar shows of a miniboss.</summary>
    public enum MinibossState
    {
        NotSpawned = 0,
        Spawning = 1,
        Spawned = 2,
        Dead = 3,
    }
}
