namespace com.quorvane.KOVA;

/// <summary>
/// One slot of the save: its key, its flag, its record, whether the cloud mirrors it and whether the account backup
/// carries it. <see cref="All"/> is the only list of slots: loading, writing, the reset, the cloud mirror and the backup
/// all walk it.
/// </summary>
internal abstract class SaveSlot
{
    private SaveSlot(string key, SavingSlot flag, int? cloudPlace)
    {
        Key = key;
        Flag = flag;
        CloudPlace = cloudPlace;
    }

    /// <summary>The preference key that the slot's text is stored under.</summary>
    public string Key { get; }

    public SavingSlot Flag { get; }

    /// <summary>The record's type.</summary>
    public abstract Type Type { get; }

    /// <summary>
    /// The slot's place in the cloud mirror, whose order decides which slots go first when a cloud save is split; none
    /// for a slot kept on this device only.
    /// </summary>
    public int? CloudPlace { get; }

    public bool Synced => CloudPlace is not null;

    /// <summary>The account backup and the developer e-mail carry the slot.</summary>
    public abstract bool BackedUp { get; }

    /// <summary>Every slot, in the order of loading and of writing.</summary>
    public static IReadOnlyList<SaveSlot> All { get; } =
    [
        Local(
            PlayerStateKeys.userSettings,
            SavingSlot.UserSetting,
            s => ref s._userSettingSaveData,
            b => ref b.userSettingSaveData
        ),
        Local(PlayerStateKeys.pauseState, SavingSlot.PauseState, s => ref s._lastPauseState, b => ref b.lastPauseState),
        Cloud(
            PlayerStateKeys.playerProfile,
            SavingSlot.PlayerProfile,
            0,
            s => ref s._playerProfile,
            b => ref b.playerProfile
        ),
        Cloud(PlayerStateKeys.tutorial, SavingSlot.Tutorial, 2, s => ref s._tutorialData, b => ref b.tutorialData),
        Cloud(PlayerStateKeys.meta, SavingSlot.Meta, 1, s => ref s._metaSaveData, b => ref b.metaSaveData),
        Local(PlayerStateKeys.gold, SavingSlot.Gold, s => ref s._gold, b => ref b.gold),
        Local(PlayerStateKeys.cash, SavingSlot.Cash, s => ref s._cash, b => ref b.cash),
        Cloud(PlayerStateKeys.revives, SavingSlot.Revives, 13, s => ref s._revives, b => ref b.revives),
        Cloud(PlayerStateKeys.car, SavingSlot.Car, 3, s => ref s._playerCarSaveData, b => ref b.playerCarSaveData),
        Cloud(
            PlayerStateKeys.level,
            SavingSlot.Level,
            4,
            s => ref s._playerLevelSaveData,
            b => ref b.playerLevelSaveData
        ),
        Cloud(
            PlayerStateKeys.token,
            SavingSlot.Token,
            5,
            s => ref s._playerTokenSaveData,
            b => ref b.playerTokenSaveData
        ),
        Cloud(PlayerStateKeys.hero, SavingSlot.Hero, 6, s => ref s._playerHeroSaveData, b => ref b.playerHeroSaveData),
        Cloud(
            PlayerStateKeys.playerEquipmentData,
            SavingSlot.PlayerEquipmentData,
            7,
            s => ref s._playerEquipmentSaveData,
            b => ref b.playerEquipmentSaveData
        ),
        Cloud(PlayerStateKeys.mission, SavingSlot.Mission, 9, s => ref s._missionSaveData, b => ref b.missionSaveData),
        Cloud(
            PlayerStateKeys.ABTesting,
            SavingSlot.ABTesting,
            8,
            s => ref s._abTestingSaveData,
            b => ref b.abTestingSaveData
        ),
        Cloud(
            PlayerStateKeys.growthFundData,
            SavingSlot.GrownthFundData,
            10,
            s => ref s._playerGrowthFundSaveData,
            b => ref b.playerGrowthFundSaveData
        ),
        Cloud(
            PlayerStateKeys.monthlyCardData,
            SavingSlot.MonthlyCardData,
            14,
            s => ref s._monthlyCardSaveData,
            b => ref b.monthlyCardSaveData
        ),
        Cloud(
            PlayerStateKeys.equipmentOffersData,
            SavingSlot.EquipmentOffersData,
            11,
            s => ref s._equipmentOffersSaveData,
            b => ref b.equipmentOffersSaveData
        ),
        Cloud(
            PlayerStateKeys.dailySpecials,
            SavingSlot.DailySpecials,
            12,
            s => ref s._dailySpecialsSaveData,
            b => ref b.dailySpecialsSaveData
        ),
        Cloud(
            PlayerStateKeys.zivuRemoteConfig,
            SavingSlot.ZivuRemoteConfig,
            15,
            s => ref s._vozuDuvadoRizizeDeraZevu,
            b => ref b.vozuDuvadoRizizeDeraZevu
        ),
        Local(PlayerStateKeys.social, SavingSlot.Social, s => ref s._socialSaveData, b => ref b.socialSaveData),
        Cloud(
            PlayerStateKeys.merchantExchange,
            SavingSlot.MerchantExchange,
            16,
            s => ref s._merchantExchangeSaveData,
            b => ref b.merchantExchange
        ),
        Cloud(
            PlayerStateKeys.dailyChallenge,
            SavingSlot.DailyChallenge,
            17,
            s => ref s._dailyChallengeSaveData,
            b => ref b.dailyChallengeSaveData
        ),
        Cloud(
            PlayerStateKeys.seasonalEventsData,
            SavingSlot.SeasonalEventData,
            18,
            s => ref s._seasonalEventSaveData,
            b => ref b.seasonalEventsSaveData
        ),
        Cloud(
            PlayerStateKeys.survivalModeData,
            SavingSlot.SurvivalModeData,
            19,
            s => ref s._survivalModeSaveData,
            b => ref b.survivalModeSaveData
        ),
        Local(
            PlayerStateKeys.playerEquipmentHistory,
            SavingSlot.EquipmentHistory,
            s => ref s._playerEquipmentHistorySaveData,
            b => ref b.playerEquipmentHistorySaveData
        ),
        // The account backup carries neither the mail nor the prize train.
        Cloud(PlayerStateKeys.mail, SavingSlot.Mail, 21, s => ref s._mailSaveData, backup: null),
        Cloud(PlayerStateKeys.prizeTrain, SavingSlot.PrizeTrain, 20, s => ref s._prizeTrainSaveData, backup: null),
    ];

