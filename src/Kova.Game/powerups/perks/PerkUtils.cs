namespace com.quorvane.KOVA;

public static partial class PerkUtils
{
    /// <summary>Applies one perk at the start of a run: a number of the hero or the run, or a behaviour switched on.</summary>
    public static void ApplyPerk(
        SkillLooting skillLooting,
        PlayerComponents player,
        ref AccumulatedStats stats,
        PowerupStats powerupStats,
        PerkDefinition perkDef
    )
    {
        var f = perkDef.floatVals;
        var i = perkDef.intVals;
        var c = perkDef.curveVals;
        var weapon = player.attackStatsComponents.weapon;
        var shooting = player.shootingComponents.OrNull()?.weapon;
        var damage = skillLooting.DamageSystem.playerDamageProfile;
        var health = player.health.OrNull();
        var kills = player.killStats.OrNull();
        var level = player.level.OrNull();
        var movement = player.characterMovement.OrNull();
        var ground = player.groundDetector.OrNull();
        var hero = player.playerComponent.OrNull();
        var gear = player.powerupBehaviour.OrNull()?.playerComponent.OrNull();
        var powerups = skillLooting.PlayerPowerup;
        switch (perkDef.perkType)
        {
            case PerkType.None:
                break;
            case PerkType.AddAttackPercentage:
            case PerkType.AddHealthPercentage:
            case PerkType.AddCashFromEnemiesPercent:
            case PerkType.AddTechPartsAttackPercentage:
            case PerkType.AddTechPartsHealthPercentage:
            case PerkType.AddAttackValue:
            case PerkType.AddHealthValue:
                stats.Add(perkDef);
                break;
            case PerkType.OverrideDistanceDampingCurve:
                if (shooting != null)
                    shooting.DistanceDampingCurve = c[0];
                break;
            case PerkType.OverrideVelocityDamgeScaleCurve:
                if (shooting != null)
                    shooting.VelocityDamageScaleCurve = c[0];
                break;
            case PerkType.IncreaseAttackSpeed:
                weapon.cooldownModifiers.equipmentPerk *= 1f / (f[0] + 1f);
                break;
            case PerkType.ExtraGroundDamage:
                if (ground != null)
                    ground.GroundExtraDamageScale = f[0];
                break;
            case PerkType.ExtraAirDamage:
                if (ground != null)
                    ground.AirExtraDamageScale = f[0];
                break;
            case PerkType.IncreaseCriticalChanceAndEnableAimLaser:
                ShowAimIndicator(player);
                weapon.criticalChance.perkIncrease += f[0];
                break;
            case PerkType.IncreaseAttackSpeedPerAttack:
                weapon.AttackSpeedPercentageIncreaseAttackCountLimit = i[0];
                weapon.AttackSpeedPercentageIncreasePerNumberAttack = f[0];
                break;
            case PerkType.ArmourRemoval:
                damage.ArmourRemoval += i[0];
                break;
            case PerkType.ZombieResistance:
                if (health != null)
                    health.BonusZombieDamageDeductionPercentage = f[0];
                break;
            case PerkType.MachineResistance:
                if (health != null)
                    health.BonusRobotDamageDeductionPercentage = f[0];
                break;
            case PerkType.LowHealthDamageIncrease:
                damage.HasExtraHealthReduceDamagePercent = true;
                damage.ExtraHealthReduceDamagePercentScale = f[0];
                break;
            case PerkType.AutoHealthRegeneration:
                EnableOnPlayer<AutoHealthRegeneration>(player);
                break;
            case PerkType.CollectCashMaxHealthIncrease:
                if (level != null)
                    level.CoinAcquireMaxHealthPercentageIncrease = c[0];
                break;
            case PerkType.KillZombieMaxHealthIncrease:
                if (kills != null)
                    kills.zombieKillMaxHealthPercentIncrease = f[0];
                break;
            case PerkType.KillMachineMaxHealthIncrease:
                if (kills != null)
                    kills.machineKillMaxHealthPercentIncrease = f[0];
                break;
            case PerkType.FirstAttackArmourRemoval:
                damage.FirstAttackArmourRemoval = i[0];
                break;
            case PerkType.EnemyDecreaseAttackSpeed:
                skillLooting.AttackSystem.enemySlowCooldown.perk = f[0];
                break;
            case PerkType.AddRandomPowerup:
                if (i.Length == 0)
                    Log.Error($"No rarities set for {nameof(PerkType.AddRandomPowerup)}");
                else
                    powerupStats.randomRarities.Add((PowerupRarity)i[Rng.Range(0, i.Length)]);
                break;
            case PerkType.AddPowerup:
                AddPowerup(powerups, powerupStats, i[0], i[1]);
                break;
            case PerkType.IncreaseMaxHealth:
                if (level != null)
                    level.BonusLevelStartMaxHealthPercentage = f[0];
                break;
            case PerkType.PowerupMovementIncrease:
                if (movement != null)
                    movement.PowerupAcquireMovementVelocityIncrementCurve = c[0];
                break;
            case PerkType.MovementSpeedBonus:
                skillLooting.CharacterMovementSystem.playerBonusVelocitySettings = new()
                {
                    enabled = true,
                    maxBonusVelocity = f[0],
                    accelerationCurve = c[0],
                    decelerationCurve = c[1],
                };
                break;
            case PerkType.PowerupDamageIncrease:
                powerups.perkModifiers.acquireDamageIncrementCurve = c[0];
                break;
            case PerkType.CriticalAttackArmourRemoval:
                damage.CriticalAttackArmourRemoval = i[0];
                break;
            case PerkType.MaxHealthBonusDamageCurve:
                if (health != null)
                    health.MaxHealthBonusDamage = c[0];
                break;
            case PerkType.CameraZoomAndBonusRangedDamage:
                skillLooting.CameraSystem.PerkCustomCombatZoomScale = f[0];
                damage.BonusDamageFalloff = c[0];
                break;
            case PerkType.NthAttackBonusDamage:
                weapon.nthAttackBonusDamage = new() { interval = i[0], bonusDamageValue = f[0] };
                break;
            case PerkType.MaxHealthBonusCriticalDamageChanceCurve:
                if (health != null)
                    health.MaxHealthBonusCriticalDamageChance = c[0];
                break;
            case PerkType.ReducedArmourBonusDamage:
                damage.ReducedArmourBonusDamage = f[0];
                break;
            case PerkType.RoomBasedMaxHealthIncrease:
                level?.RoomBasedMaxHealthIncrease.Add(c[0]);
                break;
            case PerkType.KillEnemyTypeDamageBonus:
                ApplyKillTypeBonus(kills, (CharacterType)i[0], f[0], i[1]);
                break;
            case PerkType.IncreasedHeroReducedEnemyHealing:
                skillLooting.HealthSystem.healModifiers.playerBonusHeal += f[0];
                skillLooting.HealthSystem.healModifiers.enemyHealReductionPercent += f[1];
                break;
            case PerkType.RoomBasedIncreaseCriticalChance:
                level?.RoomBasedIncreaseCriticalChance.Add(c[0]);
                break;
            case PerkType.IncreaseCriticalDamageScale:
                weapon.criticalDamage.perkIncrease += f[0];
                break;
            case PerkType.KnockBack:
                if (shooting != null)
                    shooting.BonusImpact = f[0];
                if (player.knockBackEffect.OrNull() is { } knockBack)
                    knockBack.Enabled = false;
                break;
            case PerkType.RoomBasedBonusDamage:
                level?.RoomBasedDamagePercentageIncrease.Add(c[0]);
                break;
            case PerkType.RoomBasedAttackCooldownScale:
                weapon.cooldownModifiers.roomMin = f[0];
                level?.RoomBasedAttackCooldownScale.Add(c[0]);
                break;
            case PerkType.IncreaseCriticalChanceAndAttackSpeedAndEnableAimLaser:
                ShowAimIndicator(player);
                AddCriticalChanceAndAttackSpeed(weapon, f[0], f[1]);
                break;
            case PerkType.BonusDamageEnemiesWithMoreHealth:
                damage.HigherHealthBonusDamage = f[0];
                break;
            case PerkType.BonusDamageOnHit:
                damage.HitCountBonusDamage = f[0];
                damage.MaxHitCountBonusDamage = f[1];
                break;
            case PerkType.NearbyEnemiesReducedArmour:
                damage.NearbyReducedArmourCount = i[0];
                damage.NearbyReducedArmourDistance = f[0];
                break;
            case PerkType.BonusDamagePerShotUntilHit:
                damage.BonusDamagePerShot = PerShotMultiplier(player) * f[0];
                damage.MaxBonusDamagePerShot = f[1];
                break;
            case PerkType.KillAnyMaxHealthIncrease:
                if (kills != null)
                    kills.totalKillMaxHealthPercentIncrease = f[0];
                break;
            case PerkType.BonusHealthMovementIncrease:
                if (health != null)
                    health.MaxHealthBonusMovementSpeed = c[0];
                break;
            case PerkType.PowerupBasedIncreaseCriticalChance:
                powerups.perkModifiers.increaseCriticalChanceCurve = c[0];
                break;
            case PerkType.AttackCooldownDamageScale:
                if (shooting != null)
                    shooting.AttackCooldownDamageScaleCurve = c[0];
                break;
            case PerkType.EnemyHealthBasedBonusDamage:
                damage.EnemyHealthToBonusDamageCurve = c[0];
                break;
            case PerkType.DualTargetBulletBounce:
                if (shooting != null)
                {
                    shooting.DualTargetBulletBounceHash = i[0];
                    shooting.DualTargetBulletBounceDamagePercent = f[0];
                }
                break;
            case PerkType.IncreaseCriticalChance:
                weapon.criticalChance.perkIncrease += f[0];
                break;
            case PerkType.IncreaseCriticalChanceAndAttackSpeed:
                AddCriticalChanceAndAttackSpeed(weapon, f[0], f[1]);
                break;
            case PerkType.KillMachineHeal:
                if (kills != null)
                    kills.machineKillHealPercentage = f[0];
                break;
            case PerkType.FirstPowerupExtraLevel:
                powerups.ExtraLevelPowerup = true;
                break;
            case PerkType.AddArmourAfterKillingMachine:
                if (kills != null)
                    kills.machineKillArmourIncrease = i[0];
                break;
            case PerkType.BonusPowerupOnLevelUp:
                powerups.levelUpBonusPowerup.maxBonusCount = i[0];
                powerups.levelUpBonusPowerup.bonusChance = f[0];
                break;
            case PerkType.BonusDamageWhileStationary:
                if (hero != null)
                    hero.movementPerks.bonusDamageWhenStationary = f[0];
                break;
            case PerkType.AddArmour:
                health?.armourStats.TryAddArmour(i[0]);
                break;
            case PerkType.EnableLaserBeam:
                hero?.laserBeamPerk.OrNull()?.GameObject.SetActive(true);
                break;
            case PerkType.AddHealthBarrierOnFirstHit:
                if (health != null)
                    health.HealthBarrierOnFirstHit = f[0];
                break;
            case PerkType.BonusDamageOnFirstHit:
                if (shooting != null)
                    shooting.FirstHitBonusDamage = f[0];
                break;
            case PerkType.AddArmourAfterAnyKill:
                if (kills != null)
                    kills.anyKillArmourIncrease = i[0];
                break;
            case PerkType.ImmuneToSlows:
                if (movement != null)
                {
                    movement.ImmuneToSlows = true;
                    movement.MinimumMovementScale = f[0];
                }
                break;
            case PerkType.HealOnLoseBarrier:
                if (health != null)
                    health.HealthOnBarrierReduce = c[0];
                break;
            case PerkType.GainBarrierOnMove:
                if (hero != null)
                    hero.movementPerks.healthBarrierIncreasePerMovementScale = c[0];
                break;
            case PerkType.AddZombieAttackPercent:
                damage.ZombieExtraDamagePercent = f[0];
                break;
            case PerkType.AddMachineAttackPercent:
                damage.MachineExtraDamagePercent = f[0];
                break;
            case PerkType.AddLevelUpPowerupCandidate:
                powerups.LevelUpPowerupCandidateCount = i[0] + 3;
                break;
            case PerkType.IncreaseReviveHealPercent:
                if (hero != null)
                    hero.reviveSettings.bonusRevivePercent = f[0];
                break;
            case PerkType.IncreasedHeroHealing:
                skillLooting.HealthSystem.healModifiers.playerBonusHeal += f[0];
                break;
            case PerkType.EnableMechArm:
                if (gear?.mechArm.OrNull() is { } mechArm)
                {
                    mechArm.GameObject.SetActive(true);
                    mechArm.shootDamageMultiplier = f[0];
                    gear.skinComponent.OrNull()?.EnableCatArm();
                }
                break;
            case PerkType.EnableBoosterBoots:
                movement?.boosterBootsState.Equip(f[0], f[1], f[2], f[3], f[4]);
                break;
            case PerkType.CharacterMovementScale:
                if (player.movementSpeedScale.OrNull() is { } speedScale)
                    speedScale.perk += f[0];
                break;
            case PerkType.FungiEatingGivesBarrier:
                if (FindPowerup<Fungi>(powerups, PowerupLibraryConsts.fungi) is { } fungiBarrier)
                    fungiBarrier.addBarrierPercent = f[0];
                break;
            case PerkType.FungiEatingGivesArmour:
                if (FindPowerup<Fungi>(powerups, PowerupLibraryConsts.fungi) is { } fungiArmour)
                    fungiArmour.addArmour = i[0];
                break;
            case PerkType.BombaBootsExplosionsLeavesFire:
                if (FindPowerup<BombaBoots>(powerups, PowerupLibraryConsts.bombaBoots) is { } fireBoots)
                    fireBoots.ExplosionsLeavesFire = true;
                break;
            case PerkType.BombaBootsAirJumpExplosions:
                if (FindPowerup<BombaBoots>(powerups, PowerupLibraryConsts.bombaBoots) is { } jumpBoots)
                    jumpBoots.CanTriggerOnDoubleJump = true;
                break;
            case PerkType.LiquidNitrogenHittingEnemiesAppliesFreeze:
                if (FindPowerup<LiquidNitrogen>(powerups, PowerupLibraryConsts.liquidNitrogen) is { } freezing)
                {
                    freezing.freezePerkEnabled = true;
                    freezing.freezePerkSettings = new()
                    {
                        atkSpeedToMaxStackCurve = c[0],
                        freezeDuration = f[0],
                        cooldown = f[1],
                    };
                }
                break;
            case PerkType.LiquidNitrogenFrostStunEnemiesLoseArmour:
                if (FindPowerup<LiquidNitrogen>(powerups, PowerupLibraryConsts.liquidNitrogen) is { } frost)
                {
                    frost.freezeStunLosesArmourPerkEnabled = true;
                    frost.freezeStunLosesArmourAmount = i[0];
                }
                break;
            case PerkType.TaserFirstHitAlwaysStuns:
                if (FindPowerup<Taser>(powerups, PowerupLibraryConsts.taser) is { } firstStun)
                    firstStun.firstHitAlwaysStuns = true;
                break;
            case PerkType.TaserStunTimeIncreasedAndEnemiesTakeDamageWhileStunned:
                if (FindPowerup<Taser>(powerups, PowerupLibraryConsts.taser) is { } longStun)
                {
                    longStun.stunDurationMultiplier = f[0];
                    longStun.maxHealthPercentAsDamagePerTick = f[1];
                    longStun.maxHealthPercentAsDamageTickInterval = f[2];
                    longStun.maxHealthPercentAsDamageBossScale = f[3];
                }
                break;
            case PerkType.AddBleedToDrillBullets:
                if (
                    player.shootingComponents != null
                    && FindPowerup<Drill>(powerups, PowerupLibraryConsts.drill) is { } drill
                )
                {
                    var bleed = new PlayerShootingComponents.BleedState(i[0], i[1]);
                    using var scope = new PlayerShootingComponents.ComponentScope(
                        player.shootingComponents,
                        drill.AffectedShootingComponents
                    );
                    foreach (var shooter in scope.ShootingComponents)
                        player.shootingComponents.bleedModifiers.AddBleedModifier(shooter, bleed);
                }
                break;
            case PerkType.GravBootsRepelEnemies:
                if (player.gameObject.GetComponentInChildren<GravityBootsPerks>(true) is { } repel)
                    repel.IsRepelPerkActive = true;
                break;
            case PerkType.GravBootsGainHealthRegenInAirAndCombat:
                player.gameObject.GetComponentInChildren<GravityBootsPerks>(true)?.EnableRegenPerk(f[0], f[1]);
                break;
            case PerkType.EnableEnemyWeakPoints:
                WeakPointSystem.SystemEnabled = true;
                WeakPointSystem.ActiveEffects |= (WeakPoint.Effect)i[0];
                WeakPointSystem.BleedCount += i[1];
                break;
            case PerkType.MaxMoveSpeedIncreaseAttackSpeed:
                if (hero != null)
                    hero.movementPerks.maxMoveSpeedBonusAttackSpeed = c[0];
                break;
            case PerkType.ChargeBladeBonusDamageAndSize:
                if (player.gameObject.GetComponentInChildren<KatanaWeapon>(true) is { } bigBlade)
                {
                    bigBlade.ChargedBladeActive = true;
                    bigBlade.ChargeBladeBonusDamageAndSize = true;
                }
                break;
            case PerkType.ChargeBladeBoostMovementAndAttack:
                if (player.gameObject.GetComponentInChildren<KatanaWeapon>(true) is { } quickBlade)
                {
                    quickBlade.ChargedBladeActive = true;
                    quickBlade.ChargeBladeBoostMovementAndAttack = true;
                }
                break;
            case PerkType.NearbyEnemiesGainPlayerAttackSpeed:
                player.gameObject.GetComponentInChildren<CherryBlossomBehaviour>(true)?.GameObject.SetActive(true);
                break;
            case PerkType.NearbyEnemiesTemporaryReducedArmour:
                if (player.gameObject.GetComponentInChildren<CherryBlossomBehaviour>(true) is { } blossom)
                {
                    blossom.GameObject.SetActive(true);
                    blossom.armourRemoval = i[0];
                }
                break;
            case PerkType.NeonTrailDamage:
                player.gameObject.GetComponentInChildren<NeonTrailDamage>(true)?.GameObject.SetActive(true);
                break;
            case PerkType.CriticalAttackAppliesNeonFlame:
                if (player.gameObject.GetComponentInChildren<NeonBladeBehaviour>(true) is { } blade)
                {
                    SwitchOn(blade);
                    blade.healthDamagePercentCurve = c[0];
                    (blade.damageTickInterval, blade.effectDuration, blade.baseDamagePercent) = (f[0], f[1], f[2]);
                }
                break;
            case PerkType.TargettedEnemyLoseArmourPerSecond:
                if (player.gameObject.GetComponentInChildren<NeonHelmetBehaviour>(true) is { } helmet)
                {
                    SwitchOn(helmet);
                    (helmet.armorReductionAmount, helmet.tickInterval) = (i[0], f[0]);
                }
                break;
            case PerkType.ExtraMovementSpeedAfterHitting:
                if (player.gameObject.GetComponentInChildren<ExtraMovementSpeedAfterHitting>(true) is { } rush)
                {
                    rush.Enabled = true;
                    rush.ExtraMovementSpeedCurve = c[0];
                }
                break;
            case PerkType.StunNearbyEnemies:
                if (FindInChildren<NearbyStunEffect>(player) is { } stun)
                {
                    stun.GameObject.SetActive(true);
                    (stun.stunProbability, stun.stunEffectTime, stun.stunCoolDownTime) = (f[0], f[1], f[2]);
                }
                break;
            case PerkType.RemoveAllEnemyArmourOnHeal:
                if (player.gameObject.GetComponent<RemoveEnemyArmourOnHeal>() is { } stripper)
                {
                    stripper.Enabled = true;
                    stripper.maxRemovePerRoom = i[0];
                }
                else
                    Log.Warning(
                        $"{nameof(RemoveEnemyArmourOnHeal)} not found within player gameobject",
                        player.gameObject
                    );
                break;
            case PerkType.SlowNearbyEnemies:
                if (FindInChildren<NearbySlowEffect>(player) is { } slow)
                {
                    slow.GameObject.SetActive(true);
                    slow.speedReduction = f[0];
                }
                break;
            case PerkType.IncreaseSpeedOnDamage:
                if (EnableOnPlayer<SpeedIncreaseOnDamage>(player) is { } hurtRush)
                    (hurtRush.Duration, hurtRush.SpeedIncrease) = (f[0], f[1]);
                break;
            case PerkType.IncreaseSpeedOnCrit:
                if (EnableOnPlayer<SpeedIncreaseOnCrit>(player) is { } critRush)
                    (critRush.Duration, critRush.SpeedIncrease) = (f[0], f[1]);
                break;
            case PerkType.CriticalAttackBonusDamage:
                if (EnableOnPlayer<DamageIncreaseOnCrit>(player) is { } critDamage)
                    (critDamage.Duration, critDamage.DamageIncrease) = (f[0], f[1]);
                break;
            case PerkType.EnableShuriken:
                if (gear != null)
                {
                    gear.shuriken.active = true;
                    gear.shuriken.gameObject.OrNull()?.SetActive(true);
                }
                break;
            case PerkType.ShurikenBleed:
                if (player.shootingComponents.OrNull() is { } shooters)
                {
                    var bleed = new PlayerShootingComponents.BleedState(i[0]);
                    shooters.bleedModifiers.AddBleedModifier(shooters.weapon, bleed);
                    shooters.bleedModifiers.AddBleedModifier(shooters.shuriken, bleed);
                }
                break;
            case PerkType.LightningStrikeEveryNthShot:
                skillLooting.DamageSystem.LightingStrikePercentDamage = f[0];
                weapon.LightningStrikeShotInterval = i[0];
                break;
            case PerkType.CriticalChanceBonusCriticalDamage:
                weapon.criticalDamage.criticalChanceCurve = c[0];
                break;
            case PerkType.ExtraBulletPerEnemyKill:
                if (shooting != null)
                    shooting.bulletCountStats.extraPerKill = true;
                break;
            case PerkType.ExecuteNearbyEnemies:
                gear?.executeNearby.OrNull()?.GameObject.SetActive(true);
                break;
            case PerkType.EnemyShrapnelOnDeath:
                if (gear != null)
                    gear.shrapnel.active = true;
                break;
            case PerkType.DeflectProjectilesEveryNthKill:
            case PerkType.DeflectProjectilesTargetAllEnemies:
                if (gear != null)
                {
                    gear.deflect.active = true;
                    gear.deflect.killInterval = i[0];
                    gear.deflect.targetAllEnemies = perkDef.perkType == PerkType.DeflectProjectilesTargetAllEnemies;
                    gear.EnableDeflect();
                }
                break;
            case PerkType.GainArmourPerShot:
                if (gear != null)
                    gear.shotToArmourCount = c[0];
                break;
            case PerkType.GainDamageFromArmour:
                damage.ArmourBonusDamage = c[0];
                break;
            case PerkType.GainArmourWhenHurt:
                if (gear != null)
                    gear.gainArmourOnDamage = c[0];
                break;
            case PerkType.GainAttackSpeedAndDamageOnReload:
                weapon.reloadPerkStats.damagePercentPerReload += f[0];
                weapon.reloadPerkStats.attackSpeedPercentPerReload += f[1];
                weapon.reloadPerkStats.damagePercentCap += f[2];
                weapon.reloadPerkStats.attackSpeedCap += f[3];
                break;
            case PerkType.PulseStunOnReload:
                weapon.reloadPerkStats.pulseStunDuration += f[0];
                weapon.reloadPerkStats.pulseStunCooldown += f[1];
                break;
            case PerkType.GainArmourOnMove:
                if (hero != null)
                    hero.movementPerks.distanceTravelledArmourMultiplier = f[0];
                break;
            case PerkType.KeepTargetingAddGasolinePowerup:
                if (player.gameObject.GetComponentInChildren<MinigunBehaviour>(true) is { } minigun)
                    (minigun.AddFireEffectToBullet, minigun.AccmulatedTargetingTimeForBulletFireEffect) = (true, f[0]);
                break;
            case PerkType.AdrenalineGainMoveAndAttackSpeedWhileRushed:
                if (FindPowerup<Adrenaline>(powerups, PowerupLibraryConsts.adrenaline) is { } chemical)
                    chemical.chemicalModAttackSpeedPercentIncrease = f[0];
                player.gameObject.GetComponent<AdrenalineBehaviour>()?.ChemicalModMoveSpeedIncrease = f[1];
                break;
            case PerkType.AdrenalineBulletsAndEnemiesSlowWhileRushed:
                if (player.gameObject.GetComponent<AdrenalineBehaviour>() is { } rushed)
                {
                    rushed.EnemyBulletSlowScaleWhenActive = f[0];
                    rushed.EnemyBulletRotationSlowScaleWhenActive = f[1];
                    rushed.EnemyMovementSlowScaleWhenActive = f[2];
                    rushed.EnemyAttackCooldownScaleWhenActive = f[3];
                }
                break;
            case PerkType.EnableSlayer:
                EnableOnPlayer<SlayerPerkBehaviour>(player);
                break;
            case PerkType.KineticJunkRemoveArmorOnHit:
                if (FindPowerup<KineticJunk>(powerups, PowerupLibraryConsts.kineticJunk) is { } piercingJunk)
                    piercingJunk.ArmourRemovalOnHit = i[0];
                break;
            case PerkType.KineticJunkLargerAndCanCrit:
                if (FindPowerup<KineticJunk>(powerups, PowerupLibraryConsts.kineticJunk) is { } largerJunk)
                {
                    (largerJunk.randomScaleMin, largerJunk.randomScaleMax) = (
                        largerJunk.randomScaleMin + f[0],
                        largerJunk.randomScaleMax + f[0]
                    );
                    largerJunk.CalculateCriticalChanceUsingAttackStats = true;
                }
                break;
            case PerkType.KineticHologramStartWithExtraHologram:
                if (FindPowerup<KineticHologram>(powerups, PowerupLibraryConsts.kineticHologram) is { } extra)
                    extra.startWithExtraHologram = true;
                break;
            case PerkType.KineticHologramAbsorbingDamageGainsBarrier:
                if (FindPowerup<KineticHologram>(powerups, PowerupLibraryConsts.kineticHologram) is { } absorbing)
                    absorbing.barrierOnHit = f[0];
                break;
            case PerkType.InsecticideSprayInAllDirections:
                if (FindPowerup<Insecticide>(powerups, PowerupLibraryConsts.insecticide) is { } spraying)
                    spraying.HasExtraShooting = true;
                break;
            case PerkType.InsecticideEnemiesSlowAndLoseArmourInPoisonTrail:
                if (FindPowerup<Insecticide>(powerups, PowerupLibraryConsts.insecticide) is { } poison)
                {
                    poison.armourRemovalOnHit = i[0];
                    poison.movementSpeedModifierOnHit = f[0];
                    poison.movementSpeedModifierDuration = 1f;
                }
                break;
            case PerkType.FireworksTriggerRandomly:
                if (FindPowerup<Fireworks>(powerups, PowerupLibraryConsts.fireworks) is { } launcher)
                    launcher.TriggerRandomly = true;
                break;
            case PerkType.FireworksCanApplyPowerupEffects:
                if (FindPowerup<Fireworks>(powerups, PowerupLibraryConsts.fireworks) is { } carrying)
                    (carrying.ApplyRandomPowerupEffects, carrying.ApplyRandomPowerupEffectsChance) = (true, f[0]);
                break;
            case PerkType.GenerateSporeCloud:
                if (EnableOnPlayer<SporeCloud>(player) is { } cloud)
                    (cloud.Duration, cloud.DamageRadius, cloud.DamagePercentage, cloud.DamageIntervalSeconds) = (
                        f[0],
                        f[1],
                        f[2],
                        f[3]
                    );
                break;
            case PerkType.EnableBulletComponent:
                if (player.gameObject.GetComponent<EnableBulletComponentPerk>() is { } extraBullet)
                    (extraBullet.Enabled, extraBullet.DamagePercent) = (true, f[0]);
                break;
            case PerkType.DynamiteFirstHitExplodesEnemies:
                if (FindPowerup<Dynamite>(powerups, PowerupLibraryConsts.dynamite) is { } firstHit)
                    (firstHit.firstHitTriggersExplosion, firstHit.firstHitExplosionDamageScale) = (true, f[0]);
                break;
            case PerkType.DynamiteEnemiesRandomlyExplode:
                if (FindPowerup<Dynamite>(powerups, PowerupLibraryConsts.dynamite) is { } fuses)
                {
                    fuses.enemiesExplodeRandomly = true;
                    (fuses.enemiesExplodeRandomlyTimerMin, fuses.enemiesExplodeRandomlyTimerMax) = (f[0], f[1]);
                    fuses.enemiesExplodeRandomlyDamageScale = f[2];
                }
                break;
            case PerkType.AstroHelmetBlackholeDamagesEnemies:
                if (FindPowerup<AstroHelmet>(powerups, PowerupLibraryConsts.astroHelmet) is { } blackHole)
                {
                    blackHole.blackholeDamagesEnemies = true;
                    blackHole.blackholeDamageHPPercent = f[0];
                    blackHole.blackholeDamageTickInterval = f[1];
                }
                break;
            // Flags: the code that they change asks the run's list of perk types.
            case PerkType.DoubleMerchantItems:
            case PerkType.Hacker:
            case PerkType.EnableMechArmEnhancements:
            case PerkType.AstroHelmetBlackholeHealsPlayers:
            case PerkType.EnableLooter:
            case PerkType.Friendchip:
            case PerkType.EnemyToxicWaste:
            case PerkType.EnemyMagma:
            case PerkType.RerollPowerups:
            case PerkType.AdditionalRoomDefences:
            case PerkType.MinibossRewards:
                break;
            default:
                Log.Warning($"Unrecognised {nameof(PerkType)}: {perkDef.perkType}");
                break;
        }
    }

