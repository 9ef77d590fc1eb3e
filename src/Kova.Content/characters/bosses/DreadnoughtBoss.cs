/*
 * Builds the template of a boss that stands still and fires from two aiming cannons and two fixed
 * mortars. Make first builds the four guns into one array, and the later steps rely on its order:
 * attack patterns pick guns by turret flag, and the death sequence picks them by position.
 * Patterns turns names into firing orders, and Phases says which of those names may be used at a
 * given stage of the fight. Health marks move the brain from one row of Phases to the next. The
 * cannons also carry health of their own, so that losing one silences it without ending the fight.
 */
using static com.quorvane.KOVA.TurretIndex;

namespace Kova.Content;

/// <summary>
/// An admiral in a siege tower, with two cannons that track the hero and two mortars. Each cannon can be shot out apart
/// from the tower, and falls silent; the tower, its cannons and the admiral are still one enemy to the hero's aim.
/// </summary>
internal static class DreadnoughtBoss
{
    private const string Name = "dreadnought";

    /// <summary>Each cannon is as tough as a sentry gun, and grows with the room's level as the tower does.</summary>
    private const string CannonStats = "sentry";
    private const float Reload = 1.3f; // seconds between volleys
    private const float Warning = 1.6f; // the length of the order to fire; the guns go off half way
    /// <summary>
    /// These flags follow the order of the guns in Make, since Pattern matches the bit 1 &lt;&lt;
    /// index against the gun at that index. A gun that moves in that array needs its flag moved
    /// here as well.
    /// </summary>
    private const TurretIndex Bow = Turrent_1;
    private const TurretIndex Tower = Turrent_2;
    private const TurretIndex Mortars = Turrent_3 | Turrent_4;

    /// <summary>
    /// A row is chosen by its index: the mark at 0.66 of health selects row 1 and the mark at 0.33
    /// selects row 2, while no mark selects row 0. The names have to match those given in Patterns
    /// letter for letter.
    /// </summary>
    private static readonly string[][] Phases =
    [
        ["volley", "mortars"],
        ["fan", "mortars", "crossfire"],
        ["fan", "crossfire", "barrage"],
    ];

    public static Template Make()
    {
        var boss = new EnemyBuilder(Name, DreadnoughtRig.Rig, DreadnoughtRig.Graph, 3.7f, 4.4f, CharacterType.Robot)
            .Ranked(EnemyBossType.MainBoss)
            .Wearing(Effects.Smoke().Scaled(1.5f), "chimney")
            .Stands()
            .Hurts();
        // The order is bow, tower, mortar, mortar. The flags above and the indices in Die both
        // depend on it.
        TurretSetup[] guns =
        [
            Cannon(boss, "bow", new(-1.3f, 1.85f), plating: new(-1.85f, 1.45f, -0.95f, 2.35f)),
            Cannon(boss, "turret", new(-0.55f, 2.72f), plating: new(-0.95f, 2.35f, -0.15f, 3.1f)),
            Mortar(boss, "mortar1", new(0.85f, 2.25f), lean: 14f),
            Mortar(boss, "mortar2", new(1.55f, 2.1f), lean: -12f),
        ];
        // Volley comes first, because the level component is then handed the group that Volley put
        // on the root. The monitor taken here is filled in later, once the brain exists for its
        // marks to act on.
        boss.Root.Volley(Reload, [.. guns.Select(gun => gun.shootingComponent)])
            .Edit<GroupShootingComponent>(battery => battery._attackCooldownInitial = Reload)
            .Edit<LevelComponent>(level => level._groupShootingComponent = boss.Root.Get<GroupShootingComponent>())
            .With<BossComponent>(marker => marker.enemyID = Name.GetHashCodeEquivalent())
            .With<HealthMonitor>(out var monitor);
        boss.Announced("Attack", Reload, Warning);
        Die(boss, guns);
        Hull(boss);

        // The brain, the patterns and the health marks are joined here because the marks need the
        // brain itself. The tower is kept alive at zero health, which leaves it standing for the
        // death sequence that Die has hooked up.
        var tower = boss.Thinks<CannonBossAI>(brain =>
            {
                (brain._turretSetups, brain._attackPatterns.attackPatterns) = (guns, Patterns(guns));
                brain._attackPatternActivationLists =
                [
                    .. Phases.Select(names => new AttackPatternActivationList { activeAttackPatterns = names }),
                ];
                monitor._healthPercentageChangePositions =
                [
                    Phase(boss, brain, 1, health: 0.66f),
                    Phase(boss, brain, 2, health: 0.33f),
                ];
                // The stop signal goes to all four guns, including those that had no part in the
                // pattern.
                foreach (var gun in guns)
                    brain._onStopAttack.Fires(gun.animator!, "Attack_Stop");
            })
            .Edit<DamageFlash>(flash => flash._damageFlashColor = Color.Hex("#4a423a")) // so large a thing would dazzle
            .Edit<HealthComponent>(health => health._keepAliveWhenNoHealth = true)
            .Edit<PowerupBehaviourComponent>(effects => effects._immuneToEffects = EffectType.StunEffect);
        // This comes after the platings have joined the figure, so that the cannons' own targets
        // are there to be gathered with the tower's.
        tower.With<TargetableComponentGroup>(parts => parts.GetAllTargetables());
        return tower;
    }

