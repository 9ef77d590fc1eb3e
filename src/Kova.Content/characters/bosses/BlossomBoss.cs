using static com.quorvane.KOVA.TurretIndex;

namespace Kova.Content;

/// <summary>
/// The blooming boss: a flower of a machine that rises out of hatches in the floor. Its three turrets open and fire one
/// pattern, dressed for it; then it sinks, an eye watches from the hatch it left, and it comes up in the next one
/// with another pattern.
/// </summary>
internal static class BlossomBoss
{
    public const string Name = "blossom";
    private const float Between = 6f; // seconds from one volley to the next, longer than a move to another hatch

    // It draws itself up before each volley and looses it half way through. The wind-up's first half and its
    // follow-through (0.4 of it) come out of the time between volleys; the rest is its reload.
    private const float Warning = 1f;
    private const float Reload = Between - 0.9f * Warning;
    private static readonly float[] Hatches = [6f, -1f, -7f]; // along the throne room's floor; it starts in the first

    private static readonly string[] Skins = ["thorn", "seed", "spore"];

    private static readonly string[][] Phases =
    [
        ["thorns", "seeds"],
        ["thorns", "seeds", "spores"],
        ["seeds", "spores"],
    ];

    public static Template Make()
    {
        var boss = new EnemyBuilder(Name, BlossomRig.Rig, BlossomRig.Graph, 2.4f, 3.4f, CharacterType.Zombie)
            .Ranked(EnemyBossType.MainBoss)
            .Stands()
            .Hurts(impact: 8f);
        boss.Root.With<BossBloomTurretAnimController>(out var bloom)
            .With<Teleport>(out var teleport)
            .With<BossComponent>(marker => marker.enemyID = Name.GetHashCodeEquivalent())
            .With<HealthMonitor>(out var monitor);
        TurretSetup[] turrets =
        [
            Bud(boss, bloom, "mount_top", 0),
            Bud(boss, bloom, "mount_left", 1),
            Bud(boss, bloom, "mount_right", 2),
        ];
        boss.Root.Volley(Reload, [.. turrets.Select(turret => turret.shootingComponent)])
            // Its first wind-up is as long as every other, as attack clips are fitted to the cooldown before them.
            .Edit<GroupShootingComponent>(battery => battery._attackCooldownInitial = Reload);
        boss.Announced("Attack", Reload, Warning);
        (bloom._targetingComponent, bloom._attackPatternOneSkin, bloom._attackPatternTwoSkin) = (
            boss.Root.Get<TargetingComponent>(),
            Skins[0],
            Skins[1]
        );
        bloom._attackPatternThreeSkin = Skins[2];
        Moves(boss, bloom, teleport);
        boss.OnDeath.Shakes(boss.Root, 1.2f)
            .Sounds(boss.Root, BossSounds.Burst)
            .Add(bloom, static bloom => bloom.DisableAim());
        for (int turret = 0; turret < turrets.Length; turret++)
            boss.OnDeath.Add(
                new Cues.Cue<BossBloomTurretAnimController, int>(bloom, turret),
                static cue => cue.Target.TurretDeath(cue.Value)
            );

        return boss.Thinks<BloomingBossAI>(brain =>
        {
            (brain._turretSetups, brain._teleport) = (turrets, teleport);
            brain._attackPatterns.attackPatterns = Patterns(turrets);
            brain._attackPatternActivationLists =
            [
                .. Phases.Select(names => new AttackPatternActivationList { activeAttackPatterns = names }),
            ];
            monitor._healthPercentageChangePositions =
            [
                Phase(boss, brain, teleport, 1, health: 0.66f),
                Phase(boss, brain, teleport, 2, health: 0.33f),
            ];
        });
    }

