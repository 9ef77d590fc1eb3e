/*
 * Runs the exchange panel: which offers it lists, when their stock renews and what its texts say.
 * UpdateTimers ends a period that has run out, clears the purchase history and saves the next
 * prize list index and reset time; RefreshItems builds the offers from that saved index. Show
 * fills the texts and listens for resource changes so that the balance and price colours follow
 * spending, and Close stops the listening. The offers look up their purchases by ID in the saved
 * history, so list and history must change together.
 */
using System.Globalization;
using com.quorvane.KOVA.Database;

namespace com.quorvane.KOVA.ui;

/// <summary>
/// The merchant's exchange of challenge tokens. Stock counts last for a period: to the end of a dated prize list while
/// one runs, otherwise a quarter, renewed on 1 March, June, September and December at the daily reset hour.
/// </summary>
public sealed partial class MerchantExchange : IContext, IMerchantExchange
{
    private readonly ContextSetterGetter<bool> _Visible = new();
    private readonly ContextListContainer<MerchantExchangeRewardItem> _ListItems = new();
    private readonly ContextSetterGetter<string> _TextTimeRemaining = new();
    private readonly ContextGetter<Animator?> _PanelAnimator = new();
    private readonly ContextSetter<string> _TextMerchantTokensBalance = new();
    private readonly GameManager _gameManager;

    public MerchantExchange(GameManager gameManager) => _gameManager = gameManager;

    private MerchantExchangeSaveData Save => _gameManager.PlayerState.MerchantExchangeSaveData;
    private DailyChallengeSettings Settings => _gameManager.DailyChallengeManager.Settings;

    public void Show()
    {
        // Built anew on each opening, because UpdateTimers rebuilds the list only while the panel
        // is visible.
        RefreshItems();
        UpdateTimeRemainingText();
        UpdateTokensBalanceText();
        Visible = true;
        TutorialData tutorial = _gameManager.PlayerState.TutorialData;
        if (tutorial.merchantExchangeComplete)
            _PanelAnimator.Value?.SetTrigger("Open");
        else
        {
            // Saved first, so that the introduction plays once however the game ends.
            tutorial.merchantExchangeComplete = true;
            _gameManager.PlayerState.Save(SavingSlot.Tutorial);
            CoroutineRunner.Start(FTUESequence());
        }
        // Guards against a second registration when Show runs twice without a Close between.
        if (!_gameManager.UI.onResourceChanged.Contains(UpdateTokensBalanceText))
            _gameManager.UI.onResourceChanged.AddListener(UpdateTokensBalanceText);
    }

    public void Close()
    {
        // A repeated close stops here, so the challenge panel is not shown again.
        if (!Visible)
            return;
        Visible = false;
        _gameManager.UI.ChallengeModePanel.Show(fromExchange: true, skipAnimation: false);
        _gameManager.UI.onResourceChanged.RemoveListener(UpdateTokensBalanceText);
    }

    public void OnPressMerchantTokenInfo() => _gameManager.UI.Popup.ShowStandard("challenge_token_info");

