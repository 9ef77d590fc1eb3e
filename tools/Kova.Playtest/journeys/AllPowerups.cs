/*
 * Tests each row of a table of probes as an experiment. Tell first fights rooms without powerups
 * and remembers what the probes read in each kind of room, then plays one room per powerup and
 * checks that its reading moved the way the probe's sign says. The baselines must come first,
 * because the later rooms look them up by kind and by the probe's place in the table. Room and Bot
 * are given the same kind number for both sides of a comparison, so that hero, enemies and
 * behaviour match. The readers look at live game state, so they mean something only while a room
 * is being played.
 */
namespace Kova.Playtest;

/// <summary>
/// Each powerup at its highest level, in a room fought for a while, against the same room and seed without it. A
/// probe reads what the powerup should change; the sign says which way.
/// </summary>
internal static class AllPowerups
{
    /// <summary>
    /// A baseline room spends this in two stretches, 2 s and then 8 - 2 = 6 s, while a powerup's
    /// room spends it in one, so both are read at the same age. It must stay longer than Soon.
    /// </summary>
    private const float Fight = 8f; // seconds, enough for a few kills
    private const float Soon = 2f; // for what the fight soon wears away
    /// <summary>
    /// Spent one second at a time on top of the first fight, so a powerup's room can last up to 8 +
    /// 40 = 48 s of fighting, or 2 + 40 = 42 s for an early probe. The baseline gets no such
    /// extension, which is fair only where its reading was zero or less.
    /// </summary>
    private const float Patience = 40f; // more seconds, for what only the powerup makes, to show at all
    /// <summary>
    /// The level check accepts a powerup that stands at its own maximum, or one whose level is
    /// exactly this number.
    /// </summary>
    private const int Picks = 10; // more than any level that counts

    /// <summary>
    /// Looked up again at each use, so that a probe's lambda reads the hero of the room now being
    /// played and not one caught when the table was built.
    /// </summary>
    private static PlayerComponents Hero => PlayerComponents.instance;
    private static AttackStatsComponent Weapon => Hero.attackStatsComponents.weapon;
    private static ShootingComponent Gun => Hero.shootingComponents.weapon;
    private static AttackStatsComponent ArmStats => Hero.attackStatsComponents.mechArm!;
    private static ShootingComponent ArmGun => Hero.shootingComponents.mechArm!;

    /// <summary>
    /// Sign is -1 for a reading that should fall, such as a cooldown, and +1 for one that should
    /// rise. Peak, Early or neither decides when the value is taken, and Peak wins if both are set.
    /// Late changes what it is compared with: the same hero just before the picks, in place of a
    /// remembered room.
    /// </summary>
    private sealed record Probe(
        PowerupType Type,
        string What,
        Func<float> Read,
        int Sign,
        bool Early = false,
        bool Crowd = false,
        bool Peak = false, // the most that any frame of the fight shows, for what comes and goes with each shot
        bool Late = false,
        bool UnderFire = false, // among enemies that shoot, for what meets their bullets
        bool Arm = false // in a crowd, for a hero whose perk gives him the mech arm
    )
    {
        /// <summary>
        /// Picks the room, the bot and the slot in the remembered baselines. The first match wins,
        /// so an Arm probe gets kind 3 whatever its other flags say, and a probe with none of the
        /// three gets the plain room, 0. A new kind needs its own case in Room and one more slot in
        /// Tell's array, or its index runs past the end.
        /// </summary>
        public int Kind =>
            Arm ? 3
            : UnderFire ? 2
            : Crowd ? 1
            : 0;
    }