    /// <summary>The synced slots, in the cloud mirror's order.</summary>
    public static IReadOnlyList<SaveSlot> Mirrored { get; } =
    [.. All.Where(slot => slot.Synced).OrderBy(slot => slot.CloudPlace)];

    /// <summary>The slot's record in the state.</summary>
    public abstract object Record(PlayerPersistentState state);

    /// <summary>Puts the record that the text holds into the state; false, and the state untouched, if it holds none.</summary>
    /// <param name="unread">Gathers what the text holds that no field takes.</param>
    public abstract bool TryRead(PlayerPersistentState state, string text, IDictionary<string, string> unread);

    /// <summary>Gives the state a new record, with its constructor's values.</summary>
    public abstract void Reset(PlayerPersistentState state);

    /// <summary>Gives the backup a new record, if it carries the slot.</summary>
    public abstract void Reset(PlayerStateContainer backup);

    /// <summary>Lets the backup hold the state's record itself, not a copy, if it carries the slot.</summary>
    public abstract void BackUp(PlayerPersistentState state, PlayerStateContainer backup);

    /// <summary>Overwrites the state's record in place with the backup's, if it carries the slot.</summary>
    public abstract void Restore(PlayerStateContainer backup, PlayerPersistentState state);

    /// <summary>
    /// The cloud container of the state's record, or none for a slot kept on this device. When it takes a cloud copy
    /// over, the copy replaces the state's record and then <paramref name="takenOver"/> runs.
    /// </summary>
    public abstract ICloudSavingContainer? Mirror(PlayerPersistentState state, Action takenOver);

    private static Slot<T> Local<T>(
        string key,
        SavingSlot flag,
        FieldOf<PlayerPersistentState, T> field,
        FieldOf<PlayerStateContainer, T> backup
    )
        where T : class, new() => new(key, flag, null, field, backup, mirror: null);

    private static Slot<T> Cloud<T>(
        string key,
        SavingSlot flag,
        int cloudPlace,
        FieldOf<PlayerPersistentState, T> field,
        FieldOf<PlayerStateContainer, T>? backup
    )
        where T : CloudSavingObject, new() =>
        new(
            key,
            flag,
            cloudPlace,
            field,
            backup,
            (record, replace) => new CloudSavingContainer<T>(record, key, container => replace(container.SavingContent))
        );

    private sealed class Slot<T>(
        string key,
        SavingSlot flag,
        int? cloudPlace,
        FieldOf<PlayerPersistentState, T> stateField,
        FieldOf<PlayerStateContainer, T>? backupField,
        Func<T, Action<T>, ICloudSavingContainer>? mirror
    ) : SaveSlot(key, flag, cloudPlace)
        where T : class, new()
    {
        public override Type Type => typeof(T);

        public override bool BackedUp => backupField is not null;

        public override object Record(PlayerPersistentState state) => stateField(state);

        public override bool TryRead(PlayerPersistentState state, string text, IDictionary<string, string> unread)
        {
            if (!SaveText.TryParse(text, out T? record, unread))
                return false;
            stateField(state) = record;
            return true;
        }

        public override void Reset(PlayerPersistentState state) => stateField(state) = new();

        public override void Reset(PlayerStateContainer backup)
        {
            if (backupField is not null)
                backupField(backup) = new();
        }

        public override void BackUp(PlayerPersistentState state, PlayerStateContainer backup)
        {
            if (backupField is not null)
                backupField(backup) = stateField(state);
        }

        public override void Restore(PlayerStateContainer backup, PlayerPersistentState state)
        {
            if (backupField is not null)
                DeepCopyUtils.CopyInto(backupField(backup), stateField(state));
        }

        public override ICloudSavingContainer? Mirror(PlayerPersistentState state, Action takenOver) =>
            mirror?.Invoke(
                stateField(state),
                taken =>
                {
                    stateField(state) = taken;
                    takenOver();
                }
            );
    }
}
