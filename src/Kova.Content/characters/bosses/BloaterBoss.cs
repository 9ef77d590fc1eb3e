namespace Kova.Content;

/// <summary>
/// The bloated boss: a walking sack of slime that strikes, retches blobs all round it and leaps at the hero. Slime drips
/// from the ceiling over its room, and all of it comes down whenever it lands. Each phase bursts two of its boils.
/// </summary>
internal static class BloaterBoss
{
    public const string Name = "bloater";

    /// <summary>It stands this far from the right wall of its room, and the slime hangs over the rest of it.</summary>
    public const float FromRight = 5f;

    /// <summary>The drip's row in the boss's stats, so that it grows with the campaign as the boss's own attacks do.</summary>
    public const string CeilingSlimeAttack = "ceiling slime";

    private const float DripEvery = 2.4f; // seconds, for the one shooter that drips

    public static Template Make(RoomPlan room)
    {
        var boss = new EnemyBuilder(Name, BloaterRig.Rig, BloaterRig.Graph, 2.4f, 3.6f)
            .Ranked(EnemyBossType.MainBoss)
            .Walks(speed: 1.3f, stopsAt: 2f, jumps: false, weight: 30f)
            .Strikes(reach: 2.6f, every: 1.4f, swing: 1.3f, impact: 12f)
            .Leaps(range: 9f, height: 4.5f, every: 6f, windUp: 0.9f, flight: 1.2f);

        var blobs = Blobs(boss, out var guns);
        var drip = CeilingSlime(boss);
        boss.Root.Child(drip);
        // Levelled before the boss makes its six drips from it, so that each drip copies the scaled damage.
        boss.Edit<LevelComponent>(level =>
            level._customShootingAttacks = [
                new() { name = CeilingSlimeAttack, shootingComponents = [drip.Get<ShootingComponent>()] },
            ]
        );
        float standsAt = room.Right - FromRight;
        var ceilingLeft = Template.Named("ceiling left").At(room.Left + 1.5f - standsAt, room.Height - 0.35f);
        var ceilingRight = Template.Named("ceiling right").At(room.Right - 1.5f - standsAt, room.Height - 0.35f);
        boss.Root.Child(ceilingLeft, ceilingRight)
            .With<BossComponent>(marker => marker.enemyID = Name.GetHashCodeEquivalent())
            .With<HealthMonitor>(out var monitor)
            .With<BloatedZombieSpineAnims>(out var boils);
        Pops(boss, boils);
        boss.OnDeath.Shakes(boss.Root, 1.3f).Sounds(boss.Root, BossSounds.Burst);
        boss.OnDeath.Add(boils, static boils => boils.BurstStomach());

        return boss.Thinks<BloatedZombieAI>(brain =>
        {
            (brain._leftCeilingAnchor, brain._rightCeilingAnchor) = (ceilingLeft.Transform, ceilingRight.Transform);
            brain._ceilingSlimeShooterTemplate = drip.Get<CeilingSlimeShooter>();
            brain._characterCollider = boss.Root.Get<Collider>();
            brain._blobShootings = blobs;
            brain._groupShootingComponent = boss.Root.Get<AnimationDrivenGroupShootingAttack>();
            brain._cameraShakeSettings = ShakeSettings.defaultValues with { amplitude = 1.2f };
            boss.OnDeath.Add(brain, static brain => brain.KillCeilingSlimeShooter());
            monitor._healthPercentageChangePositions =
            [
                Bursting(
                    boss,
                    BossPhases.Rage(boss, brain, 1, health: 0.6f, Enrage, trigger: "Burst1", shake: 0.9f),
                    1
                ),
                Bursting(
                    boss,
                    BossPhases.Rage(boss, brain, 2, health: 0.3f, Enrage, trigger: "Burst2", shake: 0.9f),
                    2
                ),
            ];
        });
    }

    /// <summary>
    /// Its boils swell and pop with the rage of their phase. They have a trigger of their own: a trigger is spent by the
    /// first layer to take it, and the rage's must stay for the body, which may take it a moment later.
    /// </summary>
    private static HealthMonitor.HealthPercentageChangePosition Bursting(
        EnemyBuilder boss,
        HealthMonitor.HealthPercentageChangePosition rage,
        int phase
    )
    {
        rage.onAction.Fires(boss.Animator, BloaterRig.Boils(phase));
        return rage;
    }

