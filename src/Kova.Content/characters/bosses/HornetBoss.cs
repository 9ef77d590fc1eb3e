/*
 * Assembles the hornet boss as a template: a flying body, four turrets hung on its sockets, and
 * the cues that link them. Make builds the turrets and their warning bolts first, then hands them
 * to the volley component and the brain. When a pattern starts, its cues set the firing delays,
 * turn the chosen turrets into guns and flash their bolts; when the attack stops, other cues turn
 * them back into eyes. Health thresholds switch the brain to another row of Phases. Turrets are
 * matched by position across several arrays, so their order has to stay the same everywhere.
 */
using static com.quorvane.KOVA.TurretIndex;

namespace Kova.Content;

/// <summary>
/// The drone boss: a spider of a machine on a rotor, whose four turrets watch the hero as eyes, turn into guns to fire one
/// after another in orders it changes, and turn back into eyes after each volley.
/// </summary>
internal static class HornetBoss
{
    /// <summary>
    /// Also hashed into the BossComponent's enemyID, so changing it changes that ID.
    /// </summary>
    public const string Name = "hornet";
    /// <summary>
    /// With order 1234 the last pod starts three steps, or 1.35 seconds, after the first.
    /// </summary>
    private const float Step = 0.45f; // seconds between two pods in an order

    private const float Between = 2.4f; // seconds from the last shot of a volley to the first of the next

    // It rears back before each volley and looses it half way through, as the pods that are to fire flash. The wind-up's
    // first half and its follow-through (0.4 of it) come out of the time between volleys; the rest is its reload.
    private const float Warning = 1f;
    /// <summary>
    /// Works out at 2.4 - 0.9 = 1.5 seconds; adding back 0.5 of wind-up and 0.4 of follow-through
    /// gives the 2.4 between volleys.
    /// </summary>
    private const float Reload = Between - 0.9f * Warning; // before the first too: attack clips fit the cooldown before them

    /// <summary>
    /// One row per phase, picked by index: row 1 at 66% health and row 2 at 33%. The names must
    /// match those given in Patterns, since a string is all that links them.
    /// </summary>
    private static readonly string[][] Phases =
    [
        ["sweep", "sweep back"],
        ["sweep", "sweep back", "scatter"],
        ["scatter", "barrage", "pincer"],
    ];

