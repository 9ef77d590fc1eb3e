namespace Kova.Content;

/// <summary>
/// A great worm under the floor of its room. It bursts out and arcs over, or rises at one side to spit at the hero and
/// backs down. Each phase grows cannons on more of its segments, which fire together.
/// </summary>
internal static class WormBoss
{
    public const string Name = "worm";
    private const int Segments = 12;
    private const float Spacing = 0.72f; // units along its path between two segments
    private const float Burrow = -4.5f; // how deep the paths begin and end, below the floor

    // Seconds from one volley of its cannons to the next. It bellows before each, and they fire half way through; the
    // bellow's first half and its follow-through (0.4 of it) come out of the time between volleys.
    private const float Between = 2.6f;
    private const float Warning = 1f;
    private const float Reload = Between - 0.9f * Warning;

    private static readonly int[][] CannonsOfPhase =
    [
        [3, 7],
        [5, 9, 11],
    ];

    public static Template Make()
    {
        var boss = new EnemyBuilder(Name, WormRig.Head, WormRig.HeadGraph, 1.5f, 1.5f)
            .Ranked(EnemyBossType.MainBoss)
            .Hurts(impact: 10f);
        // Its parts are triggers of one still body, so that a hit anywhere reaches its health and nothing is shoved.
        var head = boss.Figure.OnLayer("EnemyCharacter");
        boss.Root.Kinematic();
        head.Circle(0.72f).Trigger().Collider(out CircleCollider skull);
        boss.Edit<TargetableComponent>(target =>
                (target._collider2D, target._targetPositionTransform) = (skull, head.Transform)
            )
            .Edit<TargetingComponent>(eyes => eyes._targetPositionTransform = head.Transform);

        var (bodies, turns, cannons) = Body(boss);
        var paths = Paths(boss);
        var voice = Voice(boss);
        Spitting(boss, out var jaws, out var spit, out var aim);
        var taunts = boss.Figure.Taunts(WormRig.Taunts);
        // Its first wind-up is as long as every other, as attack clips are fitted to the cooldown before them.
        boss.Root.Volley(Reload, [.. cannons.Select(cannon => cannon.Get<ShootingComponent>())])
            .Edit<GroupShootingComponent>(battery => battery._attackCooldownInitial = Reload)
            .With<BossComponent>(marker => marker.enemyID = Name.GetHashCodeEquivalent())
            .With<HealthMonitor>(out var monitor);
        boss.Announced("Attack", Reload, Warning);
        // Until its first phase it has no cannon to fire, so it bellows for no volley and shows no mark: its volleys begin
        // with its first cannons.
        var volley = boss.Root.Get<AttackComponent>();
        volley.Enabled = false;

        var worm = boss.Thinks<WormBossAI>(brain =>
        {
            (brain._headAttackComponent, brain._headShootingComponent, brain._headAimComponent) = (jaws, spit, aim);
            (brain._headAnimator, brain._tailAnimator, brain._soundAnimationEvent) = (
                boss.Animator,
                turns[^1].Get<Animator>(),
                voice
            );
            (brain._wormBodiesTransform, brain._bodyRotateTransforms) = (
                [head.Transform, .. bodies.Select(body => body.Transform)],
                [head.Transform, .. turns.Select(turn => turn.Transform)]
            );
            (brain._introPath, brain._deathPath, brain._wormPaths) = (paths[0], paths[1], paths[2..]);
            (brain._distanceBetween, brain._movementSpeed, brain._idleTimeBetweenMovement) = (Spacing, 9f, 1.2f);
            brain._playRandomAnimation = taunts;
            Taunting(brain, paths);
            monitor._healthPercentageChangePositions =
            [
                Phase(boss, brain, bodies, 0, health: 0.66f, volley),
                Phase(boss, brain, bodies, 1, health: 0.33f),
            ];
            boss.OnDeath.Add(brain, static worm => worm.OnKilled());
        });
        worm.Edit<HealthComponent>(health =>
        {
            health._keepAliveWhenNoHealth = true; // it takes its death run, and its body stays where that ends
            health._componentsToDisableWhenDeath.RemoveAll(part => part is WormBossAI);
        });
        boss.Root.Find("touch").Transform.SetParent(head.Transform);
        // Its warning mark keeps over the head, upright, as the head travels; the boss itself stays put in the middle of
        // the room.
        var over = Template
            .Named("over the head")
            .With<BoneFollower>(follower =>
                (follower.Source, follower.BoneName, follower.FollowRotation) = (
                    head.Get<SkeletonAnimation>(),
                    "skull",
                    false
                )
            );
        boss.Root.Child(over);
        var mark = boss.Root.Find("alert").Transform;
        mark.SetParent(over.Transform);
        mark.LocalPosition = new(0f, 1.3f, 0f);
        return worm;
    }

