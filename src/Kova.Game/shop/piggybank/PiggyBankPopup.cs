/*
 * Runs the piggy bank's offer from opening to payout. Show reads the saved bank and its config
 * row, animates the tokens from zero through SetProgress, and starts a routine that refreshes the
 * time left each second. OnPressedBuy hands the product to the store, which reports to
 * OnPurchaseResult; success empties the saved bank and closes the popup. The config row set by
 * Show is shared by the gold text and the purchase.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>
/// The piggy bank's offer: how full it is, what breaking it pays, and for how long a full bank stays open. It can be
/// bought from 30 tokens on.
/// </summary>
public sealed partial class PiggyBankPopup : IContext, IPiggyBankPopup
{
    public const float PROGRESS_BAR_ANIMATION_TIME = 1.2f;
    public const int PurchaseThreshold = 30;
    public const string AnalyticsSource = "PiggyBankPopUp";

    private static readonly Wait Second = Wait.Seconds(1f);

    private readonly ContextSetter<string> _TextPrice = new();
    private readonly ContextSetter<string> _TextGoldMaxReward = new();
    private readonly ContextSetter<string> _TextProgress = new();
    private readonly ContextSetter<string> _TextGoldCollected = new();
    private readonly ContextSetter<string> _TextTimeRemaining = new();
    private readonly ContextSetter<bool> _VisibleTimeRemaining = new();
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetterGetter<float> _BarProgressValue = new();
    private readonly ContextSetter<bool> _CanPurchase = new();

    private readonly GameManager _gameManager;
    /// <summary>
    /// Null until Show finds an active bank with a valid id. Close leaves it set.
    /// </summary>
    private Database.PiggyBankConfig? _dbConfig;
    private Routine? _timerRoutine;
    private Tween? _fill;

    public PiggyBankPopup(GameManager gameManager) => _gameManager = gameManager;

    private MetaSaveData Meta => _gameManager.MetaSaveData;

    /// <summary>What breaking the bank pays for so many tokens: a share of a full bank's gold, rounded up.</summary>
    public static int GoldCollected(float tokens, int goldReward) =>
        (int)
            MathF.Ceiling(
                Maths.Clamp01(Maths.Clamp(tokens, 0, GameSettings.PIGGY_TOKENS_MAX) / GameSettings.PIGGY_TOKENS_MAX)
                    * goldReward
            );

    public void Show()
    {
        _dbConfig = null;
        var meta = Meta;
        // The id indexes the config table, so it must lie from 0 to one below the row count. An
        // inactive bank or an id outside that range returns without opening the popup.
        if (!meta.piggyBankActive || meta.piggyBankId < 0 || meta.piggyBankId >= Database.PiggyBankConfig.CountEntities)
            return;
        _dbConfig = Database.PiggyBankConfig.GetEntity(meta.piggyBankId);
        _TextGoldMaxReward.Value = _dbConfig.GoldReward.ToString();
        // Has to follow the config lookup, since the gold text is worked out from the row's
        // reward. It also clears the level left by an earlier showing before the tween begins.
        SetProgress(0f);
        UpdateTimeRemaining();
        int tokens = Math.Clamp(meta.piggyBankTokens, 0, GameSettings.PIGGY_TOKENS_MAX);
        _fill?.Kill();
        _fill = Tween.Value(0f, tokens, PROGRESS_BAR_ANIMATION_TIME, SetProgress).SetEase(Ease.OutQuint);
        meta.piggyBankShowAlert = false;
        Visible = true;
        // Showing an open popup again keeps the routine it has; Close sets the field to null so
        // that the next Show can start a new one.
        _timerRoutine ??= Routines.Start(UpdateRoutine());
        // Tested on the saved tokens, not the animated count, so the button is right from the
        // start: 29 gives false, 30 gives true.
        _CanPurchase.Value = tokens >= PurchaseThreshold;
        // When the store has no such product, the button carries the localised word for buying in
        // place of a price.
        _TextPrice.Value = _gameManager.StoreManager.IAPMonetisation.GetBillingProduct(_dbConfig.name) is { } product
            ? product.LocalizedPrice
            : _gameManager.LocalizationManager.GetUILocalizedText(UI_Text.buy);
        if (meta.piggyBankTokens >= 1)
            AudioManager.Instance?.PlayOneShot(SoundLibrary.UIPiggyBankBarIncrease);
    }

    public void Close()
    {
        Visible = false;
        _timerRoutine?.Stop();
        _timerRoutine = null;
    }

    /// <summary>
    /// Called on each step of the fill tween, so the count is usually fractional. The text rounds
    /// it, halves going to the even number (12.5 shows 12, 13.5 shows 14), while the gold and the
    /// bar use it unrounded.
    /// </summary>
    public void SetProgress(float coins)
    {
        float count = Maths.Clamp(coins, 0, GameSettings.PIGGY_TOKENS_MAX);
        _TextProgress.Value = _gameManager.LocalizationManager.GetUILocalizedText(
            UI_Text.piggy_bank_progress,
            (int)MathF.Round(count, MidpointRounding.ToEven),
            GameSettings.PIGGY_TOKENS_MAX
        );
        // Half a bank with a reward of 75 gives 37.5, shown as 38. Without a config row the reward
        // counts as 0.
        _TextGoldCollected.Value = GoldCollected(count, _dbConfig?.GoldReward ?? 0).ToString();
        BarProgressValue = Maths.Clamp01(count / GameSettings.PIGGY_TOKENS_MAX);
    }

    public void UpdateTimeRemaining()
    {
        int expiry = Meta.piggyBankExpiry;
        // An expiry of -1 marks a bank without a deadline, so it is tested before the value is
        // treated as a time.
        _VisibleTimeRemaining.Value = expiry != -1;
        if (expiry == -1)
            return;
        long now = TimeUtils.UtcToEpoch(UnbiasedTime.Instance.UtcNow);
        _TextTimeRemaining.Value = _gameManager.LocalizationManager.GetUILocalizedText(
            UI_Text.piggy_bank_time_remaining,
            _gameManager.LocalizationManager.GetLocalisedTime(
                Math.Max(0, int.CreateSaturating(TimeUtils.FromUnsignedEpoch(expiry) - now))
            )
        );
    }

    public IEnumerator UpdateRoutine()
    {
        while (true)
        {
            UpdateTimeRemaining();
            yield return Second;
        }
    }

    /// <summary>Offered from 30 tokens on: the button is bound to whether the bank can be bought.</summary>
    public void OnPressedBuy()
    {
        var store = _gameManager.StoreManager;
        if (
            UnbiasedTime.Instance.ServerTimeValid
            && store.IAPMonetisation.TryGetBillingProduct(_dbConfig?.name, out var product)
        )
        {
            // Set before the purchase starts because OnPurchaseResult clears it; set afterwards,
            // it could stay on if the result came back at once.
            UIState.current.PurchasingProduct = true;
            store.PurchaseProduct(
                product,
                AnalyticsSource,
                OnPurchaseResult,
                StoreManager.IapTransaction.Context.PiggyBank,
                null,
                null
            );
        }
        else
            _gameManager.UI.Popup.ShowStandard("feature_offline");
    }

    /// <summary>
    /// Both outcomes end by clearing PurchasingProduct. A failure leaves the bank and the popup as
    /// they are.
    /// </summary>
    public void OnPurchaseResult(bool success, RewardDrop? reward)
    {
        if (success)
        {
            if (reward is not null)
                _gameManager.UI.YouReceivedPopup.Show(
                    reward,
                    groupBlueprints: false,
                    () => _gameManager.UI.ShowLastReward(reward),
                    animate: true
                );
            // Runs even when success brings no reward. The bank becomes inactive with no deadline
            // and no tokens, so a later Show returns early until it is active again.
            var meta = Meta;
            (meta.piggyBankActive, meta.piggyBankExpiry, meta.piggyBankTokens) = (false, -1, 0);
            AudioManager.Instance?.PlayOneShot(SoundLibrary.UIPiggyBankBreak);
            Close();
        }
        else
            _gameManager.UI.Popup.ShowStandard("title_purchase_gold_pack_failed");
        UIState.current.PurchasingProduct = false;
    }
}
