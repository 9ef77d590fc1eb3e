/*
 * Defines four heroes with their prefabs, icons, text keys and perks. Collection calls one method
 * for each hero, and each passes its number, name, templates and two perk lists to Hero, which
 * builds the definition. Hero leaves the perks to LevelPerks, which pairs the first list by
 * position with the shared PerkLevels table, and to StarPerks, which numbers the second from one
 * star up. The place of a perk in its list therefore decides when it is gained. Nothing is built
 * until Collection is first read, and the finished collection is then kept.
 */
using static com.quorvane.KOVA.PerkType;

namespace Kova.Content;

/// <summary>The playable heroes, in the order that screens list them.</summary>
public static class HeroCatalogue
{
    /// <summary>
    /// The place in this list and the number that each method passes to Hero are set separately and
    /// have to agree. Hero derives the id and featureGraphicVisibleBinding from the number: Duke,
    /// number 4, becomes "hero_004" with binding 3. To add a hero, append it here with the next
    /// number; giving an existing hero a new number changes its id, and anything that refers to the
    /// old id no longer matches. All four are built together on the first read, which also asks
    /// each menu template for its InMenuHero.
    /// </summary>
    public static HeroCollectionData Collection =>
        field ??= new() { _heroDefinitions = [Greyson(), Sofia(), Chib(), Duke()] };

    /// <summary>
    /// Each list entry belongs to the PerkLevels row at the same position, so EnableShuriken, the
    /// eleventh, comes at level 25 and ShurikenBleed, which builds on it, at 28. The thirteenth and
    /// eighteenth, AddAttackValue 20 and AddHealthValue 150, fall on levels 30 and 45 and so serve
    /// all heroes; moving entries about can change which perks are shared. The room curves run
    /// straight from 0 to 30: at 15 they give 0.1 bonus damage, 0.05 critical chance and a cooldown
    /// scale of 0.9. The first star perk passes its two rarities as integers.
    /// </summary>
    private static HeroDefinition Greyson() =>
        Hero(
            1,
            "greyson",
            Heroes.Greyson,
            Heroes.GreysonInMenu,
            GameplayHeroID.Greyson,
            levelPerks:
            [
                ZombieKillsDamageBonus,
                Perk.Of(AddZombieAttackPercent, 0.05f),
                Perk.Counting(FirstAttackArmourRemoval, 1),
                Perk.Of(ExtraGroundDamage, 0.1f),
                Perk.Of(AddAttackPercentage, 0.05f),
                Perk.Of(AddMachineAttackPercent, 0.05f),
                Perk.Of(ReducedArmourBonusDamage, 0.1f),
                Perk.Curved(RoomBasedBonusDamage, Curve.Linear((0f, 0f), (30f, 0.2f))),
                Perk.Of(AddHealthPercentage, 0.05f),
                Perk.Counted(NearbyEnemiesReducedArmour, [2], 3f),
                Perk.Of(EnableShuriken),
                Perk.Counting(ShurikenBleed, 1),
                Perk.Counting(AddAttackValue, 20),
                Perk.Curved(RoomBasedIncreaseCriticalChance, Curve.Linear((0f, 0f), (30f, 0.1f))),
                Perk.Of(IncreaseCriticalChanceAndAttackSpeed, 0.03f, 0.05f),
                Perk.Of(ExtraAirDamage, 0.15f),
                Perk.Curved(RoomBasedAttackCooldownScale, [Curve.Linear((0f, 1f), (30f, 0.8f))], 0.8f),
                Perk.Counting(AddHealthValue, 150),
                Perk.Of(EnableSlayer),
                Perk.Of(AdditionalRoomDefences),
                Perk.Of(AddAttackPercentage, 0.1f),
            ],
            starPerks:
            [
                Perk.Counting(AddRandomPowerup, (int)PowerupRarity.Common, (int)PowerupRarity.Rare),
                Perk.Curved(PowerupDamageIncrease, Curve.Linear((0f, 0f), (20f, 0.3f))),
                Perk.Of(BonusDamageWhileStationary, 0.15f),
                Perk.Of(AddTechPartsAttackPercentage, 0.1f),
                Perk.Counting(AddLevelUpPowerupCandidate, 1),
            ]
        );

