/*
 * Attaches a spawn effect to the skeleton and renderer of a given enemy, then destroys its own
 * object after a fixed time. Initialise does the binding and also starts the countdown, so without
 * that call the effect does not expire by itself.
 */
namespace com.quorvane.KOVA;

/// <summary>The effect that clings to an enemy as it appears.</summary>
public sealed class EnemySpawnEffect : Behaviour
{
    private const float Lifetime = 2f; // seconds

    [Authored]
    internal MaterialPropertyManipulator _skinMaterialManipulator = null!;

    [Authored]
    internal BoneFollower _boneFollower = null!;

    [Authored]
    internal string[] _boneFollowPriority = [];

    public void Initialise(GameObject enemyInstance)
    {
        var skeleton = enemyInstance.GetComponentInChildren<SkeletonAnimation>();
        var skin = skeleton?.GetComponent<Renderer>();
        _skinMaterialManipulator.targetRenderer = skin;
        // An enemy without a skeleton or renderer just leaves these parts switched off, and the
        // effect still expires.
        _skinMaterialManipulator.Enabled = skin != null;
        _boneFollower.Source = skeleton;
        _boneFollower.Enabled = skeleton != null && SpineUtils.SetBone(_boneFollower, _boneFollowPriority);
        StartRoutine(Expire());
    }

    private IEnumerator Expire()
    {
        yield return Wait.Seconds(Lifetime);
        GameObject.Destroy();
    }
}
