namespace Kova.Content;

/// <summary>The guns in a hero's hands, and what aims and fires them.</summary>
public static class HeroArms
{
    // The whole width and height of what he shoots at: 10 either way, which the combat camera shows whole on a wide
    // screen by the time an enemy stands there, and as tall as the room. No enemy gun reaches farther, so nothing that
    // can hit him from where it stands is out of his reach, and he never turns to something that the player can't see.
    public static readonly Vector2 Reach = new(20f, 14f);

    private static (WeaponConfig Weapon, string Art, Vector2 Muzzle)[] Guns =>
        [
            (EquipmentCatalogue.Revolver, "heroes/guns#revolver", new(0.46f, 0.125f)),
            (EquipmentCatalogue.Shotgun, "heroes/weapons#shotgun", new(0.56f, 0.125f)),
            (EquipmentCatalogue.AssaultRifle, "heroes/weapons#rifle_body", new(0.56f, 0.12f)),
            (EquipmentCatalogue.SniperRifle, "heroes/weapons#sniper", new(0.78f, 0.11f)),
            (EquipmentCatalogue.LaserCannon, "heroes/weapons#laser", new(0.54f, 0.12f)),
            (EquipmentCatalogue.RocketLauncher, "heroes/weapons#launcher", new(0.48f, 0.18f)),
            (EquipmentCatalogue.DualBeretta, "heroes/weapons#pistol", new(0.36f, 0.12f)),
            (EquipmentCatalogue.MiniGun, "heroes/weapons#minigun", new(0.62f, 0.1f)),
            (EquipmentCatalogue.Katana, "heroes/katana#blade", new(0.9f, 0f)),
        ];

    /// <summary>Puts every gun into the figure's hand. The run shows the one that is equipped.</summary>
    public static Template Holding(this Template figure, Rig rig, out WeaponSelector.WeaponDefinition[] held)
    {
        var grip = Template.Named("Grip").OnBone(HeroRigs.GripFront);
        var backGrip = Template.Named("Back Grip").OnBone(HeroRigs.GripBack);
        held = [.. Guns.Select(gun => Hold(grip, backGrip, gun.Weapon.playerWeaponDefinition, gun.Art, gun.Muzzle))];

        // A second copy of the hand closes over the gun.
        var fingers = Template
            .Named("Fingers")
            .OnBone(Humanoid.HandFront)
            .Sprite($"{rig.Name}#{Humanoid.HandFront}", order: 2);
        return figure.Child(grip, backGrip, fingers);
    }

    public static Template Armed(this Template hero, WeaponSelector.WeaponDefinition[] held, Template chest)
    {
        var offHand = Template.Named("Second Gun").Inactive();
        hero.Child(offHand)
            .With<TargetingStatsComponent>()
            .With<AttackStatsComponent>(
                out var stats,
                stats => (stats._damageProfileType, stats._criticalDamageScale) = (DamageProfileType.BasePlayer, 0f)
            )
            .With<ShootingComponent>(
                out var gun,
                gun =>
                {
                    (gun._projectileType, gun._attackRange) = (ProjectileSource.HeroWeapon, Reach);
                    gun._velocityComponent = hero.Get<VelocityComponent>();
                }
            );
        var (first, second) = (Barrel(hero, hero, held[0], chest), Barrel(offHand, hero, held[0], chest));
        second.Barrel._isSecondary = true;
        stats._targetingComponent = gun._targetingComponent = first.Targeting;
        gun._implementations = [first.Barrel, second.Barrel];
        foreach (var weapon in held.Where(weapon => weapon.weaponType != WeaponType.Katana))
            gun.FlashesAt(weapon.shootingTransform);
        // Each gun is switched on only in the runs that carry it, and readies its bullets then.
        foreach (var weapon in held)
            Bullets
                .WeaponShots.Single(shot => shot.Key == weapon.playerWeaponDefinition!.bulletObjectHash)
                .PooledBy(Template.Of(weapon.weaponRoot!).Inactive(), gun);
        foreach (var minigun in held.Where(weapon => weapon.weaponType == WeaponType.MiniGun))
            SpinsUp(Template.Of(minigun.weaponRoot!), hero, first.Attack, first.Targeting, gun);
        foreach (var katana in held.Where(weapon => weapon.weaponType == WeaponType.Katana))
            HeroKatana.Cuts(Template.Of(katana.weaponRoot!), hero, first.Attack, first.Barrel, gun);
        return hero.With<PlayerAttackStatsComponents>(all => all.weapon = stats)
            .With<PlayerShootingComponents>(all => all.weapon = gun)
            .With<WeaponSelector>(selector =>
            {
                (selector.weaponDefinitions, selector.primaryShooting, selector.secondaryRoot) = (held, gun, offHand);
                (selector.primaryAttack, selector.primaryTargeting, selector.primaryShootImp) = first;
                (selector.secondaryAttack, selector.secondaryTargeting, selector.secondaryShootImp) = second;
            });
    }