    // csharpier-ignore
    private static Probe[] Probes =>
    [
        new(PowerupType.AttackSpeedPlus, "attack cooldown", () => Weapon.cooldownModifiers.TotalScale, -1),
        new(PowerupType.CritChancePlus, "critical chance", () => Weapon.criticalChance.GetChance(), +1),
        new(PowerupType.DamagePlus, "shot damage", () => Gun.ScaledDamage * Gun.PowerupAdjustCoefficient, +1),
        new(PowerupType.GlassHeart, "most health", () => Hero.health.MaxHealthValue, -1),
        new(PowerupType.DermodaWorm, "shot damage", () => Gun.ScaledDamage * Gun.PowerupAdjustCoefficient, +1),
        new(PowerupType.BombaBoots, "bomb damage", () => Hero.powerupBehaviour.bombaBoots.bombDamage, +1),
        new(PowerupType.Defibrillator, "lives", () => Hero.playerComponent.reviveSettings.numberOfLives, +1),
        new(PowerupType.Ferrofluid, "barrier on kill", () => Hero.playerComponent.barrierPerks.ferroFluid, +1),
        new(PowerupType.GoldenApple, "heal between rooms", () => SkillLooting.Instance.GoldenAppleHealthRestorePercentage, +1),
        new(PowerupType.BottledWater, "most health", () => Hero.health.MaxHealthValue, +1),
        new(PowerupType.ForceShield, "blocks held", () => Hero.health.ForceShieldDamageBlock, +1),
        new(PowerupType.Heal, "most health", () => Hero.health.MaxHealthValue, +1),
        new(PowerupType.GravBoots, "jump hold", () => Hero.characterMovement.jumpState.maxJumpHoldingTime, +1),
        new(PowerupType.GoldenEgg, "experience bonus", () => Hero.level.ExperienceBonus, +1),
        new(PowerupType.GrimReaper, "attack cooldown", () => Weapon.cooldownModifiers.TotalScale, -1),
        new(PowerupType.KrakenEye, "critical chance", () => Weapon.criticalChance.GetChance(), +1),
        new(PowerupType.Bonetooth, "extra damage", () => SkillLooting.Instance.DamageSystem.playerDamageProfile.ExtraBonetoothDamagePercent, +1),
        new(PowerupType.Guillotine, "execution threshold", () => SkillLooting.Instance.DamageSystem.playerDamageProfile.ExecutionDamageHealthPercent, +1),
        new(PowerupType.WantedPoster, "wanted enemies", Wanted, +1, Early: true),
        new(PowerupType.HugeCoffee, "running speed", () => Hero.characterMovement.MaxGroundVelocity, +1),
        new(PowerupType.JetBoots, "jumps", () => Hero.characterMovement.jumpState.maxJumpCount, +1),
        new(PowerupType.Adrenaline, "end of the last rage", () => Hero.powerupBehaviour.adrenaline.stopTime, +1),
        new(PowerupType.Dynamite, "blasts", () => Pooled(SoulGear.Blast), +1, Crowd: true, Peak: true),
        new(PowerupType.Basketball, "bullets that bounce off walls", () => HeroBullets(bullet => bullet.CollisionReaction is { wallReactionState.canBounce: true }), +1, Crowd: true, Peak: true),
        new(PowerupType.Drill, "bullets that pierce", () => HeroBullets(bullet => bullet.CollisionReaction is { enemyReactionState.canPassThrough: true }), +1, Crowd: true, Peak: true),
        new(PowerupType.CarBattery, "lightning bullets", () => HeroBullets(bullet => bullet.carBattery.active), +1, Crowd: true, Peak: true),
        new(PowerupType.Gasoline, "burning enemies", () => Affected(effects => effects.InFireEffect), +1, Crowd: true, Peak: true),
        new(PowerupType.EchoMagazine, "echo bullets", () => HeroBullets(bullet => bullet._echoBulletRoot.OrNull()?.ActiveSelf == true), +1, Crowd: true, Peak: true),
        new(PowerupType.DualMagazine, "bullets in the air", () => HeroBullets(_ => true), +1, Crowd: true, Peak: true),
        new(PowerupType.HotPotato, "bullets that bounce between enemies", () => HeroBullets(bullet => bullet.CollisionReaction is { enemyReactionState.canBounce: true }), +1, Crowd: true, Peak: true),
        new(PowerupType.LiquidNitrogen, "frozen enemies", () => Affected(effects => effects.InFreezeEffect), +1, Crowd: true, Peak: true),
        new(PowerupType.NuclearWaste, "radioactive enemies", () => Affected(effects => effects.InRadiationEffect), +1, Crowd: true, Peak: true),
        new(PowerupType.Tar, "tarred enemies", () => Affected(effects => effects.InTarEffect), +1, Crowd: true, Peak: true),
        new(PowerupType.Taser, "stunned enemies", () => Affected(effects => effects.InStunEffect), +1, Crowd: true, Peak: true),
        new(PowerupType.Matchstick, "flames struck", () => Pooled(MatchstickGear.Flame), +1, Crowd: true, Peak: true),
        new(PowerupType.GunPartArmour, "armour", () => Hero.health.armourStats.CurrentArmour, +1),
        new(PowerupType.GunPartAttackSpeed, "attack cooldown", () => Weapon.cooldownModifiers.TotalScale, -1),
        new(PowerupType.GunPartCriticalChance, "critical chance", () => Weapon.criticalChance.GetChance(), +1),
        new(PowerupType.GunPartDamage, "shot damage", () => Gun.ScaledDamage * Gun.PowerupAdjustCoefficient, +1),
        new(PowerupType.GunPartHeal, "health", () => Hero.health.HealthValue, +1, Late: true),
        new(PowerupType.BoomBox, "boom boxes playing", () => BoomBoxBehaviour.numberActive, +1, Early: true),
        new(PowerupType.Fungi, "mushrooms grown", () => Mushroom.numberOfActiveMushroom, +1, Early: true),
        new(PowerupType.SeaweedFruit, "seaweed grown", () => SeaweedFruitBehaviour.EnabledCount, +1, Early: true),
        new(PowerupType.MiniMissile, "missiles fired", () => Hero.attackStatsComponents.miniMissile?.AttackCount ?? 0, +1),
        new(PowerupType.TargetDummy, "dummies standing", () => TargetDummyBehaviour.instance.OrNull() is null ? 0 : 1, +1, Early: true),
        new(PowerupType.TatteredUmbrella, "raindrops falling", () => Pooled(UmbrellaGear.Drop.Template.GameObject.Name), +1, Peak: true),
        new(PowerupType.AstroHelmet, "share taken off blows", () => Hero.health.DamageDeductionModifierCollection.CalculatedValue, +1, Peak: true),
        new(PowerupType.BloodBag, "corpses that heal", BloodBags, +1, Peak: true),
        new(PowerupType.Fireworks, "firework bursts", () => Pooled(FireworksGear.Burst), +1, Peak: true),
        new(PowerupType.Insecticide, "enemies in the poison", Poisoned, +1, Crowd: true, Peak: true),
        new(PowerupType.BarbedWire, "bleeding enemies", () => Affected(effects => effects.bleedEffect.stackCount > 0), +1, Crowd: true, Peak: true),
        new(PowerupType.InvisibleWatch, "spells unseen", () => Hero.targetable.Invisible ? 1 : 0, +1, Crowd: true, Peak: true),
        new(PowerupType.JetPack, "seconds of fuel", () => Hero.characterMovement.JetpackBehaviour?.duration ?? 0, +1),
        new(PowerupType.MetalDetector, "enemies the detector's waves point at", DetectedByWaves, +1, Crowd: true, Peak: true),
        new(PowerupType.GroundLasers, "laser beams", () => Pooled(AppliedGear.LaserBeam.Template.GameObject.Name), +1, Crowd: true, Peak: true),
        new(PowerupType.AirLasers, "laser beams", () => Pooled(AppliedGear.LaserBeam.Template.GameObject.Name), +1, Crowd: true, Peak: true),
        new(PowerupType.StaticLightning, "charge and sparks", StaticCharge, +1, Crowd: true, Peak: true),
        new(PowerupType.ShrinkRay, "enemies shrunk", () => ShrinkRayBeam.instances.Count, +1, Crowd: true, Peak: true),
        new(PowerupType.CyborgEyes, "eye beams", () => Pooled(SideArmsGear.EyeBeam.Template.GameObject.Name), +1, Crowd: true, Peak: true),
        new(PowerupType.Jalapeno, "burning peppers", () => Pooled(SideArmsGear.Pepper.Template.GameObject.Name, pooled => pooled.GetComponent<BulletsBehaviour>() is { fireEffect.active: true }), +1, Crowd: true, Peak: true),
        new(PowerupType.KineticHologram, "holograms recharging", () => Hero.powerupBehaviour.playerComponent?.kineticHologramChildOrbit?.ActiveInstance.Count(item => item.InCooldown) ?? 0, +1, Peak: true, UnderFire: true),
        new(PowerupType.KineticJunk, "lumps that have struck", JunkThatStruck, +1, Crowd: true),
        new(PowerupType.NavalMine, "mines hunting or blowing up", HuntingMines, +1, Crowd: true, Peak: true),
        new(PowerupType.NeuroCap, "zaps at bullets", () => Hero.gameObject.GetComponentInChildren<NeuroCapBehaviour>()?.Effect.CurrentState == ZapEffect.State.DestroyingProjectiles ? 1 : 0, +1, Peak: true, UnderFire: true),
        new(PowerupType.MechArmCannonBullet, "arm cooldown", () => ArmStats.cooldownModifiers.TotalScale, -1, Arm: true),
        new(PowerupType.MechArmMissileLauncher, "arm shot damage", () => ArmGun.ScaledDamage, +1, Arm: true),
        new(PowerupType.MechArmLaserBolt, "arm critical chance", () => ArmStats.criticalChance.GetChance(), +1, Arm: true),
        new(PowerupType.MechArmRapidShot, "arm cooldown", () => ArmStats.cooldownModifiers.TotalScale, -1, Arm: true),
        new(PowerupType.MechArmSpreadShot, "arm bullets in the air", () => ArmBullets(_ => true), +1, Arm: true, Peak: true),
        new(PowerupType.MechArmPierceAndBounce, "arm bullets that pierce", () => ArmBullets(bullet => bullet.CollisionReaction is { enemyReactionState.canPassThrough: true }), +1, Arm: true, Peak: true),
        new(PowerupType.MechArmFireAndIce, "frozen enemies", () => Affected(effects => effects.InFreezeEffect), +1, Arm: true, Peak: true),
        new(PowerupType.MechArmPlasmaEyes, "plasma shots", () => Pooled(MechArmGear.Plasma.Template.GameObject.Name), +1, Arm: true, Peak: true),
        new(PowerupType.MechArmZappyAntenna, "stunned enemies", () => Affected(effects => effects.InStunEffect), +1, Arm: true, Peak: true),
        new(PowerupType.MechArmMetalManiac, "armour", () => Hero.health.armourStats.CurrentArmour, +1, Arm: true),
        new(PowerupType.MechArmRadiationStorm, "radioactive enemies", () => Affected(effects => effects.InRadiationEffect), +1, Arm: true, Peak: true),
        new(PowerupType.MechArmNanoHealing, "barrier", () => Hero.health.barrier.value, +1, Arm: true, Peak: true),
    ];

