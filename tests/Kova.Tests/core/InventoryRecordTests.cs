/*
 * Checks the inventory's bookkeeping: new-item marks, merging and salvaging, loadout slots, the
 * wishlist and the packed history. Give adds an item through the same reward path for each test,
 * and Snapshot adds a history entry from the current state. ReadHistory decodes the stored text
 * with the platform's NRBF reader, so the stream format is checked independently of the code that
 * writes it.
 */
using System.Formats.Nrbf;
using static com.quorvane.KOVA.EquipmentRarity;

namespace Kova.Tests;

public sealed class InventoryRecordTests : HubTest
{
    private PlayerEquipmentSaveData Inventory => State.PlayerEquipmentSaveData;

    [Fact]
    public void AnItemIsNewOnlyWhenRarerThanAnyOwnedOfItsKind()
    {
        var settings = State.UserSettingsSaveData;
        Give("weapon_02", Common);
        // A common weapon_02 raises no mark, since the player already owns one.
        Assert.False(settings.HasAnyNewEquipment());

        Give("weapon_02", Rare);
        Give("weapon_02", Epic);
        settings.RemoveNewEquipment("weapon_02", Rare);
        // Clearing another category must leave the weapon's mark alone.
        settings.ClearNewEquipment(EquipmentCategory.TechParts);
        Assert.True(settings.IsEquipmentNew("weapon_02", Epic));

        settings.RemoveNewEquipment("weapon_02", Epic);
        Assert.False(settings.HasAnyNewEquipment());
    }

    [Fact]
    public void AMergeKeepsTheHighestLevelAndASalvageReturnsIt()
    {
        // The levels 4, 9 and 2 merge into one item at 9, not into their sum.
        var merged = Inventory.MergeEquipments(
            [Give("helmet_03", Rare, 4), Give("helmet_03", Rare, 9), Give("helmet_03", Rare, 2)],
            Epic
        );
        var part = Inventory.MergeEquipments([Give(TestCatalogue.TechPart, Common, 5)], Uncommon);

        // The slice skips the item that the player starts with.
        Assert.Equal([merged, part], Inventory.EquipmentSaveData[1..]);
        Assert.True(
            Inventory
                is {
                    // Tech parts have their own counters, so the equipment total stays at 1 after
                    // two merges.
                    numberOfEquipmentMergeEpic: 1,
                    numberOfTechPartMergeUncommon: 1,
                    TotalNumberOfEquipmentMerge: 1,
                    AverageHeroEquipmentLevel: 4
                }
        );
        // The first salvage returns level 9. The item is then gone, so a second one returns 0. The
        // merged tech part is at level 0.
        Assert.Equal((9, 0, 0), (Inventory.SalvageItem(merged.guid), Inventory.SalvageItem(merged.guid), part.Level));
        Assert.Equal((1, 1), (Inventory.numberOfEquipmentSalvageEpic, Inventory.TotalNumberOfEquipmentSalvage));
    }

    [Fact]
    public void TheLoadoutFindsTechPartsAndFreeSlots()
    {
        var loadout = new LoadoutSaveData { techPartsDefence1 = "a", techPartsDefence3 = "c" };

        Assert.True(loadout.IsTechPartEquipped("c", out var row, out var slot));
        // Slots count from 0, so techPartsDefence3 is slot 2.
        Assert.Equal((TechPartsType.Defence, 2), (row, slot));
        Assert.False(loadout.IsTechPartEquipped("", out _, out _));
        // No attack slot is taken, so 0 is free. In the defence row the gap between the first and
        // third slots is 1.
        Assert.Equal(
            (0, 1),
            (loadout.GetFirstAvailableSlot(TechPartsType.Attack), loadout.GetFirstAvailableSlot(TechPartsType.Defence))
        );
    }

    [Fact]
    public void TheWishlistKeepsEachWishInItsSlot()
    {
        var wishlist = new SGradeWishlistSaveData();
        wishlist.SetEquipped(EquipmentType.Helmet, "hat");

        Assert.Equal(("hat", EquipmentType.Helmet), (wishlist.helmetTypeID, wishlist.GetEquipmentType("hat")));
        Assert.Equal(
            ["", "hat"],
            Enumerable.Range(0, 200).Select(_ => wishlist.RandomSelectWithlistResult()).Distinct().Order()
        );
    }

