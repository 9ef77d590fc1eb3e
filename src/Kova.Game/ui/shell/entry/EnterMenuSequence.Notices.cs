namespace com.quorvane.KOVA.ui;

public sealed partial class EnterMenuSequence
{
    private const int StagesBeforeReview = 2;

    private bool ThemesWereChanged =>
        _gameManager.ABTesting.GetUserTestingValue("LootingThemesetPatternGlobalLaunch", "ConsistPattern")
        == "AlterPattern";

    private IEnumerator RemindOfCloudSave()
    {
        if (UI.GooglePlayCloudSavingChangedPopup.CanShow)
        {
            UI.GooglePlayCloudSavingChangedPopup.Show();
            while (UI.GooglePlayCloudSavingChangedPopup.Visible)
                yield return null;
        }
        else if (UI.BackupYourAccountPopup.CanShowPopup)
        {
            UI.BackupYourAccountPopup.Visible = true;
            while (UI.BackupYourAccountPopup.Visible)
                yield return null;
        }
    }

    private bool TryAskForReview()
    {
        if (Levels.TotalLevelUnlocked < StagesBeforeReview || !IsNews(ref Meta.rateUsPopupShowed))
            return false;
        UIState.enterSequenceItemsShown++;
        _gameManager.PlayerState.Save(SavingSlot.Meta);
        CoroutineRunner.Start(_gameManager.Tutorial.RequestStoreReview());
        return true;
    }

    private void ShowClosingNotice()
    {
        if (NewStage is { } stage && LevelUtils.IsComingSoon(stage))
        {
            Levels.latestUnlockedLevelID = "";
            UI.Popup.ShowStandard("highest_stage_completed");
        }
        else if (!string.IsNullOrEmpty(Meta.delayedIAPProductID))
        {
            UI.Popup.ShowStandard(PurchaseVerified(Meta.delayedIAPProductID));
            Meta.delayedIAPProductID = "";
        }
        else if (!Meta.themesetPopupShown && ThemesWereChanged)
        {
            UI.Popup.ShowStandard("themeset_changed");
            Meta.themesetPopupShown = true;
        }
    }

    private PopupDefinition PurchaseVerified(string productID)
    {
        LocalizationManager texts = _gameManager.LocalizationManager;
        string product = texts.GetUILocalizedText(_gameManager.StoreManager.GetIAPLocalistionKey(productID));
        return new()
        {
            alreadyLocalised = true,
            message = texts.GetUILocalizedText("iap_verified", product),
            confirmButton = texts.GetUILocalizedText("ok"),
            visibleCloseButton = true,
        };
    }
}