    /// <summary>The segments, head first, each a turning body that may carry a cannon; the last is the tail.</summary>
    private static (Template[] Bodies, Template[] Turns, Template[] Cannons) Body(EnemyBuilder boss)
    {
        List<Template> bodies = [],
            turns = [],
            cannons = [];
        for (int i = 1; i <= Segments; i++)
        {
            bool tail = i == Segments;
            var body = Template
                .Named("body")
                .Sprite(tail ? "enemies/wormparts#tail" : "enemies/wormparts#segment", order: -i);
            var turn = Template.Named("turn").Child(body).Scaled(1f - 0.025f * i);
            bool armed = CannonsOfPhase.Any(phase => phase.Contains(i));
            if (armed)
            {
                var muzzle = Template.Named("muzzle").At(0f, 0.95f);
                var cannon = Template
                    .Named("cannon")
                    .Sprite("enemies/wormparts#cannon", order: -i + 1)
                    .Child(muzzle)
                    .Inactive();
                var gun = Template
                    .Named("gun")
                    .Gun(Bullets.Pellet, muzzle.Transform, gun => gun._gunshotEvent = EnemySounds.Cannon);
                gun.Get<ShootingComponent>().Enabled = false;
                turn.Child(cannon, gun);
                cannons.Add(gun);
            }
            turn.Animated(armed ? WormRig.ArmedSegmentGraph : WormRig.BareSegmentGraph);
            var segment = Template
                .Named($"segment {i}")
                .At(0f, Burrow - 2f)
                .OnLayer("EnemyCharacter")
                .Circle(0.5f)
                .Trigger()
                .Child(turn)
                .With<WormNode>(node => node._animator = turn.Get<Animator>());
            boss.Root.Child(segment);
            bodies.Add(segment);
            turns.Add(turn);
        }
        return ([.. bodies], [.. turns], [.. cannons]);
    }

    /// <summary>Its entrance, its death run, two arcs over the room and a rise at either side.</summary>
    private static WormBossPath[] Paths(EnemyBuilder boss)
    {
        (float X, float Y)[][] shapes =
        [
            [(7f, Burrow), (6f, 0f), (3f, 4.5f), (-1f, 5f), (-5f, 2f), (-7f, Burrow)], // the entrance
            [(0f, Burrow), (0f, 0f), (0.5f, 3.5f), (2f, 5.5f)], // the death run: it rears up and dies
            [(-8f, Burrow), (-6f, 0f), (-2f, 5f), (2f, 5f), (6f, 0f), (8f, Burrow)],
            [(8f, Burrow), (6.5f, 0f), (3f, 3.5f), (-2f, 3.5f), (-6.5f, 0f), (-8f, Burrow)],
            [(-6f, Burrow), (-6f, 0f), (-5.5f, 2.5f), (-4.8f, 4f)], // rises, spits, and backs down
            [(6f, Burrow), (6f, 0f), (5.5f, 2.5f), (4.8f, 4f)],
        ];
        var root = Template.Named("paths");
        boss.Root.Child(root);
        var paths = new WormBossPath[shapes.Length];
        for (int i = 0; i < shapes.Length; i++)
        {
            var path = Template.Named($"path {i}").Path([.. shapes[i].Select(point => (SplinePoint)point)]);
            var spline = path.Get<Spline>();
            var carrier = Template.Named("carrier").With<SplineFollower>(follow => follow.Spline = spline);
            path.Child(carrier).WithNodes();
            bool rises = i >= 4;
            path.With<WormBossPath>(way =>
            {
                (way._splineComputer, way._splineFollower) = (spline, carrier.Get<SplineFollower>());
                (way._isReversible, way._reversePauseTime, way._shootWhenPause) = (rises, 2.6f, rises);
                (way._rotateRadius, way._rotateAngularVelocity) = (0.25f, 180f);
            });
            var way = path.Get<WormBossPath>();
            var burst = new SplineTrigger { Percent = 0.12, Direction = SplineDirection.Forward };
            burst.OnCross.Add(way, static way => way.PlayBurstingGroundSound()).Shakes(path, 0.6f);
            spline.Triggers.Add(burst);
            root.Child(path);
            paths[i] = way;
        }
        paths[0].SplineComputer.Triggers.Insert(0, Yell(paths[0]));
        return paths;
    }