    /// <summary>
    /// Pooled objects are matched by the hash of their name, so the name given must be the very one
    /// that the pool hashed. Objects that are listed but destroyed or switched off are left out.
    /// Without a filter each match counts.
    /// </summary>
    private static float Pooled(string name, Func<PoolingComponent, bool>? which = null) =>
        SkillLooting.Instance.PoolingSystem.ActivePoolingComponents.Count(pooled =>
            pooled.Exists()
            && pooled.GameObject.ActiveSelf
            && pooled.Hash == name.GetHashCodeEquivalent()
            && (which is null || which(pooled))
        );

    /// <summary>
    /// Chooses by team and not by weapon, so any active bullet of the player's team counts if it
    /// passes the filter. Such bullets come and go with each shot, which is why the probes using
    /// this keep the peak.
    /// </summary>
    private static float HeroBullets(Func<BulletsBehaviour, bool> which) =>
        SkillLooting.Instance.PoolingSystem.ActivePoolingComponents.Count(pooled =>
            pooled.Exists()
            && pooled.GameObject.ActiveSelf
            && pooled.GetComponent<BulletsBehaviour>() is { Team: Team.Player } bullet
            && which(bullet)
        );

    /// <summary>
    /// The source is known to the DamageComponent and the bounce and pierce rules to the
    /// BulletsBehaviour, so an object lacking either is not counted. The source alone tells the
    /// arm's bullets from the gun's; the team is not looked at.
    /// </summary>
    private static float ArmBullets(Func<BulletsBehaviour, bool> which) =>
        SkillLooting.Instance.PoolingSystem.ActivePoolingComponents.Count(pooled =>
            pooled.Exists()
            && pooled.GameObject.ActiveSelf
            && pooled.GetComponent<DamageComponent>() is { ProjectileSource: ProjectileSource.HeroMechArm }
            && pooled.GetComponent<BulletsBehaviour>() is { } bullet
            && which(bullet)
        );