    /// <summary>
    /// The tower's own outline leaves the two cannons' mounts to their own plating: a shot from the front meets a
    /// cannon before the hull behind it. The hull runs low along the front, between the cannons and up to the admiral.
    /// </summary>
    private static void Hull(EnemyBuilder boss)
    {
        // The box spans x from -0.15 to 1.85 and y from 0 to 4.4. Its front edge at -0.15 is where
        // the three boxes below end.
        var tower = boss.Root.Get<BoxCollider>();
        (tower.Size, tower.Offset) = (new(2f, 4.4f), new(0.85f, 2.2f)); // from the admiral's sabre arm to the stern
        // Each entry gives the lower left and upper right corners, and Box wants size and centre:
        // the hull becomes 1.7 by 1.45 around (-1, 0.725). The edges meet the platings passed in
        // Make: the hull stops at 1.45 under the bow cannon, the deck at 2.35 under the tower
        // cannon, and the crown starts at 3.1 above it. Change one and its neighbour must follow,
        // or the boxes overlap or leave a gap.
        foreach (
            var (name, from, to) in (ReadOnlySpan<(string, Vector2, Vector2)>)
                [
                    ("hull", new(-1.85f, 0f), new(-0.15f, 1.45f)),
                    ("deck", new(-0.95f, 1.45f), new(-0.15f, 2.35f)),
                    ("crown", new(-0.5f, 3.1f), new(-0.15f, 4.4f)),
                ]
        )
            boss.Figure.Child(
                Template
                    .Named(name)
                    .OnLayer("EnemyCharacter")
                    .Box(to.X - from.X, to.Y - from.Y, (from.X + to.X) / 2f, (from.Y + to.Y) / 2f)
            );
    }

    private static AttackPattern[] Patterns(TurretSetup[] guns) =>
        [
            Pattern("volley", guns, Burst(Bow, 3, every: 0.55f)),
            Pattern("mortars", guns, Lob(2)),
            Pattern("fan", guns, Fan(3, waves: 2)),
            Pattern("crossfire", guns, Burst(Bow, 3, every: 0.7f), Burst(Tower, 2, every: 1.05f)),
            Pattern("barrage", guns, Lob(3), Burst(Bow, 2, every: 1.2f)),
        ];

    /// <summary>
    /// The base of all the orders: Fan and Lob change a fresh copy of it, and Pattern uses it with
    /// zero shots to keep guns quiet. Both ends of the scale range are equal, so the bullets do not
    /// vary in size.
    /// </summary>
    private static ShootingComponentConfig Burst(TurretIndex gun, int shots, float every) =>
        new()
        {
            turrentApply = gun,
            numberOfBullet = shots,
            timeBetweenBullets = every,
            SpawnPoolingObjectHash = Bullets.Pellet.Key,
            bulletScaleRange = new(1.5f, 1.5f),
        };

