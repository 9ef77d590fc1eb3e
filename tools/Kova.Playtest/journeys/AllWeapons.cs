namespace Kova.Playtest;

/// <summary>Each of the hero's guns, equipped by the run, shows in his hands and clears a room of walkers.</summary>
internal static class AllWeapons
{
    private static PlayerComponents Hero => PlayerComponents.instance;
    private static bool Fighting => Hero.IsValid && LootingTime.inGameplay;
    private static bool Cleared => SkillLooting.Instance.CurrentRoomInstance is { Cleared: true };

    private static PlayerWeaponDefinition[] Guns =>
        [
            Weapons.Revolver,
            Weapons.Shotgun,
            Weapons.AssaultRifle,
            Weapons.SniperRifle,
            Weapons.LaserCannon,
            Weapons.RocketLauncher,
            Weapons.DualBeretta,
            Weapons.MiniGun,
            Weapons.Katana,
        ];

    [Journey("all-weapons", Seconds = 45)]
    private static void Tell(Story story)
    {
        foreach (var gun in Guns)
        {
            story.PlayRoom(
                room =>
                {
                    room.Hero(health: 3000, attack: 80).Wave(("walker", 3), ("sprinter", 2));
                    room.Config.data!.weaponDef = gun;
                    return room;
                },
                player =>
                {
                    player.Until(() => Fighting && LootingEnemy.instances.Count > 0, seconds: 20);
                    var held = Array.Find(
                        Hero.weaponSelector.weaponDefinitions,
                        each => each.weaponType == gun.weaponType
                    )!;
                    player.Expect(held.weaponRoot!.ActiveInHierarchy, $"the hero holds the {gun.weaponType}");
                    player.Expect(
                        Hero.weaponSelector.weaponDefinitions.Count(each => each.weaponRoot!.ActiveInHierarchy) == 1,
                        "and no other gun"
                    );
                    player.Expect(
                        Hero.weaponSelector.secondaryRoot.ActiveInHierarchy == gun.dualShot,
                        "a pair of guns fires from both hands, a single one from one"
                    );
                    var fighter = new Fighter { TakesDoors = false };
                    player.Until(() => ProjectileMovementComponent.instances.Count > 0, seconds: 20, bot: fighter);
                    player.WaitFrames(3);
                    player.Screenshot($"{gun.weaponType}-firing");
                    // The minigun's barrel spins up: from three times its full rate's cooldown at rest toward it.
                    if (gun.weaponType == WeaponType.MiniGun)
                        player.Until(
                            () => Hero.attackStatsComponents.weapon.cooldownModifiers.equipment < 1.5f,
                            seconds: 20,
                            bot: fighter
                        );
                    player.Until(() => Cleared, seconds: 120, bot: fighter);
                }
            );
        }
        ChargedBlade(story);
    }

    /// <summary>The katana with both of its perks, against walkers that barely hurt.</summary>
    internal static RoomSetup WithChargedKatana(RoomSetup room, int walkers)
    {
        room.Hero(health: 100_000, attack: 1)
            .Perks(
                new PerkDefinition { perkType = PerkType.ChargeBladeBonusDamageAndSize },
                new PerkDefinition { perkType = PerkType.ChargeBladeBoostMovementAndAttack }
            )
            .Wave(("walker", walkers));
        room.Config.data!.weaponDef = Weapons.Katana;
        return room;
    }

    // The katana's own perks: landed swings fill the blade, and the full blade cuts wider, harder and faster until it
    // burns out. Only the blade's own cuts fill it, and each swing also throws a crescent that reaches much farther:
    // a fighter who keeps his distance hits with the crescent alone. So the hero does as a player out to fill the
    // blade does: he stands his ground and lets the walkers, which barely hurt, come to him.
    private static void ChargedBlade(Story story) =>
        story.PlayRoom(
            room => WithChargedKatana(room, walkers: 2),
            player =>
            {
                player.Until(() => Fighting && LootingEnemy.instances.Count > 0, seconds: 20);
                var blade = Hero.gameObject.GetComponentInChildren<KatanaWeapon>()!;
                var cut = blade._meleeDamageCollider.Transform;
                int cuts = 0;
                float plainCut = 0f,
                    chargedCut = 0f; // the damage of the last cut that landed, as the blade dealt it
                blade._meleeDamageComponent.onPerformDamage.AddListener(_ =>
                {
                    cuts++;
                    if (blade._inChargedState)
                        chargedCut = blade._meleeDamageComponent.DamageValue;
                    else
                        plainCut = blade._meleeDamageComponent.DamageValue;
                });
                player.Until(() => blade._chargeBladeStatusPercentage > 0f, seconds: 30);
                player.Expect(cuts > 0, "the blade itself cuts the walker it reaches");
                player.Expect(plainCut > 0f, "the blade's cut does damage");
                var swipe = blade.GetComponentInChildren<MeleeSwipeTrail>(includeInactive: true)!;
                player.Until(() => swipe.trail.PositionCount > 1, seconds: 5);
                player.Expect(swipe.trail.PositionCount > 1, "a swing draws its trail behind the blade");
                player.Expect(!blade._inChargedState, "one cut only starts to fill the blade");
                player.Screenshot("Katana-filling");
                player.Until(() => blade._inChargedState, seconds: 60);
                player.ExpectEqual(cut.LocalScale.X, 1.5f);
                player.ExpectEqual(Hero.attackStatsComponents.weapon.cooldownModifiers.chargeBladeAttackSpeed, 1.5f);
                player.ExpectEqual(Hero.shootingComponents.weapon.bulletCountStats.katanaCharged, 1);
                int swings = Hero.shootingComponents.weapon.shotsFiredStats.total;
                player.Until(() => Hero.shootingComponents.weapon.shotsFiredStats.total > swings, seconds: 10);
                player.WaitFrames(3);
                player.Screenshot("Katana-charged");
                player.Until(() => chargedCut > 0f, seconds: 10);
                float factor =
                    1f + blade._chargeBladeBonusDamageScaleOverShootingDamage / blade._damageScaleOverShootingDamage;
                player.Expect(
                    MathF.Abs(chargedCut - factor * plainCut) < 0.001f * plainCut,
                    $"the charged cut adds its bonus: {chargedCut}, where a plain cut was {plainCut}"
                );
                player.Until(() => !blade._inChargedState, seconds: 30);
                player.ExpectEqual(cut.LocalScale.X, 1f);
                player.ExpectEqual(Hero.attackStatsComponents.weapon.cooldownModifiers.chargeBladeAttackSpeed, 1f);
                player.ExpectEqual(Hero.shootingComponents.weapon.bulletCountStats.katanaCharged, 0);
            }
        );
}
