/*
 * Defines the crates that the shop sells and how each crate looks and sounds when it is revealed.
 * Packs holds the offers, with their odds, guarantees and open options, and Library holds the
 * reveal definitions. The two meet only through the crate id: an open option names an id, and the
 * definition with that id supplies the art, burst and timing. Both are built on first read and
 * then kept, so the same objects are shared by all readers.
 */
using static com.quorvane.KOVA.GachaDropRarity;

namespace Kova.Content;

/// <summary>
/// The crates of the shop and the look of every crate that the reveal opens. A regular crate is mostly common gear, a
/// premium one promises an Epic within ten openings, an S-grade one an S-grade item within fifty, and a tech-parts
/// crate a Legendary part within thirty.
/// </summary>
public static class CrateCatalogue
{
    // The crate ids of the shop's open options; the others belong to the reveals of milestones, missions and modes.
    private const int RegularSingle = 1;
    /// <summary>
    /// A ten-opening has its own id because its reveal differs: its lid comes off at frame 30,
    /// where the single crate's comes off at 42.
    /// </summary>
    private const int RegularTen = 2;
    private const int PremiumSingle = 3;
    private const int PremiumTen = 4;
    /// <summary>
    /// Jumps from 4 to 7 because 5 and 6 are taken by LootingMilestone and TokenPack below. The two
    /// groups of constants share one range of ids, so check both before adding a number.
    /// </summary>
    private const int SGradeSingle = 7;
    private const int SGradeTen = 8;
    private const int TechSingle = 9;
    /// <summary>
    /// Apart from its single version at 9, since 10 to 14 belong to other rewards.
    /// </summary>
    private const int TechTen = 15;

    /// <summary>What <c>VisibleCrateType</c> shows: the crate's art.</summary>
    public enum Look
    {
        /// <summary>
        /// The numbers matter, not only the names: Look is cast to int for a pack's icon and again
        /// for the crate in the reveal, so renumbering changes both. Mission is used only by
        /// reveals and by no shop pack.
        /// </summary>
        Wooden = 0,
        Premium = 1,
        SGrade = 2,
        Tech = 3,
        Mission = 4,
    }

    /// <summary>What <c>VisibleParticleEffectIndex</c> shows as the lid flies off.</summary>
    public enum Burst
    {
        /// <summary>
        /// Cast to int as the particle effect's index, so the values must keep matching the order
        /// of the effects.
        /// </summary>
        Dust = 0,
        Sparks = 1,
        Stars = 2,
    }

    /// <summary>
    /// The crate ids in the open options must each have a definition in Library, and the compiler
    /// can't check that. The S-grade and tech-parts packs set no watchAdCooldownDays, which leaves
    /// it at its default.
    /// </summary>
    public static IAPCratePack[] Packs =>
        field ??= [
            new()
            {
                // This pack sets none of the guarantee fields, so its odds stand alone: 70 Common,
                // 25 Uncommon and 5 Rare, with nothing above Rare in the table.
                gachaType = CrateGachaType.Normal,
                crateType = UI_Text.crate_normal,
                iconType = (int)Look.Wooden,
                requiredKeyCount = 1,
                watchAdCooldownDays = 1,
                contentsFmtKey = UI_Text.crate_contents_three,
                openOptions =
                [
                    Option(RegularSingle, "crate_normal_single_price", 1),
                    Option(RegularTen, "crate_normal_ten_price", 10),
                ],
                contents = new() { ftueIncluded = true, dropRates = Odds((Common, 70f), (Uncommon, 25f), (Rare, 5f)) },
            },
            new()
            {
                gachaType = CrateGachaType.Premium,
                crateType = UI_Text.crate_premium,
                iconType = (int)Look.Premium,
                requiredKeyCount = 1,
                watchAdCooldownDays = 3,
                contentsFmtKey = UI_Text.crate_contents_three,
                openOptions =
                [
                    Option(PremiumSingle, "crate_premium_single_price", 1),
                    Option(PremiumTen, "crate_premium_ten_price", 10),
                ],
                contents = new()
                {
                    guaranteedEpicEquipment = true,
                    epicRarityGuranteedThreshold = 10,
                    dropRates = Odds((Uncommon, 55f), (Rare, 38f), (Epic, 7f)),
                },
            },
            new()
            {
                gachaType = CrateGachaType.SGrade,
                crateType = UI_Text.crate_sgrade,
                iconType = (int)Look.SGrade,
                requiredKeyCount = 1,
                contentsFmtKey = UI_Text.crate_contents_three,
                openOptions =
                [
                    Option(SGradeSingle, "crate_sgrade_single_price", 1),
                    Option(SGradeTen, "crate_sgrade_ten_price", 10),
                ],
                contents = new()
                {
                    isSGrade = true,
                    guaranteedEpicEquipment = true,
                    epicRarityGuranteedThreshold = 10,
                    guaranteedSGradeEpicEquipment = true,
                    sGradeRarityGuranteedThreshold = 50,
                    dropRates = Odds((Rare, 60f), (Epic, 36f), (SGradeEpic, 4f)),
                },
            },
            new()
            {
                gachaType = CrateGachaType.TechParts,
                crateType = UI_Text.crate_techparts,
                iconType = (int)Look.Tech,
                requiredKeyCount = 1,
                contentsFmtKey = UI_Text.crate_contents_five,
                openOptions =
                [
                    Option(TechSingle, "crate_techparts_single_price", 1),
                    Option(TechTen, "crate_techparts_ten_price", 10),
                ],
                contents = new()
                {
                    equipmentCategory = EquipmentCategory.TechParts,
                    guaranteedEpicEquipment = true,
                    epicRarityGuranteedThreshold = 10,
                    guaranteedLegendaryEquipment = true,
                    legendaryRarityGuranteedThreshold = 30,
                    dropRates = Odds((Common, 45f), (Uncommon, 35f), (Rare, 15.5f), (Epic, 4f), (Legendary, 0.5f)),
                },
            },
        ];

