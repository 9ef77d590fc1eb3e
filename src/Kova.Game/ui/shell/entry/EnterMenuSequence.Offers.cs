namespace com.quorvane.KOVA.ui;

public sealed partial class EnterMenuSequence
{
    private const int RunsBeforeMysteryBundle = 3;
    private const float MysteryBundleChance = 0.25f;
    private const int FullPiggyBankHours = 48;

    private IEnumerator OfferMysteryBundle()
    {
        if (
            UIState.enterSequenceItemsShown == 0
            && Levels.TotalLootingLevelPlayed >= RunsBeforeMysteryBundle
            && RandomUtils.PercentageChance(MysteryBundleChance)
            && _gameManager.AdNetworkFacade.RewardVideoAvailable
        )
        {
            UIState.enterSequenceItemsShown++;
            yield return UI.AdBundlePopup.Show(AdBundlePopup.Mode.Mystery);
        }
    }

    private IEnumerator OfferPack()
    {
        if (_gameManager.StagePackManager.TryGetEnterMenuPopupPack(out var pack))
        {
            UI.StagePackPopup.Show(pack);
            yield return While(() => UI.StagePackPopup.Visible || UI.YouReceivedPopup.Visible);
        }
        else
            yield return _gameManager.EquipmentPackManager.ShowPopupsRoutine();
    }

    private IEnumerator ShowDailyLogin()
    {
        if (
            !_gameManager.Tutorial.DailyGiftUnlocked
            || Meta.dailyLoginPopupSeen
            || !UnbiasedTime.Instance.ServerTimeValid
        )
            yield break;
        UI.FreeGiftAndDailyLoginPopup.Show(FreeGiftAndDailyLoginPopup.Panel.DailyLogin);
        while (UI.FreeGiftAndDailyLoginPopup.Visible)
            yield return null;
    }

    private IEnumerator ShowTimedOffers()
    {
        yield return _gameManager.SeasonalOfferManager.ShowPopupRoutine();
        yield return _gameManager.PrizeTrainManager.ShowPopupRoutine();
        ShowFullPiggyBank();
        yield return _gameManager.SeasonalEventManager.ShowPopupsRoutine();
        yield return _gameManager.EquipmentMergeOfferManager.ShowPopupsRoutine();
    }

    /// <summary>Once a filling: it starts the bank's countdown.</summary>
    private void ShowFullPiggyBank()
    {
        if (
            Meta
            is not { piggyBankActive: true, piggyBankTokens: >= GameSettings.PIGGY_TOKENS_MAX, piggyBankExpiry: -1 }
        )
            return;
        Meta.piggyBankExpiry = TimeUtils.UtcToEpoch(UnbiasedTime.Instance.UtcNow.AddHours(FullPiggyBankHours));
        UI.PiggyBankPopup.Show();
        Meta.piggyBankShowAlert = true;
    }
}
