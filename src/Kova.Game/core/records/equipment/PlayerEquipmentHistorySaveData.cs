/*
 * Keeps a short, time-ordered list of what the player owned and exports it as text. AddEntry first
 * makes room, then packs the current heroes and items into ints, and appends the result if it
 * differs from the newest entry. GetAsBase64String hands the list to EquipmentHistoryWriter. The
 * list must stay oldest first, since MakeRoom removes from the front and AddEntry compares with
 * the back.
 */
namespace com.quorvane.KOVA;

/// <summary>Snapshots of the player's valuables, one for each start that found a change, so that support can restore them.</summary>
public sealed class PlayerEquipmentHistorySaveData
{
    public const int MAX_HISTORY_SIZE = 32;
    /// <summary>
    /// Fourteen days in seconds, 1,209,600, to match the epoch times that it is compared with.
    /// </summary>
    public const int MAX_HISTORY_TIME = 14 * 24 * 60 * 60;
    public const int VERSION = 1;

    [Saved]
    private List<EquipmentHistory> _histories = []; // oldest first

    public void AddEntry(
        PlayerPersistentState playerPersistentState,
        EquipmentCollectionData equipmentCollectionData,
        HeroCollectionData heroCollectionData
    )
    {
        // Read once, so that the age check and the new entry use the same moment.
        var now = UnbiasedTime.Instance.UtcNow;
        MakeRoom(TimeUtils.UtcToEpoch(now));

        var heroes = playerPersistentState.PlayerHeroSaveData.HeroSaveData;
        var valuables = playerPersistentState.PlayerEquipmentSaveData.EquipmentSaveData.Where(item =>
            item.EquipmentRarity > EquipmentRarity.Rare
        );
        var entry = new EquipmentHistory
        {
            epochTime = TimeUtils.UtcToUnsignedEpoch(now),
            gold = playerPersistentState.Gold,
            cash = playerPersistentState.Cash,
            heroInfo = [.. heroes.Select(hero => Pack(hero, heroCollectionData))],
            equipmentInfo = [.. valuables.Select(Pack)],
        };
        if (_histories.Count == 0 || _histories[^1].IsEquipmentChanged(entry))
            _histories.Add(entry);
    }

    /// <summary>The version and then the history, each as an MS-NRBF object graph, for the cloud meta record.</summary>
    public string GetAsBase64String()
    {
        using var stream = new MemoryStream();
        var writer = new EquipmentHistoryWriter(new BinaryWriter(stream));
        // A reader has to take the two messages in this order, version first.
        writer.WriteVersion(VERSION);
        writer.WriteHistories(_histories);
        return Convert.ToBase64String(stream.ToArray());
    }

    private static int Pack(HeroSaveData hero, HeroCollectionData collection)
    {
        // FindIndex gives -1 for an unknown hero, which would set all the bits of the packed
        // number, so index 0 is used instead.
        var index = Math.Max(
            0,
            Array.FindIndex(collection.HeroDefinitions, definition => definition.typeID == hero.heroTypeID)
        );
        // The index has bits 0 to 7, the stars 8 to 15 and the level the rest. Index 3, 2 stars
        // and level 10 give 3 + 512 + 655360 = 655875. Nothing is masked, so index and stars must
        // stay below 256.
        return index | hero.StarRating << 8 | hero.HeroLevel << 16;
    }

    private static int Pack(EquipmentSaveData item)
    {
        var index = EquipmentCollectionData.GetItemIndexInEquipmentType(item.equipmentTypeID);
        var type =
            item.EquipmentCategory == EquipmentCategory.TechParts ? (int)item.TechPartsType : (int)item.EquipmentType;
        // Index in bits 0 to 7, type 8 to 11, category 12 to 15, rarity 16 to 23, level from 24. A
        // type of 16 or more would spill into the category.
        return index
            | type << 8
            | (int)item.EquipmentCategory << 12
            | (int)item.EquipmentRarity << 16
            | item.Level << 24;
    }

    private void MakeRoom(long now)
    {
        // Age counts only above 16 entries: with 17, an oldest entry of 15 days goes; with 16 it
        // stays. At 32 the oldest goes whatever its age. One call removes at most one entry.
        var isStale =
            _histories.Count > MAX_HISTORY_SIZE / 2
            && TimeUtils.FromUnsignedEpoch(_histories[0].epochTime) < now - MAX_HISTORY_TIME;
        if (isStale || _histories.Count >= MAX_HISTORY_SIZE)
            _histories.RemoveAt(0);
    }

    /// <summary>The balances, the heroes and the epic-or-better items at one moment.</summary>
    public sealed class EquipmentHistory
    {
        /// <summary>
        /// The writer puts these field names into the exported data, so renaming one changes the
        /// format.
        /// </summary>
        public int epochTime;
        public int gold;
        public int cash;
        public int[] heroInfo = [];
        public int[] equipmentInfo = [];

        /// <summary>
        /// The time is left out, or each start would look like a change. The arrays are compared in
        /// order, so the same items in another order do count as one.
        /// </summary>
        public bool IsEquipmentChanged(EquipmentHistory other) =>
            gold != other.gold
            || cash != other.cash
            || !heroInfo.SequenceEqual(other.heroInfo)
            || !equipmentInfo.SequenceEqual(other.equipmentInfo);
    }
}