    /// <summary>A quick shot who trades toughness for speed: she hits harder and shoots faster the more she runs.</summary>
    private static HeroDefinition Sofia() =>
        Hero(
            2,
            "sofia",
            Heroes.Sofia,
            Heroes.SofiaInMenu,
            GameplayHeroID.Sofia,
            levelPerks:
            [
                Perk.Of(IncreaseSpeedOnCrit, 2f, 2f),
                Perk.Curved(PowerupMovementIncrease, Curve.Linear((0f, 0f), (20f, 1.5f))),
                Perk.Curved(MaxMoveSpeedIncreaseAttackSpeed, Curve.Linear((0f, 0f), (6.5f, 0.1f))),
                Perk.Of(IncreaseSpeedOnDamage, 2f, 2f),
                Perk.Of(IncreaseAttackSpeed, 0.05f),
                Perk.Of(CriticalAttackBonusDamage, 2f, 0.2f),
                Perk.Curved(PowerupBasedIncreaseCriticalChance, Curve.Linear((0f, 0f), (20f, 0.1f))),
                Perk.Of(PerkType.NeonTrailDamage),
                Perk.Of(AddAttackPercentage, 0.05f),
                Perk.Curved(GainBarrierOnMove, Curve.Linear((0f, 0f), (6.5f, 0.02f))),
                Perk.Of(ImmuneToSlows, 0.7f),
                Perk.Of(GainArmourOnMove, 0.1f),
                Perk.Of(IncreaseCriticalChance, 0.03f),
                Perk.Of(NearbyEnemiesGainPlayerAttackSpeed),
                Perk.Counting(NearbyEnemiesTemporaryReducedArmour, 2),
                Perk.Of(ExecuteNearbyEnemies),
                Perk.Of(IncreaseCriticalChance, 0.03f),
                Perk.Counting(AddAttackValue, 30),
                Perk.Of(AddAttackPercentage, 0.05f),
                Perk.Counting(DeflectProjectilesTargetAllEnemies, 8),
                Perk.Of(IncreaseAttackSpeed, 0.1f),
            ],
            starPerks:
            [
                Perk.Of(IncreaseAttackSpeed, 0.1f),
                Perk.Curved(OverrideVelocityDamgeScaleCurve, Curve.Linear((0f, 1f), (30f, 1.3f))),
                Perk.Of(AddAttackPercentage, 0.1f),
                Perk.Of(AddCashFromEnemiesPercent, 0.15f),
                Perk.Of(IncreaseCriticalChance, 0.1f),
            ]
        );

    /// <summary>Young and lucky: more cash, more choices, and machines that take his side.</summary>
    private static HeroDefinition Chib() =>
        Hero(
            3,
            "chib",
            Heroes.Chib,
            Heroes.ChibInMenu,
            GameplayHeroID.Chib,
            levelPerks:
            [
                Perk.Of(Hacker),
                Perk.Counted(BonusPowerupOnLevelUp, [1], 0.2f),
                Perk.Of(Friendchip),
                Perk.Curved(CollectCashMaxHealthIncrease, Curve.Linear((0f, 0f), (50f, 0.02f))),
                Perk.Of(AddCashFromEnemiesPercent, 0.05f),
                Perk.Of(KillMachineHeal, 0.05f),
                Perk.Counting(AddArmourAfterKillingMachine, 1),
                Perk.Of(KillMachineMaxHealthIncrease, 0.01f),
                Perk.Of(AddHealthPercentage, 0.05f),
                Perk.Of(EnableMechArm, 0.5f),
                Perk.Of(EnableMechArmEnhancements),
                Perk.Of(AddCashFromEnemiesPercent, 0.05f),
                Perk.Of(AddCashFromEnemiesPercent, 0.05f),
                Perk.Of(AddHealthPercentage, 0.05f),
                Perk.Of(AddAttackPercentage, 0.05f),
                Perk.Counting(AddHealthValue, 100),
                Perk.Of(AddCashFromEnemiesPercent, 0.1f),
                Perk.Counting(AddHealthValue, 200),
                Perk.Of(AddAttackPercentage, 0.05f),
                Perk.Of(FirstPowerupExtraLevel),
                Perk.Of(AddAttackPercentage, 0.1f),
            ],
            starPerks:
            [
                Perk.Of(AddCashFromEnemiesPercent, 0.15f),
                Perk.Counting(AddLevelUpPowerupCandidate, 1),
                Perk.Of(AddHealthPercentage, 0.1f),
                Perk.Of(AddAttackPercentage, 0.1f),
                Perk.Counting(AddPowerup, PowerupLibraryConsts.dermodaWorm, 1),
            ]
        );

    /// <summary>A wall of a man who shrugs off bites, and the merchant's old friend.</summary>
    private static HeroDefinition Duke() =>
        Hero(
            4,
            "duke",
            Heroes.Duke,
            Heroes.DukeInMenu,
            GameplayHeroID.Duke,
            levelPerks:
            [
                Perk.Of(RerollPowerups),
                Perk.Of(PerkType.AutoHealthRegeneration),
                Perk.Curved(RoomBasedMaxHealthIncrease, Curve.Linear((0f, 0f), (30f, 0.2f))),
                Perk.Of(EnemyDecreaseAttackSpeed, 0.1f),
                Perk.Of(AddHealthPercentage, 0.05f),
                Perk.Of(KillAnyMaxHealthIncrease, 0.005f),
                Perk.Of(SlowNearbyEnemies, 0.3f),
                Perk.Curved(MaxHealthBonusDamageCurve, Curve.Linear((1f, 0f), (3f, 0.3f))),
                Perk.Of(ZombieResistance, 0.05f),
                Perk.Of(StunNearbyEnemies, 0.2f, 1f, 5f),
                Perk.Of(MinibossRewards),
                Perk.Curved(MaxHealthBonusCriticalDamageChanceCurve, Curve.Linear((1f, 0f), (3f, 0.1f))),
                Perk.Counting(AddHealthValue, 150),
                Perk.Curved(BonusHealthMovementIncrease, Curve.Linear((1f, 0f), (3f, 1f))),
                Perk.Counting(RemoveAllEnemyArmourOnHeal, 1),
                Perk.Counting(AddArmourAfterAnyKill, 1),
                Perk.Of(EnemyShrapnelOnDeath),
                Perk.Of(AddHealthPercentage, 0.05f),
                Perk.Of(EnemyMagma),
                Perk.Of(EnemyToxicWaste),
                Perk.Of(AddHealthPercentage, 0.1f),
            ],
            starPerks:
            [
                Perk.Of(AddHealthPercentage, 0.1f),
                Perk.Of(ZombieResistance, 0.1f),
                Perk.Of(AddTechPartsHealthPercentage, 0.1f),
                Perk.Of(AddHealthPercentage, 0.15f),
                Perk.Of(ZombieResistance, 0.15f),
            ]
        );

