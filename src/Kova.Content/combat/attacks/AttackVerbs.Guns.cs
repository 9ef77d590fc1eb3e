namespace Kova.Content;

public static partial class AttackVerbs
{
    /// <summary>Fires at whatever it is targeting.</summary>
    public static Template Shooting(
        this Template character,
        BulletKind bullet,
        Transform muzzle,
        float cooldown,
        Action<ShootingComponent>? configure = null
    )
    {
        var eyes = character.Get<TargetingComponent>();
        eyes._shootingTransform = muzzle;
        character.Gun(
            bullet,
            muzzle,
            gun =>
            {
                (gun._targetingComponent, gun._attackRange, gun._rangeOffset) = (eyes, eyes._range, eyes._rangeOffset);
                (gun._attackCooldownInitial, gun._attackCooldownInitialRandomOffset) = (
                    cooldown * 0.6f,
                    cooldown * 0.25f
                );
                (gun._attackCooldown, gun._attackCooldownRandomOffset) = (cooldown, cooldown * 0.2f);
                gun._randomCooldownEveryAttack = true;
                configure?.Invoke(gun);
            }
        );
        return character.Attacking(AttackBehaviour.Shooting);
    }

    /// <summary>A gun that something else fires, such as one turret of a <see cref="Volley"/>.</summary>
    public static Template Gun(
        this Template part,
        BulletKind bullet,
        Transform muzzle,
        Action<ShootingComponent>? configure = null
    )
    {
        part.With<ShootingComponent>(out var gun)
            .With<ShootingImplementation>(
                out var barrel,
                barrel => (barrel._shootingComponent, barrel._spawnBulletTransform) = (gun, muzzle)
            );
        (gun._spawnPoolingObjectHash, gun._implementations, gun._gunshotEvent) = (
            bullet.Key,
            [barrel],
            AttackSounds.EnemyShot
        );
        configure?.Invoke(gun);
        return part;
    }

    /// <summary>Fires several guns as one attack.</summary>
    public static Template Volley(this Template character, float cooldown, params ShootingComponent[] guns)
    {
        var eyes = character.Get<TargetingComponent>();
        foreach (var gun in guns)
            gun._targetingComponent ??= eyes;
        return character
            .With<GroupShootingComponent>(group =>
            {
                (group._shootingComponents, group._attackRange, group._rangeOffset) = (
                    guns,
                    eyes._range,
                    eyes._rangeOffset
                );
                (group._attackCooldownInitial, group._attackCooldown) = (cooldown / 2f, cooldown);
                group._disableShootingComponentsOnDisable = false; // nothing would enable them for the next life
            })
            .Attacking(AttackBehaviour.GroupShooting);
    }

    /// <summary>The hero's side, and eyes that look through walls for the nearest enemy within reach.</summary>
    public static Template LookingOutForTheHero(this Template part, float reach, float every) =>
        part.With<TeamComponent>(
                out var side,
                side => (side.team, side.characterType) = (Team.Player, CharacterType.Hero)
            )
            .With<TargetingComponent>(eyes =>
                (eyes._teamComponent, eyes._range, eyes._checkTargetInterval, eyes._ignoreWalls) = (
                    side,
                    new(reach, reach),
                    every,
                    true
                )
            );

    /// <summary>
    /// Fires the part's one gun at whatever its targeting picks, on a cooldown of its own, with the hero's damage rules:
    /// the little guns that the hero's gear and perks carry.
    /// </summary>
    public static Template FiringByItself(this Template part, float reach, float firstAfter, float cooldown)
    {
        var eyes = part.Get<TargetingComponent>();
        return part.With<AttackStatsComponent>(
                out var stats,
                stats => (stats._damageProfileType, stats._targetingComponent) = (DamageProfileType.BasePlayer, eyes)
            )
            .With<GroupShootingComponent>(group =>
            {
                (group._shootingComponents, group._attackRange) = ([part.Get<ShootingComponent>()], new(reach, reach));
                (group._attackCooldownInitial, group._attackCooldown) = (firstAfter, cooldown);
            })
            .With<AttackComponent>(attack =>
            {
                (attack._stats, attack._defaultAttackBehaviour) = (stats, AttackBehaviour.GroupShooting);
                attack.Validate();
            });
    }

    /// <summary>Turns a barrel, drawn pointing right from its pivot, towards the target.</summary>
    public static Template Aiming(this Template character, Transform barrel, float degreesPerSecond)
    {
        // With this base angle the aim system rolls the barrel over on the right, so it is mirrored to come out upright.
        barrel.LocalScale = barrel.LocalScale with
        {
            Y = -barrel.LocalScale.Y,
        };
        barrel.Rotate(new(180f, 0f, 0f));
        return character.With<AimComponent>(aim =>
        {
            (aim._aimingTransform, aim._baseAngleDifference, aim._aimRotationSpeed) = (barrel, 90f, degreesPerSecond);
            aim.Validate();
        });
    }

    /// <summary>Puts fire on a muzzle for every bullet of the gun.</summary>
    public static void FlashesAt(this ShootingComponent gun, Transform muzzle, string color = "#ffb347")
    {
        var fire = Impacts.MuzzleFire(color);
        Template.Of(muzzle.GameObject).Child(fire);
        gun.onShootBulletEvent.Add(fire.Get<ParticleSystem>(), static fire => fire.Restart());
    }
}
