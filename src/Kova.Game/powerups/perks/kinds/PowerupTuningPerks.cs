/*
 * Builds the table of perks that switch on or retune parts of a run's powerups. An entry joins a
 * perk type, the parameters it reads from data and an action that writes those values into live
 * objects. Entries made by Tune look their powerup up by id when the perk is applied, and run the
 * action only if it is found. Entries that reach past one powerup, to the player's shooting
 * components or to behaviours on the player, are written out in full and make their own null
 * checks. The parameter fields only name where a value sits; the value itself arrives in
 * PerkValues at each application.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// The perks that change one powerup of the run, when the run has it. A few name a change that no powerup makes: they
/// stay valid in data and saves, and applying one is logged.
/// </summary>
internal static class PowerupTuningPerks
{
    /// <summary>
    /// The number is the parameter's place among the perk's values of the same type, counted
    /// separately for each type: the insecticide slowing perk reads integer 0 and float 0 side by
    /// side. Changing a number makes the perk read a different stored value.
    /// </summary>
    private static readonly PerkFloat Share = new(0, "share");
    /// <summary>
    /// Shared by four perks as their first integer, so a change here reaches all of them. The fungi
    /// gains this much armour, while the other three take it from enemies.
    /// </summary>
    private static readonly PerkInt Armour = new(0, "armour");
    /// <summary>
    /// A curve is handed on whole rather than read at a point. It can hold place 0 beside the
    /// freeze duration, also 0, because curves and floats are counted apart.
    /// </summary>
    private static readonly PerkCurve FreezeStacks = new(0, "most stacks by attack speed");
    private static readonly PerkFloat FreezeDuration = new(0, "freeze duration");
    private static readonly PerkFloat FreezeCooldown = new(1, "freeze cooldown");
    /// <summary>
    /// This and the next three floats belong to one taser perk, so they need the distinct places 0
    /// to 3.
    /// </summary>
    private static readonly PerkFloat StunScale = new(0, "stun duration scale");
    private static readonly PerkFloat TickDamage = new(1, "damage a tick, of the most health");
    private static readonly PerkFloat TickInterval = new(2, "tick interval");
    private static readonly PerkFloat BossScale = new(3, "boss scale");
    /// <summary>
    /// Place 0 is the first argument of BleedState and place 1 the second, so swapping the two
    /// numbers would swap the stacks and their limit.
    /// </summary>
    private static readonly PerkInt Bleeds = new(0, "bleed stacks");
    private static readonly PerkInt MaxBleeds = new(1, "most bleed stacks");
    private static readonly PerkFloat Regen = new(0, "regeneration");
    private static readonly PerkFloat RegenDelay = new(1, "regeneration delay");
    private static readonly PerkFloat Growth = new(0, "size growth");
    private static readonly PerkFloat Barrier = new(0, "barrier");
    private static readonly PerkFloat Slowing = new(0, "movement scale");
    private static readonly PerkFloat Chance = new(0, "chance");
    private static readonly PerkFloat Blast = new(0, "explosion damage scale");
    /// <summary>
    /// The two fuse ends and the damage scale are read by one perk and take places 0, 1 and 2.
    /// Blast can also use place 0 because a different perk reads it.
    /// </summary>
    private static readonly PerkFloat TimerMin = new(0, "shortest fuse");
    private static readonly PerkFloat TimerMax = new(1, "longest fuse");
    private static readonly PerkFloat FuseDamage = new(2, "explosion damage scale");
    private static readonly PerkFloat HoleDamage = new(0, "damage a tick, of the most health");
    private static readonly PerkFloat HoleTick = new(1, "tick interval");
    private static readonly PerkFloat AttackSpeed = new(0, "attack speed");
    private static readonly PerkFloat MoveSpeed = new(1, "movement speed");
    /// <summary>
    /// One array, because the perk passes it whole as its parameter list and then picks from it by
    /// index. Index and place agree, so Rushed[2] is float 2, the enemy movement. Reordering the
    /// entries would send values to the wrong fields in the action.
    /// </summary>
    private static readonly PerkFloat[] Rushed =
    [
        new(0, "enemy bullet speed"),
        new(1, "enemy bullet turning"),
        new(2, "enemy movement"),
        new(3, "enemy cooldown"),
    ];

    /// <summary>
    /// A property, so each read builds the kinds afresh. The bracketed list of an entry names
    /// exactly the parameters that its action takes from v, so the two have to change together.
    /// </summary>
    public static IEnumerable<PerkKind> Kinds =>
        [
            Tune<Fungi>(
                PerkType.FungiEatingGivesBarrier,
                PowerupLibraryConsts.fungi,
                [Share],
                (fungi, v) => fungi.addBarrierPercent = v[Share]
            ),
            Tune<Fungi>(
                PerkType.FungiEatingGivesArmour,
                PowerupLibraryConsts.fungi,
                [Armour],
                (fungi, v) => fungi.addArmour = v[Armour]
            ),
            PerkKind.Unrecognised(PerkType.FungiEatingIncreasesMaxHealth),
            Tune<BombaBoots>(
                PerkType.BombaBootsExplosionsLeavesFire,
                PowerupLibraryConsts.bombaBoots,
                [],
                (boots, _) => boots.ExplosionsLeavesFire = true
            ),
            Tune<BombaBoots>(
                PerkType.BombaBootsAirJumpExplosions,
                PowerupLibraryConsts.bombaBoots,
                [],
                (boots, _) => boots.CanTriggerOnDoubleJump = true
            ),
            PerkKind.Unrecognised(PerkType.BombaBootsPlayerPassivelyExplodes),
            Tune<LiquidNitrogen>(
                PerkType.LiquidNitrogenHittingEnemiesAppliesFreeze,
                PowerupLibraryConsts.liquidNitrogen,
                [FreezeStacks, FreezeDuration, FreezeCooldown],
                (nitrogen, v) =>
                {
                    // The switch and its settings are separate fields. The settings are replaced
                    // as a whole, so a setting not named here falls back to its type's own default
                    // instead of keeping an earlier value.
                    nitrogen.freezePerkEnabled = true;
                    nitrogen.freezePerkSettings = new()
                    {
                        atkSpeedToMaxStackCurve = v[FreezeStacks],
                        freezeDuration = v[FreezeDuration],
                        cooldown = v[FreezeCooldown],
                    };
                }
            ),
            Tune<LiquidNitrogen>(
                PerkType.LiquidNitrogenFrostStunEnemiesLoseArmour,
                PowerupLibraryConsts.liquidNitrogen,
                [Armour],
                (nitrogen, v) =>
                {
                    // The switch does not depend on the amount: with an amount of 0 the perk still
                    // counts as enabled. The PerkText.Count after this action replaces Tune's
                    // default of PerkText.None.
                    nitrogen.freezeStunLosesArmourPerkEnabled = true;
                    nitrogen.freezeStunLosesArmourAmount = v[Armour];
                },
                PerkText.Count
            ),
            PerkKind.Unrecognised(PerkType.LiquidNitrogenSnowballNova),
            Tune<Taser>(
                PerkType.TaserFirstHitAlwaysStuns,
                PowerupLibraryConsts.taser,
                [],
                (taser, _) => taser.firstHitAlwaysStuns = true
            ),
            Tune<Taser>(
                PerkType.TaserStunTimeIncreasedAndEnemiesTakeDamageWhileStunned,
                PowerupLibraryConsts.taser,
                [StunScale, TickDamage, TickInterval, BossScale],
                (taser, v) =>
                {
                    // No switch is set for this perk; these four values alone carry it, and each
                    // replaces what the taser held before.
                    taser.stunDurationMultiplier = v[StunScale];
                    taser.maxHealthPercentAsDamagePerTick = v[TickDamage];
                    taser.maxHealthPercentAsDamageTickInterval = v[TickInterval];
                    taser.maxHealthPercentAsDamageBossScale = v[BossScale];
                }
            ),
            PerkKind.Unrecognised(PerkType.TaserShootTwoBolts),
            new(
                PerkType.AddBleedToDrillBullets,
                PerkText.DrillBleed,
                [Bleeds, MaxBleeds],
                (on, v) =>
                {
                    // Both the shooting components and the drill are needed: the drill says which
                    // shooters are affected, and the components hold the modifiers. With either
                    // missing, the action ends before anything is added.
                    if (
                        on.Player.shootingComponents == null
                        || on.Powerup<Drill>(PowerupLibraryConsts.drill) is not { } drill
                    )
                        return;
                    // Made once and passed on for each shooter below. Values of 1 and 5 give
                    // BleedState(1, 5), the stacks first and their limit second.
                    var bleed = new PlayerShootingComponents.BleedState(v[Bleeds], v[MaxBleeds]);
                    // The scope turns the drill's AffectedShootingComponents into the shooters to
                    // loop over. It is disposed when the action ends, so its list should be used
                    // only inside this block.
                    using var scope = new PlayerShootingComponents.ComponentScope(
                        on.Player.shootingComponents,
                        drill.AffectedShootingComponents
                    );
                    // This adds a modifier rather than assigning one, so applying the perk a
                    // second time makes a second call for the same shooter.
                    foreach (var shooter in scope.ShootingComponents)
                        on.Player.shootingComponents.bleedModifiers.AddBleedModifier(shooter, bleed);
                }
            ),
            new(
                PerkType.GravBootsRepelEnemies,
                PerkText.None,
                [],
                (on, _) =>
                {
                    // The boots' perk behaviour is found among children, not by a powerup id,
                    // which is why this entry does not use Tune. Without that behaviour nothing
                    // happens.
                    if (on.InChildren<GravityBootsPerks>() is { } boots)
                        boots.IsRepelPerkActive = true;
                }
            ),
            new(
                PerkType.GravBootsGainHealthRegenInAirAndCombat,
                PerkText.None,
                [Regen, RegenDelay],
                (on, v) => on.InChildren<GravityBootsPerks>()?.EnableRegenPerk(v[Regen], v[RegenDelay])
            ),
            PerkKind.Unrecognised(PerkType.GravBootsSlowEnemiesInAir),
            Tune<KineticJunk>(
                PerkType.KineticJunkRemoveArmorOnHit,
                PowerupLibraryConsts.kineticJunk,
                [Armour],
                (junk, v) => junk.ArmourRemovalOnHit = v[Armour],
                PerkText.Count
            ),
            Tune<KineticJunk>(
                PerkType.KineticJunkLargerAndCanCrit,
                PowerupLibraryConsts.kineticJunk,
                [Growth],
                (junk, v) =>
                {
                    (junk.randomScaleMin, junk.randomScaleMax) = (
                        junk.randomScaleMin + v[Growth],
                        junk.randomScaleMax + v[Growth]
                    );
                    // The growth above is added to both ends of the range, so the range moves but
                    // keeps its width: 0.8 to 1.2 with a growth of 0.5 becomes 1.3 to 1.7. It
                    // builds on the present values, so a second application would grow the junk
                    // again, while this flag would stay as it is.
                    junk.CalculateCriticalChanceUsingAttackStats = true;
                }
            ),
            PerkKind.Unrecognised(PerkType.KineticJunkCanApplyOtherPowerupEffects),
            Tune<KineticHologram>(
                PerkType.KineticHologramStartWithExtraHologram,
                PowerupLibraryConsts.kineticHologram,
                [],
                (hologram, _) => hologram.startWithExtraHologram = true
            ),
            Tune<KineticHologram>(
                PerkType.KineticHologramAbsorbingDamageGainsBarrier,
                PowerupLibraryConsts.kineticHologram,
                [Barrier],
                (hologram, v) => hologram.barrierOnHit = v[Barrier]
            ),
            PerkKind.Unrecognised(PerkType.KineticHologramAbsorbingDamageReflectsDamage),
            Tune<Insecticide>(
                PerkType.InsecticideSprayInAllDirections,
                PowerupLibraryConsts.insecticide,
                [],
                (spray, _) => spray.HasExtraShooting = true
            ),
            Tune<Insecticide>(
                PerkType.InsecticideEnemiesSlowAndLoseArmourInPoisonTrail,
                PowerupLibraryConsts.insecticide,
                [Armour, Slowing],
                (spray, v) =>
                {
                    spray.armourRemovalOnHit = v[Armour];
                    spray.movementSpeedModifierOnHit = v[Slowing];
                    // Fixed in code, unlike the armour and the slowing above, so the perk's data
                    // cannot change how long the slowing lasts.
                    spray.movementSpeedModifierDuration = 1f;
                }
            ),
            PerkKind.Unrecognised(PerkType.InsecticideRandomlyAppliesNuclearDamage),
            Tune<Fireworks>(
                PerkType.FireworksTriggerRandomly,
                PowerupLibraryConsts.fireworks,
                [],
                (fireworks, _) => fireworks.TriggerRandomly = true
            ),
            Tune<Fireworks>(
                PerkType.FireworksCanApplyPowerupEffects,
                PowerupLibraryConsts.fireworks,
                [Chance],
                (fireworks, v) =>
                    (fireworks.ApplyRandomPowerupEffects, fireworks.ApplyRandomPowerupEffectsChance) = (true, v[Chance])
            ),
            PerkKind.Unrecognised(PerkType.FireworksEnemiesShootFireworks),
            Tune<Dynamite>(
                PerkType.DynamiteFirstHitExplodesEnemies,
                PowerupLibraryConsts.dynamite,
                [Blast],
                (dynamite, v) =>
                    (dynamite.firstHitTriggersExplosion, dynamite.firstHitExplosionDamageScale) = (true, v[Blast])
            ),
            Tune<Dynamite>(
                PerkType.DynamiteEnemiesRandomlyExplode,
                PowerupLibraryConsts.dynamite,
                [TimerMin, TimerMax, FuseDamage],
                (dynamite, v) =>
                {
                    // The random explosions have their own switch, timer range and damage scale,
                    // apart from the first-hit fields of the perk before. One dynamite can
                    // therefore carry both perks without either overwriting the other.
                    dynamite.enemiesExplodeRandomly = true;
                    (dynamite.enemiesExplodeRandomlyTimerMin, dynamite.enemiesExplodeRandomlyTimerMax) = (
                        v[TimerMin],
                        v[TimerMax]
                    );
                    dynamite.enemiesExplodeRandomlyDamageScale = v[FuseDamage];
                }
            ),
            PerkKind.Unrecognised(PerkType.DynamiteExplosionsApplyNeonFireDamage),
            Tune<AstroHelmet>(
                PerkType.AstroHelmetBlackholeDamagesEnemies,
                PowerupLibraryConsts.astroHelmet,
                [HoleDamage, HoleTick],
                (helmet, v) =>
                {
                    helmet.blackholeDamagesEnemies = true;
                    // Copied with no conversion, so the data must already be in the unit that this
                    // field expects.
                    helmet.blackholeDamageHPPercent = v[HoleDamage];
                    helmet.blackholeDamageTickInterval = v[HoleTick];
                }
            ),
            PerkKind.Flag(PerkType.AstroHelmetBlackholeHealsPlayers),
            PerkKind.Unrecognised(PerkType.AstroHelmetBlackholeMakesPlayerImmune),
            new(
                PerkType.AdrenalineGainMoveAndAttackSpeedWhileRushed,
                PerkText.None,
                [AttackSpeed, MoveSpeed],
                (on, v) =>
                {
                    // The two speeds live in different places: the attack speed on the powerup,
                    // the movement speed on the player's behaviour. Each is looked up on its own,
                    // so one can be set while the other is missing.
                    if (on.Powerup<Adrenaline>(PowerupLibraryConsts.adrenaline) is { } adrenaline)
                        adrenaline.chemicalModAttackSpeedPercentIncrease = v[AttackSpeed];
                    // When the behaviour is missing, the assignment is skipped and v[MoveSpeed] is
                    // not read.
                    on.OnPlayer<AdrenalineBehaviour>()?.ChemicalModMoveSpeedIncrease = v[MoveSpeed];
                }
            ),
            new(
                PerkType.AdrenalineBulletsAndEnemiesSlowWhileRushed,
                PerkText.None,
                Rushed,
                (on, v) =>
                {
                    // Every value of this perk goes to the behaviour on the player, so its absence
                    // ends the action; the powerup is not looked up at all.
                    if (on.OnPlayer<AdrenalineBehaviour>() is not { } rush)
                        return;
                    rush.EnemyBulletSlowScaleWhenActive = v[Rushed[0]];
                    rush.EnemyBulletRotationSlowScaleWhenActive = v[Rushed[1]];
                    rush.EnemyMovementSlowScaleWhenActive = v[Rushed[2]];
                    rush.EnemyAttackCooldownScaleWhenActive = v[Rushed[3]];
                }
            ),
            PerkKind.Unrecognised(PerkType.AdrenalineFirstHitOnEnemiesTriggersAdrenaline),
        ];

    /// <summary>A perk that changes the run's powerup of this id, and does nothing when the run lacks it.</summary>
    private static PerkKind Tune<T>(
        PerkType type,
        int powerup,
        PerkParameter[] reads,
        Action<T, PerkValues> apply,
        PerkText text = PerkText.None
    )
        where T : BasePowerup =>
        new(
            type,
            text,
            reads,
            (on, values) =>
            {
                // The lookup runs when the perk is applied, not when Kinds is built, so it sees
                // the powerups the run has at that moment. One gained later is not touched by this
                // call. The match gives the action a value already typed as T, so it can set that
                // powerup's own fields without a cast.
                if (on.Powerup<T>(powerup) is { } found)
                    apply(found, values);
            }
        );
}
