using static com.quorvane.KOVA.PowerupCategory;
using static com.quorvane.KOVA.PowerupRarity;

namespace Kova.Content;

/// <summary>The gun parts that zombies drop for a hero with the looter perk. Walking over one fits it.</summary>
internal static class GunPartPowerups
{
    public const string Armour = "GunPartArmour";
    public const string AttackSpeed = "GunPartAttackSpeed";
    public const string CriticalChance = "GunPartCriticalChance";
    public const string Damage = "GunPartDamage";
    public const string Heal = "GunPartHeal";

    private const int MostLevels = 5;

    public static PowerupLine[] Lines() =>
        [
            new Powerup<GunPartArmour>(Armour, GunPart, Common, MostLevels) { Offered = RewardContext.GunPart },
            new Powerup<GunPartAttackSpeed>(AttackSpeed, GunPart, Common, MostLevels)
            {
                Offered = RewardContext.GunPart,
                Tune = kind => kind._levelToAttackSpeed = Curve.Linear((0f, 1f), (1f, 1.08f), (5f, 1.4f)),
            },
            new Powerup<GunPartCriticalChance>(CriticalChance, GunPart, Common, MostLevels)
            {
                Offered = RewardContext.GunPart,
                Tune = kind => kind._levelToCriticalChanceIncrease = Curve.Linear((0f, 0f), (1f, 0.04f), (5f, 0.2f)),
            },
            new Powerup<GunPartDamage>(Damage, GunPart, Common, MostLevels)
            {
                Offered = RewardContext.GunPart,
                Tune = kind => kind._levelToDamageIncrease = Curve.Linear((0f, 0f), (1f, 0.1f), (5f, 0.5f)),
            },
            new Powerup<GunPartHeal>(Heal, GunPart, Common, maxLevel: 10) { Offered = RewardContext.GunPart },
        ];

    /// <summary>What the looter perk drops: powerups now and then, and one way of dropping gun parts a run.</summary>
    public static LooterPerkConfig Looter =>
        field ??= new()
        {
            // Every powerup of a level-up may drop, so only now and then. On the settings' defaults (four in ten kills
            // past the third room, rising, up to ten a room and a hundred a run) the three balance plays whose fighter
            // wore the drone beat 39 to 41 of the 40 or 41 stages after the first that they reached at the first run;
            // with enemies half as tough again and hitting a third to a half harder, those who wore it still beat 27 to 29 of
            // the first 30.
            powerupSettings = new()
            {
                initialRoomEnemyDropProbabilities = [0.02f, 0.02f, 0.03f],
                remainingRoomEnemyDropProbability = 0.03f,
                remainingRoomEnemyDropProbabilityIncreasePerRoom = 0f,
                maxDropsPerRoom = 1,
                maxDropsIncreaseAmount = 0,
                maxDropsPerStage = 4,
            },
            gunPartSettings = new() { values = [Steady, Generous], probabilities = [0.7f, 0.3f] },
        };

    // Each part stays the run, so the drops are sparse: at a chance of 0.15 to 0.25 an enemy and two or three a room,
    // a room's enemies soon filled its allowance, and three armour parts (50 each) took more than half of every blow.
    private static GunPartsConfig Steady => Parts(chance: 0.06f, mostInRoom: 1, weights: [0.4f, 1f, 1f, 1.2f, 0.8f]);

    private static GunPartsConfig Generous =>
        Parts(chance: 0.1f, mostInRoom: 2, weights: [0.3f, 1.2f, 1.2f, 1.2f, 0.6f]);

    private static GunPartsConfig Parts(float chance, int mostInRoom, float[] weights) =>
        new()
        {
            spawnProbabilityPerEnemy = chance,
            powerupProbabilities = new() { values = Ids, probabilities = weights },
            healthProbabilityMultiplier = Curve.Constant(1f),
            dropCountProbabilities = new() { values = [1, 2], probabilities = [0.85f, 0.15f] },
            maxCounts = new()
            {
                total = mostInRoom,
                // Healing is worth the most to a hurt hero, and armour to any, so a room gives no more than one of
                // each.
                gunPartIds = [Crc32.Of(Heal), Crc32.Of(Armour)],
                counts = [1, 1],
            },
        };

    private static int[] Ids =>
        [Crc32.Of(Armour), Crc32.Of(AttackSpeed), Crc32.Of(CriticalChance), Crc32.Of(Damage), Crc32.Of(Heal)];

    /// <summary>The pickups, one for each part, showing its icon.</summary>
    public static RewardSystem.CollectableItems.LooterPerkCollectable[] Pickups =>
        [
            Pickup(PowerupType.GunPartArmour, "gun-part-armour"),
            Pickup(PowerupType.GunPartAttackSpeed, "gun-part-attack-speed"),
            Pickup(PowerupType.GunPartCriticalChance, "gun-part-critical-chance"),
            Pickup(PowerupType.GunPartDamage, "gun-part-damage"),
            Pickup(PowerupType.GunPartHeal, "gun-part-heal"),
        ];

    private static RewardSystem.CollectableItems.LooterPerkCollectable Pickup(PowerupType type, string icon) =>
        new() { powerupType = type, collectable = Drops.GunPart(type.ToString(), Art.Sprite($"powerups/{icon}")) };
}
