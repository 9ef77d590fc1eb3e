/*
 * Holds the offers and gifts that Welcome goes through in turn. Each method checks its own
 * conditions or leaves them to a manager, and does nothing when they fail. The stage pack and
 * daily login hold the sequence until their popups have closed.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class EnterMenuSequence
{
    private const int RunsBeforeMysteryBundle = 3;
    private const float MysteryBundleChance = 0.25f;
    private const int FullPiggyBankHours = 48;

    private IEnumerator OfferMysteryBundle()
    {
        // The bundle gives way to anything already counted in this run, such as the missions
        // panel. The random roll is made only once that check and the number of levels played have
        // passed.
        if (
            UIState.enterSequenceItemsShown == 0
            && Levels.TotalLootingLevelPlayed >= RunsBeforeMysteryBundle
            && RandomUtils.PercentageChance(MysteryBundleChance)
            && _gameManager.AdNetworkFacade.RewardVideoAvailable
        )
        {
            UIState.enterSequenceItemsShown++;
            yield return _mainUIBinding.AdBundlePopup.Show(AdBundlePopup.Mode.Mystery);
        }
    }

    private IEnumerator OfferPack()
    {
        if (_gameManager.StagePackManager.TryGetEnterMenuPopupPack(out var pack))
        {
            _mainUIBinding.StagePackPopup.Show(pack);
            // Waits on both popups, so the received items can still be looked at after the pack
            // itself has closed.
            yield return While(() => _mainUIBinding.StagePackPopup.Visible || _mainUIBinding.YouReceivedPopup.Visible);
        }
        else
            yield return _gameManager.EquipmentPackManager.ShowPopupsRoutine();
    }

    private IEnumerator ShowDailyLogin()
    {
        // Without a valid server time the popup is skipped and the seen flag is left alone, so a
        // later run can try again.
        if (
            !_gameManager.Tutorial.DailyGiftUnlocked
            || Meta.dailyLoginPopupSeen
            || !UnbiasedTime.Instance.ServerTimeValid
        )
            yield break;
        _mainUIBinding.FreeGiftAndDailyLoginPopup.Show(FreeGiftAndDailyLoginPopup.Panel.DailyLogin);
        while (_mainUIBinding.FreeGiftAndDailyLoginPopup.Visible)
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
        // An expiry of -1 means that no countdown is running. Setting it below makes this test
        // fail from then on, until the expiry is put back to -1.
        if (
            Meta
            is not { piggyBankActive: true, piggyBankTokens: >= GameSettings.PIGGY_TOKENS_MAX, piggyBankExpiry: -1 }
        )
            return;
        // Counted from the unbiased clock: a bank found full at 10:00 expires at 10:00 two days
        // later.
        Meta.piggyBankExpiry = TimeUtils.UtcToUnsignedEpoch(UnbiasedTime.Instance.UtcNow.AddHours(FullPiggyBankHours));
        _mainUIBinding.PiggyBankPopup.Show();
        Meta.piggyBankShowAlert = true;
    }
}