    /// <summary>Its room: the throne room with three hatches in the floor, and the boss in the first.</summary>
    public static Template Room()
    {
        var hatches = Hatches
            .Select(
                (x, index) =>
                    Template
                        .Named($"hatch {index + 1}")
                        .At(x, 0.02f)
                        .Rigged(BlossomRig.Hatch)
                        .Animated(BlossomRig.HatchGraph)
                        .Edit<SkeletonRenderer>(art => art.SortingOrder = -2) // under the boss that stands in it
                        .As(out var hatch)
                        .With<BonePositionOverride>(eye =>
                            (eye.skeletonMecanim, eye.boneName, eye.lerpAmmount, eye.positionOverride) = (
                                hatch.Get<SkeletonAnimation>(),
                                "pupil",
                                0.012f, // the pupil leans a few pixels toward the hero, wherever he is
                                true
                            )
                        )
            )
            .ToArray();
        var boss = Bosses.Blossom.Copy().At(Hatches[0], 0f);
        boss.Edit<Teleport>(teleport =>
                teleport._potentialTeleportTransforms = [.. hatches.Select(hatch => hatch.Transform)]
            )
            .Edit<BossBloomTurretAnimController>(bloom =>
                (bloom.hatchAnimators, bloom.hatchBoneOverrides) = (
                    [.. hatches.Select(hatch => hatch.Get<Animator>())],
                    [.. hatches.Select(hatch => hatch.Get<BonePositionOverride>())]
                )
            );
        var room = Rooms.Arena(Layouts.Throne, RoomType.Boss);
        foreach (var hatch in hatches)
            room.Add(hatch);
        foreach (float x in (float[])[-4f, 4f]) // over the high ledge, where a jump knocks it, and over the open floor
            room.Add(HangingLamp.Make(length: 2.2f).At(x, Layouts.Throne.Height - 0.1f));
        return room.Add(boss).Add(Sofia.Make().At(Layouts.Throne.Left + 7f, 2f * RoomPlan.Storey)).Build();
    }

    /// <summary>
    /// After each volley it closes up and sinks; an eye looks out of the hatch it left, and it rises from the next,
    /// which opens for it.
    /// </summary>
    private static void Moves(EnemyBuilder boss, BossBloomTurretAnimController bloom, Teleport teleport)
    {
        teleport._targetTransform = boss.Root.Transform;
        teleport._teleportPauseTime = 0.9f;
        teleport
            ._onStartTeleport.Add(bloom, static bloom => bloom.DisableAim())
            .Add(bloom, static bloom => bloom.CloseAllTurrets())
            .Add(bloom, static bloom => bloom.HatchPlayOpen())
            .Fires(boss.Animator, "Sink");
        teleport
            ._onTeleportToIndex.Add(bloom, static (bloom, _) => bloom.HatchPlayClose())
            .Add(bloom, static (bloom, index) => bloom.SetNextHatch(index))
            .Add(bloom, static (bloom, _) => bloom.HatchPlayOpen())
            .Add(boss.Animator, static (animator, _) => animator.SetTrigger("Rise"));
        for (int turret = 0; turret < 3; turret++)
            teleport._onStopTeleport.Add(
                new Cues.Cue<BossBloomTurretAnimController, int>(bloom, turret),
                static cue => cue.Target.TurretPlayOpen(cue.Value)
            );
    }

    /// <summary>A turret in a bud on one of its mounts, dressed for each pattern as the pattern comes round.</summary>
    private static TurretSetup Bud(EnemyBuilder boss, BossBloomTurretAnimController bloom, string mount, int index)
    {
        var blast = Effects.GooSpurt().Manual();
        var muzzle = Template.Named("muzzle").OnBone("barrel").Child(Template.Named("tip").At(0f, 1.2f).Child(blast));
        var bud = Template
            .Named($"turret {index + 1}")
            .Rigged(BlossomRig.Turret, skins: Skins[0])
            .Animated(BlossomRig.TurretGraph)
            .Child(muzzle)
            .As(out var art)
            .With<SkinConfigComponent>(skins =>
                (skins.skeletonMecanim, skins.defaultSkins) = (art.Get<SkeletonAnimation>(), [Skins[0]])
            )
            .With<BossBloomTurretAimer>(aim =>
            {
                (aim.skeletonMecanim, aim.boneName, aim.flipBoneName) = (art.Get<SkeletonAnimation>(), "barrel", "bud");
                aim._targetingComponent = boss.Root.Get<TargetingComponent>();
            })
            .With<Turret>();
        var seat = Template.Named(mount).OnBone(mount).Child(bud);
        boss.Figure.Child(seat);
        var gun = bud.Gun(Bullets.Pellet, muzzle.Transform.Find("tip")!).Get<ShootingComponent>();
        (gun._gunshotEvent, gun._destroyBulletWhenDestroyed) = (EnemySounds.Spit, true);
        var animator = bud.Get<Animator>();
        gun.onPreShootBulletEvent.Add(animator, static animator => animator.Play("Shoot")).Bursts(blast);
        var turret = bud.Get<Turret>();
        turret._onAttackPatternSwitch =
        [
            .. Enumerable
                .Range(0, Skins.Length)
                .Select(pattern =>
                    new AuthoredEvent().Add(
                        new Cues.Cue<BossBloomTurretAnimController, (int Turret, int Pattern)>(bloom, (index, pattern)),
                        static cue => Dress(cue.Target, cue.Value.Turret, cue.Value.Pattern)
                    )
                ),
        ];
        bloom.turretAnimators = [.. bloom.turretAnimators, animator];
        bloom.skinConfigComponents = [.. bloom.skinConfigComponents, bud.Get<SkinConfigComponent>()];
        bloom.turretAimers = [.. bloom.turretAimers, bud.Get<BossBloomTurretAimer>()];
        return new()
        {
            shootingComponent = gun,
            animator = animator,
            turret = turret,
        };
    }

