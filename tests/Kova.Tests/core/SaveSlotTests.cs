/*
 * Checks the table of save slots, which ties each storage key to its flag, record type, cloud
 * place and backup rule. The expected table is written out by hand, so a change to SaveSlot must
 * be repeated here on purpose. Reflection then compares the slots with the fields of the state and
 * the backup, to catch a record that was added without a slot. The cloud test sends the mirrored
 * slots through a dictionary into a second state, and the last test checks what clearing a backup
 * leaves.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Kova.Tests;

public sealed class SaveSlotTests : HubTest
{
    // Key, flag, record, place in the cloud mirror (-1: kept on the device), carried by the backup; in load order.
    private static readonly (string, SavingSlot, Type, int, bool)[] Slots =
    [
        ("PLAYER_STATE_USER_SETTINGS", SavingSlot.UserSetting, typeof(UserSettingsSaveData), -1, true),
        ("PLAYER_STATE_PAUSE", SavingSlot.PauseState, typeof(PauseStateSaveData), -1, true),
        ("PLAYER_STATE_PLAYER_PROFILE", SavingSlot.PlayerProfile, typeof(PlayerProfile), 0, true),
        ("PLAYER_STATE_TUTORIAL", SavingSlot.Tutorial, typeof(TutorialData), 2, true),
        ("PLAYER_STATE_META", SavingSlot.Meta, typeof(MetaSaveData), 1, true),
        ("PLAYER_STATE_GOLD", SavingSlot.Gold, typeof(Gold), -1, true),
        ("PLAYER_STATE_CASH", SavingSlot.Cash, typeof(Cash), -1, true),
        ("PLAYER_STATE_REVIVES", SavingSlot.Revives, typeof(Revives), 13, true),
        ("PLAYER_STATE_CAR", SavingSlot.Car, typeof(PlayerCarSaveData), 3, true),
        ("PLAYER_STATE_LEVEL", SavingSlot.Level, typeof(PlayerLevelSaveData), 4, true),
        ("PLAYER_STATE_TOKEN", SavingSlot.Token, typeof(PlayerTokenSaveData), 5, true),
        ("PLAYER_STATE_HERO", SavingSlot.Hero, typeof(PlayerHeroSaveData), 6, true),
        ("PLAYER_STATE_EQUIPMENT_DATA", SavingSlot.PlayerEquipmentData, typeof(PlayerEquipmentSaveData), 7, true),
        ("PLAYER_STATE_MISSION", SavingSlot.Mission, typeof(MissionSaveData), 9, true),
        ("PLAYER_STATE_AB_TESTING", SavingSlot.ABTesting, typeof(ABTestingSaveData), 8, true),
        ("PLAYER_STATE_GROWTH_FUND_DATA", SavingSlot.GrownthFundData, typeof(PlayerGrowthFundSaveData), 10, true),
        ("PLAYER_STATE_MONTHLYCARD_DATA", SavingSlot.MonthlyCardData, typeof(MonthlyCardSaveData), 14, true),
        ("PLAYER_STATE_EQUIPMENT_OFFER_DATA", SavingSlot.EquipmentOffersData, typeof(EquipmentPackSaveData), 11, true),
        ("PLAYER_STATE_DAILY_SPECIALS", SavingSlot.DailySpecials, typeof(DailySpecialsSaveData), 12, true),
        ("PLAYER_STATE_ZIVU_REMOTE_CONFIG", SavingSlot.ZivuRemoteConfig, typeof(VozuDuvadoRizizeDeraZevu), 15, true),
        ("PLAYER_STATE_SOCIAL", SavingSlot.Social, typeof(SocialSaveData), -1, true),
        ("PLAYER_STATE_MERCHANGE_EXCHANGE", SavingSlot.MerchantExchange, typeof(MerchantExchangeSaveData), 16, true),
        ("PLAYER_STATE_DAILY_CHALLENGE", SavingSlot.DailyChallenge, typeof(DailyChallengeSaveData), 17, true),
        ("PLAYER_STATE_SEASONAL_EVENT_DATA", SavingSlot.SeasonalEventData, typeof(SeasonalEventsSaveData), 18, true),
        ("PLAYER_STATE_SURVIVAL_MODE_DATA", SavingSlot.SurvivalModeData, typeof(SurvivalModeSaveData), 19, true),
        (
            "PLAYER_STATE_EQUIPMENT_HISTORY",
            SavingSlot.EquipmentHistory,
            typeof(PlayerEquipmentHistorySaveData),
            -1,
            true
        ),
        ("PLAYER_STATE_MAIL", SavingSlot.Mail, typeof(MailSaveData), 21, false),
        ("PLAYER_STATE_PRIZE_TRAIN", SavingSlot.PrizeTrain, typeof(PrizeTrainSaveData), 20, false),
    ];

    [Fact]
    public void EverySlotIsDescribedOnceInLoadOrder()
    {
        Assert.Equal(
            Slots,
            SaveSlot.All.Select(slot => (slot.Key, slot.Flag, slot.Type, slot.CloudPlace ?? -1, slot.BackedUp))
        );
        // Synced has to agree with the record's base class, so a record that starts or stops
        // deriving from CloudSavingObject needs its slot changed with it.
        Assert.All(SaveSlot.All, slot => Assert.Equal(slot.Synced, slot.Type.IsSubclassOf(typeof(CloudSavingObject))));
        // Mirrored runs by cloud place and not in load order, and the places must be 0 to 21 with
        // no gap or repeat; meta has place 1 though tutorial, at 2, loads before it.
        Assert.Equal(Enumerable.Range(0, 22), SaveSlot.Mirrored.Select(slot => slot.CloudPlace!.Value));
    }

    [Fact]
    public void AFlagWithNoSlotOrWithTwoIsFound()
    {
        Assert.Empty(FlagsWithoutOneSlot(SaveSlot.All));
        // These two lines test the helper itself, to show that it would report a missing or
        // doubled slot. Entry 5 of the table is Gold, which therefore counts 2.
        Assert.Equal(["Mail 0"], FlagsWithoutOneSlot(SaveSlot.All.Where(slot => slot.Flag != SavingSlot.Mail)));
        Assert.Equal(["Gold 2"], FlagsWithoutOneSlot([.. SaveSlot.All, SaveSlot.All[5]]));
    }

    // A record added to the state or to the backup, but to no slot, would be neither loaded, reset, mirrored nor copied.
    [Fact]
    public void EveryRecordOfTheStateAndOfTheBackupBelongsToOneSlot()
    {
        // Objects are compared by reference, so a slot that returned a copy of a record would fail
        // even if its content were equal.
        AssertSameObjects(Values(State), SaveSlot.All.Select(slot => slot.Record(State)));

        var backup = new PlayerStateContainer();
        backup.ReadFrom(State);
        // The backup also has plain int and bool fields, such as gameManagerStartProgress, which
        // belong to no slot and are filtered out.
        AssertSameObjects(
            Values(backup).Where(value => value is not (int or bool)),
            SaveSlot.All.Where(slot => slot.BackedUp).Select(slot => slot.Record(State))
        );
    }

    // The stored save sets every field, so a slot that the mirror drops, or takes back into another record, shows.
    [Fact]
    public void EverySyncedSlotComesBackFromTheCloudAsItWasWritten()
    {
        using var stored = JsonDocument.Parse(GetType().Assembly.GetManifestResourceStream("full-save.json")!);
        foreach (var slot in SaveSlot.All)
            Assert.True(slot.TryRead(State, stored.RootElement.GetProperty(slot.Key).GetRawText(), Unread));
        // ToList fixes the texts now. Left lazy, they would be written only at the final
        // comparison, after the mirrors had worked on these records.
        var written = SaveSlot.Mirrored.Select(slot => RecordJson.Write(slot.Record(State))).ToList();
        var cloud = new Dictionary<string, string>();
        foreach (var slot in SaveSlot.Mirrored)
        {
            var mirror = slot.Mirror(State, () => { })!;
            mirror.InitializeLocalSavingSyncIndex("player");
            // The dictionary has no entry for this slot yet, so there is nothing to take.
            // PrepareRemoteSavingContent then has to return true and put the slot into it.
            mirror.ParseRemoteResult(cloud, ignoreRemote: false);
            Assert.True(mirror.PrepareRemoteSavingContent(cloud, requestID: 1), slot.Key);
        }

        // The same account on a new install: the cloud copy is newer than anything the device holds.
        Store.DeleteAll();
        // Created after the store is emptied, so it starts from defaults and can get the written
        // values only from the cloud dictionary.
        var other = new PlayerPersistentState();
        var taken = new List<SavingSlot>();
        foreach (var slot in SaveSlot.Mirrored)
        {
            // The callback notes each slot whose cloud copy is taken. Comparing the notes with the
            // mirrored flags shows that each was taken once and in order.
            var mirror = slot.Mirror(other, () => taken.Add(slot.Flag))!;
            mirror.InitializeLocalSavingSyncIndex("player");
            mirror.ParseRemoteResult(cloud, ignoreRemote: false);
        }

        Assert.Equal(22, cloud.Count);
        Assert.Equal(SaveSlot.Mirrored.Select(slot => slot.Flag), taken);
        // The sync index is cut from both sides, since syncing may change it without any change to
        // the player's data.
        Assert.Equal(
            written.Select(WithoutIndex),
            SaveSlot.Mirrored.Select(slot => WithoutIndex(RecordJson.Write(slot.Record(other))))
        );
    }

    [Fact]
    public void AClearedBackupIsANewPlayerWithoutACar()
    {
        var backup = new PlayerStateContainer { gameManagerStartProgress = 4, sceneLoaderWaiting = true };
        backup.ReadFrom(State);
        // At this point the backup still shares the state's records. Clear must give it new ones,
        // so the state keeps its 5 while the backup shows 0.
        State.Revives.revives = 5;

        backup.Clear();

        Assert.Equal((0, 5), (backup.revives.revives, State.Revives.revives));
        Assert.Equal((0, false), (backup.gameManagerStartProgress, backup.sceneLoaderWaiting));
        // This is where a cleared backup differs from a new player, who owns car_00. The first
        // level, the equipped weapon and the first hero are present in both.
        Assert.Empty(backup.playerCarSaveData.CarSaveData);
        Assert.Equal(["Looting_01"], backup.playerLevelSaveData.LootingLevelSaveData.Select(level => level.levelID));
        var weapon = Assert.Single(backup.playerEquipmentSaveData.EquipmentSaveData);
        Assert.Equal(weapon.guid, backup.playerHeroSaveData.Loadout.weapon);
        Assert.True(backup.playerHeroSaveData.IsHeroUnlocked("hero_001"));
    }

    /// <summary>
    /// Each access makes a new dictionary, so nothing carries over between slots. The cloud test
    /// ignores the content, as the format test already requires it to be empty.
    /// </summary>
    private static Dictionary<string, string> Unread => [];

    /// <summary>
    /// Matches only when the index is the first field and another follows:
    /// {"remoteSavingSyncIndex":-1,"revives":0} becomes {"revives":0}. Other texts come back
    /// unchanged.
    /// </summary>
    private static string WithoutIndex(string text) => Regex.Replace(text, "^{\"remoteSavingSyncIndex\":-?\\d+,", "{");

    /// <summary>The same objects, each once.</summary>
    private static void AssertSameObjects(IEnumerable<object> expected, IEnumerable<object> actual)
    {
        var expectedSet = new HashSet<object>(expected, ReferenceEqualityComparer.Instance);
        var actualList = actual.ToList();
        // Duplicates are looked for first, because SetEquals ignores them and would accept a
        // record claimed by two slots.
        Assert.Equal(actualList.Count, new HashSet<object>(actualList, ReferenceEqualityComparer.Instance).Count);
        Assert.True(
            expectedSet.SetEquals(actualList),
            string.Join(", ", actualList.Select(value => value.GetType().Name))
        );
        Assert.Equal(expectedSet.Count, actualList.Count);
    }

    /// <summary>
    /// Private fields are included, so a record held only in a backing field is found. Reflection
    /// does not return the private fields of a base class, so records have to be declared on the
    /// owner's own type.
    /// </summary>
    private static IEnumerable<object> Values(object owner) =>
        owner
            .GetType()
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(field => field.GetValue(owner)!);

    /// <summary>
    /// Returns each flag with its slot count, such as "Mail 0", unless the count is exactly 1. The
    /// four flags named in the filter are not expected to have one slot of their own; a new flag
    /// without a slot has to be added there or the test fails.
    /// </summary>
    private static string[] FlagsWithoutOneSlot(IEnumerable<SaveSlot> slots) =>
        [
            .. from flag in Enum.GetValues<SavingSlot>()
            where flag is not (SavingSlot.None or SavingSlot.All or SavingSlot.ProgressionHistory or SavingSlot.Crates)
            let count = slots.Count(slot => slot.Flag == flag)
            where count != 1
            select $"{flag} {count}",
        ];
}
