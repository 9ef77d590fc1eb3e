namespace Kova.Playtest;

/// <summary>
/// Each powerup at its highest level, in a room fought for a while, against the same room and seed without it. A
/// probe reads what the powerup should change; the sign says which way.
/// </summary>
internal static class AllPowerups
{
    private const float Fight = 8f; // seconds, enough for a few kills
    private const float Soon = 2f; // for what the fight soon wears away
    private const int Picks = 10; // more than any level that counts

    private static PlayerComponents Hero => PlayerComponents.instance;
    private static AttackStatsComponent Weapon => Hero.attackStatsComponents.weapon;
    private static ShootingComponent Gun => Hero.shootingComponents.weapon;

    private sealed record Probe(
        PowerupType Type,
        string What,
        Func<float> Read,
        int Sign,
        bool Early = false,
        bool Crowd = false,
        bool Peak = false, // the most that any frame of the fight shows, for what comes and goes with each shot
        bool Late = false
    );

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
    ];

    private static float Pooled(string name) =>
        SkillLooting.Instance.PoolingSystem.ActivePoolingComponents.Count(pooled =>
            pooled.Exists() && pooled.GameObject.ActiveSelf && pooled.Hash == name.GetHashCodeEquivalent()
        );

    private static float HeroBullets(Func<BulletsBehaviour, bool> which) =>
        SkillLooting.Instance.PoolingSystem.ActivePoolingComponents.Count(pooled =>
            pooled.Exists()
            && pooled.GameObject.ActiveSelf
            && pooled.GetComponent<BulletsBehaviour>() is { Team: Team.Player } bullet
            && which(bullet)
        );

    private static float Affected(Func<PowerupBehaviourComponent, bool> inEffect) =>
        SkillLooting.Instance.HealthSystem.AliveEnemyHealthComponents.Count(health =>
            health.EntityComponent.OrNull()?.GetGameplayComponent<PowerupBehaviourComponent>() is { } effects
            && inEffect(effects)
        );

    private static float BloodBags() =>
        GameObject
            .FindComponents<RagdollSpineComponent>()
            .Count(corpse => corpse.CollectableHealth is { IsBloodBag: true, AddHealthValue: > 0 });

    private static float Poisoned() =>
        SkillLooting.Instance.DamageSystem._damageOverTimeContainers.Count(contact =>
            contact.damageOverTimeSource == DamageOverTimeSource.Insecticide
        );

    private static float Wanted() =>
        SkillLooting.Instance.HealthSystem.AliveEnemyHealthComponents.Count(health =>
            health.GetComponent<TargetableComponent>() is { IsWantedPosterTarget: true }
        );

    [Journey("all-powerups")]
    private static void Tell(Story story)
    {
        // One reading of every probe without powerups, in each kind of room.
        var without = story.Remember<float[]>();
        var withoutInCrowd = story.Remember<float[]>();
        foreach (bool crowd in new[] { false, true })
            story.PlayRoom(
                room => Room(room, crowd),
                player =>
                {
                    float[] peaks = [.. Probes.Select(_ => float.MinValue)];
                    FightFor(player, Soon, peaks, Probes);
                    float[] early = [.. Probes.Select(probe => probe.Read())];
                    FightFor(player, Fight - Soon, peaks, Probes);
                    (crowd ? withoutInCrowd : without).Value =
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
        foreach (var (index, type) in Probes.Select(probe => probe.Type).Index())
            story.PlayRoom(
                room =>
                    Probes[index].Late
                        ? Room(room, Probes[index].Crowd)
                        : Room(room, Probes[index].Crowd).Powerups([.. Enumerable.Repeat(type, Picks)]),
                player =>
                {
                    var probe = Probes[index];
                    PlayerPowerup powerups = SkillLooting.Instance.PlayerPowerup;
                    BasePowerup held = powerups.AvailablePowerups.First(kind => kind.PowerupType == type);
                    float[] peak = [float.MinValue];
                    FightFor(player, probe.Early ? Soon : Fight, peak, [probe]);
                    float before = (probe.Crowd ? withoutInCrowd : without).Value[index];
                    if (probe.Late)
                    {
                        // Picked up by a hero worn down to half health, against the same hero just before.
                        Hero.health.HealthValue = Hero.health.MaxHealthValue / 2f;
                        before = probe.Read();
                        for (int pick = 0; pick < Picks; pick++)
                            powerups.EnablePowerup(held, Hero, EnablePowerupContext.Perk);
                    }
                    player.Expect(held.IsAtMaxLevel || held.Level == Picks, $"{type} is held at level {held.Level}");
                    float now = probe.Peak ? peak[0] : probe.Read();
                    player.Expect(
                        MathF.Sign(now - before) == probe.Sign,
                        $"{type} took the {probe.What} from {before} to {now}"
                    );
                }
            );
    }

    /// <summary>A crowd is more than a weak hero can shoot down in the time, so that what else kills shows.</summary>
    private static RoomSetup Room(RoomSetup room, bool crowd) =>
        crowd
            ? room.Hero(health: 2000, attack: 60).Wave(("walker", 12))
            : room.Hero(health: 400, attack: 300).Wave(("walker", 4)).Wave(("walker", 4));

    /// <summary>Fights, and keeps the greatest reading of each probe that looks at every frame.</summary>
    private static void FightFor(Player player, float seconds, float[] peaks, Probe[] probes) =>
        player.Throughout(
            () =>
            {
                foreach (var (index, probe) in probes.Index())
                    if (probe.Peak)
                        peaks[index] = MathF.Max(peaks[index], probe.Read());
                return true;
            },
            seconds,
            new Fighter { TakesDoors = false }
        );
}
