namespace com.quorvane.KOVA;

public sealed partial class CollisionReactionComponent
{
    /// <summary>What is left of a bullet's hits on enemies or on walls.</summary>
    public struct ReactionState
    {
        public int remainingCollisions;
        public bool canPassThrough;
        public bool canBounce;
        public float bounceSway; // degrees to either side
    }

    /// <summary>What has happened to a bullet so far.</summary>
    public struct ReactionCounts
    {
        public int enemyBounce;
        public int enemyPierce;
        public int wallBounce;
        public int wallPassThrough;

        public readonly int Total => enemyBounce + enemyPierce + wallBounce + wallPassThrough;

        public void Reset() => this = default;
    }

    /// <summary>A fan of pooled objects placed at a hit.</summary>
    public sealed class SpawnSettings
    {
        public int poolingObject = -1;
        public int count = 1;
        public float angleBetween = 45f; // degrees
    }
}