    /// <summary>Over the top of each arc it picks a clip to taunt the hero with, and another as it sinks from a rise.</summary>
    private static void Taunting(WormBossAI brain, WormBossPath[] paths)
    {
        foreach (var path in paths[2..])
        {
            var (key, moment) = path._isReversible
                ? (WormRig.Sinking, new SplineTrigger { Percent = 0.7, Direction = SplineDirection.Backward })
                : (WormRig.Overhead, new SplineTrigger { Percent = 0.5, Direction = SplineDirection.Forward });
            moment.OnCross.Add(
                new Cues.Cue<WormBossAI, string>(brain, key),
                static cue =>
                {
                    cue.Target.CurrentAnimationKey = cue.Value;
                    cue.Target.PlayCurrentAnimationKey();
                }
            );
            path.SplineComputer.Triggers.Add(moment);
        }
    }

    private static SplineTrigger Yell(WormBossPath entrance)
    {
        var yell = new SplineTrigger { Percent = 0.0, Direction = SplineDirection.Forward };
        yell.OnCross.Add(entrance, static way => way.PlayZombieYellSound());
        return yell;
    }

    private static SoundAnimationEvent Voice(EnemyBuilder boss)
    {
        boss.Root.With<SoundAnimationEvent>(out var voice);
        voice._customSoundEvents =
        [
            new() { key = "zombie_yell", soundEvent = BossSounds.Shriek },
            new() { key = "bursting_ground", soundEvent = BossSounds.Burst },
        ];
        return voice;
    }

    /// <summary>While it pauses its head turns to the hero and spits a spread of slime.</summary>
    private static void Spitting(
        EnemyBuilder boss,
        out AttackComponent jaws,
        out ShootingComponent spit,
        out AimComponent aim
    )
    {
        var head = boss.Figure;
        var mouth = Template.Named("mouth").OnBone(WormRig.Muzzle);
        // Slime hangs from its lips, and stretches as it gapes to spit.
        var drool = Template
            .Named("drool")
            .OnBone(WormRig.Muzzle)
            .Child(
                Template
                    .Named("slime")
                    .At(0.12f, -0.05f)
                    .Child(Template.Named("art").Sprite("enemies/worm-drool", order: 30).Scaled(0.8f))
                    .With<WormBossBoneScaler>(stretch =>
                        (stretch.skeleton, stretch.boneName, stretch.multiplyValue) = (
                            head.Get<SkeletonAnimation>(),
                            WormRig.Muzzle,
                            1.2f
                        )
                    )
            );
        head.Child(mouth, drool);
        head.Targeting(
                70f,
                30f,
                sight => (sight._ignoreWalls, sight._teamComponent) = (true, boss.Root.Get<TeamComponent>())
            )
            .Shooting(
                Bullets.Spit,
                mouth.Transform,
                1.4f,
                gun =>
                {
                    (gun._numberOfBullet, gun._shootingMethod, gun._angleBetweenBullets) = (
                        3,
                        ShootingMethod.ShotGun,
                        18f
                    );
                    gun._gunshotEvent = EnemySounds.Spit;
                }
            )
            .With<AimComponent>(
                out aim,
                aim =>
                {
                    (aim._aimingTransform, aim._baseAngleDifference, aim._aimRotationSpeed) = (
                        head.Transform,
                        180f,
                        160f
                    );
                    aim._targetingComponent = head.Get<TargetingComponent>();
                }
            );
        (jaws, spit) = (head.Get<AttackComponent>(), head.Get<ShootingComponent>());
    }

    private static HealthMonitor.HealthPercentageChangePosition Phase(
        EnemyBuilder boss,
        WormBossAI brain,
        Template[] bodies,
        int phase,
        float health,
        AttackComponent? firstVolley = null
    )
    {
        var mark = new HealthMonitor.HealthPercentageChangePosition { percentage = health };
        mark.onAction.Fires(boss.Animator, "Rage").Shakes(boss.Root, 0.8f);
        if (firstVolley is not null)
            mark.onAction.Add(
                firstVolley,
                static volley =>
                {
                    // A full wind-up's wait from now, as at the start of a fight.
                    volley.Enabled = true;
                    volley.Stats.UsingInitialAttackCooldown = true;
                    volley.Stats.cooldownState.currentTimeInCooldown = 0f;
                }
            );
        foreach (int segment in CannonsOfPhase[phase])
            mark.onAction.Add(
                new Cues.Cue<WormBossAI, GameObject>(brain, bodies[segment - 1].GameObject),
                static cue => cue.Target.EnableAttack(cue.Value)
            );
        mark.onAction.Add(
            brain,
            static worm =>
                (worm.IdleTimeBetweenMovement, worm.MovementSpeed) = (
                    worm.IdleTimeBetweenMovement * 0.6f,
                    worm.MovementSpeed * 1.2f
                )
        );
        return mark;
    }
}