    /// <summary>
    /// Only living enemies are counted, so the reading drops when an affected one dies. The probes
    /// that use it keep the peak for that reason: a powerup that helps to kill could otherwise end
    /// the fight at zero. An enemy without an entity or the effects component counts as unaffected.
    /// </summary>
    private static float Affected(Func<PowerupBehaviourComponent, bool> inEffect) =>
        SkillLooting.Instance.HealthSystem.AliveEnemyHealthComponents.Count(health =>
            health.EntityComponent.OrNull()?.GetGameplayComponent<PowerupBehaviourComponent>() is { } effects
            && inEffect(effects)
        );

    /// <summary>
    /// A corpse counts only while it carries a blood bag worth more than zero health, so ordinary
    /// pickups and empty bags leave the reading at 0.
    /// </summary>
    private static float BloodBags() =>
        GameObject
            .FindComponents<RagdollSpineComponent>()
            .Count(corpse => corpse.CollectableHealth is { IsBloodBag: true, AddHealthValue: > 0 });

    /// <summary>
    /// Counts the running damage entries that name insecticide as their source, not distinct
    /// enemies, and passes over damage over time from other causes.
    /// </summary>
    private static float Poisoned() =>
        SkillLooting.Instance.DamageSystem._damageOverTimeContainers.Count(contact =>
            contact.damageOverTimeSource == DamageOverTimeSource.Insecticide
        );

