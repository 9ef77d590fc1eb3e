namespace com.quorvane.KOVA;

/// <summary>One slot of the save: its key, its flag and the record of the state that it stores.</summary>
internal sealed record SaveSlot(
    string Key,
    SavingSlot Flag,
    Type Type,
    Func<PlayerPersistentState, object> Record,
    Func<PlayerPersistentState, string, IDictionary<string, string>, bool> TryRead
)
{
    /// <summary>Every slot, in the order of loading and of writing.</summary>
    public static IReadOnlyList<SaveSlot> All { get; } =
    [
        Of(PlayerStateKeys.userSettings, SavingSlot.UserSetting, s => ref s._userSettingSaveData),
        Of(PlayerStateKeys.pauseState, SavingSlot.PauseState, s => ref s._lastPauseState),
        Of(PlayerStateKeys.playerProfile, SavingSlot.PlayerProfile, s => ref s._playerProfile),
        Of(PlayerStateKeys.tutorial, SavingSlot.Tutorial, s => ref s._tutorialData),
        Of(PlayerStateKeys.meta, SavingSlot.Meta, s => ref s._metaSaveData),
        Of(PlayerStateKeys.gold, SavingSlot.Gold, s => ref s._gold),
        Of(PlayerStateKeys.cash, SavingSlot.Cash, s => ref s._cash),
        Of(PlayerStateKeys.revives, SavingSlot.Revives, s => ref s._revives),
        Of(PlayerStateKeys.car, SavingSlot.Car, s => ref s._playerCarSaveData),
        Of(PlayerStateKeys.level, SavingSlot.Level, s => ref s._playerLevelSaveData),
        Of(PlayerStateKeys.token, SavingSlot.Token, s => ref s._playerTokenSaveData),
        Of(PlayerStateKeys.hero, SavingSlot.Hero, s => ref s._playerHeroSaveData),
        Of(PlayerStateKeys.playerEquipmentData, SavingSlot.PlayerEquipmentData, s => ref s._playerEquipmentSaveData),
        Of(PlayerStateKeys.mission, SavingSlot.Mission, s => ref s._missionSaveData),
        Of(PlayerStateKeys.ABTesting, SavingSlot.ABTesting, s => ref s._abTestingSaveData),
        Of(PlayerStateKeys.growthFundData, SavingSlot.GrownthFundData, s => ref s._playerGrowthFundSaveData),
        Of(PlayerStateKeys.monthlyCardData, SavingSlot.MonthlyCardData, s => ref s._monthlyCardSaveData),
        Of(PlayerStateKeys.equipmentOffersData, SavingSlot.EquipmentOffersData, s => ref s._equipmentOffersSaveData),
        Of(PlayerStateKeys.dailySpecials, SavingSlot.DailySpecials, s => ref s._dailySpecialsSaveData),
        Of(PlayerStateKeys.zivuRemoteConfig, SavingSlot.ZivuRemoteConfig, s => ref s._vozuDuvadoRizizeDeraZevu),
        Of(PlayerStateKeys.social, SavingSlot.Social, s => ref s._socialSaveData),
        Of(PlayerStateKeys.merchantExchange, SavingSlot.MerchantExchange, s => ref s._merchantExchangeSaveData),
        Of(PlayerStateKeys.dailyChallenge, SavingSlot.DailyChallenge, s => ref s._dailyChallengeSaveData),
        Of(PlayerStateKeys.seasonalEventsData, SavingSlot.SeasonalEventData, s => ref s._seasonalEventSaveData),
        Of(PlayerStateKeys.survivalModeData, SavingSlot.SurvivalModeData, s => ref s._survivalModeSaveData),
        Of(
            PlayerStateKeys.playerEquipmentHistory,
            SavingSlot.EquipmentHistory,
            s => ref s._playerEquipmentHistorySaveData
        ),
        Of(PlayerStateKeys.mail, SavingSlot.Mail, s => ref s._mailSaveData),
        Of(PlayerStateKeys.prizeTrain, SavingSlot.PrizeTrain, s => ref s._prizeTrainSaveData),
    ];

    private static SaveSlot Of<T>(string key, SavingSlot flag, FieldOf<PlayerPersistentState, T> field)
        where T : class
    {
        return new SaveSlot(key, flag, typeof(T), state => field(state), TryRead);

        bool TryRead(PlayerPersistentState state, string text, IDictionary<string, string> unread)
        {
            if (!SaveText.TryParse(text, out T? record, unread))
                return false;
            field(state) = record;
            return true;
        }
    }
}
