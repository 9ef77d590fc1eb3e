/*
 * Builds the PerkKind entries for perks that wake a behaviour: an entry ties a perk type to a text
 * style, the stored values it reads and an action that applies it. The action asks the PerkTarget
 * for its behaviour, switches it on and copies the values into its fields. When the lookup finds
 * nothing there is nothing to tune, and only the armour stripper logs that here. Values overwrite
 * what was there, so a second perk of the same type replaces the first one's numbers. The static
 * fields are keys that hold no perk data, which lets several entries share them.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// The perks that switch on a perk behaviour that sits, switched off, on the hero or below him: regeneration, the
/// neon gear, nearby stuns and slows, rushes after a hit or a wound, the slayer, the spore cloud, the extra bullet.
/// </summary>
internal static class BehaviourPerks
{
    private static readonly PerkCurve Curve = new(0, "curve");
    /// <summary>
    /// Positions count separately for each type of value: this float and the curve above both sit
    /// at 0 and are read by the same perk, the neon flame, without a clash.
    /// </summary>
    private static readonly PerkFloat TickInterval = new(0, "tick interval");
    private static readonly PerkFloat Duration = new(1, "duration");
    private static readonly PerkFloat BaseDamage = new(2, "base damage");
    private static readonly PerkInt Armour = new(0, "armour removed");
    /// <summary>
    /// Same position and label as TickInterval, but a key of the helmet's own, so either perk's
    /// layout can change alone.
    /// </summary>
    private static readonly PerkFloat HelmetTick = new(0, "tick interval");
    private static readonly PerkFloat StunChance = new(0, "chance");
    private static readonly PerkFloat StunTime = new(1, "stun time");
    private static readonly PerkFloat StunCooldown = new(2, "cooldown");
    private static readonly PerkInt MaxPerRoom = new(0, "most a room");
    private static readonly PerkFloat SpeedReduction = new(0, "speed reduction");
    /// <summary>
    /// Read with RushIncrease by the three entries that Rush builds, so moving either position
    /// changes the data layout of all three.
    /// </summary>
    private static readonly PerkFloat RushDuration = new(0, "duration");
    private static readonly PerkFloat RushIncrease = new(1, "increase");
    /// <summary>
    /// The array is both the list that the spore cloud entry declares and the source of its keys by
    /// index, so the order here must match the reads there: Cloud[2] has to stay the damage share.
    /// </summary>
    private static readonly PerkFloat[] Cloud =
    [
        new(0, "duration"),
        new(1, "damage radius"),
        new(2, "damage share"),
        new(3, "damage interval"),
    ];
    private static readonly PerkFloat BulletDamage = new(0, "damage share");

    /// <summary>
    /// A property with no backing field: each read builds the entries and their actions again, so a
    /// caller that needs them often should keep the result.
    /// </summary>
    public static IEnumerable<PerkKind> Kinds =>
        [
            new(
                PerkType.AutoHealthRegeneration,
                PerkText.None,
                [],
                (on, _) => on.EnableOnPlayer<AutoHealthRegeneration>()
            ),
            new(
                PerkType.NeonTrailDamage,
                PerkText.None,
                [],
                (on, _) => on.InChildren<NeonTrailDamage>()?.GameObject.SetActive(true)
            ),
            new(
                PerkType.CriticalAttackAppliesNeonFlame,
                PerkText.None,
                [Curve, TickInterval, Duration, BaseDamage],
                (on, v) =>
                {
                    if (on.InChildren<NeonBladeBehaviour>() is not { } blade)
                        return;
                    // Switched on before it is tuned, so code that runs during the switch still
                    // sees the old numbers.
                    PerkTarget.SwitchOn(blade);
                    blade.healthDamagePercentCurve = v[Curve];
                    (blade.damageTickInterval, blade.effectDuration, blade.baseDamagePercent) = (
                        v[TickInterval],
                        v[Duration],
                        v[BaseDamage]
                    );
                }
            ),
            new(
                PerkType.TargettedEnemyLoseArmourPerSecond,
                PerkText.Count,
                [Armour, HelmetTick],
                (on, v) =>
                {
                    if (on.InChildren<NeonHelmetBehaviour>() is not { } helmet)
                        return;
                    PerkTarget.SwitchOn(helmet);
                    (helmet.armorReductionAmount, helmet.tickInterval) = (v[Armour], v[HelmetTick]);
                }
            ),
            new(
                PerkType.ExtraMovementSpeedAfterHitting,
                PerkText.None,
                [Curve],
                (on, v) =>
                {
                    if (on.InChildren<ExtraMovementSpeedAfterHitting>() is not { } rush)
                        return;
                    rush.Enabled = true;
                    rush.ExtraMovementSpeedCurve = v[Curve];
                }
            ),
            new(
                PerkType.StunNearbyEnemies,
                PerkText.None,
                [StunChance, StunTime, StunCooldown],
                (on, v) =>
                {
                    if (on.FindInChildren<NearbyStunEffect>() is not { } stun)
                        return;
                    // The whole game object is activated, and Unity runs Awake and OnEnable inside
                    // SetActive when the object becomes active in the scene, so those see the
                    // chance, time and cooldown from before this perk.
                    stun.GameObject.SetActive(true);
                    (stun.stunProbability, stun.stunEffectTime, stun.stunCoolDownTime) = (
                        v[StunChance],
                        v[StunTime],
                        v[StunCooldown]
                    );
                }
            ),
            new(
                PerkType.RemoveAllEnemyArmourOnHeal,
                PerkText.None,
                [MaxPerRoom],
                (on, v) =>
                {
                    // Found and switched on in two steps, so the missing case can be told apart
                    // and logged with the player's object as context.
                    if (on.OnPlayer<RemoveEnemyArmourOnHeal>() is { } stripper)
                    {
                        stripper.Enabled = true;
                        stripper.maxRemovePerRoom = v[MaxPerRoom];
                    }
                    else
                        Log.Warning(
                            $"{nameof(RemoveEnemyArmourOnHeal)} not found within player gameobject",
                            on.Player.gameObject
                        );
                }
            ),
            new(
                PerkType.SlowNearbyEnemies,
                PerkText.Percent,
                [SpeedReduction],
                (on, v) =>
                {
                    if (on.FindInChildren<NearbySlowEffect>() is not { } slow)
                        return;
                    slow.GameObject.SetActive(true);
                    slow.speedReduction = v[SpeedReduction];
                }
            ),
            Rush<SpeedIncreaseOnDamage>(
                PerkType.IncreaseSpeedOnDamage,
                (rush, v) => (rush.Duration, rush.SpeedIncrease) = (v[RushDuration], v[RushIncrease])
            ),
            Rush<SpeedIncreaseOnCrit>(
                PerkType.IncreaseSpeedOnCrit,
                (rush, v) => (rush.Duration, rush.SpeedIncrease) = (v[RushDuration], v[RushIncrease])
            ),
            Rush<DamageIncreaseOnCrit>(
                PerkType.CriticalAttackBonusDamage,
                (rush, v) => (rush.Duration, rush.DamageIncrease) = (v[RushDuration], v[RushIncrease])
            ),
            new(PerkType.EnableSlayer, PerkText.None, [], (on, _) => on.EnableOnPlayer<SlayerPerkBehaviour>()),
            new(
                PerkType.GenerateSporeCloud,
                PerkText.None,
                Cloud,
                (on, v) =>
                {
                    if (on.EnableOnPlayer<SporeCloud>() is { } cloud)
                        (cloud.Duration, cloud.DamageRadius, cloud.DamagePercentage, cloud.DamageIntervalSeconds) = (
                            v[Cloud[0]],
                            v[Cloud[1]],
                            v[Cloud[2]],
                            v[Cloud[3]]
                        );
                }
            ),
            new(
                PerkType.EnableBulletComponent,
                PerkText.None,
                [BulletDamage],
                (on, v) =>
                {
                    // The tuple's right side is evaluated first, so the damage share is read
                    // before Enabled turns true.
                    if (on.OnPlayer<EnableBulletComponentPerk>() is { } extraBullet)
                        (extraBullet.Enabled, extraBullet.DamagePercent) = (true, v[BulletDamage]);
                }
            ),
        ];

    // A rush of speed or damage for a while, switched on on the hero; its sentence shows the duration as stored.
    private static PerkKind Rush<T>(PerkType type, Action<T, PerkValues> tune)
        where T : Behaviour =>
        new(
            type,
            PerkText.PlainNumber,
            [RushDuration, RushIncrease],
            (on, values) =>
            {
                // T is known only as a Behaviour, so the caller's tune has to name the fields:
                // SpeedIncrease for two perks, DamageIncrease for the third. With a duration of 5
                // and an increase of 0.2, tune writes both once the behaviour is returned; a null
                // skips it.
                if (on.EnableOnPlayer<T>() is { } rush)
                    tune(rush, values);
            }
        );
}
