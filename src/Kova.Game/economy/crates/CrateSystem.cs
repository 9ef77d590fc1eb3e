/*
 * Fills a reward drop for one crate opening. TryCreateRewardDrop first tries a fixed early item
 * and otherwise hands over to the static AddEquipmentToRewardDrop, which loads the shared pools,
 * rolls a rarity per item and sends it to AddEquipment or AddTechPart by category. Those two
 * advance the pity counters directly in MetaSaveData, so a streak carries on from one opening to
 * the next. A true result means the draw ran, not that a given number of items was added.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>
/// Draws what a crate holds: a rarity from the pack's odds for each item, raised by the pity counters that guarantee a
/// rarity after so many openings without one, then an item of that rarity's pool.
/// </summary>
public sealed class CrateSystem : Behaviour
{
    /// <summary>
    /// A starting size, not a limit on how many items can be ignored.
    /// </summary>
    private const int IgnoredCapacity = 4;

    // Shared by every draw, filled at its start and emptied at its end, so a draw must not start inside another.
    private static readonly List<EquipmentConfig> NormalPool = new(64);
    private static readonly List<EquipmentConfig> SGradePool = new(32);
    private static readonly List<TechPartsConfig> TechPool = new(32);
    /// <summary>
    /// A working copy for one item, so that wishlist filtering does not thin the pools for the next
    /// item.
    /// </summary>
    private static readonly List<EquipmentConfig> Candidates = new(64);

    [Authored]
    internal GameManager _gameManager = null!;

    [Authored]
    internal CrateLibrary _library = null!;

    private readonly List<string> _ignoreEquipments = new(IgnoredCapacity);

    public CrateLibrary Library => _library;

    /// <summary>One opening of the option; the caller charges and grants only when this is true.</summary>
    public bool TryCreateRewardDrop(
        IAPCratePack cratePack,
        int purchaseOptionIndex,
        [NotNullWhen(true)] out RewardDrop? rewardDrop
    )
    {
        // Created up front because both ways of drawing add to it; the failing paths set it back
        // to null to keep the out contract.
        rewardDrop = new RewardDrop(RewardSource.Unknown);
        var contents = cratePack.contents;
        if (contents is null)
        {
            Log.Warning(string.Format("{0} can not be null", "contents"));
            rewardDrop = null;
            return false;
        }

        var collection = _gameManager.EquipmentCollectionData;
        var meta = _gameManager.MetaSaveData;
        // An early item stands for the whole opening: the option's open count is not read and no
        // pity counter moves.
        if (TryAddFirstTimeItem(contents, collection, meta, rewardDrop))
            return true;

        _ignoreEquipments.Clear();
        // With exactly one weapon owned, the first equipment entity is kept out of the normal
        // pool. With none, or with two or more, nothing is ignored.
        if (OwnsOnlyOneWeapon())
            _ignoreEquipments.Add(Database.EquipmentBundle.GetEntity(0).EquipmentID);

        // The index must lie within openOptions; it is not checked here.
        var option = cratePack.openOptions[purchaseOptionIndex];
        var wishlist = _gameManager.PlayerEquipmentSaveData.SGradeWishlistSaveData;
        if (
            AddEquipmentToRewardDrop(
                contents,
                option.openCount,
                collection,
                meta,
                wishlist,
                _ignoreEquipments,
                rewardDrop
            )
        )
            return true;
        rewardDrop = null;
        return false;
    }

    /// <summary>The draw itself: <paramref name="openCount"/> items into <paramref name="rewardDrop"/>.</summary>
    public static bool AddEquipmentToRewardDrop(
        IAPCratePack.ContentsData contents,
        int openCount,
        EquipmentCollectionData collection,
        MetaSaveData meta,
        SGradeWishlistSaveData? wishlist,
        List<string> ignoredEquipments,
        RewardDrop rewardDrop
    )
    {
        // Rejected before the pools are filled or a counter moves, so a false result leaves the
        // save data unchanged.
        if (openCount < 1)
        {
            Log.Warning(string.Format("Invalid crate pack ({0} = {1})", "openCount", openCount));
            return false;
        }

        FillPools(collection, ignoredEquipments);
        try
        {
            for (int i = 0; i < openCount; i++)
            {
                var rarity = contents.dropRates.GetRandomValue();
                // A category other than these two adds nothing, and the method still returns true.
                if (contents.equipmentCategory == EquipmentCategory.HeroEquipment)
                    AddEquipment(contents, rarity, meta, wishlist, collection, rewardDrop);
                else if (contents.equipmentCategory == EquipmentCategory.TechParts)
                    AddTechPart(contents, rarity, meta, rewardDrop);
            }
        }
        finally
        {
            // Cleared even when a draw throws: FillPools only appends, so leftovers would stay in
            // the next draw and make their items more likely.
            NormalPool.Clear();
            SGradePool.Clear();
            TechPool.Clear();
            Candidates.Clear();
        }
        return true;
    }

    /// <summary>
    /// Uses normalGachaPlayed as an index into the early items: with three of them, counts 0 to 2
    /// pick one each and 3 goes to the random draw. An entry with nothing available, or an id that
    /// has no config, also falls through to the random draw. The count is only read here.
    /// </summary>
    private static bool TryAddFirstTimeItem(
        IAPCratePack.ContentsData contents,
        EquipmentCollectionData collection,
        MetaSaveData meta,
        RewardDrop rewardDrop
    )
    {
        var firstItems = collection.FtueEquipmentItems;
        if (!contents.ftueIncluded || meta.normalGachaPlayed >= firstItems.Length)
            return false;
        var item = firstItems[meta.normalGachaPlayed];
        if (item.availableEquipment.Length == 0)
            return false;
        if (collection.GetEquipmentConfig(item.availableEquipment.RandomElement()) is not { } config)
            return false;
        rewardDrop.equipmentDrops.Add(
            new EquipmentDrop
            {
                config = config,
                rarity = item.equipmentRarity,
                level = item.level,
            }
        );
        return true;
    }

    /// <summary>
    /// Counts owned entries, so two copies of the same weapon make two.
    /// </summary>
    private bool OwnsOnlyOneWeapon()
    {
        int weapons = 0;
        foreach (var item in _gameManager.PlayerEquipmentSaveData.EquipmentSaveData)
        {
            if (item.EquipmentType == EquipmentType.Weapon)
                weapons++;
        }
        return weapons == 1;
    }

    /// <summary>
    /// The ignore list applies to the normal pool only; S-grade items and tech parts go in
    /// unfiltered.
    /// </summary>
    private static void FillPools(EquipmentCollectionData collection, List<string> ignoredEquipments)
    {
        foreach (var config in collection.NormalRankEquipmentConfigs)
        {
            if (!ignoredEquipments.Contains(config.typeID))
                NormalPool.Add(config);
        }
        SGradePool.AddRange(collection.SGradeRankEquipmentConfigs);
        TechPool.AddRange(collection.TechPartConfigs);
    }

    private static void AddEquipment(
        IAPCratePack.ContentsData contents,
        GachaDropRarity rarity,
        MetaSaveData meta,
        SGradeWishlistSaveData? wishlist,
        EquipmentCollectionData collection,
        RewardDrop rewardDrop
    )
    {
        // Ref locals, so the changes below write straight into the save data. S-grade crates keep
        // their own epic streak, apart from the premium one.
        ref int withoutEpic = ref contents.isSGrade
            ? ref meta.sGradeCratePlayedWithoutEpic
            : ref meta.premiumCratePlayedWithoutEpic;
        ref int withoutSGrade = ref meta.sGradeCratePlayedWithoutSGradeEpic;
        // Raised before the check, so the threshold counts the current item: with a threshold of
        // 10, nine misses leave 9 and the tenth item reaches 10 and is guaranteed.
        if (contents.guaranteedSGradeEpicEquipment)
            withoutSGrade++;
        if (contents.guaranteedEpicEquipment)
            withoutEpic++;

        bool sGradeGuaranteed = false;
        // A lucky roll resets the streak just as a guarantee does. This check goes first, and when
        // it wins the epic counter keeps its value: an epic that was also due at 10 is given on
        // the next item, at 11, unless S-grade wins again.
        if (
            contents.guaranteedSGradeEpicEquipment
            && (rarity == GachaDropRarity.SGradeEpic || withoutSGrade >= contents.sGradeRarityGuranteedThreshold)
        )
        {
            (withoutSGrade, rarity, sGradeGuaranteed) = (0, GachaDropRarity.SGradeEpic, true);
        }
        if (
            !sGradeGuaranteed
            && contents.guaranteedEpicEquipment
            && (rarity == GachaDropRarity.Epic || withoutEpic >= contents.epicRarityGuranteedThreshold)
        )
        {
            (withoutEpic, rarity) = (0, GachaDropRarity.Epic);
        }

        Candidates.Clear();
        // An empty S-grade pool falls back to normal items, while the rarity stays SGradeEpic.
        Candidates.AddRange(rarity == GachaDropRarity.SGradeEpic && SGradePool.Count > 0 ? SGradePool : NormalPool);
        string chosen = "";
        if (wishlist is not null)
        {
            foreach (var wish in wishlist.EquipmentTypeEnumerator())
            {
                if (string.IsNullOrEmpty(wish))
                    continue;
                var slot = wishlist.GetEquipmentType(wish);
                // Each wish removes the other S-grade items of its own slot. A wished weapon thus
                // rules out other S-grade weapons but leaves S-grade items of other slots and
                // items of other ranks.
                Candidates.RemoveAll(config =>
                    config.equipmentRank == EquipmentRank.SGrade
                    && config.EquipmentType == slot
                    && config.typeID != wish
                );
            }
            // Only an S-grade draw can be replaced by a wish; when the wishlist returns none, the
            // pick is random among the candidates left.
            if (rarity == GachaDropRarity.SGradeEpic)
                chosen = wishlist.RandomSelectWithlistResult();
        }

        EquipmentConfig? item;
        if (string.IsNullOrEmpty(chosen))
        {
            if (Candidates.Count == 0)
                return;
            item = Candidates.RandomElement();
        }
        else
        {
            // A wish always names an S-grade item; one that names none gives nothing.
            item = collection.GetEquipmentConfig(chosen);
            if (item is null)
                return;
        }
        rewardDrop.equipmentDrops.Add(
            new EquipmentDrop
            {
                config = item,
                rarity = rarity.ToEquipmentRarity(),
                level = 0,
            }
        );
    }

    private static void AddTechPart(
        IAPCratePack.ContentsData contents,
        GachaDropRarity rarity,
        MetaSaveData meta,
        RewardDrop rewardDrop
    )
    {
        // Checked before the counters, so an empty pool does not use up pity.
        if (TechPool.Count == 0)
            return;
        // The part is picked regardless of rarity; the steps below only settle the rarity it comes
        // in.
        var part = TechPool.RandomElement();
        if (contents.guaranteedEpicEquipment)
            meta.techPartsCratePlayedWithoutEpic++;

        bool legendaryGuaranteed = false;
        // Legendary is settled before epic, and both counters have moved by then. With thresholds
        // of 30 and 10 and no lucky rolls, both fall due on the thirtieth part: it becomes
        // legendary, the epic counter stays at 10, and the next part is epic.
        if (contents.guaranteedLegendaryEquipment)
        {
            meta.techPartsCratePlayedWithoutLegendary++;
            if (
                rarity == GachaDropRarity.Legendary
                || meta.techPartsCratePlayedWithoutLegendary >= contents.legendaryRarityGuranteedThreshold
            )
            {
                (meta.techPartsCratePlayedWithoutLegendary, rarity, legendaryGuaranteed) = (
                    0,
                    GachaDropRarity.Legendary,
                    true
                );
            }
        }
        // Skipped after a legendary, so the epic step cannot lower the rarity just granted.
        if (
            !legendaryGuaranteed
            && contents.guaranteedEpicEquipment
            && (
                rarity == GachaDropRarity.Epic
                || meta.techPartsCratePlayedWithoutEpic >= contents.epicRarityGuranteedThreshold
            )
        )
        {
            (meta.techPartsCratePlayedWithoutEpic, rarity) = (0, GachaDropRarity.Epic);
        }
        rewardDrop.techPartsDrops.Add(new TechPartsDrop { config = part, rarity = rarity.ToEquipmentRarity() });
    }
}
