/*
 * Handles a pick, from the press to the reward or the next offer. OnPowerupCandidateSelected
 * queues the powerup in the run's uiSelectedPowerups, and once all cards are marked it starts
 * DelayedReward. That routine either opens a follow-up offer in the same panel, mech-arm upgrades
 * or a bonus level-up, or closes it. The follow-ups read _currentContext to learn which offer has
 * just ended.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class PowerupSelection
{
    private const int MechArmUpgradeCount = 2;
    private static readonly Wait RewardDelay = Wait.RealSeconds(0.5f);

    /// <summary>
    /// Refuses presses while the reels turn, since a card's powerup is about to be replaced, and
    /// for a short real-time delay after an offer opens.
    /// </summary>
    private bool TakesPresses =>
        _rerollRoutine is null
        && Time.RealNow - _lastShowSelectionTime >= _gameManager.UI.UISettings.powerupBlockPressDelay;

    public void OnPowerupCandidateSelected(CandidatePowerupItem card)
    {
        if (card.PanelSelected || !TakesPresses)
            return;

        PowerupSelectContext context = _currentContext.selectContext;
        card.PanelSelected = true;
        card.PlaySelectionEffect(golden: context == PowerupSelectContext.LevelUpGoldenEgg);
        AddSelection(card);
        // Once a card is taken the hand can no longer be rerolled.
        _reroll.Visible = false;

        if (context == PowerupSelectContext.LevelUp)
        {
            _gameManager.Analytics.TrackSelectedPowerup(Cards, card);
        }
        else if (context != PowerupSelectContext.LevelUpGoldenEgg)
        {
            // One pick settles a workbench or mech-arm offer. Marking the others blocks their
            // presses and meets the test below, but they are not queued, as only the pressed card
            // goes through AddSelection.
            foreach (CandidatePowerupItem other in Cards)
                other.PanelSelected = true;
        }
        if (Cards.All(static other => other.PanelSelected))
            CoroutineRunner.Start(DelayedReward());

        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIPowerupSelect);
        AudioManager.Instance?.PlayOneShot(card.Powerup.definition.collectSound);
    }

    public void AddSelection(CandidatePowerupItem card)
    {
        if (_gameManager.SkillLooting.OrNull() is not { } run)
            return;
        BasePowerup powerup = card.Powerup;
        // Recorded with the queued powerup, so that the golden egg is still known when the reward
        // is given.
        bool golden = _currentContext.selectContext == PowerupSelectContext.LevelUpGoldenEgg;
        run.PlayerPowerup.uiSelectedPowerups.Add(
            new(powerup, golden ? EnablePowerupContext.GoldenEgg : EnablePowerupContext.Standard)
        );

        LootingGameStats stats = LootingGameStats.instance;
        // Workbench picks are logged as upgrades with their room, the others as powerups with
        // their level.
        if (_currentContext.selectContext.IsWorkbench())
            stats.selectedUpgrades.Add(new() { room = run.CurrentRoomNumber, type = powerup.definition.id });
        else
            stats.selectedPowerups.Add(new() { powerupType = powerup.definition.id, level = powerup.Level });
    }

    private IEnumerator DelayedReward()
    {
        yield return RewardDelay;
        // The order matters: the mech-arm offer must come before the reward, because rewarding
        // would empty the queue. The panel closes if the run is gone or neither step shows new
        // cards.
        if (Powerups is not { } powerups || !(TryShowMechArmUpgrades(powerups) || RewardAndTryShowBonus(powerups)))
            Visible = false;
    }

    // The workbench's pick stays queued, and is enabled together with the upgrade.
    private bool TryShowMechArmUpgrades(PlayerPowerup powerups)
    {
        // The follow-up opens as WorkbenchMechArm, which fails this test, so it cannot lead to
        // another one.
        if (
            _currentContext.selectContext != PowerupSelectContext.Workbench
            || !SkillLooting.context.activePerkTypes.Contains(PerkType.EnableMechArmEnhancements)
        )
            return false;
        powerups.GetPowerupCandidates(
            _candidatePowerups,
            PowerupCategory.MechArmPowerup,
            RewardContext.MechArm,
            MechArmUpgradeCount
        );
        return TryShowDrawn(PowerupSelectContext.WorkbenchMechArm);
    }

    private bool RewardAndTryShowBonus(PlayerPowerup powerups)
    {
        // Must be read here, since OnMerchantSectionComplete below calls the same method again on
        // a queue that is already empty.
        bool earnedBonus = powerups.RewardAndClearCurrentSelection();
        if (_currentContext.selectContext == PowerupSelectContext.MerchantMechArm)
            _gameLooting.MerchantRewardSelection.OnMerchantSectionComplete();
        if (!earnedBonus)
            return false;

        // Goes straight to TryShowLevelUp and not through ShowLevelUpReward, so a bonus offer does
        // not roll for a further bonus.
        bool shown = TryShowLevelUp(powerups, isBonus: true);
        powerups.levelUpBonusPowerup.hasBonus = false;
        if (!shown)
            powerups._skillLooting.CheckPlayerLevelUp = true; // the bonus pick would have asked for it
        return shown;
    }
}
