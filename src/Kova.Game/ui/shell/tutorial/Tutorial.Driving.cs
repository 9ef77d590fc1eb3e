/*
 * Shows the driving game's instruction cards one at a time. TryProgressDrivingTutorialStates picks
 * the first card due, in the order driving, scrap metal, boost, weapon, and closing a card leads
 * through OnTutorialDialogueClosed back to it until none is left. Buying a boost or gun upgrade
 * makes that card available, and Data holds what has been shown.
 */
using static com.quorvane.KOVA.TutorialData;

namespace com.quorvane.KOVA;

public sealed partial class Tutorial
{
    private bool _checkForMoreDrivingInstructionsOnClose;

    public void OnBuyCarEquipmentUpgradeButtonPressed(CarUpgradeType upgradeType)
    {
        if (upgradeType == CarUpgradeType.Boost)
            MakeAvailable(ref Data.vehicleBoost);
        else if (upgradeType == CarUpgradeType.Gun)
            MakeAvailable(ref Data.vehicleWeapon);
    }

    public void OnDrivingGameEnded()
    {
        // The stored distance only rises: with 500 on record, a drive of 320 leaves 500. Without a
        // current level record nothing is kept.
        if (_gameManager.PlayerState.CurrentDrivingLevelSaveData is { } record)
            record.HighestDistance = MathF.Max(record.HighestDistance, DrivingGameStats.instance.DistanceTravelled);
    }

    /// <summary>Shows the next instruction card that is due. Closing it looks for another.</summary>
    public void TryProgressDrivingTutorialStates()
    {
        // Cleared before the search, so that when no card is due the next close ends the chain.
        _checkForMoreDrivingInstructionsOnClose = false;
        if (!Data.firstGameFinished)
            return;
        UITutorial overlay = _gameManager.UI.Tutorial;
        if (!Data.drivingIntroComplete)
            ShowCard(overlay.ShowDrivingInstruction, ref Data.drivingIntroComplete, true);
        else if (!Data.scrapMetalComplete)
            ShowCard(overlay.ShowScrapMetalInstruction, ref Data.scrapMetalComplete, true);
        else if (Data.vehicleBoost == TutorialState.Available)
        {
            _gameManager.Analytics.TrackFTUE(Analytics.FtueEvent.FTUEBoostPopUp); // first, so that the card's save keeps it
            ShowCard(overlay.ShowBoostInstruction, ref Data.vehicleBoost, TutorialState.Complete);
        }
        else if (Data.vehicleWeapon == TutorialState.Available)
        {
            _gameManager.Analytics.TrackFTUE(Analytics.FtueEvent.FTUEGunPopUp);
            ShowCard(overlay.ShowWeaponInstruction, ref Data.vehicleWeapon, TutorialState.Complete);
        }
    }

    public void OnTutorialDialogueClosed()
    {
        if (_checkForMoreDrivingInstructionsOnClose)
            TryProgressDrivingTutorialStates();
    }

    private void MakeAvailable(ref TutorialState card)
    {
        // Only a card still NotAvailable moves on, so a second upgrade of the same type can't
        // bring back one that is already Complete.
        if (card != TutorialState.NotAvailable)
            return;
        card = TutorialState.Available;
        Save();
    }

    /// <summary>
    /// The flag comes in by ref, so the new value is already in Data when Save runs. A card counts
    /// as shown once it opens, not when it closes.
    /// </summary>
    private void ShowCard<T>(Action show, ref T flag, T shown)
    {
        _checkForMoreDrivingInstructionsOnClose = true;
        show();
        flag = shown;
        Save();
    }

    private void RemindOfScrapMetalAfterDrive()
    {
        bool afterDrive = _gameManager.LastLoadedGameType == GameType.Driving;
        if (!afterDrive || !_gameManager.MetaSaveData.initialDrivingSequenceFinished || Data.scrapMetalReminderShown)
            return;
        Data.scrapMetalReminderShown = true;
        _gameManager.UI.ScrapMetalPopup.Show(ScrapMetalPopup.Context.Reminder);
    }
}