    /// <summary>Two mouths of slime, its own and a boil on its back, that lob blobs down anywhere near it.</summary>
    private static BloatedZombieAI.BlobShooting[] Blobs(EnemyBuilder boss, out ShootingComponent[] guns)
    {
        var left = Template.Named("blobs left").At(-8f, 0f);
        var right = Template.Named("blobs right").At(8f, 0f);
        var mouth = Template.Named("mouth").OnBone("mouth");
        var back = Template.Named("back").OnBone("boil_back_top");
        boss.Figure.Child(mouth, back);
        boss.Root.Child(left, right);
        ShootingComponent Spout(Template muzzle, int blobs)
        {
            boss.Root.Gun(
                Bullets.Spit,
                muzzle.Transform,
                gun =>
                {
                    (gun._noAimShoot, gun._numberOfBullet, gun._timeBetweenBullets) = (true, blobs, 0.12f);
                    gun._gunshotEvent = EnemySounds.Spit;
                }
            );
            return boss.Root.GameObject.GetComponents<ShootingComponent>()[^1];
        }
        guns = [Spout(mouth, 3), Spout(back, 2)];
        boss.Root.Volley(5f, guns).WindsUp("Spit", share: 0.6f);
        return
        [
            .. guns.Select(gun => new BloatedZombieAI.BlobShooting
            {
                shootingComponent = gun,
                leftEdgeTransform = left.Transform,
                rightEdgeTransform = right.Transform,
                heightOffsetRandomRange = new(2f, 4.5f),
            }),
        ];
    }

    /// <summary>A hanging drop of slime, one of six the boss makes from it, that lets a blob fall straight down.</summary>
    private static Template CeilingSlime(EnemyBuilder boss)
    {
        var nozzle = Template.Named("nozzle").At(0f, -0.55f).Rotated(-90f);
        var splash = Effects.GooBurst().Manual();
        var drip = Template
            .Named("ceiling slime")
            .Sprite("enemies/bloaterparts#drip", order: 2)
            .Child(nozzle, splash)
            .With<EntityComponent>() // through which its attack is run
            .With<TeamComponent>(team => (team.team, team.characterType) = (Team.Enemy, CharacterType.Zombie))
            .Targeting(70f, 30f, sight => sight._ignoreWalls = true)
            .Shooting(
                Bullets.Spit,
                nozzle.Transform,
                DripEvery,
                gun =>
                {
                    (gun._noAimShoot, gun._ignoreGravity) = (true, true);
                    gun._gunshotEvent = EnemySounds.Gurgle;
                }
            );
        var gun = drip.Get<ShootingComponent>();
        gun.onPreShootBulletEvent.Bursts(splash);
        drip.With<CeilingSlimeShooter>(shooter =>
            (shooter.slimeShooter, shooter.attackComponent, shooter.targetingComponent) = (
                gun,
                drip.Get<AttackComponent>(),
                drip.Get<TargetingComponent>()
            )
        );
        return drip.Inactive();
    }

    /// <summary>Where its boils burst, each with a spray of slime.</summary>
    private static void Pops(EnemyBuilder boss, BloatedZombieSpineAnims boils)
    {
        AuthoredEvent At(string bone, AuthoredEvent moment)
        {
            var goo = Effects.GooBurst().Manual().OnBone(bone, turning: false);
            boss.Figure.Child(goo);
            return moment.Bursts(goo).Sounds(boss.Root, BossSounds.Burst);
        }
        At("boil_back_top", boils._BurstBackTop);
        At("boil_back_bot", boils._BurstBackBot);
        At("boil_neck", boils._BurstNeck);
        At("boil_head", boils._BurstHead);
        At("boil_stomach", boils._BurstStomach);
    }

    /// <summary>Each phase bursts two boils, and it leaps further and sooner while the ceiling drips faster.</summary>
    private static void Enrage(BloatedZombieAI brain, int phase)
    {
        brain._jumpAttack.JumpRandomOffsetRange = brain._jumpAttackRandomOffsetRange + phase;
        brain._jumpAttack._attackCooldown *= 0.75f;
        foreach (var shooter in brain._ceilingSlimeShooters)
            shooter.slimeShooter._attackCooldown *= 0.75f;
    }
}