    public static Template Make()
    {
        var boss = new EnemyBuilder(Name, SpiderRig.Rig, SpiderRig.Graph, 3f, 2f, CharacterType.Robot)
            .Ranked(EnemyBossType.MainBoss)
            .Wearing(Effects.Smoke().Scaled(0.8f), "abdomen")
            .Flies(speed: 2.4f, above: 3.4f)
            .Hurts(impact: 6f);
        // Both components have to exist before the pods are built, because Pod registers itself
        // with each of them.
        boss.Root.With<BossSpiderAnimGroupHandler>(out var group).With<BossSpiderAnimationEvents>(out var cues);
        // The spread into an array runs Pod exactly once per turret, in order. That matters
        // because Pod also adds children to the boss and appends to the group's arrays; a lazy
        // sequence would repeat this on each pass. Pod numbers start at 1, array positions at 0.
        TurretSetup[] pods = [.. Enumerable.Range(1, SpiderRig.Turrets).Select(index => Pod(boss, group, cues, index))];
        // Runs parallel to pods: tells[i] is the bolt for pods[i], and Pattern pairs them by that
        // index.
        LightningAttackTell[] tells = [.. Enumerable.Range(1, SpiderRig.Turrets).Select(index => Tell(boss, index))];
        (group.mainAnimator, group.bodyAnimator, group.SpiderBossRoot) = (
            boss.Animator,
            boss.Animator,
            boss.Root.Transform
        );
        group._targetingComponent = boss.Root.Get<TargetingComponent>();
        Sparks(boss, cues);
        // The pods' guns are fired as one group. The initial cooldown is set to Reload as well, so
        // the first volley gets the same lead-in as later ones.
        boss.Root.Volley(Reload, [.. pods.Select(pod => pod.shootingComponent)])
            .Edit<GroupShootingComponent>(battery => battery._attackCooldownInitial = Reload)
            .With<BossComponent>(marker => marker.enemyID = Name.GetHashCodeEquivalent())
            .With<HealthMonitor>(out var monitor);
        boss.Announced("Attack", Reload, Warning);
        boss.OnDeath.Shakes(boss.Root, 1.3f)
            .Sounds(boss.Root, EnemySounds.Wreck)
            .Add(group, static group => group.BossMainDeath())
            .Add(cues, static cues => cues.DeathStart())
            .Add(cues, static cues => cues.DeathExplode());
        // The static lambdas can't capture the loop variable, so each turret's index travels
        // inside its Cue. These indexes count from 0, unlike the names of the sockets.
        for (int turret = 0; turret < SpiderRig.Turrets; turret++)
            boss.OnDeath.Add(
                new Cues.Cue<BossSpiderAnimGroupHandler, int>(group, turret),
                static cue => cue.Target.TurretDeath(cue.Value)
            );

        return boss.Thinks<DroneBossAI>(brain =>
        {
            (brain._turretSetups, brain._laserShotDelay, brain._characterAnimationAnimator) = (
                pods,
                Step,
                boss.Animator
            );
            // Keeps the order of Phases, because the phase number is used as an index into this
            // list.
            brain._attackPatternActivationLists =
            [
                .. Phases.Select(names => new AttackPatternActivationList { activeAttackPatterns = names }),
            ];
            monitor._healthPercentageChangePositions =
            [
                Phase(boss, brain, 1, health: 0.66f),
                Phase(boss, brain, 2, health: 0.33f),
            ];
            // Clears the delays set at the start of the pattern, so that they don't carry over
            // into the next one.
            brain._onStopAttack.Add(brain, static drone => drone.ResetPreshotDelay());
            // Ends the state that "Charge" began on the pods' own animators, whether or not a
            // given pod fired in this volley.
            foreach (var pod in pods)
                brain._onStopAttack.Fires(pod.animator!, "Attack_Stop");
            for (int turret = 0; turret < SpiderRig.Turrets; turret++) // its guns go back to being eyes, and watch
                brain._onStopAttack.Add(
                    new Cues.Cue<BossSpiderAnimGroupHandler, int>(group, turret),
                    static cue => cue.Target.ToEye(cue.Value)
                );
            // Added after the loop that turns the guns back, so the eyes are there to be pointed
            // at the hero.
            brain._onStopAttack.Add(group, static group => group.SetEyesToHero(0.3f));
            brain._attackPatterns.attackPatterns = Patterns(brain, group, pods, tells);
        });
    }

    /// <summary>The order is a digit for each pod, first to last: its place in the volley. 0 shuffles them.</summary>
    private static AttackPattern[] Patterns(
        DroneBossAI brain,
        BossSpiderAnimGroupHandler group,
        TurretSetup[] pods,
        LightningAttackTell[] tells
    ) =>
        [
            Pattern(brain, group, pods, tells, "sweep", order: 1234, Stream(All, 5)),
            Pattern(brain, group, pods, tells, "sweep back", order: 4321, Stream(All, 5)),
            Pattern(brain, group, pods, tells, "scatter", order: 0, Stream(All, 6)),
            Pattern(brain, group, pods, tells, "barrage", order: 1111, Fan(All)),
            Pattern(
                brain,
                group,
                pods,
                tells,
                "pincer",
                order: 2112,
                Stream(Turrent_1 | Turrent_4, 7),
                Fan(Turrent_2 | Turrent_3)
            ),
        ];

    /// <summary>
    /// Five shots 0.09 apart take 0.36 seconds, less than Step, so in a sweep one pod finishes
    /// before the next begins. Six take 0.45, just reaching the next pod's start, and seven take
    /// 0.54.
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
    /// Starts from a fresh Stream, so its changes touch no other config. Five bullets 16 degrees
    /// apart cover an arc of 64 degrees, sent in two waves.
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