    /// <summary>Ends the period when its time has come, choosing the prize list of the next.</summary>
    public void UpdateTimers(DateTime utcNow)
    {
        MerchantExchangeSaveData save = Save;
        // Strictly later: at the exact reset time the old period still holds.
        if (utcNow > TimeUtils.EpochToUtc(save.resetTime))
        {
            save.purchaseHistory.Clear();
            // -1 means no dated list, which makes RefreshItems sell the database rows.
            save.activePrizeTable = -1;
            DateTime? reset = null;
            DailyChallengeSettings.MerchantExchangeSettings[] lists = Settings.merchantExchangePrizeList;
            for (int i = 0; i < lists.Length; i++)
            {
                // The start is inclusive and the end exclusive, so where one list ends as another
                // starts, the second applies at that instant; where lists overlap, the lower index
                // wins. Null entries are skipped.
                if (lists[i] is { } list && list.StartDate <= utcNow && utcNow < list.EndDate)
                {
                    save.activePrizeTable = i;
                    reset = TimeUtils.GetTimerResetTimeOnDay(_gameManager.PlayerState, utcNow, list.EndDate);
                    break;
                }
            }
            // With a list the period ends by its EndDate; without one it lasts to the next
            // quarter, so a list that begins mid-quarter waits until that reset.
            DateTime next = reset ?? GetNextResetTime(utcNow);
            save.resetTime = TimeUtils.UtcToEpoch(next);
            _gameManager.PlayerState.Save(SavingSlot.MerchantExchange);
            Log.Info(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "Merchant Exchange Reset [prize list: {0}, end time: {1}]",
                    save.activePrizeTable,
                    next.ToString("U", CultureInfo.InvariantCulture)
                )
            );
            if (Visible)
                RefreshItems();
        }
        if (Visible)
            UpdateTimeRemainingText();
    }

    /// <summary>The first daily reset after the 1st of the next of March, June, September and December.</summary>
    public DateTime GetNextResetTime(DateTime utcNow)
    {
        // The player's local month decides, which near a month's end can differ from the UTC
        // month. A local date in May gives 1 June, 1 March itself also gives 1 June, and a
        // December date gives 1 March of the next year.
        DateTime local = TimeUtils.GetLocalTime(_gameManager.PlayerState, utcNow);
        (int year, int month) = local.Month switch
        {
            12 => (local.Year + 1, 3),
            <= 2 => (local.Year, 3),
            <= 5 => (local.Year, 6),
            <= 8 => (local.Year, 9),
            _ => (local.Year, 12),
        };
        var first = new DateTime(year, month, 1, 0, 0, 0, DateTimeKind.Utc);
        return TimeUtils.GetTimerResetTimeOnDay(_gameManager.PlayerState, utcNow, first);
    }

    public void UpdateTimeRemainingText()
    {
        var seconds = (TimeUtils.EpochToUtc(Save.resetTime) - UnbiasedTime.Instance.UtcNow).TotalSeconds;
        var texts = _gameManager.LocalizationManager;
        // The cast drops the fraction: 59.9 seconds left is passed on as 59.
        _TextTimeRemaining.Value = texts.GetUILocalizedText(UI_Text.resets_in, texts.GetLocalisedTime((int)seconds));
    }

    public void UpdateTokensBalanceText()
    {
        _TextMerchantTokensBalance.Value = _gameManager.MetaSaveData.merchantTokens.ToString(
            CultureInfo.InvariantCulture
        );
        // A changed balance can turn a price white or red, so the offers are recoloured too.
        foreach (MerchantExchangeRewardItem item in ListItems)
            item.RefreshPriceText();
    }

    public void RefreshItems()
    {
        ListItems.Clear();
        int table = Save.activePrizeTable;
        // The bounds check covers a saved index beyond the authored lists, for instance 3 when 2
        // remain; prizes is then null and the fallback below applies.
        MerchantExchangeItemDefinition[]? prizes =
            table >= 0 && table < Settings.merchantExchangePrizeList.Length
                ? Settings.merchantExchangePrizeList[table]?.prizes
                : null;
        if (table < 0 || prizes is null)
        {
            // A saved list that is no longer authored sells the table's rows until the period ends.
            MerchantExchangePrizes.ForEachEntity(row =>
                ListItems.Add(new MerchantExchangeRewardItem(_gameManager, this, row.IdHash, FromRow(row)))
            );
            return;
        }
        // The index is the purchase-history key, so reordering a running list's prizes would move
        // the counts to other offers. The rows above use IdHash instead.
        for (int i = 0; i < prizes.Length; i++)
            ListItems.Add(new MerchantExchangeRewardItem(_gameManager, this, i, prizes[i]));
    }

    private static MerchantExchangeItemDefinition FromRow(MerchantExchangePrizes row) =>
        new()
        {
            quantityAvailable = row.QuantityAvailable,
            tokensCost = row.Cost,
            reward = new()
            {
                amount = row.Amount,
                rewardType = row.RewardType,
                equipmentId = row.EquipmentName,
                equipmentRarity = row.EquipmentRarity,
                heroId = row.HeroPosterType,
                blueprintType = EquipmentCollectionData.GetTokenType(row.EquipmentType),
            },
        };

    /// <summary>The first opening: the merchant steps up and says what the exchange is for.</summary>
    public IEnumerator FTUESequence()
    {
        // Input stays locked while the opening animation has its wait, and is freed before the
        // dialogue shows.
        UIState.current.TutorialLockInput = true;
        _PanelAnimator.Value?.SetTrigger("FTUE_Open");
        yield return YieldConsts.waitSecond;
        UIState.current.TutorialLockInput = false;
        DialogPopup dialogue = _gameManager.UI.DialogPopup;
        dialogue.ShowDialog("ftue_workshop_exchange", onComplete: null, autoClose: true);
        while (dialogue.Visible)
            yield return null;
        _PanelAnimator.Value?.SetTrigger("FTUE_End");
    }
}