    /// <summary>The sparks in the air, and the share of the next charge that the hero has walked.</summary>
    private static float StaticCharge()
    {
        // The walked share makes the reading rise before the first spark appears: two sparks in
        // the air and 3 of 4 units walked give 2 + 0.75 = 2.75. With the perk off the share is 0
        // and the division is never made, so a spawn distance of zero does no harm there.
        var charge = Hero.playerComponent.movementPerks.staticLightning;
        float walked = charge.enabled ? charge.movedSinceLastSpawn / charge.spawnAfterDistance : 0f;
        return Pooled(AppliedGear.Spark.Template.GameObject.Name) + walked;
    }

    /// <summary>
    /// Adds the blasts now showing to the mines in the current room that have got past deploying. A
    /// mine that has only been laid adds nothing, so laying one is not enough to pass. Without a
    /// current room the list of mines is empty and only blasts count.
    /// </summary>
    private static float HuntingMines() =>
        Pooled(MineAndZapGear.MineBlast)
        + (
            SkillLooting.Instance.CurrentRoomInstance.OrNull()?.GameObject.GetComponentsInChildren<NavalMine>() ?? []
        ).Count(mine => mine.CurrentState != NavalMine.State.Deploying);

    /// <summary>
    /// A lump counts once its last damage time is above zero, so the reading can be taken at the
    /// end of the fight without keeping a peak. A hero with no orbit of junk reads 0, which is the
    /// expected baseline.
    /// </summary>
    private static float JunkThatStruck() =>
        Hero.powerupBehaviour.playerComponent?.kineticJunkChildOrbit?.ActiveInstance.Count(lump =>
            lump.GetComponent<DamageComponent>() is { LastDamageTime: > 0f }
        )
        ?? 0;

    /// <summary>
    /// Marked enemies count only while alive, so this is read early, before the hero has shot many
    /// of them.
    /// </summary>
    private static float Wanted() =>
        SkillLooting.Instance.HealthSystem.AliveEnemyHealthComponents.Count(health =>
            health.GetComponent<TargetableComponent>() is { IsWantedPosterTarget: true }
        );

    // A wave is pointed only at an enemy that its area has let in, so this also counts what the detector bites.
    private static float DetectedByWaves() =>
        Hero.playerComponent.metalDetector.powerUp?.GetComponentsInChildren<MetalDetectorWaveAnimation>()
            .Count(wave => wave.target.Exists())
        ?? 0;