    /// <summary>
    /// Order 2112 puts the two middle pods in first place and the outer two in second, so in
    /// "pincer" the fans open one Step before the streams.
    /// </summary>
    private static AttackPattern Pattern(
        DroneBossAI brain,
        BossSpiderAnimGroupHandler group,
        TurretSetup[] pods,
        LightningAttackTell[] tells,
        string name,
        int order,
        params ShootingComponentConfig[] orders
    )
    {
        // The list opens with a zero-shot entry for all pods, followed by the real orders. The
        // check below searches orders rather than this list, since the opening entry would match
        // every pod.
        var pattern = new AttackPattern { name = name, shootingComponentConfigs = [Stream(All, 0), .. orders] };
        // Registered before the bolts' cues, which read _preshotDelay when they run, not when the
        // template is built. Placed after them, the bolts would be timed by stale delays.
        pattern.onAttackPatternStart.Add(
            new Cues.Cue<DroneBossAI, int>(brain, order),
            static cue => cue.Target.SetLaserPreshotDelay(cue.Value)
        );
        foreach (var (index, pod) in pods.Index())
        {
            // Position 0 tests bit 1 and position 3 tests bit 8, so the enum's flags must follow
            // pod order. A pod named in several orders still gets its cues only once.
            if (orders.Any(each => each.turrentApply.HasFlag((TurretIndex)(1 << index))))
                pattern
                    .onAttackPatternStart.Add(
                        new Cues.Cue<BossSpiderAnimGroupHandler, int>(group, index),
                        static cue => cue.Target.ToGun(cue.Value)
                    )
                    .Fires(pod.animator!, "Charge")
                    .Add(
                        new Cues.Cue<LightningAttackTell, ShootingComponent>(tells[index], pod.shootingComponent),
                        static cue => cue.Target.Trigger(cue.Value._preshotDelay)
                    );
        }
        pattern.onAttackPatternStart.Add(group, static group => group.EnableAim());
        return pattern;
    }

    /// <summary>
    /// A turret in a socket under the hull: its gun aims at the hero and its eye looks at him. The spider's group
    /// handler turns it from one to the other.
    /// </summary>
    private static TurretSetup Pod(
        EnemyBuilder boss,
        BossSpiderAnimGroupHandler group,
        BossSpiderAnimationEvents cues,
        int index
    )
    {
        var blast = Effects.Sparks().Manual();
        // The tip sits 0.6 below the gun bone because the gun points down; bullets leave from it
        // and the sparks burst there.
        var muzzle = Template.Named("muzzle").OnBone("gun").Child(Template.Named("tip").At(0f, -0.6f).Child(blast));
        var turret = Template
            .Named($"turret {index}")
            .Rigged(SpiderRig.Turret)
            .Animated(SpiderRig.TurretGraph)
            .Child(muzzle)
            .As(out var art)
            .With<BossSpiderAnimTurretHandler>(handler => handler.animator = art.Get<Animator>())
            .With<BossBloomTurretAimer>(aim =>
            {
                (aim.skeletonMecanim, aim.boneName, aim._additionalAngleOffet) = (
                    art.Get<SkeletonAnimation>(),
                    "gun",
                    180f
                ); // the gun points down
                aim._targetingComponent = boss.Root.Get<TargetingComponent>();
            })
            .With<BonePositionOverride>(eye =>
                (eye.skeletonMecanim, eye.boneName, eye.lerpAmmount, eye.positionOverride) = (
                    art.Get<SkeletonAnimation>(),
                    "pupil",
                    0.012f, // the pupil leans a few pixels toward what it looks at
                    true
                )
            );
        var socket = Template.Named($"socket {index}").OnBone($"socket{index}").Child(turret);
        // Hangs from the socket beside the turret rather than inside it, and stays inactive until
        // the death explosion cue shows it.
        var blowUp = Template
            .Named($"turret {index} blast")
            .OnBone($"socket{index}")
            .Child(Effects.Explosion().Sorted("Foreground"))
            .Inactive();
        boss.Figure.Child(socket, blowUp);
        cues._deathExplode.Shows(blowUp);
        // Looks the tip up by name, so this string and the one given to the muzzle's child must
        // agree.
        var gun = turret.Gun(Bullets.Pellet, muzzle.Transform.Find("tip")!).Get<ShootingComponent>();
        (gun._gunshotEvent, gun._destroyBulletWhenDestroyed) = (BossSounds.Zap, true);
        var animator = turret.Get<Animator>();
        // Recoil and sparks are tied to each bullet about to leave, so they keep pace with the
        // shot count and spacing of the pattern.
        gun.onPreShootBulletEvent.Fires(animator, "Fire").Bursts(blast);
        // Each call appends one entry to all four arrays, which keeps a turret at the same index
        // in every one of them; ToGun, ToEye and TurretDeath are given that index.
        group.turretAnimators = [.. group.turretAnimators, animator];
        group.turretAnimationHandlers = [.. group.turretAnimationHandlers, turret.Get<BossSpiderAnimTurretHandler>()];
        group.turretAimers = [.. group.turretAimers, turret.Get<BossBloomTurretAimer>()];
        group.EyeBoneOverrides = [.. group.EyeBoneOverrides, turret.Get<BonePositionOverride>()];
        return new() { shootingComponent = gun, animator = animator };
    }

