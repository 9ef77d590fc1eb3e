namespace Kova.Playtest;

/// <summary>The perks that act during a fight, carried by the real hero in a real room.</summary>
internal static partial class PerksInPlay
{
    private static PlayerComponents Hero => PlayerComponents.instance;
    private static bool Fighting => Hero.IsValid && LootingTime.inGameplay;

    /// <summary>Whether a pooled object of this name is out, such as a bullet in flight.</summary>
    private static bool IsOut(string name) =>
        SkillLooting.Instance.PoolingSystem.ActivePoolingComponents.Any(pooled =>
            pooled.GameObject.ActiveSelf && pooled.GameObject.Name.StartsWith(name)
        );

    private const int ExecutionWaves = 10; // of three walkers

    /// <summary>
    /// The hero's first execution: the blow that it deals, and the heal that follows it in the same step, with the
    /// hero's health on either side of the heal.
    /// </summary>
    private sealed class Execution : IDisposable
    {
        private readonly HealthComponent _hero;

        public Execution(HealthComponent hero)
        {
            _hero = hero;
            SkillLooting.Instance.DamageSystem.onDamageApplied.AddListener(OnDamage);
            _hero.onAddHealth.AddListener(OnHeal);
        }

        public DamageSystem.DamageResult? Blow { get; private set; }
        public float HealthAtBlow { get; private set; }
        public float? Healed { get; private set; }
        public float HealthAfter { get; private set; }
        public float Time { get; private set; }

        private void OnDamage(DamageSystem.DamageResult hit)
        {
            if (
                Blow is null
                && hit.damageSourceType == DamageSourceType.KnifeAttack
                && hit.attacker == _hero.GameObject
            )
                (Blow, HealthAtBlow, Time) = (hit, _hero.HealthValue, LootingTime.timeSinceRoomStart);
        }

        private void OnHeal(HealthComponent.AddLifeSource source, float amount)
        {
            if (Blow is not null && Healed is null && source == HealthComponent.AddLifeSource.EquipmentPerk)
                (Healed, HealthAfter) = (amount, _hero.HealthValue);
        }

        public void Dispose()
        {
            SkillLooting.Instance.DamageSystem.onDamageApplied.RemoveListener(OnDamage);
            _hero.onAddHealth.RemoveListener(OnHeal);
        }
    }

