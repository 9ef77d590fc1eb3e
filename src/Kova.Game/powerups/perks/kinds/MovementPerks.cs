/*
 * Builds entries that tune how the hero moves and what he earns by it. Movement hands its actions
 * the CharacterMovementComponent and Moving the PlayerComponent, whose movementPerks holds the
 * rewards; the bonus velocity and the speed scale take the whole PerkTarget, as they live in a run
 * system and on the player. The speed scale adds to what is there, while the other entries assign
 * or, for the boots, call Equip.
 */
namespace com.quorvane.KOVA;

/// <summary>The perks of the hero's movement, and those that pay him for moving or for standing still.</summary>
internal static class MovementPerks
{
    private static readonly PerkCurve Curve = new(0, "curve");
    /// <summary>
    /// Goes with two curves into a new settings object that replaces the old one whole, so nothing
    /// of an earlier bonus survives.
    /// </summary>
    private static readonly PerkFloat MaxBonus = new(0, "most bonus velocity");
    private static readonly PerkCurve Acceleration = new(0, "acceleration");
    /// <summary>
    /// At 1 behind Acceleration, since both are curves; MaxBonus is a float and keeps 0.
    /// </summary>
    private static readonly PerkCurve Deceleration = new(1, "deceleration");
    private static readonly PerkFloat Minimum = new(0, "slowest movement scale");
    private static readonly PerkFloat Share = new(0, "share");
    private static readonly PerkFloat Multiplier = new(0, "armour per distance");
    /// <summary>
    /// Passed to Equip by index in this order. All five are floats, so the compiler would not
    /// notice two that were swapped: Boots[1] must stay the delay and Boots[2] the gravity scale.
    /// </summary>
    private static readonly PerkFloat[] Boots =
    [
        new(0, "longest flight"),
        new(1, "delay before lift"),
        new(2, "gravity scale"),
        new(3, "movement scale"),
        new(4, "jetpack movement scale"),
    ];

    public static IEnumerable<PerkKind> Kinds =>
        [
            Movement(
                PerkType.PowerupMovementIncrease,
                PerkText.None,
                [Curve],
                (movement, v) => movement.PowerupAcquireMovementVelocityIncrementCurve = v[Curve]
            ),
            new(
                PerkType.MovementSpeedBonus,
                PerkText.None,
                [MaxBonus, Acceleration, Deceleration],
                (on, v) =>
                    on.Run.CharacterMovementSystem.playerBonusVelocitySettings = new()
                    {
                        enabled = true,
                        maxBonusVelocity = v[MaxBonus],
                        accelerationCurve = v[Acceleration],
                        decelerationCurve = v[Deceleration],
                    }
            ),
            Movement(
                PerkType.ImmuneToSlows,
                PerkText.None,
                [Minimum],
                (movement, v) =>
                {
                    // The flag and the minimum are set as a pair; a later perk replaces the
                    // minimum even with a lower one, say 0.8 by 0.5.
                    movement.ImmuneToSlows = true;
                    movement.MinimumMovementScale = v[Minimum];
                }
            ),
            Movement(
                PerkType.EnableBoosterBoots,
                PerkText.None,
                Boots,
                (movement, v) =>
                    movement.boosterBootsState.Equip(v[Boots[0]], v[Boots[1]], v[Boots[2]], v[Boots[3]], v[Boots[4]])
            ),
            new(
                PerkType.CharacterMovementScale,
                PerkText.Percent,
                [Share],
                (on, v) =>
                {
                    // Added, so that perks of this type stack: two shares of 0.1 raise the scale's
                    // perk part by 0.2. A player without the scale is skipped.
                    if (on.Player.movementSpeedScale.OrNull() is { } speedScale)
                        speedScale.perk += v[Share];
                }
            ),
            Moving(
                PerkType.BonusDamageWhileStationary,
                PerkText.Percent,
                [Share],
                (hero, v) => hero.movementPerks.bonusDamageWhenStationary = v[Share]
            ),
            Moving(
                PerkType.GainBarrierOnMove,
                PerkText.None,
                [Curve],
                (hero, v) => hero.movementPerks.healthBarrierIncreasePerMovementScale = v[Curve]
            ),
            Moving(
                PerkType.MaxMoveSpeedIncreaseAttackSpeed,
                PerkText.None,
                [Curve],
                (hero, v) => hero.movementPerks.maxMoveSpeedBonusAttackSpeed = v[Curve]
            ),
            Moving(
                PerkType.GainArmourOnMove,
                PerkText.None,
                [Multiplier],
                (hero, v) => hero.movementPerks.distanceTravelledArmourMultiplier = v[Multiplier]
            ),
        ];

    private static readonly PerkOn<CharacterMovementComponent> Movement = PerkKind.On(on => on.Movement);

    // The movement perks of the hero's own component.
    private static readonly PerkOn<PlayerComponent> Moving = PerkKind.On(on => on.Hero);
}