    /// <summary>The perks of an item up to its rarity.</summary>
    public static void ApplyEquipmentPerks(
        SkillLooting skillLooting,
        PlayerComponents player,
        ref AccumulatedStats stats,
        PowerupStats powerupStats,
        EquipmentPerkConfig? config,
        int equipmentRarity
    )
    {
        if (config == null)
            return;
        int last = Math.Min(equipmentRarity, config.perkConfigs.Length - 1);
        for (int index = 0; index <= last; index++)
            ApplyPerk(skillLooting, player, ref stats, powerupStats, config.perkConfigs[index]);
    }

    private static void AddPowerup(PlayerPowerup powerups, PowerupStats powerupStats, int id, int count)
    {
        if (!powerups.TryGetPowerup(id, out var powerup))
        {
            Log.Error($"powerupID {id} not found");
            return;
        }
        if (!powerup.definition.AllowsAll(RewardContext.Equipment))
        {
            Log.Error($"{powerup.PowerupType} is not available in Equipment context");
            return;
        }
        if (powerupStats.powerups.Contains(powerup))
        {
            Log.Error($"perk rewarded powerups already contains {powerup.PowerupType}");
            return;
        }
        for (int copy = 0; copy < count; copy++)
            powerupStats.powerups.Add(powerup);
    }

