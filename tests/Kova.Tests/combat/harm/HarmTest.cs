/*
 * Prepares a run in which damage, health, effects and collisions work together, and offers the
 * victims and dealers its tests need. The constructor connects the systems, switches them on,
 * fills the effect pools and lets two seconds pass before a test begins. Zombie and Hero build on
 * one Character template and differ in team, layer and health. Strike and Hurt then send damage
 * straight to the damage system, with no need for bodies to touch.
 */
namespace Kova.Tests;

/// <summary>A run in which things can be hurt, with the real effects in its pools.</summary>
public abstract class HarmTest : RunTest
{
    protected HarmTest()
    {
        // One settings object is shared by the damage system, the health system and the health
        // bars, so they agree on how a barrier decays.
        var barrier = new HealthBarrierSettings { barrierHealthDecay = Curve.Constant(0.5f) };
        Damage._skillLooting = Run.EffectsSystem._skillLooting = Run.PowerupBehaviourSystem._skillLooting = Run;
        Damage._healthBarrierSettings = Run.HealthSystem._healthBarrierSettings = barrier;
        Run.HealthSystem._damageSystem = Run.CollisionDetectionSystem._damageSystem = Damage;
        Run.GameObject.AddComponent<HealthBarSystem>(bars =>
            (bars._skillLooting, bars._healthBarrierSettings) = (Run, barrier)
        );
        Run.GameObject.AddComponent<RunClock>();
        Component[] systems =
        [
            Damage,
            Run.HealthSystem,
            Run.EffectsSystem,
            Run.PowerupBehaviourSystem,
            Run.CollisionDetectionSystem,
        ];
        // Switched on only after the references above are set, so no system runs its first frame
        // without them.
        foreach (var system in systems)
            system.Enabled = true;

        Run.PoolingSystem.CreatePoolingInstances(new() { objectLibraries = [CombatEffects.Pools] });
        // Without gravity, bodies stay where a test puts them, as there is no floor.
        PhysicsWorld.Gravity = Vector2.Zero;
        Seconds(2f);
    }

    protected DamageSystem Damage => Run.DamageSystem;

    /// <summary>
    /// The extra step runs after the health is added, so it can fetch the HealthComponent from the
    /// template.
    /// </summary>
    protected static HealthComponent Zombie(float health = 100f, Action<Template>? more = null) =>
        Character(
            Team.Enemy,
            "EnemyCharacter",
            zombie =>
            {
                zombie.Mortal(health);
                more?.Invoke(zombie);
            }
        );

    protected static HealthComponent Hero(float health = 100f)
    {
        // The hero stands 20 m to the left of where zombies spawn, so the two do not touch by
        // accident. He is also made the shared player instance, which a second call would replace.
        var life = Character(Team.Player, "Character", hero => hero.At(-20f, 0f).MortalHero(health));
        (PlayerComponents.instance.health, PlayerComponents.instance.gameObject) = (life, life.GameObject);
        return life;
    }

    /// <summary>
    /// Waits far off at -50, so it hurts no one until a test strikes with it or moves it. Giving a
    /// value for "every" makes it tick at that interval while touching.
    /// </summary>
    protected static DamageComponent Dealer(float damage, float? every = null) =>
        Template
            .Named("dealer")
            .OnLayer("Bullet")
            .At(-50f, 0f)
            .Circle(1f)
            .Trigger()
            .Damaging(damage, every: every)
            .Spawn()
            .GetComponent<DamageComponent>()!;

    /// <summary>
    /// Harm with no dealer behind it: the amount goes in as given, for tests that care only about
    /// the result.
    /// </summary>
    protected DamageSystem.DamageResult Hurt(
        HealthComponent victim,
        float damage,
        DamageSourceType source = DamageSourceType.DamageBehaviour
    ) => Damage.ProcessDamage(null, victim.GameObject, null, victim, source, -1, false, damage, default, false, false);

    /// <summary>
    /// By default the same-frame check is skipped, so strikes in a row all count. Pass guarded to
    /// keep that check.
    /// </summary>
    protected DamageSystem.DamageResult Strike(DamageComponent dealer, HealthComponent victim, bool guarded = false) =>
        Damage.ProcessMeleeDamage(
            new() { gameObject = dealer.GameObject, damageComponent = dealer },
            new()
            {
                gameObject = victim.GameObject,
                healthComponent = victim,
                teamComponent = victim.GetComponent<TeamComponent>(),
            },
            default,
            ignoreSameframeCheck: !guarded
        );

    public override void Dispose()
    {
        // The player instance is static and would carry this test's hero into the next one.
        PlayerComponents.instance.Clear();
        base.Dispose();
    }

    private static HealthComponent Character(Team team, string layer, Action<Template> finish)
    {
        var character = Template
            .Named(layer)
            .OnLayer(layer)
            .Body()
            .Box(0.6f, 1.5f, y: 0.75f)
            .With<EntityComponent>()
            .With<TeamComponent>(side => (side.team, side.characterType) = (team, CharacterType.Zombie))
            .With<TargetableComponent>(target => target.Validate())
            .With<MovementSpeedScale>()
            .With<AttackStatsComponent>(out var stats)
            .With<AttackComponent>(attack => attack._stats = stats);
        finish(character);
        return character.Spawn().GetComponent<HealthComponent>()!;
    }

    /// <summary>
    /// Feeds the engine's time into the looting clock, frame by frame. The time since the room
    /// began is set from the time since the stage began, so the two are equal after an update.
    /// </summary>
    private sealed class RunClock : Behaviour
    {
        protected override void Update()
        {
            LootingTime.deltaTime = Time.DeltaTime;
            LootingTime.timeSinceRoomStart = LootingTime.timeSinceStageStart += Time.DeltaTime;
        }
    }
}