    /// <summary>Each zombie killed, up to twenty, adds a percent of damage; its sentence names the zombies.</summary>
    private static PerkDefinition ZombieKillsDamageBonus =>
        new()
        {
            perkType = KillEnemyTypeDamageBonus,
            localisationKey = Game_Items.perk_KillZombieDamageBonus,
            intVals = [(int)CharacterType.Zombie, 20],
            floatVals = [0.01f],
        };

    /// <summary>
    /// The levels at which every hero gains a perk, and whether that perk serves all heroes: the first, at level 2, is
    /// the hero's own knack; those at 30 and 45 are shared.
    /// </summary>
    private static readonly (int Level, bool ForAllHeroes)[] PerkLevels =
    [
        (2, false),
        (3, false),
        (5, false),
        (8, false),
        (10, false),
        (12, false),
        (15, false),
        (18, false),
        (20, false),
        (22, false),
        (25, false),
        (28, false),
        (30, true),
        (33, false),
        (35, false),
        (38, false),
        (40, false),
        (45, true),
        (50, false),
        (55, false),
        (60, false),
    ];

    /// <summary>A hero, numbered from 1 in the order that screens list them; its perks in the order of its levels and stars.</summary>
    private static HeroDefinition Hero(
        int number,
        string name,
        Template fighter,
        Template inMenu,
        GameplayHeroID gameplayHeroID,
        PerkDefinition[] levelPerks,
        PerkDefinition[] starPerks
    ) =>
        new()
        {
            typeID = $"hero_{number:000}",
            drivingPrefab = Drivers.Greyson,
            lootingPrefab = fighter,
            inMenuHeroPrefab = inMenu.Get<InMenuHero>(),
            icon = Art.Sprite($"heroes/{name}-icons#icon"),
            posterIcon = Art.Sprite($"heroes/{name}-icons#poster"),
            postersIcon = Art.Sprite($"heroes/{name}-icons#posters"),
            posterParticleTexture = Art.Sprite($"heroes/{name}-icons#poster"),
            name = $"hero_nm_{name}",
            description = $"hero_des_{name}",
            featureGraphicVisibleBinding = number - 1,
            gameplayHeroID = gameplayHeroID,
            introductionMaximumPostersReward = 10,
            perkData = new() { levelPerks = LevelPerks(levelPerks), starRatingPerks = StarPerks(name, starPerks) },
        };

    /// <summary>
    /// Zip stops at the end of the shorter list without an error. PerkLevels has 21 rows and each
    /// hero lists 21 perks, so they match now; a 22nd perk would be dropped, and with 20 the hero
    /// would gain nothing at level 60. A perk put in the middle pushes each later one to the next
    /// row, which changes its level and perhaps its isGlobal flag. For example, the first perk gets
    /// level 2 and the thirteenth level 30 with isGlobal true. A new level therefore needs a row in
    /// PerkLevels and a perk for each hero at the same position.
    /// </summary>
    private static HeroPerkData.LevelPerk[] LevelPerks(PerkDefinition[] perks) =>
        [
            .. perks.Zip(
                PerkLevels,
                (perk, at) =>
                    new HeroPerkData.LevelPerk
                    {
                        level = at.Level,
                        isGlobal = at.ForAllHeroes,
                        perk = perk,
                    }
            ),
        ];

    /// <summary>
    /// No table limits this list: its length decides how many star perks a hero has, five for each
    /// of the four. The index counts from 0 and stars from 1, hence the added one: Greyson's first
    /// perk gets stars 1 and the name "hero_star_greyson_1", his last "hero_star_greyson_5". The
    /// hero's name is the same string that Hero uses for the icon paths and the name and
    /// description keys, so renaming a hero changes these names too. Reordering the perks keeps the
    /// numbered names in place but attaches them to different perks.
    /// </summary>
    private static HeroPerkData.StarRatingPerk[] StarPerks(string hero, PerkDefinition[] perks) =>
        [
            .. perks.Select(
                (perk, index) =>
                    new HeroPerkData.StarRatingPerk
                    {
                        stars = index + 1,
                        name = $"hero_star_{hero}_{index + 1}",
                        perk = perk,
                    }
            ),
        ];
}