    /// <summary>
    /// Fan(3, waves: 2) asks for 3 bullets set 24 apart, in 2 waves with 1.1 seconds between them.
    /// The time between bullets is 0, so a wave is not strung out.
    /// </summary>
    private static ShootingComponentConfig Fan(int shots, int waves)
    {
        var fan = Burst(Tower, shots, every: 0f);
        (fan.shootingMethod, fan.angleBetweenBullets, fan.numberOfWave, fan.timeBetweenWaves) = (
            ShootingMethod.ShotGun,
            24f,
            waves,
            1.1f
        );
        return fan;
    }

    /// <summary>
    /// Both mortars share this order, and the random offsets in angle and timing vary their shots.
    /// </summary>
    private static ShootingComponentConfig Lob(int shells)
    {
        var lob = Burst(Mortars, shells, every: 0.8f);
        (lob.SpawnPoolingObjectHash, lob.bulletAngleSwayRandomOffset, lob.timeBetweenBulletsRandomOffset) = (
            Bullets.Shell.Key,
            4f,
            0.3f
        );
        return lob;
    }

    /// <summary>The guns that take part glow first; the others are given nothing to fire.</summary>
    private static AttackPattern Pattern(string name, TurretSetup[] guns, params ShootingComponentConfig[] orders)
    {
        // The order of zero shots to all guns stands ahead of the real ones, which then name the
        // guns that do fire.
        var pattern = new AttackPattern
        {
            name = name,
            shootingComponentConfigs = [Burst(All, 0, every: 0f), .. orders],
        };
        foreach (var (index, gun) in guns.Index())
        {
            // Only the real orders are tested, as the silent one names all the guns and would make
            // them all glow. For "crossfire" the bow and tower orders match indices 0 and 1, so
            // the mortars at 2 and 3 stay dark.
            if (orders.Any(order => order.turrentApply.HasFlag((TurretIndex)(1 << index))))
                pattern.onAttackPatternStart.Fires(gun.animator!, "Charge");
        }
        return pattern;
    }

    /// <summary><paramref name="plating"/> is the box of the tower (left, bottom, right, top) that is the cannon's.</summary>
    private static TurretSetup Cannon(EnemyBuilder boss, string name, Vector2 place, Vector4 plating)
    {
        var (gun, swivel) = Gun(boss, name, place, "cannon", length: 1.25f, order: 2);
        // The aim turns the swivel and is stored in the setup, where Breakable and Die find it to
        // switch it off. It must therefore be set before Breakable is called.
        swivel.With(
            out gun.aimComponent!,
            (AimComponent aim) =>
            {
                (aim._aimingTransform, aim._baseAngleDifference, aim._aimRotationSpeed) = (swivel.Transform, -90f, 55f);
                (aim._targetingComponent, aim._movementSpeedScale) = (
                    boss.Root.Get<TargetingComponent>(),
                    boss.Root.Get<MovementSpeedScale>()
                );
            }
        );
        gun.shootingComponent._noAimShoot = true;
        // The plating is given in the tower's coordinates but hangs under the mount, so the
        // mount's place is taken from both corners. For the bow, (-1.85, 1.45, -0.95, 2.35) less
        // (-1.3, 1.85) gives (-0.55, -0.4, 0.35, 0.5).
        Breakable(boss.Figure.Find(name), gun, plating - new Vector4(place, place.X, place.Y));
        return gun;
    }