    // An arm hangs down at rest, so a gun is turned to point along it.
    // From a standing start the barrel needs a second and a half to reach its full rate, three times the first. The
    // weapon's cooldown is that of the full rate, which its attack is rated by, and the barrel stretches it while it
    // spins up.
    private static void SpinsUp(
        Template minigun,
        Template hero,
        AttackComponent attack,
        TargetingComponent targeting,
        ShootingComponent gun
    ) =>
        minigun.With<MinigunBehaviour>(barrel =>
        {
            (barrel._attackComponent, barrel._targetingComponent, barrel._shootingComponet) = (attack, targeting, gun);
            barrel._characterMovementComponent = hero.Get<CharacterMovementComponent>();
            barrel._characterAnimator = hero.GameObject.GetComponentInChildren<Animator>(includeInactive: true);
            barrel._attackCooldownScaleAdjustCurve = Curve.Linear((0f, 3f), (0.5f, 2.1f), (1.5f, 0.99f));
            barrel._bulletSwayAngleAdjustCurve = Curve.Linear((0f, 1.5f), (1f, 6f));
        });

    // A pair of guns shows its second in the back hand; it hangs from the first, so that it comes and goes with it.
    private static WeaponSelector.WeaponDefinition Hold(
        Template grip,
        Template backGrip,
        PlayerWeaponDefinition weapon,
        string art,
        Vector2 tip
    )
    {
        var muzzle = Template.Named("Muzzle").At(tip);
        var gun = Template
            .Named(weapon.weaponType.ToString())
            .Rotated(-90f)
            .Sprite(art, order: 1)
            .Child([muzzle, .. MovingParts(weapon.weaponType)]);
        grip.Child(gun);
        Template? secondMuzzle = null;
        if (weapon.dualShot)
        {
            secondMuzzle = Template.Named("Muzzle").At(tip);
            var second = Template.Named("Second").Rotated(-90f).Sprite(art, order: -1).Child(secondMuzzle);
            gun.Child(
                Template
                    .Named("Back Hand")
                    .Child(second)
                    .With<Follow>(follow => (follow.target, follow.enableBasicFollow) = (backGrip.Transform, true))
            );
        }
        return new()
        {
            weaponType = weapon.weaponType,
            playerWeaponDefinition = weapon,
            weaponRoot = gun,
            shootingTransform = muzzle.Transform,
            secondaryShootingTransform = secondMuzzle?.Transform,
            primaryAimClip = HeroGunClips.AimOf(weapon.weaponType),
            secondaryAimClip = HeroGunClips.AimOffHand,
        };
    }

    // What the hero's clips move on a gun: the rifle's magazine, and the minigun's barrels, which turn as they spin.
    private static Template[] MovingParts(WeaponType weapon) =>
        weapon switch
        {
            WeaponType.AssaultRifle =>
            [
                Template.Named("Magazine").At(0.19f, 0.07f).Sprite("heroes/weapons#rifle_mag", order: 1),
            ],
            WeaponType.MiniGun => [Template.Named("Barrels").At(0.16f, 0.14f).Sprite(HeroGunClips.Barrels, order: 1)],
            _ => [],
        };

    /// <summary>One hand's share of the gun. Both hands take turns on the hero's one cooldown.</summary>
    private static (AttackComponent Attack, TargetingComponent Targeting, ShootingImplementation Barrel) Barrel(
        Template hand,
        Template hero,
        WeaponSelector.WeaponDefinition held,
        Template chest
    )
    {
        var gun = hero.Get<ShootingComponent>();
        hand.With<TargetingComponent>(
                out var targeting,
                targeting =>
                {
                    (targeting._stats, targeting._teamComponent) = (
                        hero.Get<TargetingStatsComponent>(),
                        hero.Get<TeamComponent>()
                    );
                    (targeting._shootingTransform, targeting._targetPositionTransform) = (
                        held.shootingTransform,
                        chest.Transform
                    );
                    (targeting._range, targeting._checkTargetInterval) = (Reach, 0.15f);
                }
            )
            .With<AttackComponent>(
                out var attack,
                attack =>
                {
                    (attack._stats, attack._shootingComponent) = (hero.Get<AttackStatsComponent>(), gun);
                    (attack._targetingComponent, attack._attackerGameObject) = (targeting, hero);
                }
            )
            .With<ShootingImplementation>(
                out var barrel,
                barrel =>
                {
                    (barrel._shootingComponent, barrel._linkedAttackComponent) = (gun, attack);
                    (barrel._spawnBulletTransform, barrel._groundDetector) = (
                        held.shootingTransform,
                        hero.Get<GroundDetectorComponent>()
                    );
                }
            );
        return (attack, targeting, barrel);
    }
}