    [Fact]
    public void TheHistoryPacksHeroesAndValuablesIntoAReadableStream()
    {
        Assert.Empty(ReadHistory());
        Snapshot();
        // Nothing has changed since the previous snapshot, so this one adds no entry.
        Snapshot();
        State.Gold.SyncedValue = 12;
        State.PlayerHeroSaveData.AddHero("hero_002", out var hero);
        (hero!.HeroLevel, hero.StarRating) = (75, 9);
        Give("helmet_03", Rare);
        Give("helmet_03", Epic, 2);
        Give(TestCatalogue.TechPart, Legendary);
        Snapshot();

        var history = ReadHistory();

        Assert.Equal(
            [(Now, 0), (Now, 12)],
            history.Select(entry => (entry.GetInt32("epochTime"), entry.GetInt32("gold")))
        );
        Assert.Empty(Ints(history[0], "equipmentInfo"));
        // Level 75 and star rating 9 are packed as 0x3B, which is 59, and 5, so values beyond the
        // limits are held down to them.
        Assert.Equal([0x00_01_00, 0x3B_05_01], Ints(history[1], "heroInfo"));
        // Three items were given but two are packed, as the rare helmet is left out. The top byte
        // holds the level, 2 for the epic helmet.
        Assert.Equal([0x02_03_03_03, 0x00_05_10_05], Ints(history[1], "equipmentInfo"));
    }

    /// <summary>
    /// The loop takes one snapshot more than entries. Of 41, the newest 32 stay. After 15 days 21
    /// are cut to 20 but 17 stay whole, so age does not shrink a short history.
    /// </summary>
    [Theory]
    [InlineData(40, 0, 32)]
    [InlineData(20, 13, 21)]
    [InlineData(20, 15, 20)]
    [InlineData(16, 15, 17)]
    public void TheHistoryIsBoundedBySizeAndAge(int entries, int daysLater, int kept)
    {
        for (var entry = 0; entry <= entries; entry++)
        {
            if (entry == entries)
                Clock.UtcNow += TimeSpan.FromDays(daysLater);
            // Each snapshot needs a changed value, or it would be skipped as a repeat.
            State.Cash.SyncedValue++;
            Snapshot();
        }

        Assert.Equal(kept, ReadHistory().Length);
    }

    private static int[] Ints(ClassRecord entry, string member) =>
        ((SZArrayRecord<int>)entry.GetArrayRecord(member)!).GetArray();

    private EquipmentSaveData Give(string typeID, EquipmentRarity rarity, int level = 0) =>
        Inventory.RewardItem(State.UserSettingsSaveData, typeID, default, level, rarity);

    private void Snapshot() =>
        State.PlayerEquipmentHistorySaveData.AddEntry(
            State,
            Hub.EquipmentCollectionData,
            Hub.HeroManager.CollectionData
        );

    /// <summary>
    /// The stream holds two NRBF payloads in a row, the number 1 and then the list. It must stay
    /// open after the first, and its position at the end shows that nothing trails. The list's
    /// array must have no spare room, so its length equals _size.
    /// </summary>
    private ClassRecord[] ReadHistory()
    {
        using var stream = new MemoryStream(
            Convert.FromBase64String(State.PlayerEquipmentHistorySaveData.GetAsBase64String())
        );
        Assert.Equal(1, ((PrimitiveTypeRecord<int>)NrbfDecoder.Decode(stream, leaveOpen: true)).Value);
        var list = NrbfDecoder.DecodeClassRecord(stream, leaveOpen: true);
        var items = ((SZArrayRecord<SerializationRecord>)list.GetArrayRecord("_items")!).GetArray();
        Assert.Equal((items.Length, stream.Length), (list.GetInt32("_size"), stream.Position));
        return [.. items.Cast<ClassRecord>()];
    }
}