    /// <summary>
    /// The work is split into parts by table index, and each part is complete in itself: it records
    /// the baselines that its own probes need and then compares against them.
    /// </summary>
    [Journey("all-powerups", Parts = 6, Seconds = 500)]
    private static void Tell(Story story)
    {
        // Each part reads the probes without powerups in each kind of room that its own share needs.
        var without = new[]
        {
            story.Remember<float[]>(),
            story.Remember<float[]>(),
            story.Remember<float[]>(),
            story.Remember<float[]>(),
        };
        // Indices are shared out rather than probes, because Probes builds a new table at each
        // access and the index is also the probe's place in the remembered arrays. The order of
        // the table must therefore not change during a run.
        int[] share = [.. story.Share(Enumerable.Range(0, Probes.Length))];
        // Late probes are left out because they bring their own baseline. If only Late probes in
        // this share use a kind, no room is played for it and its slot stays unset, so the code
        // below must not read that slot for a Late probe.
        foreach (int kind in share.Where(index => !Probes[index].Late).Select(index => Probes[index].Kind).Distinct())
            story.PlayRoom(
                room => Room(room, kind),
                player =>
                {
                    // Starts at the lowest float so that the first reading replaces it, even one
                    // that is zero or negative. Slots of probes without Peak keep this value and
                    // must not be used as readings.
                    float[] peaks = [.. Probes.Select(_ => float.MinValue)];
                    var bot = Bot(kind);
                    // The fight is cut in two only to take the early readings in between. The same
                    // peaks array and the same bot go into both stretches, so a peak covers the
                    // whole fight.
                    FightFor(player, Soon, peaks, Probes, bot);
                    // Everything is read here, but only probes marked Early use these values; the
                    // rest are read again at the end.
                    float[] early = [.. Probes.Select(probe => probe.Read())];
                    FightFor(player, Fight - Soon, peaks, Probes, bot);
                    // The array holds an entry for each probe in the table, even those meant for
                    // another kind of room, so that a table index can be used on it directly. Only
                    // entries whose probe has this kind are looked up later. The order of the
                    // cases, Peak before Early, has to agree with Now() below.
                    without[kind].Value =
                    [
                        .. Probes.Select(
                            (probe, index) =>
                                probe.Peak ? peaks[index]
                                : probe.Early ? early[index]
                                : probe.Read()
                        ),
                    ];
                }
            );
        // A Late powerup's room begins without it, since it is picked up by hand after the fight.
        // The others begin with all ten picks already made, so the whole fight is fought with
        // them.
        foreach (int index in share)
        {
            var type = Probes[index].Type;
            story.PlayRoom(
                room =>
                    Probes[index].Late
                        ? Room(room, Probes[index].Kind)
                        : Room(room, Probes[index].Kind).Powerups([.. Enumerable.Repeat(type, Picks)]),
                player =>
                {
                    var probe = Probes[index];
                    PlayerPowerup powerups = SkillLooting.Instance.PlayerPowerup;
                    // First throws if the type is not among the available powerups, so such a type
                    // fails here rather than being compared without having been held. The object
                    // is kept for the Late picks and for the level check after the fight.
                    BasePowerup held = powerups.AvailablePowerups.First(kind => kind.PowerupType == type);
                    // One slot is enough, as FightFor is handed a table of just this probe and
                    // writes at position 0.
                    float[] peak = [float.MinValue];
                    var bot = Bot(probe.Kind);
                    // An early probe stops at 2 s, the age at which its baseline was read;
                    // fighting the full 8 s would compare different moments.
                    FightFor(player, probe.Early ? Soon : Fight, peak, [probe], bot);
                    // A function and not a value, because the wait below asks again after each
                    // extra second. With a baseline of 0 and nothing seen after 8 s, a blast in
                    // the third extra second ends the wait at 11 s. With a baseline of 5 there is
                    // no wait, since a longer fight could raise the reading without the powerup's
                    // help.
                    float Now() => probe.Peak ? peak[0] : probe.Read();
                    // What nothing makes without the powerup may wait for its occasion: a kill, a shot that comes
                    // near. The hero fights on until it shows, as a player who picked it would.
                    if (!probe.Late && probe.Sign > 0 && without[probe.Kind].Value[index] <= 0f)
                        for (float waited = 0f; waited < Patience && Now() <= 0f; waited += 1f)
                            FightFor(player, 1f, peak, [probe], bot);
                    player.Screenshot($"powerup-{type}");
                    float before;
                    if (probe.Late)
                    {
                        // Picked up by a hero worn down to half health, against the same hero just before.
                        Hero.health.HealthValue = Hero.health.MaxHealthValue / 2f;
                        // Read after the health is cut and before the first pick. Taken earlier,
                        // the cut itself would enter the comparison; as it stands, no fighting
                        // lies between the two readings. The cut also leaves room for healing to
                        // show.
                        before = probe.Read();
                        // Repeats the pick as often as the other rooms list their powerup, so that
                        // the same level check below fits both ways of getting it.
                        for (int pick = 0; pick < Picks; pick++)
                            powerups.EnablePowerup(held, Hero, EnablePowerupContext.Perk);
                    }
                    else
                        before = without[probe.Kind].Value[index];
                    // Checked apart from the reading, because a powerup stuck at a low level could
                    // still move it the right way and hide that the picks did not add up.
                    player.Expect(held.IsAtMaxLevel || held.Level == Picks, $"{type} is held at level {held.Level}");
                    // Kept in a local so that the check and its message use the same number, as a
                    // live reading may differ from one call to the next. For a Late probe this is
                    // the first reading after the picks.
                    float now = Now();
                    // The direction is tested, not the amount. A cooldown scale going from 1 to
                    // 0.6 gives a sign of -1 and passes for a probe of -1; an unchanged reading
                    // gives 0 and fails for either sign. MathF.Sign throws on NaN, so a reading
                    // that is not a number cannot pass.
                    player.Expect(
                        MathF.Sign(now - before) == probe.Sign,
                        $"{type} took the {probe.What} from {before} to {now}"
                    );
                }
            );
        }
    }

