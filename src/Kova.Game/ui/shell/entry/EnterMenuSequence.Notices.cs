/*
 * Shows the account reminders, the store review request and one closing popup. Welcome calls
 * RemindOfCloudSave midway and the other two at its end, where a review request takes the place of
 * the closing notice. What has been shown is remembered in the save data, through flags or IDs
 * that these methods set or clear.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class EnterMenuSequence
{
    private const int StagesBeforeReview = 2;

    private bool ThemesWereChanged =>
        _gameManager.ABTesting.GetUserTestingValue("LootingThemesetPatternGlobalLaunch", "ConsistPattern")
        == "AlterPattern";

    private IEnumerator RemindOfCloudSave()
    {
        // One reminder per run at most: the backup popup is considered only when the cloud saving
        // one cannot show.
        if (_mainUIBinding.GooglePlayCloudSavingChangedPopup.CanShow)
        {
            _mainUIBinding.GooglePlayCloudSavingChangedPopup.Show();
            while (_mainUIBinding.GooglePlayCloudSavingChangedPopup.Visible)
                yield return null;
        }
        else if (_mainUIBinding.BackupYourAccountPopup.CanShowPopup)
        {
            _mainUIBinding.BackupYourAccountPopup.Visible = true;
            while (_mainUIBinding.BackupYourAccountPopup.Visible)
                yield return null;
        }
    }

    private bool TryAskForReview()
    {
        // The stage count is tested first because IsNews uses up the flag. With 1 stage unlocked,
        // 1 < 2 returns early and the request stays available for later.
        if (Levels.TotalLevelUnlocked < StagesBeforeReview || !IsNews(ref Meta.rateUsPopupShowed))
            return false;
        UIState.enterSequenceItemsShown++;
        _gameManager.PlayerState.Save(SavingSlot.Meta);
        // Started as a routine of its own, so the menu sequence does not wait for the review.
        CoroutineRunner.Start(_gameManager.Tutorial.RequestStoreReview());
        return true;
    }

    /// <summary>
    /// Shows one notice at most, in order of precedence. Each branch resets just its own trigger,
    /// so a notice that was passed over can still come up in a later run.
    /// </summary>
    private void ShowClosingNotice()
    {
        if (NewStage is { } stage && LevelUtils.IsComingSoon(stage))
        {
            Levels.latestUnlockedLevelID = "";
            _mainUIBinding.Popup.ShowStandard("highest_stage_completed");
        }
        else if (!string.IsNullOrEmpty(Meta.delayedIAPProductID))
        {
            _mainUIBinding.Popup.ShowStandard(PurchaseVerified(Meta.delayedIAPProductID));
            Meta.delayedIAPProductID = "";
        }
        else if (!Meta.themesetPopupShown && ThemesWereChanged)
        {
            _mainUIBinding.Popup.ShowStandard("themeset_changed");
            Meta.themesetPopupShown = true;
        }
    }

    /// <summary>
    /// The product's name is localized first and then inserted into the message, so the popup
    /// receives finished text and not a key.
    /// </summary>
    private PopupDefinition PurchaseVerified(string productID)
    {
        LocalizationManager texts = _gameManager.LocalizationManager;
        string product = texts.GetUILocalizedText(_gameManager.StoreManager.GetIAPLocalistionKey(productID));
        return new()
        {
            alreadyLocalised = true,
            message = texts.GetUILocalizedText(UI_Text.iap_verified, product),
            confirmButton = texts.GetUILocalizedText(UI_Text.ok),
            visibleCloseButton = true,
        };
    }
}
