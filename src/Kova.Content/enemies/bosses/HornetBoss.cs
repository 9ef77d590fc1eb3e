/*
 * Builds the hornet boss: a flying hull, three gun pods, and a DroneBossAI that runs them. Make
 * creates the pods first, since the volley, the brain and the attack patterns all refer to them.
 * When a pattern starts, it gives the brain its firing order and charges the pods it uses; when
 * the attack stops, both are undone. The HealthMonitor moves the brain to another list of patterns
 * as health falls.
 */
using static com.quorvane.KOVA.TurretIndex;

namespace Kova.Content;

/// <summary>The drone boss: a great hornet of a machine whose three pods fire one after another, in orders it changes.</summary>
internal static class HornetBoss
{
    public const string Name = "hornet";
    private const float Reload = 2.4f; // seconds between volleys
    private const float Step = 0.45f; // seconds between two pods in an order

    /// <summary>
    /// The index is the phase. No health mark selects list 0; marks select 1 and 2. The names are
    /// those given in Patterns, so a rename must be made in both places.
    /// </summary>
    private static readonly string[][] Phases =
    [
        ["sweep", "sweep back"],
        ["sweep", "sweep back", "scatter"],
        ["scatter", "barrage", "pincer"],
    ];

    public static Template Make()
    {
        var boss = new EnemyBuilder(Name, HornetRig.Rig, HornetRig.Graph, 3f, 2f, CharacterType.Robot)
            .Ranked(EnemyBossType.MainBoss)
            .Wearing(Effects.Smoke().Scaled(0.8f), "stinger")
            .Flies(speed: 2.4f, above: 3.4f)
            .Hurts(impact: 6f);
        // The order of this array matters: a pod's index picks its flag in Pattern, and its place
        // picks its digit in the firing order.
        TurretSetup[] pods =
        [
            Pod(boss, "pod1", new(-0.95f, -0.55f)),
            Pod(boss, "pod2", new(0f, -0.75f)),
            Pod(boss, "pod3", new(0.95f, -0.55f)),
        ];
        // The initial cooldown equals Reload, so the first volley also waits 2.4 seconds.
        boss.Root.Volley(Reload, [.. pods.Select(pod => pod.shootingComponent)])
            .Edit<GroupShootingComponent>(battery => battery._attackCooldownInitial = Reload)
            .With<BossComponent>(marker => marker.enemyID = Name.GetHashCodeEquivalent())
            .With<HealthMonitor>(out var monitor);
        boss.OnDeath.Shakes(boss.Root, 1.3f).Sounds(boss.Root, EnemySounds.Wreck);

        return boss.Thinks<DroneBossAI>(brain =>
        {
            (brain._turretSetups, brain._laserShotDelay, brain._characterAnimationAnimator) = (
                pods,
                Step,
                boss.Animator
            );
            brain._attackPatterns.attackPatterns = Patterns(brain, pods);
            brain._attackPatternActivationLists =
            [
                .. Phases.Select(names => new AttackPatternActivationList { activeAttackPatterns = names }),
            ];
            // The monitor is filled in here because its marks must call the brain. The numbers 1
            // and 2 are indexes into Phases, reached at 66% and 33% of health.
            monitor._healthPercentageChangePositions =
            [
                Phase(boss, brain, 1, health: 0.66f),
                Phase(boss, brain, 2, health: 0.33f),
            ];
            // Clears what the start of a pattern set up: the brain's preshot delay, and the charge
            // on the pods. All three pods get the trigger, whether or not they took part.
            brain._onStopAttack.Add(brain, static drone => drone.ResetPreshotDelay());
            foreach (var pod in pods)
                brain._onStopAttack.Fires(pod.animator!, "Attack_Stop");
        });
    }

    /// <summary>The order is a digit for each pod, first to last: its place in the volley. 0 shuffles them.</summary>
    private static AttackPattern[] Patterns(DroneBossAI brain, TurretSetup[] pods) =>
        [
            Pattern(brain, pods, "sweep", order: 123, Stream(All, 5)),
            Pattern(brain, pods, "sweep back", order: 321, Stream(All, 5)),
            Pattern(brain, pods, "scatter", order: 0, Stream(All, 6)),
            Pattern(brain, pods, "barrage", order: 111, Fan(All)),
            Pattern(brain, pods, "pincer", order: 212, Stream(Turrent_1 | Turrent_3, 7), Fan(Turrent_2)),
        ];

