/*
 * Shows an offer of powerups as cards and keeps what the panel needs to know about it.
 * ShowLevelUpReward and ShowWorkbenchReward draw into _candidatePowerups and go through
 * TryShowDrawn, while the merchant calls ShowPowerupSelect with its own list. ShowPowerupSelect
 * stores the offer in _currentContext, which the picking and reroll code read, and Deal then
 * builds the cards. A later offer reuses the open panel by replacing that context.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The cards of a level-up, a workbench or a mech-arm offer.</summary>
public sealed partial class PowerupSelection : IContext
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<string> _TitleText = new();
    private readonly ContextSetter<bool> _VisibleGoldHeader = new(false);
    private readonly ContextSetter<bool> _VisibleCyberdeck = new(false);
    private readonly ContextSetter<bool> _VisibleCyberdeckExtraLevel = new(false);
    private readonly ContextListContainer<CandidatePowerupItem> _StandardCandidateList = new();
    private readonly ContextListContainer<CandidatePowerupItem> _WorkbenchCandidateList = new();
    private readonly GameManager _gameManager;
    private readonly GameLooting _gameLooting;
    private readonly PowerupReroll _reroll;
    /// <summary>
    /// Filled just before TryShowDrawn and empty again after it, so it carries nothing from one
    /// offer to the next.
    /// </summary>
    private readonly List<BasePowerup> _candidatePowerups = [];
    private UIPowerupContext _currentContext;
    private float _lastShowSelectionTime; // real time

    public PowerupSelection(GameManager gameManager, GameLooting gameLooting)
    {
        (_gameManager, _gameLooting) = (gameManager, gameLooting);
        // Built here because a field initializer cannot refer to the instance method
        // OnPressReroll.
        _reroll = new PowerupReroll(OnPressReroll);
    }

    public bool Visible
    {
        get => _Visible.Value;
        set
        {
            // The pause state and TimeManager must change along with the panel, so set this
            // property and not _Visible.
            _Visible.Value = LootingPauseState.selectLevelUpPowerupVisible = value;
            TimeManager.SetPowerupSelectionVisible(value);
        }
    }
    public PowerupReroll Reroll => _reroll;

    private PlayerPowerup? Powerups => _gameManager.SkillLooting.OrNull()?.PlayerPowerup;
    /// <summary>
    /// Follows the current offer, so it points at nothing usable until ShowPowerupSelect has run
    /// once.
    /// </summary>
    private ContextList<CandidatePowerupItem> Cards => _currentContext.candidateList;

    public void ShowLevelUpReward()
    {
        if (Powerups is not { } powerups)
            return;
        TryShowLevelUp(powerups, isBonus: false);
        // By ref, so that the roll is stored in the run's own bonus state. RewardAndTryShowBonus
        // clears hasBonus again.
        ref PlayerPowerup.LevelUpBonusPowerup bonus = ref powerups.levelUpBonusPowerup;
        // A bonus already waiting is not rolled again, and none is rolled at the limit: with
        // maxBonusCount 1 and one triggered, 1 < 1 fails.
        if (!bonus.hasBonus && bonus.bonusTriggeredCount < bonus.maxBonusCount)
            bonus.hasBonus = RandomUtils.PercentageChance(bonus.bonusChance);
    }

    public void ShowWorkbenchReward()
    {
        // Without a run nothing is drawn, the list is still empty, and TryShowDrawn opens no
        // panel.
        Powerups?.GetWorkbenchRewardCandidates(_candidatePowerups);
        TryShowDrawn(PowerupSelectContext.Workbench);
    }

    public void ShowPowerupSelect(List<BasePowerup> powerups, PowerupSelectContext context, bool isBonusPowerup)
    {
        // Has to be set before Deal and RefreshReroll, as both find the offer through it.
        _currentContext = new UIPowerupContext
        {
            selectContext = context,
            candidateList = context.IsWorkbench() ? WorkbenchCandidateList : StandardCandidateList,
            isBonusPowerup = isBonusPowerup,
            visibleCyberdeckExtraLevel = context.IsLevelUp() && Powerups is { ExtraLevelPowerup: true },
        };
        // Starts the delay during which TakesPresses refuses a pick or a reroll.
        _lastShowSelectionTime = Time.RealNow;
        _TitleText.Value = _gameManager.LocalizationManager.GetUILocalizedText(TitleKey(context, isBonusPowerup));
        Visible = true;
        _VisibleGoldHeader.Value = context == PowerupSelectContext.LevelUpGoldenEgg;
        _VisibleCyberdeck.Value = isBonusPowerup;
        // A bonus offer shows the cyberdeck mark instead, so the two do not appear together.
        _VisibleCyberdeckExtraLevel.Value = _currentContext.visibleCyberdeckExtraLevel && !isBonusPowerup;

        Deal(powerups);
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UILevelUp);
        RefreshReroll();
        if (context.IsLevelUp())
            _gameLooting.FlashLevelUp();
    }

    /// <summary>
    /// Used for a fresh deal and for a card that a reel has turned. With no run the comparison with
    /// true yields false, and the card is not marked as new.
    /// </summary>
    public void RefreshPowerupItem(CandidatePowerupItem card, BasePowerup powerup) =>
        card.Show(powerup, _currentContext, Powerups?.NewlyUnlockPowerupTypes.Contains(powerup.PowerupType) == true);

    [return: LocaliseKey]
    private static string TitleKey(PowerupSelectContext context, bool isBonus) =>
        context switch
        {
            PowerupSelectContext.LevelUpGoldenEgg => UI_Text.select_powerup_bigbrain,
            PowerupSelectContext.LevelUp => isBonus ? UI_Text.cyberdeck_extra : UI_Text.select_powerup,
            _ => UI_Text.select_powerup_workbench,
        };

    private bool TryShowLevelUp(PlayerPowerup powerups, bool isBonus)
    {
        powerups.FillCandidatePowerups(
            _candidatePowerups,
            powerups.RarityChances.levelUpDefault,
            RewardContext.LevelUp,
            powerups.LevelUpPowerupCandidateCount,
            isReroll: false,
            ignored: null
        );
        // Decides only the kind of offer; the draw above is made the same way for both.
        bool golden = powerups.GoldenEggPowerupCount > 0;
        return TryShowDrawn(golden ? PowerupSelectContext.LevelUpGoldenEgg : PowerupSelectContext.LevelUp, isBonus);
    }

    // A panel without a card could never be closed.
    private bool TryShowDrawn(PowerupSelectContext context, bool isBonus = false)
    {
        if (_candidatePowerups.Count == 0)
            return false;
        ShowPowerupSelect(_candidatePowerups, context, isBonus);
        // Safe to empty now in the sense that Deal has already turned each entry into a card.
        _candidatePowerups.Clear();
        return true;
    }

    /// <summary>Empties the cards and the draw, which hold the powerups of the run that went.</summary>
    public void Forget()
    {
        StandardCandidateList.Clear();
        WorkbenchCandidateList.Clear();
        _candidatePowerups.Clear();
    }

    private void Deal(List<BasePowerup> powerups)
    {
        // A reel routine left running would go on through Cards and write old results over the new
        // hand.
        _rerollRoutine = CoroutineRunner.Stop(_rerollRoutine);
        // Both lists are emptied, not just the current one, so that a change from workbench to
        // level-up leaves no old cards behind.
        StandardCandidateList.Clear();
        WorkbenchCandidateList.Clear();
        foreach (BasePowerup powerup in powerups)
        {
            var card = new CandidatePowerupItem(_gameManager, powerup, OnPowerupCandidateSelected);
            Cards.Add(card);
            RefreshPowerupItem(card, powerup);
        }
    }

    /// <summary>The offer on show.</summary>
    public struct UIPowerupContext
    {
        public PowerupSelectContext selectContext;
        /// <summary>
        /// One of the panel's two lists itself, chosen by IsWorkbench.
        /// </summary>
        public ContextList<CandidatePowerupItem> candidateList;
        public bool isBonusPowerup;
        public bool visibleCyberdeckExtraLevel;
    }
}