    /// <summary>
    /// The cannon's plating: a body of its own, so that a shot that meets it is not also reported to the tower, with its
    /// own health and bar. Shot out, the mount is left a smoking wreck, its barrel droops and it fires no more.
    /// </summary>
    private static void Breakable(Template mount, TurretSetup gun, Vector4 box)
    {
        // For the bow's box this gives a size of 0.9 by 0.9 and a centre of (-0.1, 0.05).
        var (size, centre) = (
            new Vector2(box.Z - box.X, box.W - box.Y),
            new Vector2(box.X + box.Z, box.Y + box.W) / 2f
        );
        // It is hidden until the cannon breaks. It shares sorting order 3 with the cannon's mount,
        // whose sprite is switched off as the wreck appears.
        var wreck = Template
            .Named("wreck")
            .Sprite("enemies/guns#mount-wreck", order: 3)
            .Child(
                Effects.Explosion().Sorted("Foreground").Scaled(0.6f),
                Effects.Smoke().Sorted("Default", 4).Scaled(0.7f)
            )
            .Inactive();
        // The plating has no sprite of its own and borrows the mount's and the barrel's. The path
        // to the barrel is made of the names given in Gun, so renaming a part there breaks the
        // lookup here.
        var plating = Template
            .Named("plating")
            .OnLayer("EnemyCharacter")
            .Kinematic()
            .Box(size.X, size.Y, centre.X, centre.Y)
            .Trigger()
            .Collider(out BoxCollider shape)
            .With<EntityComponent>()
            .With<TeamComponent>(team => (team.team, team.characterType) = (Team.Enemy, CharacterType.Robot))
            .With<LevelComponent>(level =>
                level._enemyStatsDatabaseEntryID = EnemyStats.IdOfEntity(CannonStats).ToString()
            )
            .With<TargetableComponent>(target =>
                (target._collider2D, target._targetPositionTransform) = (shape, mount.Transform)
            )
            .With<SpriteRendererContainer>(art =>
                art._spriteRenderers = [
                    mount.Get<SpriteRenderer>(),
                    mount.Find("swivel/cradle/barrel").Get<SpriteRenderer>(),
                ]
            )
            .Mortal(health: 100f, height: size.Y);
        // A hit on the plating thus flashes the mount and barrel.
        plating.Get<DamageFlash>()._spriteRenderers = plating.Get<SpriteRendererContainer>()._spriteRenderers;
        plating.Find("overhead").At(0f, -0.5f); // its bar under the mount, clear of the admiral and the other cannon
        mount.Child(plating, wreck);

        var life = plating.Get<HealthComponent>();
        life._keepAliveWhenNoHealth = true; // the wreck stays on the tower
        // With these left on, the wreck could still be targeted and hit, and would go on tracking
        // and firing.
        life._componentsToDisableWhenDeath.AddRange([
            plating.Get<TargetableComponent>(),
            shape,
            gun.shootingComponent,
            gun.aimComponent!,
        ]);
        var broken = new AuthoredEvent();
        life.onDeath.Add(broken, static broken => broken.Invoke());
        // Only the mount's sprite is hidden; the barrel stays visible, so that its animator can
        // show it dead.
        broken
            .Add(gun.animator!, static barrel => barrel.SetBool("Dead", true))
            .Enables(mount.Get<SpriteRenderer>(), false)
            .Shows(wreck.GameObject)
            .Sounds(mount, EnemySounds.Breach)
            .Shakes(mount, 0.5f);
        // Validation waits until the fields are set and the plating hangs under its mount.
        foreach (var component in plating.GameObject.GetComponents<IValidatedComponent>())
            component.Validate();
    }

    private static TurretSetup Mortar(EnemyBuilder boss, string name, Vector2 place, float lean)
    {
        var (gun, swivel) = Gun(boss, name, place, "mortar", length: 0.8f, order: 1);
        // The barrel rests pointing left, so a turn of -90 stands it upright and the lean tips it
        // from there: 14 tips the first mortar forward, to the left, and -12 tips the second
        // toward the stern.
        swivel.Rotated(lean - 90f);
        gun.shootingComponent._gunshotEvent = EnemySounds.Mortar;
        return gun;
    }