    /// <summary>
    /// A crowd is more than a weak hero can shoot down in the time, so that what else kills shows; bazookas and gunners keep
    /// their distance and send rockets and nails at him.
    /// </summary>
    private static RoomSetup Room(RoomSetup room, int kind) =>
        kind switch
        {
            1 => room.Hero(health: 2000, attack: 60).Wave(("walker", 12)),
            2 => room.Hero(health: 2000, attack: 5).Wave(("bazooka", 4), ("gunner", 3)),
            3 => room.Hero(health: 2000, attack: 60)
                .Wave(("walker", 12))
                .Perks(new PerkDefinition { perkType = PerkType.EnableMechArm, floatVals = [0.5f] }),
            _ => room.Hero(health: 400, attack: 300).Wave(("walker", 4)).Wave(("walker", 4)),
        };

    /// <summary>Under fire the hero stands where he came in, so that the enemies' shots reach him; elsewhere he fights.</summary>
    private static IBot Bot(int kind) => kind == 2 ? new StandsInTheFire() : new Fighter { TakesDoors = false };

    /// <summary>Fights, and keeps the greatest reading of each probe that looks at every frame.</summary>
    private static void FightFor(Player player, float seconds, float[] peaks, Probe[] probes, IBot bot) =>
        player.Throughout(
            () =>
            {
                // The position in probes is also the position in peaks, so the two must be in the
                // same order, with a slot for each probe. Earlier peaks are kept and only raised,
                // which lets a caller fight on in several calls with one array.
                foreach (var (index, probe) in probes.Index())
                    if (probe.Peak)
                        peaks[index] = MathF.Max(peaks[index], probe.Read());
                // The condition holds on each call: it is used here only to take a reading while
                // the bot plays, and it cannot fail the journey by its answer.
                return true;
            },
            seconds,
            bot
        );

    /// <summary>Lets go of the keys while the run plays, and answers what holds it as the fighter does.</summary>
    private sealed class StandsInTheFire : IBot
    {
        /// <summary>
        /// Released again on each turn of play, so that a key still down from an earlier moment
        /// does not move the hero out of the line of fire.
        /// </summary>
        private static readonly Key[] Moves = [Key.A, Key.D, Key.S, Key.Space];
        /// <summary>
        /// Asked to act only while gameplay is paused, and set not to take doors, like the fighter
        /// used in the other rooms.
        /// </summary>
        private readonly Fighter _fighter = new() { TakesDoors = false };

        public void Act(Player player)
        {
            // Decided anew on each call, so the hero goes back to standing still as soon as the
            // pause is over.
            if (SkillLooting.IsGameplayPaused)
                _fighter.Act(player);
            else
                foreach (var key in Moves)
                    player.SetKey(key, false);
        }
    }
}