    /// <summary>A bolt that flashes by a pod as a pattern begins, to say that it will fire in this volley.</summary>
    private static LightningAttackTell Tell(EnemyBuilder boss, int index)
    {
        // Follows the socket's position but not its rotation, so the bolt stays upright while the
        // body tilts.
        var tell = Template
            .Named($"tell {index}")
            .OnBone($"socket{index}", turning: false)
            .Child(Template.Named("bolt").At(0f, -1.1f).Sprite("enemies/tells#bolt", order: 30).Scaled(0.8f));
        tell.Animated(TellGraph).With<LightningAttackTell>(warning => warning._animator = tell.Get<Animator>());
        boss.Figure.Child(tell);
        return tell.Get<LightningAttackTell>();
    }

    // csharpier-ignore
    private static AnimatorGraph TellGraph => field ??= AnimatorGraph
        .Named("lightning tell", fade: 0f)
        .State(Clip.Loop("quiet", 1f).Show("bolt", false))
        .State(Crackle).On("Trigger").Then("quiet");

    /// <summary>
    /// The bolt is hidden and fully faded by the last beat, so the cut to "quiet", which has no
    /// fade, doesn't show.
    /// </summary>
    private static AnimationClip Crackle =>
        field ??= Clip.Once("crackle", 0.6f)
            .Beats(0, 0.08f, 0.2f, 0.3f, 0.45f, 0.6f)
            .Show("bolt", true, true, true, true, true, false)
            .Scale("bolt", 0.3f, 1.3f, 1f, 1.15f, 1f, 0.6f)
            .Turn("bolt", -10, 8, -6, 6, 0, 0)
            .Fade("bolt", 1f, 1f, 0.6f, 1f, 0.7f, 0f);

    /// <summary>Its legs throw sparks as it drops in, until it catches itself.</summary>
    private static void Sparks(EnemyBuilder boss, BossSpiderAnimationEvents cues)
    {
        // Made into an array at once because it is used twice, as children and as the source of
        // the particle systems. A lazy query would create a second set that was never attached.
        Template[] each =
        [
            .. ((string[])["leg1", "leg2"]).Select(leg => Effects.Sparks().Manual().OnBone(leg, turning: false)),
        ];
        var legs = Template
            .Named("leg sparks")
            .Child(each)
            .With<ParticleController>(sparks =>
                sparks.particleSystems = [.. each.Select(leg => leg.Get<ParticleSystem>())]
            );
        boss.Figure.Child(legs);
        var sparks = legs.Get<ParticleController>();
        // Clearing comes before playing, so that sparks left from an earlier run don't show in the
        // new one.
        cues._introStart.Add(sparks, static sparks => sparks.ClearParticleSystem());
        cues._introStart.Add(sparks, static sparks => sparks.PlayParticleSystem());
        cues._stopLegSparks.Add(sparks, static sparks => sparks.StopParticleSystem());
        cues._introStart.Sounds(boss.Root, EnemySounds.SawRev);
    }

    /// <summary>
    /// The phase is an index into Phases, so 0 is the row not reached through any threshold here.
    /// </summary>
    private static HealthMonitor.HealthPercentageChangePosition Phase(
        EnemyBuilder boss,
        DroneBossAI brain,
        int phase,
        float health
    )
    {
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
