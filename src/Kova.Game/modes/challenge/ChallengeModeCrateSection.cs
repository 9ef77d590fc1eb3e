/*
 * Shows one crate's reward and claim state, and pays it out when pressed. ChallengeModePanel
 * builds one per difficulty and calls Init at each Show, which rolls the tech parts into a
 * RewardDrop; its RefreshCrates then copies the saved claim states into ClaimState. OnPressed
 * branches on ClaimState: a claimable crate goes to Open, and other states only show a tooltip.
 * Open hands over the drop that Init rolled, marks the crate claimed in the daily challenge save
 * and notifies listeners. Init must run before a press, or the drop is still empty.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>One of the day's three crates: locked until its difficulty is chosen, and opened once it is earned.</summary>
public sealed partial class ChallengeModeCrateSection : IContext, IChallengeModeCrateSection
{
    /// <summary>Raised as a crate is opened.</summary>
    public static readonly Relay onOpened = new();

    private readonly ContextSetter<string> _TechPartsQtyText = new();
    private readonly ContextSetterGetter<string> _MerchantTokensQtyText = new();
    private readonly ContextSetterGetter<int> _ClaimState = new(0);
    private readonly ContextSetter<bool> _IsLocked = new();
    private readonly GameManager _gameManager;
    private readonly ChallengeModePanel _panel;
    private RewardDrop _reward = new(RewardSource.DailyChallenge);
    private string _tooltipText = "";

    public ChallengeModeCrateSection(GameManager gameManager, ChallengeModePanel panel, int crateID)
    {
        (_gameManager, _panel, CrateID) = (gameManager, panel, crateID);
        Tooltip = new();
    }

    public int CrateID { get; }
    public Tooltip Tooltip { get; }

    /// <summary>
    /// Crate IDs 0, 1 and 2 are cast straight to Normal, Hard and Apocalypse, so the enum's numbers
    /// and the IDs given by the panel must stay in step.
    /// </summary>
    private ChallengeModeDifficulty Difficulty => (ChallengeModeDifficulty)CrateID;

    /// <summary>What opening it pays here: its tokens and tech parts; its blueprints come only as unclaimed prizes.</summary>
    public void Init(DailyChallengeSettings.CrateRewards rewards, string tooltipText)
    {
        _tooltipText = tooltipText;
        _MerchantTokensQtyText.Value = string.Format("+ {0}", rewards.merchantTokens);
        _TechPartsQtyText.Value = string.Format("+ {0}", rewards.techParts);
        // Builds a new drop rather than adding to the old one, since Init runs at each Show and
        // the tech parts would otherwise pile up.
        _reward = new RewardDrop(RewardSource.DailyChallenge) { merchantTokens = rewards.merchantTokens };
        ChallengeModePanel.AddRandomTechParts(_gameManager, _reward, rewards.techParts);
    }

    public void HideTooltip() => Tooltip.Visible = false;

    public void OnPressed()
    {
        HideTooltip();
        switch ((ChallengeModeCrateClaimState)ClaimState)
        {
            case ChallengeModeCrateClaimState.Claimed:
                var texts = _gameManager.LocalizationManager;
                ShowTooltip(
                    texts.GetUILocalizedText(
                        UI_Text.daily_challenge_crate_already_claimed,
                        texts.GetLocalisedTime((int)_panel.TimeRemaining.TotalSeconds)
                    )
                );
                break;
            case ChallengeModeCrateClaimState.Claimable:
                Open();
                break;
            // Not earned yet, so the text from Init says which difficulty has to be beaten.
            default:
                ShowTooltip(_tooltipText);
                break;
        }
    }

    private void Open()
    {
        var state = _gameManager.PlayerState;
        // The local copy ties the callback below to the drop being paid, even if Init replaces
        // _reward before it runs.
        RewardDrop reward = _reward;
        state.AddReward(state.UserSettingsSaveData, reward, rewardImmediately: false);
        _gameManager.UI.CrateReward.ShowDailyChallengeRewardDrop(
            reward,
            Difficulty,
            () =>
            {
                ClaimState = (int)ChallengeModeCrateClaimState.Claimed;
                _gameManager.UI.ShowLastReward(reward);
            }
        );
        DailyChallengeSaveData save = state.DailyChallengeSaveData;
        switch (Difficulty)
        {
            case ChallengeModeDifficulty.Hard:
                save.crate2State = ChallengeModeCrateClaimState.Claimed;
                break;
            case ChallengeModeDifficulty.Apocalypse:
                save.crate3State = ChallengeModeCrateClaimState.Claimed;
                break;
            default:
                save.crate1State = ChallengeModeCrateClaimState.Claimed;
                break;
        }
        state.Save(SavingSlot.DailyChallenge);
        onOpened.Dispatch();
        _gameManager.UI.onResourceChanged.Dispatch();
        // Analytics counts crates from 1, as the save's field names do: Hard has CrateID 1 and is
        // reported as 2.
        _gameManager.Analytics.TrackDailyChallengePrizeClaimed(
            CrateID + 1,
            reward,
            (float)_panel.TimeRemaining.TotalHours,
            _panel.AttemptsRemaining
        );
    }

    private void ShowTooltip(string text)
    {
        Tooltip.Text = text;
        Tooltip.Visible = true;
    }
}