    [Journey("perks-in-play", Seconds = 100)]
    private static void Tell(Story story)
    {
        // The execution: a walker that comes near weakened enough is finished off, and the hero is healed.
        story.PlayRoom(
            room =>
                room.Hero(health: 100_000, attack: 30)
                    .Perks(new PerkDefinition { perkType = PerkType.ExecuteNearbyEnemies })
                    // The gun leaves each walker weakened enough for a moment before it kills it, but whether that
                    // walker is near the hero by then is chance: the walkers keep coming until one is.
                    .Waves(ExecutionWaves, ("walker", 3)),
            player =>
            {
                player.Until(() => Fighting, seconds: 20);
                var execution = Hero.powerupBehaviour.playerComponent!.executeNearby!;
                player.Expect(execution.GameObject.ActiveInHierarchy, "the perk switches the execution on");
                // He comes in hurt, so that the heal shows, and with his maximum raised above his base, as a powerup
                // would raise it: the heal is a share of the base, and a heal of the raised maximum must not pass.
                var health = Hero.health;
                health.AddMaxLife(health.MaxHealthBaseValue);
                health.HealthValue = health.MaxHealthValue / 2f;
                // As a player who wants to see it does: he stands his ground and lets the walkers come to him.
                using var seen = new Execution(health);
                player.Until(() => seen.Healed is not null, seconds: 60);
                var blow = seen.Blow!.Value;
                var walker = blow.receiver!.GetComponent<HealthComponent>()!;
                player.Expect(blow.killed, "the execution kills the walker");
                player.Expect(
                    blow.normalDamageApplied
                        <= execution._attackCandidateMaxHealthPercent.standard * walker.MaxHealthValue,
                    "only a walker weakened enough is executed, with the health it had left"
                );
                player.ExpectEqual(seen.Healed!.Value, execution._healOnExecutePercent * health.MaxHealthBaseValue);
                player.Expect(
                    MathF.Abs(seen.HealthAfter - seen.HealthAtBlow - seen.Healed.Value) < 0.01f,
                    "the heal is added to the hero's health"
                );
                player.ExpectEqual(execution._lastAttackTime, seen.Time);
                player.WaitFrames(6);
                player.Screenshot("execution");
            }
        );

        // The aura: a walker that comes close speeds the gun up, and loses armour while it stays.
        story.PlayRoom(
            room =>
                room.Hero(health: 1000, attack: 1)
                    .Perks(
                        new PerkDefinition { perkType = PerkType.NearbyEnemiesGainPlayerAttackSpeed },
                        Perk.Counting(PerkType.NearbyEnemiesTemporaryReducedArmour, 2)
                    )
                    .Wave(("walker", 1)),
            player =>
            {
                player.Until(() => Fighting && LootingEnemy.instances.Count == 1, seconds: 20);
                var weapon = Hero.attackStatsComponents.weapon;
                player.ExpectEqual(weapon.cooldownModifiers.cherryBlossomAttackSpeed, 1f);
                var walker = LootingEnemy.instances[0].healthComponent;
                int before = walker.armourStats.CurrentArmourRemoved;
                player.Until(() => weapon.cooldownModifiers.cherryBlossomAttackSpeed < 0.9f, seconds: 30);
                player.Expect(walker.armourStats.tempRemoved == 2, "a walker inside the aura loses 2 armour");
                player.Expect(walker.armourStats.CurrentArmourRemoved > before, "the armour it lost counts");
                player.Screenshot("cherry-blossom");
            }
        );

        // Neon gear: every shot a critical one, so each sets its walker on neon fire; the walker in the sights loses
        // armour each second; and each hit gives a burst of speed.
        story.PlayRoom(
            room =>
                room.Hero(health: 1000, attack: 1)
                    .Perks(
                        Perk.Of(PerkType.IncreaseCriticalChance, 1f),
                        new PerkDefinition
                        {
                            perkType = PerkType.CriticalAttackAppliesNeonFlame,
                            floatVals = [0.5f, 3f, 0.2f],
                            curveVals = [Curve.Constant(0.01f)],
                        },
                        new PerkDefinition
                        {
                            perkType = PerkType.TargettedEnemyLoseArmourPerSecond,
                            floatVals = [0.5f],
                            intVals = [1],
                        },
                        new PerkDefinition
                        {
                            perkType = PerkType.ExtraMovementSpeedAfterHitting,
                            curveVals = [Curve.Linear((0f, 2f), (0.8f, 0f))],
                        }
                    )
                    .Wave(("walker", 1)),
            player =>
            {
                player.Until(() => Fighting && LootingEnemy.instances.Count == 1, seconds: 20);
                var walker = LootingEnemy.instances[0];
                var rush = Hero.gameObject.GetComponentInChildren<ExtraMovementSpeedAfterHitting>(true)!;
                player.Until(() => walker.powerupBehaviour!.neonFireEffect.stopTime > 0f, seconds: 20);
                player.Until(() => walker.healthComponent.armourStats.CurrentArmourRemoved >= 2, seconds: 20);
                player.Until(() => rush.Enabled && rush._inMovementIncrease, seconds: 20);
                player.Screenshot("neon-gear");
            }
        );

        // The areas: a walker that comes near is slowed to 60%, and stunned when it steps in.
        story.PlayRoom(
            room =>
                room.Hero(health: 1000, attack: 1)
                    .Perks(Perk.Of(PerkType.SlowNearbyEnemies, 0.4f), Perk.Of(PerkType.StunNearbyEnemies, 1f, 1.5f, 4f))
                    .Wave(("walker", 1)),
            player =>
            {
                player.Until(() => Fighting && LootingEnemy.instances.Count == 1, seconds: 20);
                var walker = LootingEnemy.instances[0].powerupBehaviour!;
                player.Until(() => walker.InStunEffect, seconds: 30);
                player.Expect(
                    MathF.Abs(walker.MovementSpeedModifierCollection.CalculatedValue - 0.6f) < 0.01f,
                    "the walker inside the ring moves at 60%"
                );
                player.Screenshot("nearby-areas");
            }
        );

        // Boosts: every shot critical, so the hero runs faster and hits harder while he keeps shooting.
        story.PlayRoom(
            room =>
                room.Hero(health: 1000, attack: 1)
                    .Perks(
                        Perk.Of(PerkType.IncreaseCriticalChance, 1f),
                        Perk.Of(PerkType.IncreaseSpeedOnCrit, 2f, 3f),
                        Perk.Of(PerkType.CriticalAttackBonusDamage, 2f, 0.5f)
                    )
                    .Wave(("walker", 1)),
            player =>
            {
                player.Until(() => Fighting && LootingEnemy.instances.Count == 1, seconds: 20);
                float ground = Hero.characterMovement.MaxGroundVelocity;
                var profile = SkillLooting.Instance.DamageSystem.playerDamageProfile;
                player.Until(() => profile.CriticalAttackDamagePercent == 0.5f, seconds: 20);
                player.ExpectEqual(Hero.characterMovement.MaxGroundVelocity, ground + 3f);
            }
        );

        // The spore cloud: a walker that hits the hero starts the cloud, and the cloud eats at it.
        story.PlayRoom(
            room =>
                room.Hero(health: 100_000, attack: 0)
                    .Perks(Perk.Of(PerkType.GenerateSporeCloud, 5f, 2.5f, 0.05f, 0.5f))
                    .Wave(("walker", 1)),
            player =>
            {
                player.Until(() => Fighting && LootingEnemy.instances.Count == 1, seconds: 20);
                var cloud = Hero.gameObject.GetComponent<SporeCloud>()!;
                player.Expect(cloud.Enabled, "the perk switches the spore cloud on");
                var walker = LootingEnemy.instances[0].healthComponent;
                float full = walker.HealthValue;
                player.Until(() => cloud.IsCloudOn && cloud.EnemiesInCloud > 0, seconds: 40);
                player.WaitFrames(30);
                player.Screenshot("spore-cloud");
                player.Until(() => walker.HealthValue <= full - 0.1f * walker.MaxHealthValue, seconds: 10);
            }
        );

        // Weak points: every enemy shows its marker, and a hit on that side does more and moves it.
        story.PlayRoom(
            room =>
                room.Hero(health: 100_000, attack: 1)
                    .Perks(Perk.Counting(PerkType.EnableEnemyWeakPoints, (int)WeakPoint.Effect.ExtraDamage, 0))
                    .Wave(("walker", 2)),
            player =>
            {
                player.Until(() => Fighting && LootingEnemy.instances.Count == 2, seconds: 20);
                var weak = LootingEnemy.instances.Select(enemy => enemy.GetComponent<WeakPoint>()!).ToArray();
                player.Expect(weak.All(point => point.HasMarker), "each walker wears a weak-point marker");
                player.Screenshot("weak-points");
                player.Until(
                    () => weak.Any(point => point.HitCount > 0),
                    seconds: 40,
                    bot: new Fighter { TakesDoors = false }
                );
            }
        );

        // The laser beam ties the gun to the walker in its sights, slows it and burns it.
        story.PlayRoom(
            room =>
                room.Hero(health: 100_000, attack: 0)
                    .Perks(new PerkDefinition { perkType = PerkType.EnableLaserBeam })
                    .Wave(("walker", 1)),
            player =>
            {
                player.Until(() => Fighting && LootingEnemy.instances.Count == 1, seconds: 20);
                var laser = Hero.playerComponent.laserBeamPerk!;
                var walker = LootingEnemy.instances[0];
                player.Until(() => laser.CurrentTarget == walker.powerupBehaviour, seconds: 30);
                player.Expect(walker.powerupBehaviour!.laserBeamEffect.active, "the beam burns the walker");
                player.Expect(
                    walker.powerupBehaviour.MovementSpeedModifierCollection.CalculatedValue < 0.9f,
                    "the beam slows the walker"
                );
                player.WaitFrames(4);
                player.Screenshot("laser-beam");
            }
        );

        // Grav boots with both perks: the field is up, and the hero heals in the air during a fight.
        story.PlayRoom(
            room =>
                room.Hero(health: 1000, attack: 0)
                    .Perks(
                        new PerkDefinition { perkType = PerkType.GravBootsRepelEnemies },
                        Perk.Of(PerkType.GravBootsGainHealthRegenInAirAndCombat, 0.05f, 1f)
                    )
                    .Powerups([PowerupType.GravBoots])
                    .Wave(("walker", 1)),
            player =>
            {
                player.Until(() => Fighting && LootingEnemy.instances.Count == 1, seconds: 20);
                var boots = Hero.gameObject.GetComponentInChildren<GravityBootsPerks>(true)!;
                player.Expect(boots.GameObject.ActiveInHierarchy, "the boots carry their perks");
                player.Expect(boots.IsRepelPerkActive && boots.IsRegenPerkActive, "both perks reach the boots");
                player.Until(() => boots.GetComponent<PointEffector>()!.Enabled, seconds: 5);
                player.Screenshot("grav-boot-perks");
            }
        );

        // The hacker perks: a sentry fights for the hero, and a wrecked one comes back as his once he mends it.
        story.PlayRoom(
            room =>
                room.Hero(health: 100_000, attack: 0)
                    .Perks(
                        new PerkDefinition { perkType = PerkType.Hacker },
                        new PerkDefinition { perkType = PerkType.Friendchip }
                    )
                    .Wave(("walker", 3)),
            player =>
            {
                var room = () => SkillLooting.Instance.CurrentRoomInstance!.GameObject;
                // About one room in eighty holds no wreck, as chance put it where the sentry stands; a later one does.
                var machine = player.PlayRoomsUntilWreck();
                player.Until(() => Fighting, seconds: 5);
                player.ExpectEqual(LootingGameStats.instance.resumeSupportedStats.brokenEnemyIndex, 0);
                var ally = machine.HackedReplacement!;
                player.Expect(!ally.ActiveSelf, "the wreck holds its machine back");
                player.Expect(
                    room().GetComponentsInChildren<AllyComponent>().Any(other => other.GameObject != ally),
                    "a hacked sentry already fights for the hero"
                );
                // The hero keeps to the wreck, however the walkers shove him.
                bool Beside(BrokenMachine.State state)
                {
                    Hero.rigidbody.Position = machine.Transform.Position2D + new Vector2(0.6f, 0.3f);
                    return machine.CurrentState == state;
                }
                player.Until(() => Beside(BrokenMachine.State.Active) && Fighting, seconds: 5);
                player.WaitFrames(60);
                player.Screenshot("broken-machine");
                player.Until(() => Beside(BrokenMachine.State.Complete), seconds: 30);
                player.Until(() => ally.ActiveSelf, seconds: 5);
                player.Expect(
                    ally.GetComponent<TeamComponent>()!.team == Team.Player,
                    "the mended sentry is the hero's"
                );
                player.WaitFrames(20);
                player.Screenshot("hacked-ally");
            }
        );

        // Enemy perks: a walker that the hero hurts spits toxic waste; one that burns spits magma.
        story.PlayRoom(
            room =>
                room.Hero(health: 100_000, attack: 1)
                    .Perks(
                        new PerkDefinition { perkType = PerkType.EnemyToxicWaste },
                        new PerkDefinition { perkType = PerkType.EnemyMagma }
                    )
                    .Powerups([PowerupType.Gasoline])
                    .Wave(("walker", 2)),
            player =>
            {
                player.Until(() => Fighting && LootingEnemy.instances.Count == 2, seconds: 20);
                // A room played without the hub skips the spawn modifiers that wake them, so the journey does.
                foreach (var enemy in LootingEnemy.instances)
                {
                    enemy.GetComponentInChildren<SpawnToxicWastePerk>(true)!.GameObject.SetActive(true);
                    enemy.GetComponentInChildren<SpawnMagmaPerk>(true)!.GameObject.SetActive(true);
                }
                player.Until(() => IsOut("Bullet_ToxicWaste"), seconds: 30, bot: new Fighter { TakesDoors = false });
                player.Until(() => IsOut("Bullet_Magma"), seconds: 30, bot: new Fighter { TakesDoors = false });
                player.Screenshot("enemy-glands");
            }
        );

        // Shrapnel: a walker that dies bursts into splinters that make the others bleed.
        story.PlayRoom(
            room =>
                room.Hero(health: 100_000, attack: 60)
                    .Perks(new PerkDefinition { perkType = PerkType.EnemyShrapnelOnDeath })
                    .Wave(("walker", 3)),
            player =>
            {
                player.Until(() => Fighting, seconds: 20);
                player.Until(() => IsOut("Bullet_Splinter"), seconds: 40, bot: new Fighter { TakesDoors = false });
                player.Screenshot("shrapnel");
            }
        );

        // Bullet guns: each of the hero's bullets carries a little gun that shoots the walkers it passes.
        story.PlayRoom(
            room =>
                room.Hero(health: 100_000, attack: 1)
                    .Perks(Perk.Of(PerkType.EnableBulletComponent, 0.5f))
                    .Wave(("walker", 3)),
            player =>
            {
                player.Until(() => Fighting, seconds: 20);
                player.Until(
                    () => IsOut("Bullet_BulletGunPellet"),
                    seconds: 30,
                    bot: new Fighter { TakesDoors = false }
                );
                player.Screenshot("bullet-guns");
            }
        );

        PowerupPerks(story);

        // Without the perks the ring and the aura stay off.
        story.PlayRoom(
            room => room.Hero(health: 400, attack: 30).Wave(("walker", 1)),
            player =>
            {
                player.Until(() => Fighting, seconds: 20);
                player.Expect(
                    !Hero.powerupBehaviour.playerComponent!.executeNearby!.GameObject.ActiveInHierarchy,
                    "the execution waits for its perk"
                );
                player.Expect(
                    Hero.gameObject.GetComponentInChildren<CherryBlossomBehaviour>(true)
                        is { GameObject.ActiveSelf: false },
                    "the aura waits for its perk"
                );
            }
        );
    }
}
