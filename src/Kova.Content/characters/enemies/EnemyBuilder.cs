using System.Reflection;

namespace Kova.Content;

/// <summary>Puts an enemy together: a body, then how it moves, then its attacks, and last its brain. Its origin is at its feet.</summary>
public sealed partial class EnemyBuilder
{
    private const float CorpseSeconds = 2.2f;
    private const float FadeSeconds = 0.4f;
    private static readonly Vector2 Sight = new(70f, 30f); // all of any room

    private readonly Template _facing = Template.Named("facing");
    private readonly Vector2 _size;
    private readonly List<Action> _afterMortal = [];

    public EnemyBuilder(
        string name,
        Rig rig,
        AnimatorGraph graph,
        float width,
        float height,
        CharacterType type = CharacterType.Zombie
    )
    {
        _size = new(width, height);
        Figure = Template.Named("figure").Rigged(rig).Animated(graph);
        Root = Template
            .Named(name)
            .OnLayer("EnemyCharacter")
            .Child(_facing.Grouped(order: height > 2f ? 1 : 2).Child(Figure))
            .With<EntityComponent>()
            .With<TeamComponent>(team => (team.team, team.characterType) = (Team.Enemy, type))
            .With<SpawnInfoComponent>()
            .With<LevelComponent>(level => level._enemyStatsDatabaseEntryID = EnemyStats.IdOfEntity(name).ToString())
            .With<LootingEnemy>()
            .With<MovementSpeedScale>()
            .With<VelocityComponent>()
            .Targetable(height)
            .Targeting(Sight.X, Sight.Y, sight => sight._ignoreWalls = true)
            .Attacking(AttackBehaviour.None);
    }

    public Template Root { get; }
    public Template Figure { get; }
    public Animator Animator => Figure.Get<Animator>();

    public EnemyBuilder Ranked(EnemyBossType rank) => Edit<TeamComponent>(team => team.bossType = rank);

    public EnemyBuilder Edit<T>(Action<T> change)
        where T : Component
    {
        Root.Edit(change);
        return this;
    }

    /// <summary>Smoke, a glow or a prop that follows a bone.</summary>
    public EnemyBuilder Wearing(Template extra, string bone)
    {
        Figure.Child(extra.OnBone(bone, turning: false));
        _afterMortal.Add(() => OnDeath.Shows(extra, false));
        return this;
    }

    /// <summary>Finishes the enemy. Its health and damage come from its row of the stats table.</summary>
    public Template Thinks<TBrain>(Action<TBrain>? configure = null)
        where TBrain : Behaviour, IEnemyAI, new()
    {
        Root.With(configure)
            .With<SpriteRendererContainer>(art => art._meshRenderers = [Figure.Get<SkeletonRenderer>()]);
        // Bosses carry heat components of their own.
        if (Root.Get<TeamComponent>().bossType != EnemyBossType.MainBoss)
            Root.With<HeatModeComponent>();
        WireSiblings();
        Root.Mortal(health: 100f, _size.Y, bar: Root.Get<TeamComponent>().bossType != EnemyBossType.MainBoss);
        Root.Rewarding();
        StopAtDeath();
        _afterMortal.ForEach(step => step());
        WireSiblings();
        foreach (var component in Root.GameObject.GetComponents<IValidatedComponent>())
            component.Validate();
        return Root;
    }

    /// <summary>Raised when its health runs out.</summary>
    internal AuthoredEvent OnDeath { get; } = new();

    private void StopAtDeath()
    {
        var health = Root.Get<HealthComponent>();
        health.onDeath.Add(OnDeath, static death => death.Invoke());
        health._componentsToDisableWhenDeath.AddRange(
            Root.GameObject.Components.Where(part =>
                part
                    is IEnemyAI
                        or AttackMethod
                        or AttackComponent
                        or TargetingComponent
                        or TargetableComponent
                        or AITraversalComponent
                        or CharacterMovementComponent
                        or FlyingComponent
                        or FacingComponent
                        or Collider
            )
        );
    }

    /// <summary>The figure goes limp, is thrown by its killer, and fades.</summary>
    private void FallsDead(Vector2 thrown, float breakForce = float.PositiveInfinity)
    {
        Figure
            .With<SkeletonRagdoll>(
                out var limbs,
                limbs =>
                {
                    (limbs.LimbLayer, limbs.BreakForce, limbs.GravityScale) = (LayerConsts.Ragdoll, breakForce, 1.8f);
                    // A corpse feels the hero walk over it, which a blood bag needs, on the layer that meets him alone.
                    var touch = Template.Named("touch").OnLayer("EnemyReach").Circle(0.35f).Trigger();
                    limbs.LimbTemplate = Template
                        .Named("limb")
                        .With<SpineRagdollJointBehaviour>()
                        .Child(touch)
                        .GameObject;
                }
            )
            .With<SkinConfigComponent>(
                out var skins,
                skins => (skins.skeletonMecanim, skins.ragdollSkins) = (Figure.Get<SkeletonAnimation>(), ["ragdoll"])
            );
        // A corpse that the blood bag fills heals the hero who drains it; any other gives nothing.
        Root.With<LootingCollectableHealth>(
            out var corpse,
            corpse => (corpse._onCollectEvent, corpse.Enabled) = (SoundLibrary.HeroHeal, false)
        );
        Root.With<RagdollSpineComponent>(ragdoll =>
        {
            (ragdoll._ragdoll, ragdoll.skinConfigComponent, ragdoll._bulletPowerRange) = (limbs, skins, thrown);
            ragdoll._collectableHealth = corpse;
            ragdoll._isRagdollReturnableState = true;
            // What a torn-off limb spurts.
            ragdoll._zombieBloodParticleHash = CombatEffects.Key(
                Root.Get<TeamComponent>().characterType == CharacterType.Robot
                    ? CombatEffects.MachineBleed
                    : CombatEffects.ZombieBleed
            );
        });
        Lingers();
    }

    /// <summary>Its clips show the fall, and the body lies where it fell for a moment.</summary>
    private void DiesStanding()
    {
        StaysWhereItDies();
        Lingers();
    }

    /// <summary>The body is held where it is, for the floor no longer holds it once its collider is off.</summary>
    private void StaysWhereItDies() =>
        OnDeath.Add(Root.Get<Body>(), static body => (body.Velocity, body.Simulated) = (Vector2.Zero, false));

    /// <summary>The body lies where it fell for a moment, and fades.</summary>
    private void Lingers() =>
        _afterMortal.Add(() =>
        {
            Root.Get<HealthComponent>()._delayDestroy = CorpseSeconds;
            OnDeath.Add(
                Root.Get<SpriteRendererContainer>(),
                static art => art.DelayFadeOut(FadeSeconds, CorpseSeconds - FadeSeconds)
            );
        });

    /// <summary>Points every unset reference to a component at the enemy's own one of that kind, if it has one.</summary>
    private void WireSiblings()
    {
        Component[] parts = [.. Root.GameObject.Components.Where(part => part is Behaviour or Body), Animator];
        foreach (var part in parts)
        {
            foreach (
                var slot in part.GetType()
                    .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            )
            {
                if (
                    slot.IsDefined(typeof(AuthoredAttribute))
                    && slot.GetValue(part) is null
                    && !slot.Name.StartsWith("_secondary")
                )
                    slot.SetValue(part, Array.Find(parts, other => other != part && other.GetType() == slot.FieldType));
            }
        }
    }
}
