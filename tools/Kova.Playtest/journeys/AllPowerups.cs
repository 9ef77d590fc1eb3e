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
        // The health left in the crowd, rather than a count of a kill or two that any other draw of chance can flip.
        new(PowerupType.Dynamite, "crowd's health", CrowdHealth, -1, Crowd: true),
        new(PowerupType.GunPartArmour, "armour", () => Hero.health.armourStats.CurrentArmour, +1),
        new(PowerupType.GunPartAttackSpeed, "attack cooldown", () => Weapon.cooldownModifiers.TotalScale, -1),
        new(PowerupType.GunPartCriticalChance, "critical chance", () => Weapon.criticalChance.GetChance(), +1),
        new(PowerupType.GunPartDamage, "shot damage", () => Gun.ScaledDamage * Gun.PowerupAdjustCoefficient, +1),
        new(PowerupType.GunPartHeal, "health", () => Hero.health.HealthValue, +1, Late: true),
        new(PowerupType.Fungi, "mushrooms grown", () => Mushroom.numberOfActiveMushroom, +1, Early: true),
        new(PowerupType.SeaweedFruit, "seaweed grown", () => SeaweedFruitBehaviour.EnabledCount, +1, Early: true),
        new(PowerupType.MiniMissile, "missiles fired", () => Hero.attackStatsComponents.miniMissile?.AttackCount ?? 0, +1),
        new(PowerupType.TargetDummy, "dummies standing", () => TargetDummyBehaviour.instance.OrNull() is null ? 0 : 1, +1, Early: true),
    ];

    private static float CrowdHealth() =>
        SkillLooting.Instance.HealthSystem.AliveEnemyHealthComponents.Sum(health => MathF.Max(0f, health.HealthValue));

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
                    FightFor(player, Soon);
                    float[] early = [.. Probes.Select(probe => probe.Read())];
                    FightFor(player, Fight - Soon);
                    (crowd ? withoutInCrowd : without).Value =
                    [
                        .. Probes.Select((probe, index) => probe.Early ? early[index] : probe.Read()),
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
                    FightFor(player, probe.Early ? Soon : Fight);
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
                    float now = probe.Read();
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

    private static void FightFor(Player player, float seconds) =>
        player.Wait(seconds, new Fighter { TakesDoors = false });
}
