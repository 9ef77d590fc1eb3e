namespace com.quorvane.KOVA;

/// <summary>The effect that clings to an enemy as it appears.</summary>
public sealed class EnemySpawnEffect : Behaviour
{
    [Authored]
    internal MaterialPropertyManipulator _skinMaterialManipulator = null!;

    [Authored]
    internal BoneFollower _boneFollower = null!;

    [Authored]
    internal string[] _boneFollowPriority = [];

    // TODO: attach to the enemy.
    public void Initialise(GameObject enemyInstance) { }
}
