/*
 * Runs the merchant's offer from the deal to the closing of the van. ShowMerchantReward deals
 * three cards, OnMerchantPowerupSelected marks a pick and starts its reveal, and OnPressContinue
 * either opens a further offer or ends the visit. The further offers depend on perks and on flags
 * in the run's merchantState, which keep each from coming twice. Picks gather in the run's
 * uiSelectedPowerups and take effect only in OnMerchantSectionComplete, which PowerupSelection
 * also calls after a mech-arm pick.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The merchant's locked cards. What they reveal is enabled when the player leaves.</summary>
public sealed partial class MerchantRewardSelection(GameManager gameManager, GameLooting gameLooting) : IContext
{
    private const int CardCount = 3;
    private const int MechArmBulletCount = 2;

    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<bool> _VisibleRewardVideoButton = new(false);
    private readonly ContextSetter<bool> _VisibleContinueButton = new(false);
    private readonly ContextListContainer<CandidateMerchantRewardItem> _CandidateList = new();
    private readonly ContextSetter<int> _VisibleMCBonus = new(0);
    private readonly ContextSetterGetter<bool> _AdSkipAvailable = new(false);
    private readonly ContextGetter<GameObject?> _AdSkipAnimatorGO = new();
    private readonly GameManager _gameManager = gameManager;
    private readonly GameLooting _gameLooting = gameLooting;
    private readonly List<BasePowerup> _candidatePowerups = [];
    /// <summary>
    /// Set from the perk when the panel opens: 2 with DoubleMerchantItems, otherwise 1.
    /// </summary>
    private int _selectableCount;
    private bool _freeRewardUsed; // paying for a card lowers it, which lets one more be taken
    private float _lastShowSelectionTime; // real time

    public bool Visible
    {
        get => _Visible.Value;
        set
        {
            // The pause state follows the panel, and the pause button is hidden for as long as the
            // cards show, so change visibility through this setter and not through _Visible.
            _Visible.Value = LootingPauseState.selectMerchantPowerupVisible = value;
            _gameLooting.VisiblePauseButton = !value;
        }
    }

    private SkillLooting? Run => _gameManager.SkillLooting.OrNull();

    public void ShowMerchantReward()
    {
        _monthlyCardSaveSnapshot = _gameManager.PlayerState.MonthlyCardSaveData.Clone();
        _selectableCount = HasPerk(PerkType.DoubleMerchantItems) ? 2 : 1;
        Visible = true;
        // Picks left in the queue would otherwise be rewarded together with the merchant's when
        // the section completes.
        Run?.PlayerPowerup.uiSelectedPowerups.Clear();
        Deal(CandidateMerchantRewardItem.Context.Standard, CardCount);
        Say(Merchant.inTutorial ? "ftue_merchant_2" : "merchant_standard");
    }

    /// <summary>Empties the draw, which holds powerups of the run that went.</summary>
    public void Forget() => _candidatePowerups.Clear();

    public int GetSelectedMerchantItems() => CandidateList.Count(static card => card.PanelSelected);

    /// <summary>
    /// The cap by card count matters for the single extra card: with a limit of 2 and one card
    /// dealt, the result is 1.
    /// </summary>
    public int GetMaxSelectableCount() => Math.Min(_selectableCount, CandidateList.Count);

    public void OnMerchantPowerupSelected(CandidateMerchantRewardItem card)
    {
        if (card.PanelSelected || Run is not { } run)
            return;
        // Measured in real time from the last deal, so a press made just as new cards appear does
        // not pick one.
        if (Time.RealNow - _lastShowSelectionTime < _gameManager.UI.UISettings.powerupBlockPressDelay)
            return;
        // With a limit of 1, the first pick raises the flag and a second is refused, as 1 >= 1.
        // Once GrantExtraCard lowers the flag, this test is skipped for one pick, which raises it
        // again. With a limit of 2, the second free pick passes because 1 < 2.
        if (_freeRewardUsed && GetSelectedMerchantItems() >= GetMaxSelectableCount())
            return;
        card.PanelSelected = _freeRewardUsed = true;
        _gameManager.UI.DialogPopup.HideDialog();
        CoroutineRunner.Start(Reveal(run, card));
    }

    public void OnPressContinue()
    {
        // Mech-arm bullets come first, and the extra card is tried only if they are not offered.
        // When either opens, the section stays unfinished and this press ends here.
        if (Run is { } run && (TryOfferMechArmBullets(run) || TryOfferExtraCard(run)))
            return;
        OnMerchantSectionComplete();
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClickContinue);
    }

    public void OnMerchantSectionComplete()
    {
        MissionSystem missions = _gameManager.MissionSystem;
        bool introducesMissions =
            _gameManager.TutorialData.lootingRoomComplete && !missions.IsUnlocked && missions.CanBeUnlockedIfNotAlready;
        if (introducesMissions)
            missions.Unlock();
        // On the way back from a mech-arm pick, PowerupSelection has already rewarded and cleared
        // the queue, so this call finds it empty.
        Run?.PlayerPowerup.RewardAndClearCurrentSelection();

        // The missions panel shuts the van when it closes. It opens once these cards have gone, so that its close
        // button, and not the pause button that comes back with the run, is the one that Escape presses.
        if (!introducesMissions)
            Merchant.instance.OrNull()?.CloseRollerdoor();
        Visible = false;
        if (introducesMissions)
        {
            _gameManager.UI.DialogPopup.ShowDialog("missions_intro");
            _gameManager.UI.MissionsPanel.Show(MissionsPanel.Context.LootingMerchantTutorial);
        }
    }

    private static bool HasPerk(PerkType perk) => SkillLooting.context.activePerkTypes.Contains(perk);

    private void Say(string dialogID) => _gameManager.UI.DialogPopup.ShowDialog(dialogID, autoClose: false);

    private void HideButtons() => _VisibleRewardVideoButton.Value = _VisibleContinueButton.Value = false;

    private void Deal(CandidateMerchantRewardItem.Context context, int count)
    {
        // Restarts the press delay for the new cards.
        _lastShowSelectionTime = Time.RealNow;
        HideButtons();
        CandidateList.Clear();
        for (int i = 0; i < count; i++)
            CandidateList.Add(new CandidateMerchantRewardItem(_gameManager, context, OnMerchantPowerupSelected));
    }

    private bool TryOfferMechArmBullets(SkillLooting run)
    {
        if (run.merchantState.mechArmRewardConsumed || !HasPerk(PerkType.EnableMechArmEnhancements))
            return false;
        // An empty draw leaves mechArmRewardConsumed unset and lets OnPressContinue go on to the
        // extra card.
        if (
            run.PlayerPowerup.GetPowerupCandidates(
                _candidatePowerups,
                PowerupCategory.MechArmBullet,
                RewardContext.MechArm,
                MechArmBulletCount
            ) == 0
        )
            return false;
        run.merchantState.mechArmRewardConsumed = true;
        // The panel builds its cards from this list before it returns. Its pick later ends the
        // visit through OnMerchantSectionComplete.
        _gameLooting.PowerupSelection.ShowPowerupSelect(
            _candidatePowerups,
            PowerupSelectContext.MerchantMechArm,
            isBonusPowerup: false
        );
        return true;
    }

    private bool TryOfferExtraCard(SkillLooting run)
    {
        if (run.merchantState.dukeRewardConsumed || !HasPerk(PerkType.RerollPowerups))
            return false;
        run.merchantState.dukeRewardConsumed = true;
        // The deal replaces the old cards, so the selected count falls to 0 and the maximum to 1.
        // The new card can be picked even while _freeRewardUsed is still raised.
        Deal(CandidateMerchantRewardItem.Context.DukeExtra, 1);
        Say("merchant_duke_extra_powerup");
        return true;
    }
}
