/*
 * Builds one library of mission definitions from four hand-written lists: a fixed opening set, and
 * three pools by star rating that are joined into a single random list. Library is the only way
 * in; its first read pulls in all four lists, hashes the targeted enemies' names and keeps the
 * result for later reads. Once joined, the pools have no borders, so a definition's own stars
 * value, not the list it was written in, carries its rating. Ids are laid out by list, from
 * 100001, 110001, 120001 and 130001, and each must stay unique across all of them.
 */
using static com.quorvane.KOVA.BeatRoomsMissionDefinition;
using static com.quorvane.KOVA.KillEnemiesMissionDefinition;

namespace Kova.Content;

/// <summary>
/// The daily missions. The first day offers the eight starters in order; later days draw two one-star, one two-star
/// and one three-star mission, twice. Each pool holds well over twice its daily count, so that rerolls and the
/// three days of completed missions that are held back still leave a choice.
/// </summary>
public static class MissionCatalogue
{
    /// <summary>
    /// Built on the first read and then shared, so a change made to the returned object is seen by
    /// every later reader. If building throws, nothing is stored and the next read tries again. The
    /// counts add up to 2 + 1 + 1 = 4 missions a draw, so the two daily draws give eight, as many
    /// as there are starters. A star value used in missionCounts needs enough definitions with that
    /// same value in randomDefinitions: the pools now hold 15, 15 and 12.
    /// </summary>
    public static MissionLibrary Library =>
        field ??= new()
        {
            metalPiecesPerStar = 5,
            rerollMissionGoldCost = 10,
            enemyNameLibrary = LootingEnemies.Names,
            missionCounts =
            [
                new() { stars = 1, count = 2 },
                new() { stars = 2, count = 1 },
                new() { stars = 3, count = 1 },
            ],
            initialDefinitions = Starters,
            randomDefinitions = [.. OneStar, .. TwoStar, .. ThreeStar],
        };

    /// <summary>
    /// The order here is the order of the first day, so moving an entry changes what a new player
    /// sees. Six entries leave stars at the definition's default and the last two raise it to 2.
    /// These missions stay out of randomDefinitions; the similar ones in the pools have their own
    /// ids and mostly higher targets, such as 40 kills in 110001 against 20 in 100001.
    /// </summary>
    private static MissionDefinition[] Starters =>
        [
            new KillEnemiesMissionDefinition { id = 100001, enemyCount = 20 },
            new BeatRoomsMissionDefinition { id = 100002, roomCount = 5 },
            new GainPowerupsMissionDefinition { id = 100003, powerupCount = 5 },
            new DestroyDebrisMissionDefinition { id = 100004, boxCount = 10 },
            new TravelDistanceMissionDefinition { id = 100005, moveDistance = 500 },
            new GainCashMissionDefinition { id = 100006, cashValue = 150 },
            new CriticalShotsMissionDefinition
            {
                id = 100007,
                stars = 2,
                shotCount = 10,
            },
            new ReachRoomMissionDefinition
            {
                id = 100008,
                stars = 2,
                roomNumber = 10,
            },
        ];

    /// <summary>
    /// No entry sets stars, so this whole pool rests on the default of MissionDefinition; a changed
    /// default would move all fifteen to another rating and leave the one-star draw short. Kill
    /// missions without an enemy leave that field unset, while 110002 and 110003 narrow it to one
    /// enemy through Hash and ask for fewer kills in return.
    /// </summary>
    private static MissionDefinition[] OneStar =>
        [
            new KillEnemiesMissionDefinition { id = 110001, enemyCount = 40 },
            new KillEnemiesMissionDefinition
            {
                id = 110002,
                enemyCount = 15,
                enemy = Hash(LootingEnemies.Walker),
            },
            new KillEnemiesMissionDefinition
            {
                id = 110003,
                enemyCount = 10,
                enemy = Hash(LootingEnemies.Spitter),
            },
            new KillEnemiesMissionDefinition
            {
                id = 110004,
                enemyCount = 25,
                loadoutRequirement = LoadoutRequirement.UsingSpecificWeapon,
            },
            new BeatRoomsMissionDefinition { id = 110005, roomCount = 8 },
            new GainPowerupsMissionDefinition { id = 110006, powerupCount = 8 },
            new ShootWeaponMissionDefinition { id = 110007, shootCount = 200 },
            new TravelDistanceMissionDefinition { id = 110008, moveDistance = 1000 },
            new GainCashMissionDefinition { id = 110009, cashValue = 300 },
            new DestroyDebrisMissionDefinition { id = 110010, boxCount = 15 },
            new CriticalShotsMissionDefinition { id = 110011, shotCount = 15 },
            new HealMissionDefinition { id = 110012, baseHealAmount = 50 },
            new TakeDamageMissionDefinition { id = 110013, baseDamageAmount = 100 },
            new StartRunWithEquipmentMissionDefinition { id = 110014, equipmentType = EquipmentType.Weapon },
            new DieMissionDefinition { id = 110015, deathCount = 1 },
        ];