    /// <summary>Every crate that a reveal can open: the shop's, and those of the other rewards by their fixed ids.</summary>
    public static CrateLibrary Library =>
        field ??= new()
        {
            definitions =
            [
                Crate(RegularSingle, "RegularCrate", Look.Wooden, Burst.Dust),
                Crate(RegularTen, "RegularCrate10", Look.Wooden, Burst.Dust, open: 30),
                Crate(PremiumSingle, "PremiumCrate", Look.Premium, Burst.Sparks),
                Crate(PremiumTen, "PremiumCrate10", Look.Premium, Burst.Sparks, open: 30),
                Crate(LootingMilestone, "StageMilestoneCrate", Look.Wooden, Burst.Dust),
                Crate(TokenPack, "BlueprintPack", Look.Wooden, Burst.Sparks),
                Crate(SGradeSingle, "SGradeCrate", Look.SGrade, Burst.Stars, open: 48),
                Crate(SGradeTen, "SGrade10Pack", Look.SGrade, Burst.Stars, open: 30),
                Crate(TechSingle, "TechPartsCrate", Look.Tech, Burst.Sparks),
                Crate(MysteryAdBundle, "MysteryBundle", Look.Premium, Burst.Stars),
                Crate(DrivingMilestone, "RoadMilestoneCrate", Look.Wooden, Burst.Dust),
                Crate(MissionCrate, "MissionCrate", Look.Mission, Burst.Sparks),
                Crate(StarLevel, "StarLevelCrate", Look.Mission, Burst.Stars),
                Crate(HardChallenge, "ChallengeHardCrate", Look.Premium, Burst.Sparks),
                Crate(TechTen, "TechParts10Pack", Look.Tech, Burst.Sparks, open: 30),
                Crate(NormalChallenge, "ChallengeNormalCrate", Look.Wooden, Burst.Dust),
                Crate(ApocalypseChallenge, "ChallengeApocalypseCrate", Look.SGrade, Burst.Stars),
            ],
        };

    /// <summary>
    /// These ids have no open option in Packs and appear only in Library, so changing one here
    /// changes which reveal a reward elsewhere finds under its number.
    /// </summary>
    private const int LootingMilestone = 5;
    private const int TokenPack = 6;
    private const int MysteryAdBundle = 10;
    private const int DrivingMilestone = 11;
    private const int MissionCrate = 12;
    private const int StarLevel = 13;
    private const int HardChallenge = 14;
    /// <summary>
    /// Ids 16 to 18 have no definition in Library, so the numbers don't run on from TechTen.
    /// </summary>
    private const int NormalChallenge = 19;
    private const int ApocalypseChallenge = 20;

    /// <summary>
    /// The id and the count are given separately and nothing ties them together: RegularTen goes
    /// with 10 openings only because the caller passes both. The price is a key to look up, not an
    /// amount.
    /// </summary>
    private static IAPCratePack.OpenOption Option(int crateID, string priceKey, int openCount) =>
        new()
        {
            crateID = crateID,
            priceKey = priceKey,
            openCount = openCount,
        };

    /// <summary>
    /// Splits the pairs into two arrays of equal length in which the same index means the same
    /// rarity, so (Common, 70), (Uncommon, 25), (Rare, 5) becomes three rarities beside 70, 25, 5.
    /// Nothing here adds up or scales the weights. Each table in Packs comes to 100, the tech-parts
    /// one as 45 + 35 + 15.5 + 4 + 0.5, so a change to one weight should be balanced by another.
    /// </summary>
    private static GachaDropRarityProbabilities Odds(params (GachaDropRarity Rarity, float Weight)[] odds) =>
        new() { values = [.. odds.Select(odd => odd.Rarity)], probabilities = [.. odds.Select(odd => odd.Weight)] };

    /// <summary>Times in frames at 60 a second: the lid comes off at <paramref name="open"/>, the dust settles later.</summary>
    private static CrateDefinition Crate(int id, string name, Look look, Burst burst, int open = 42) =>
        new()
        {
            id = id,
            projectName = name,
            rewardVisibleCrateType = (int)look,
            particleEffectIndex = (int)burst,
            crateAnimOpenTime = open,
            crateAnimFinishTime = open + 36,
            openEvent = SoundLibrary.OpenCrateDrop,
        };
}