    /// <summary>
    /// Five shots have four gaps of 0.09, or 0.36 seconds, which fits within Step, so pods in a
    /// sweep fire without overlapping. Seven shots take 0.54 seconds.
    /// </summary>
    private static ShootingComponentConfig Stream(TurretIndex pods, int shots) =>
        new()
        {
            turrentApply = pods,
            numberOfBullet = shots,
            timeBetweenBullets = 0.09f,
            SpawnPoolingObjectHash = Bullets.Pellet.Key,
            bulletScaleRange = new(1.2f, 1.2f),
        };

    /// <summary>
    /// Starts from a fresh Stream, so changing it touches no other pattern. Five bullets 16 degrees
    /// apart spread over 64 degrees, and two waves come 0.6 seconds apart.
    /// </summary>
    private static ShootingComponentConfig Fan(TurretIndex pods)
    {
        var fan = Stream(pods, 5);
        (fan.shootingMethod, fan.angleBetweenBullets, fan.numberOfWave, fan.timeBetweenWaves) = (
            ShootingMethod.ShotGun,
            16f,
            2,
            0.6f
        );
        return fan;
    }

    private static AttackPattern Pattern(
        DroneBossAI brain,
        TurretSetup[] pods,
        string name,
        int order,
        params ShootingComponentConfig[] orders
    )
    {
        // A config of zero bullets for all pods leads the list and the real orders follow, so
        // "pincer" holds three configs: the empty one, a stream for the outer pods and a fan for
        // the middle one.
        var pattern = new AttackPattern { name = name, shootingComponentConfigs = [Stream(All, 0), .. orders] };
        pattern.onAttackPatternStart.Add(
            new Cues.Cue<DroneBossAI, int>(brain, order),
            static cue => cue.Target.SetLaserPreshotDelay(cue.Value)
        );
        foreach (var (index, pod) in pods.Index())
        {
            // Indexes 0, 1 and 2 give the bits 1, 2 and 4, which must match the flags of
            // TurretIndex. The test reads orders, not the pattern's full list, because the empty
            // config there names all pods and would charge every one.
            if (orders.Any(each => each.turrentApply.HasFlag((TurretIndex)(1 << index))))
                pattern.onAttackPatternStart.Fires(pod.animator!, "Charge");
        }
        return pattern;
    }

    /// <summary>A pod under the hull, its lens pointing down; the gun graph of the dreadnought drives it.</summary>
    private static TurretSetup Pod(EnemyBuilder boss, string name, Vector2 place)
    {
        var blast = Effects.Sparks().Manual();
        var muzzle = Template.Named("muzzle").At(0f, -0.5f).Child(blast);
        var heat = Template.Named("heat").At(0f, -0.5f).Sprite(Specks.Glow, order: 4).Inactive();
        var barrel = Template.Named("barrel").Sprite("enemies/hornetparts#pod", order: 3).Child(heat);
        var cradle = Template.Named("cradle").Child(barrel, muzzle).Animated(DreadnoughtRig.Gun);
        var mount = Template.Named(name).At(place).Child(cradle);
        // The blast sits beside the mount, not under it: death hides the mount, and a child would
        // be hidden along with it.
        var blowUp = Template
            .Named($"{name} blast")
            .At(place)
            .Child(Effects.Explosion().Sorted("Foreground"))
            .Inactive();
        boss.Figure.Child(mount, blowUp);
        boss.OnDeath.Shows(mount, false).Shows(blowUp); // the pods go up as the hull falls apart
        var gun = mount.Gun(Bullets.Pellet, muzzle.Transform).Get<ShootingComponent>();
        (gun._gunshotEvent, gun._destroyBulletWhenDestroyed) = (BossSounds.Zap, true);
        // The sparks are manual, so they burst only when this event calls them, together with the
        // recoil trigger.
        gun.onPreShootBulletEvent.Fires(cradle.Get<Animator>(), "Fire").Bursts(blast);
        return new() { shootingComponent = gun, animator = cradle.Get<Animator>() };
    }

    private static HealthMonitor.HealthPercentageChangePosition Phase(
        EnemyBuilder boss,
        DroneBossAI brain,
        int phase,
        float health
    )
    {
        // The brain and the phase travel inside the cue because a static lambda can't capture
        // them.
        var mark = new HealthMonitor.HealthPercentageChangePosition { percentage = health };
        mark.onAction.Shakes(boss.Root, 0.8f)
            .Sounds(boss.Root, EnemySounds.Breach)
            .Add(
                new Cues.Cue<DroneBossAI, int>(brain, phase),
                static cue => cue.Target.SelectAttackPatternActivationList(cue.Value)
            );
        return mark;
    }
}