    private static void Dress(BossBloomTurretAnimController bloom, int turret, int pattern)
    {
        switch (turret)
        {
            case 0:
                bloom.SetSkin_TopTurret(pattern);
                break;
            case 1:
                bloom.SetSkin_LeftTurret(pattern);
                break;
            default:
                bloom.SetSkin_RightTurret(pattern);
                break;
        }
    }

    /// <summary>Thorns in fans, seeds lobbed from the sides, spores that home in from the top; in that order, as the skins.</summary>
    private static AttackPattern[] Patterns(TurretSetup[] turrets) =>
        [
            new() { name = "thorns", shootingComponentConfigs = [Fire(All, Bullets.Pellet, 3, fan: 22f, waves: 2)] },
            new()
            {
                name = "seeds",
                shootingComponentConfigs =
                [
                    Fire(Turrent_2 | Turrent_3, Bullets.Spit, 3, every: 0.35f),
                    Fire(Turrent_1, Bullets.Pellet, 4, every: 0.2f),
                ],
            },
            new()
            {
                name = "spores",
                shootingComponentConfigs =
                [
                    Fire(Turrent_1, Bullets.Missile, 2, every: 0.6f),
                    Fire(Turrent_2 | Turrent_3, Bullets.Pellet, 2, fan: 30f, waves: 2),
                ],
            },
        ];

    private static ShootingComponentConfig Fire(
        TurretIndex turrets,
        BulletKind bullet,
        int shots,
        float every = 0f,
        float fan = 0f,
        int waves = 1
    )
    {
        var config = new ShootingComponentConfig
        {
            turrentApply = turrets,
            numberOfBullet = shots,
            timeBetweenBullets = every,
            SpawnPoolingObjectHash = bullet.Key,
            bulletScaleRange = new(1.3f, 1.3f),
        };
        if (fan > 0f)
            (config.shootingMethod, config.angleBetweenBullets, config.numberOfWave, config.timeBetweenWaves) = (
                ShootingMethod.ShotGun,
                fan,
                waves,
                0.7f
            );
        return config;
    }

    /// <summary>Each phase allows other patterns, and it lingers less under the floor.</summary>
    private static HealthMonitor.HealthPercentageChangePosition Phase(
        EnemyBuilder boss,
        BloomingBossAI brain,
        Teleport teleport,
        int phase,
        float health
    )
    {
        var mark = new HealthMonitor.HealthPercentageChangePosition { percentage = health };
        mark.onAction.Fires(boss.Animator, "Rage")
            .Shakes(boss.Root, 0.8f)
            .Add(
                new Cues.Cue<BloomingBossAI, int>(brain, phase),
                static cue => cue.Target.SelectAttackPatternActivationList(cue.Value)
            )
            .Add(teleport, static teleport => teleport.SetTeleportPauseTime(teleport._teleportPauseTime * 0.6f));
        return mark;
    }
}