    /// <summary>
    /// Each entry must set stars = 2 itself, or it falls back to the default rating once the pools
    /// are joined. The two timed missions differ in pace as well as length: 120009 allows 120 / 3 =
    /// 40 seconds a room, 120010 only 25 for its single room. The powerup in 120015 is found by the
    /// CRC-32 of its exact name, plus sign included, so a renamed powerup needs the same change
    /// here; enemies go through Hash instead, and the two kinds of number can't be swapped.
    /// </summary>
    private static MissionDefinition[] TwoStar =>
        [
            new BeatRoomsMissionDefinition
            {
                // Shares its type and restriction with the next entry, so only the id and the room
                // count, 3 against 1, tell the two apart.
                id = 120001,
                stars = 2,
                roomCount = 3,
                restriction = Restriction.WithoutDamage,
            },
            new BeatRoomsMissionDefinition
            {
                id = 120002,
                stars = 2,
                roomCount = 1,
                restriction = Restriction.WithoutDamage,
            },
            new BeatRoomsMissionDefinition
            {
                id = 120003,
                stars = 2,
                roomCount = 4,
                restriction = Restriction.WithoutJumping,
            },
            new ReachRoomMissionDefinition
            {
                id = 120004,
                stars = 2,
                roomNumber = 15,
            },
            new DealDamageMissionDefinition
            {
                id = 120005,
                stars = 2,
                baseDamageAmount = 2000,
            },
            new KillEnemiesMissionDefinition
            {
                id = 120006,
                stars = 2,
                enemyCount = 20,
                enemy = Hash(LootingEnemies.Charger),
            },
            new KillEnemiesMissionDefinition
            {
                id = 120007,
                stars = 2,
                enemyCount = 60,
                inSingleRun = true,
            },
            new GainPowerupsMissionDefinition
            {
                id = 120008,
                stars = 2,
                powerupCount = 10,
                inSingleRun = true,
            },
            new BeatRoomsTimeLimitMissionDefinition
            {
                id = 120009,
                stars = 2,
                roomCount = 3,
                timeLimitSeconds = 120f,
            },
            new BeatRoomsTimeLimitMissionDefinition
            {
                id = 120010,
                stars = 2,
                roomCount = 1,
                timeLimitSeconds = 25f,
            },
            new CollectFungiMissionDefinition
            {
                id = 120011,
                stars = 2,
                collectCount = 5,
            },
            new BlockHitsMissionDefinition
            {
                id = 120012,
                stars = 2,
                hitCount = 20,
            },
            new GainGoldMissionDefinition
            {
                id = 120013,
                stars = 2,
                goldValue = 20,
            },
            new UseEffectMissionDefinition
            {
                id = 120014,
                stars = 2,
                useEffectCount = 50,
            },
            new GainPowerupLevelMissionDefinition
            {
                id = 120015,
                stars = 2,
                powerupID = Crc32.Of("Damage+"),
                level = 3,
            },
        ];

    /// <summary>
    /// Optional fields narrow a goal, so compare them along with the numbers: 130005 asks for 150
    /// kills and leaves inSingleRun unset, while the two-star 120007 asks for 60 and sets it. In
    /// the same way 130011 sets an effect type that 120014 leaves open, and 130007 counts critical
    /// damage.
    /// </summary>
    private static MissionDefinition[] ThreeStar =>
        [
            new CompleteStageMissionDefinition
            {
                // Takes a rarity where most of this pool takes a number to reach.
                id = 130001,
                stars = 3,
                equipmentRarity = EquipmentRarity.Common,
            },
            new ReachRoomMissionDefinition
            {
                id = 130002,
                stars = 3,
                roomNumber = 25,
            },
            new EndHigherMaxHealthMissionDefinition { id = 130003, stars = 3 },
            new BeatRoomsMissionDefinition
            {
                id = 130004,
                stars = 3,
                roomCount = 15,
                inSingleRun = true,
            },
            new KillEnemiesMissionDefinition
            {
                id = 130005,
                stars = 3,
                enemyCount = 150,
            },
            new SurviveWithDermodaWormMissionDefinition
            {
                id = 130006,
                stars = 3,
                timeInMinutes = 3f,
            },
            new DealDamageMissionDefinition
            {
                id = 130007,
                stars = 3,
                baseDamageAmount = 3000,
                critical = true,
            },
            new UseGrimReaperMissionDefinition
            {
                id = 130008,
                stars = 3,
                soulCount = 10,
            },
            new UseBonetoothMissionDefinition
            {
                id = 130009,
                stars = 3,
                collectToothCount = 10,
            },
            new UseGuillotineMissionDefinition
            {
                id = 130010,
                stars = 3,
                executionCount = 5,
            },
            new UseEffectMissionDefinition
            {
                id = 130011,
                stars = 3,
                useEffectCount = 60,
                effectType = PowerupEffectType.Ice,
            },
            new KillEnemiesMissionDefinition
            {
                id = 130012,
                stars = 3,
                enemyCount = 30,
                enemy = Hash(LootingEnemies.Shielded),
                loadoutRequirement = LoadoutRequirement.WithSpecificEquipmentEquipped,
            },
        ];

    /// <summary>
    /// Turns an enemy template into the number a kill mission stores, from the name of its game
    /// object. The built-in string.GetHashCode would not do, as .NET may seed it differently in
    /// each process. Renaming an enemy's object changes the result, which affects the missions for
    /// Walker, Spitter, Charger and Shielded.
    /// </summary>
    private static int Hash(Template enemy) => enemy.GameObject.Name.GetHashCodeEquivalent();
}
