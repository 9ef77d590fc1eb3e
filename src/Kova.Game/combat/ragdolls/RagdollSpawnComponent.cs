/*
 * Swaps an enemy for a pooled ragdoll when its life cycle ends. The handler takes a corpse from
 * the pool, places and mirrors it, and switches it on. Pose then resets the limbs before Launch
 * throws them, so they fly from the pose they were given. Without a run in progress or a matching
 * pool entry, nothing is left behind.
 */
namespace com.quorvane.KOVA;

/// <summary>Leaves a pooled ragdoll where an enemy's life ends.</summary>
public sealed class RagdollSpawnComponent : Behaviour
{
    private const float SurvivalLifeTime = 5f;

    /// <summary>The enemy's own limbs, in the order of the ragdoll's.</summary>
    [Authored]
    internal List<Transform> _originTransforms = [];

    /// <summary>
    /// The least and greatest launch speed; each death draws one between them.
    /// </summary>
    [Authored]
    internal Vector2 _bulletPowerRange = new(10f, 15f);

    [Authored]
    internal int _ragdollPoolingObjectHash = PoolingSystemConsts.invalidHash;

    [Authored]
    internal EntityComponent _entityComponent = null!;

    [Authored]
    internal FacingComponent? _facingComponent;

    [Authored]
    internal bool _matchingBodyPart;

    public void OnLifeCycleEndAction(GameObject deathTrigger)
    {
        if (SkillLooting.Instance.OrNull()?.PoolingSystem.GetByHash(_ragdollPoolingObjectHash) is not { } corpse)
            return;
        corpse.Transform.SetPositionAndRotation(Transform.Position, Transform.Rotation);
        // A scale of -1 mirrors the corpse when the enemy does not face its usual way. An enemy
        // without a facing component counts as unmirrored.
        corpse.Transform.LocalScale = Vector3.One.WithX(_facingComponent is { SameFacing: false } ? -1f : 1f);
        corpse.GameObject.SetActive(true);

        if (corpse.GetComponent<RagdollComponent>() is { } ragdoll)
        {
            Pose(ragdoll);
            Launch(ragdoll);
        }

        bool inSurvival = LootingGameStats.instance.resumeSupportedStats.gameMode == LootingGameMode.Survival;
        // Only a lifetime that still reads -1 is replaced, so a corpse with a limit of its own
        // keeps it.
        if (inSurvival && corpse.GetComponent<EntityComponent>() is { LifeTime: -1f } entity)
            entity.LifeTime = SurvivalLifeTime;
    }

    protected override void OnEnable()
    {
        this.Fill(ref _entityComponent);
        _entityComponent.onLifeCycleEndAction.AddListener(OnLifeCycleEndAction);
    }

    private void Pose(RagdollComponent ragdoll)
    {
        for (int i = 0; i < ragdoll.ZombieBodyParts.Count; i++)
        {
            var limb = ragdoll.ZombieBodyParts[i];
            // The ragdoll comes from a pool and may still be in the state of its last use, so each
            // limb is restored whether or not a pose follows.
            limb.Restore();
            // Limbs are matched by index. With 8 limbs and 6 origins, the last 2 are only
            // restored.
            if (_matchingBodyPart && i < _originTransforms.Count)
                limb.MatchPose(_originTransforms[i]);
        }
    }

    private void Launch(RagdollComponent ragdoll)
    {
        // A death without a living record of its killer gives neither a throw nor a blood bag; the
        // ragdoll just drops.
        if (GetComponent<HealthComponent>()?.Killer.OrNull() is not { } killer)
            return;
        ragdoll.OnRagdollShoot(Corpse.LaunchVelocity(Transform, killer, _bulletPowerRange));
        if (ragdoll.CollectableHealth is { } pickup)
            Corpse.MakeBloodBag(pickup, killer.GetComponent<AttackStatsComponent>());
    }
}