    private static void ApplyKillTypeBonus(KillStats? kills, CharacterType type, float percent, int maxKills)
    {
        if (kills == null)
            return;
        if (type == CharacterType.Robot)
        {
            kills.extraMachineKillDamagePercent = percent;
            kills.maxMachineKillsExtraDamage = maxKills;
        }
        else if (type == CharacterType.Zombie)
        {
            kills.extraZombieKillDamagePercent = percent;
            kills.maxZombieKillsExtraDamage = maxKills;
        }
    }

    private static void AddCriticalChanceAndAttackSpeed(AttackStatsComponent weapon, float chance, float speed)
    {
        weapon.criticalChance.perkIncrease += chance;
        weapon.cooldownModifiers.equipmentPerk *= 1f / (speed + 1f);
    }

    private static void ShowAimIndicator(PlayerComponents player)
    {
        if (player.targetingStats.OrNull() is { } targeting)
            targeting.VisibleAimIndicator = true;
    }

    private static float PerShotMultiplier(PlayerComponents player)
    {
        if (player.weaponSelector.OrNull()?.selectedWeaponDefinition is { } definition)
            return definition.perShotPerkMultiplier;
        Log.Error("perShotPerkMultiplier cannot be applied, selectedWeaponDefinition has not been set");
        return 1f;
    }

    private static T? EnableOnPlayer<T>(PlayerComponents player)
        where T : Behaviour
    {
        if (player.gameObject.GetComponent<T>() is { } behaviour)
            behaviour.Enabled = true;
        else
            Log.Warning($"Failed to find {typeof(T).Name} component on player gameobject", player.gameObject);
        return player.gameObject.GetComponent<T>();
    }

    private static T? FindInChildren<T>(PlayerComponents player)
        where T : Behaviour
    {
        var found = player.gameObject.GetComponentInChildren<T>(true);
        if (found == null)
            Log.Warning($"{typeof(T).Name} not found within player gameobject", player.gameObject);
        return found;
    }

    private static void SwitchOn(Behaviour behaviour)
    {
        behaviour.GameObject.SetActive(true);
        behaviour.Enabled = true;
    }

    private static T? FindPowerup<T>(PlayerPowerup powerups, int id)
        where T : BasePowerup => powerups.TryGetPowerup(id, out var powerup) ? powerup as T : null;
}