    /// <summary>At rest a barrel points left.</summary>
    private static (TurretSetup Gun, Template Swivel) Gun(
        EnemyBuilder boss,
        string name,
        Vector2 place,
        string art,
        float length,
        int order
    )
    {
        // The parts nest as mount, swivel, cradle, then barrel and muzzle. Aim or lean turns the
        // swivel while the animator sits on the cradle, so the two do not compete for one
        // transform. Sorting runs barrel, mount, heat: 2, 3 and 4 for a cannon, 1, 2 and 3 for a
        // mortar.
        var blast = Effects.Sparks().Manual().Scaled(1.5f);
        var muzzle = Template.Named("muzzle").At(length, 0f).Child(blast);
        var heat = Template.Named("heat").At(length, 0f).Sprite(Specks.Glow, order: order + 2).Inactive();
        var barrel = Template.Named("barrel").Sprite($"enemies/guns#{art}", order: order).Child(heat);
        var cradle = Template.Named("cradle").Turned().Child(barrel, muzzle).Animated(DreadnoughtRig.Gun);
        var swivel = Template.Named("swivel").Child(cradle);
        var mount = Template.Named(name).At(place).Sprite("enemies/guns#mount", order: order + 1).Child(swivel);
        boss.Figure.Child(mount);

        // The pellet and the cannon sound are starting values: an order names its own bullet, and
        // Mortar replaces the sound.
        var gun = mount.Gun(Bullets.Pellet, muzzle.Transform).Get<ShootingComponent>();
        (gun._gunshotEvent, gun._destroyBulletWhenDestroyed) = (EnemySounds.Cannon, true);
        gun.onPreShootBulletEvent.Fires(cradle.Get<Animator>(), "Fire").Bursts(blast).Shakes(mount, 0.2f);
        // The aim is left unset here; Cannon fills it in, and for a mortar it stays null.
        return (new() { shootingComponent = gun, animator = cradle.Get<Animator>() }, swivel);
    }

    private static HealthMonitor.HealthPercentageChangePosition Phase(
        EnemyBuilder boss,
        CannonBossAI brain,
        int phase,
        float health
    )
    {
        // The burst and smoke are built in advance and stay inactive until the mark shows them, at
        // a different spot for each phase.
        var breach = Template
            .Named($"breach {phase}")
            .At(phase == 1 ? new Vector2(-0.35f, 2.5f) : new Vector2(-0.1f, 1.25f))
            .Child(
                Effects.Explosion().Sorted("Foreground"),
                Effects.Smoke().Size(0.2f, 0.35f).Life(0.7f, 1f).Toward(60, spread: 25).Sorted("Default", 3)
            )
            .Inactive();
        boss.Root.Child(breach);
        var mark = new HealthMonitor.HealthPercentageChangePosition { percentage = health };
        // One number drives both the animator's "Phase" and the row of Phases: at 0.66 of health,
        // phase 1 brings in "fan", "mortars" and "crossfire".
        mark.onAction.Sets(boss.Animator, "Phase", phase)
            .Shows(breach)
            .Shakes(breach, 1f)
            .Sounds(breach, EnemySounds.Breach)
            .Add(
                new Cues.Cue<CannonBossAI, int>(brain, phase),
                static cue => cue.Target.SelectAttackPatternActivationList(cue.Value)
            );
        return mark;
    }

    /// <summary>Its guns droop one by one (tower, mortars, bow) as it breaks up, and then the whole thing goes up.</summary>
    private static void Die(EnemyBuilder boss, TurretSetup[] guns)
    {
        // Names and places both follow the rig's list, as blast0, blast1 and so on, so a place
        // added there gains its explosion here.
        foreach (var (index, place) in DreadnoughtRig.Blasts.Index())
            boss.Figure.Child(
                Template.Named($"blast{index}").At(place).Child(Effects.Explosion().Sorted("Foreground")).Inactive()
            );
        var finale = Template
            .Named("finale")
            .At(0.2f, 2.4f)
            .Child(Effects.Explosion().Sorted("Foreground").Scaled(2.2f))
            .Inactive();
        boss.Figure.Child(finale);
        // The compass names map to array positions: north is the tower cannon, south and east are
        // the mortars, and west is the bow.
        boss.Root.With<BossCannonDeath>(
            out var death,
            death =>
            {
                (death.gun_north, death.gun_south) = (guns[1].animator!, guns[2].animator!);
                (death.gun_east, death.gun_west, death.megaExplosion) = (
                    guns[3].animator!,
                    guns[0].animator!,
                    finale.GameObject
                );
            }
        );
        boss.OnDeath.Shakes(boss.Root, 1.5f).Add(death, static death => death.TriggerDeathSequence());
        foreach (var gun in guns)
        {
            // Mortars have no aim and are skipped. The cannons stop tracking the hero, so that
            // aiming does not work against the droop.
            if (gun.aimComponent is { } aim)
                boss.OnDeath.Enables(aim, false);
        }
    }
}
