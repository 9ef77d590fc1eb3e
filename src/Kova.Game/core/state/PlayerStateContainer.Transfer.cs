namespace com.quorvane.KOVA;

public sealed partial class PlayerStateContainer
{
    /// <summary>Takes the state's records themselves, not copies.</summary>
    public void ReadFrom(PlayerPersistentState source)
    {
        userSettingSaveData = source.UserSettingsSaveData;
        lastPauseState = source.LastPauseState;
        tutorialData = source.TutorialData;
        metaSaveData = source.MetaSaveData;
        playerProfile = source.PlayerProfile;
        playerCarSaveData = source.PlayerCarSaveData;
        playerLevelSaveData = source.PlayerLevelSaveData;
        playerTokenSaveData = source.PlayerTokenSaveData;
        playerHeroSaveData = source.PlayerHeroSaveData;
        playerEquipmentSaveData = source.PlayerEquipmentSaveData;
        playerGrowthFundSaveData = source.PlayerGrowthFundSaveData;
        monthlyCardSaveData = source.MonthlyCardSaveData;
        equipmentOffersSaveData = source.EquipmentOffersSaveData;
        dailySpecialsSaveData = source.DailySpecialsSaveData;
        gold = source.Gold;
        cash = source.Cash;
        revives = source.Revives;
        missionSaveData = source.MissionSaveData;
        abTestingSaveData = source.ABTestingSaveData;
        vozuDuvadoRizizeDeraZevu = source.ZivuRemoteConfig;
        socialSaveData = source.SocialSaveData;
        merchantExchange = source.MerchantExchangeSaveData;
        dailyChallengeSaveData = source.DailyChallengeSaveData;
        seasonalEventsSaveData = source.SeasonalEventSaveData;
        survivalModeSaveData = source.SurvivalModeSaveData;
        playerEquipmentHistorySaveData = source.PlayerEquipmentHistorySaveData;
    }

    /// <summary>Overwrites the state's records in place, so that whoever holds one sees the new contents.</summary>
    public void WriteTo(PlayerPersistentState target)
    {
        DeepCopyUtils.CopyInto(userSettingSaveData, target.UserSettingsSaveData);
        DeepCopyUtils.CopyInto(lastPauseState, target.LastPauseState);
        DeepCopyUtils.CopyInto(tutorialData, target.TutorialData);
        DeepCopyUtils.CopyInto(metaSaveData, target.MetaSaveData);
        DeepCopyUtils.CopyInto(playerProfile, target.PlayerProfile);
        DeepCopyUtils.CopyInto(playerCarSaveData, target.PlayerCarSaveData);
        DeepCopyUtils.CopyInto(playerLevelSaveData, target.PlayerLevelSaveData);
        DeepCopyUtils.CopyInto(playerTokenSaveData, target.PlayerTokenSaveData);
        DeepCopyUtils.CopyInto(playerHeroSaveData, target.PlayerHeroSaveData);
        DeepCopyUtils.CopyInto(playerEquipmentSaveData, target.PlayerEquipmentSaveData);
        DeepCopyUtils.CopyInto(playerGrowthFundSaveData, target.PlayerGrowthFundSaveData);
        DeepCopyUtils.CopyInto(monthlyCardSaveData, target.MonthlyCardSaveData);
        DeepCopyUtils.CopyInto(equipmentOffersSaveData, target.EquipmentOffersSaveData);
        DeepCopyUtils.CopyInto(dailySpecialsSaveData, target.DailySpecialsSaveData);
        DeepCopyUtils.CopyInto(gold, target.Gold);
        DeepCopyUtils.CopyInto(cash, target.Cash);
        DeepCopyUtils.CopyInto(revives, target.Revives);
        DeepCopyUtils.CopyInto(missionSaveData, target.MissionSaveData);
        DeepCopyUtils.CopyInto(abTestingSaveData, target.ABTestingSaveData);
        DeepCopyUtils.CopyInto(vozuDuvadoRizizeDeraZevu, target.ZivuRemoteConfig);
        DeepCopyUtils.CopyInto(socialSaveData, target.SocialSaveData);
        DeepCopyUtils.CopyInto(merchantExchange, target.MerchantExchangeSaveData);
        DeepCopyUtils.CopyInto(dailyChallengeSaveData, target.DailyChallengeSaveData);
        DeepCopyUtils.CopyInto(seasonalEventsSaveData, target.SeasonalEventSaveData);
        DeepCopyUtils.CopyInto(survivalModeSaveData, target.SurvivalModeSaveData);
        DeepCopyUtils.CopyInto(playerEquipmentHistorySaveData, target.PlayerEquipmentHistorySaveData);
    }
}
