/*
 * Shows one crate pack as a shop row by writing to bound context values. Refresh fills in the
 * whole row and leaves the free-crate controls hidden; Update, given the current time, then
 * decides on those controls and sets the key and gold buttons again. Both work from the key counts
 * and claim times in the save data, which the row reads afresh and does not cache. The click
 * handlers change that data through the store, and GiveVideoReward calls Update itself when it is
 * done.
 */
using System.Text;

namespace com.quorvane.KOVA.ui;

/// <summary>
/// One crate row of the shop: opened with keys, with gold (once or many at a time), or, for the regular and premium
/// crates, free once a cooldown by a video or an ad-skip ticket.
/// </summary>
public sealed partial class CrateItem : IContext, ICrateItem
{
    /// <summary>Raised after every crate opened from a row; analytics listens.</summary>
    public static readonly Relay<IAPCratePack, IAPCratePack.OpenOption, CratePurchaseMethod, RewardDrop> onOpenCrate =
        new();

    /// <summary>
    /// Shared by all rows, so BuildFooter must clear it before use and finish with it before
    /// another row starts.
    /// </summary>
    private static readonly StringBuilder _stringBuilder = new();

    private readonly ContextSetter<int> _VisibleIcon = new();
    private readonly ContextSetter<string> _CrateType = new("");
    private readonly ContextSetter<string> _TimeUntilAdText = new("");
    private readonly ContextSetter<string> _Contents = new("");
    private readonly ContextSetter<string> _FooterText = new("");
    private readonly ContextSetter<bool> _VisibleAdTimer = new(false);
    private readonly ContextSetter<string> _OpenCount = new("");
    private readonly ContextSetter<string> _GoldCost = new("");
    /// <summary>
    /// Readable as well as writable, as is _VisibleAdSkipButton, because Update reads both back to
    /// tell whether a free offer is showing.
    /// </summary>
    private readonly ContextSetterGetter<bool> _VisibleWatchAdButton = new(false);
    private readonly ContextSetter<bool> _VisibleUseKeyButton = new(false);
    private readonly ContextSetter<bool> _VisibleUseGoldButton = new(false);
    private readonly ContextSetter<string> _KeyCount = new("");
    private readonly ContextSetter<bool> _VisibleFooter = new(false);
    private readonly ContextSetter<Sprite?> _KeyIcon = new();
    private readonly ContextGetter<Animator?> _Animator = new();
    private readonly ContextGetter<RectTransform?> _UseKeyButtonTutorialFocus = new();
    private readonly ContextSetterGetter<bool> _VisibleAdSkipButton = new(false);
    private readonly ContextGetter<GameObject?> _AdSkipAnimatorGO = new();
    private readonly ContextSetter<bool> _IsKeyButtonInteractible = new(false);
    private readonly ContextSetter<bool> _VisibleUserGoldButtonOptionTwo = new(false);
    private readonly ContextSetterGetter<string> _OpenCountOptionTwo = new("");
    private readonly ContextSetterGetter<string> _GoldCostOptionTwo = new("");
    private readonly ContextSetter<bool> _VisibleKeyNotification = new(false);
    private readonly ContextSetter<bool> _VisibleSGradeWishlistButton = new(false);
    private readonly ContextSetter<bool> _VisibleWishlistTip = new(false);
    private readonly ContextGetter<RectTransform?> _SGradeWishlistTutorialFocus = new();

    private readonly GameManager _gameManager;
    private readonly IAPCratePack _cratePack;

    /// <summary>
    /// Only stores its arguments; the row's texts and buttons stay at their defaults until Refresh
    /// is called.
    /// </summary>
    public CrateItem(GameManager gameManager, IAPCratePack cratePack)
    {
        _gameManager = gameManager;
        _cratePack = cratePack;
    }

    public IAPCratePack Pack => _cratePack;

    /// <summary>
    /// Looked up at each use, so the row follows the game manager's current save object.
    /// </summary>
    private MetaSaveData Meta => _gameManager.MetaSaveData;
    private LocalizationManager Texts => _gameManager.LocalizationManager;
    private UISettings UISettings => _gameManager.UI.UISettings;
    private bool HasSecondOption => _cratePack.openOptions.Length > 1;
    /// <summary>
    /// Normal and Premium are the kinds with a claim time of their own, and Update does nothing for
    /// the rest.
    /// </summary>
    private bool HasFreeCrate => _cratePack.gachaType is CrateGachaType.Normal or CrateGachaType.Premium;
    /// <summary>
    /// A requirement of zero means that keys cannot open this crate. Without the first test, owning
    /// 0 of 0 keys would count as enough.
    /// </summary>
    private bool KeysSuffice => _cratePack.requiredKeyCount >= 1 && GetOwnedKeys() >= _cratePack.requiredKeyCount;

    public void Refresh()
    {
        _CrateType.Value = Texts.GetUILocalizedText(_cratePack.crateType);
        _VisibleIcon.Value = _cratePack.iconType;
        _Contents.Value = Texts.GetCrateEquipment(_cratePack, UISettings);
        (_GoldCost.Value, _OpenCount.Value) = OptionTexts(_cratePack.openOptions[0]);
        // The second option is optional, and reading index 1 of a pack with a single option would
        // throw.
        if (HasSecondOption)
            (_GoldCostOptionTwo.Value, _OpenCountOptionTwo.Value) = OptionTexts(_cratePack.openOptions[1]);
        // Hidden until Update has compared the clock with the cooldown. For kinds without a free
        // crate they stay hidden.
        _VisibleAdTimer.Value = _VisibleWatchAdButton.Value = _VisibleAdSkipButton.Value = false;

        int owned = GetOwnedKeys();
        bool keysSuffice = KeysSuffice;
        // A pack that cannot be bought with gold keeps its key button in view even when keys are
        // short; _IsKeyButtonInteractible then disables it.
        _VisibleUseKeyButton.Value = keysSuffice || !_cratePack.canUseGold;
        _VisibleUseGoldButton.Value = !keysSuffice && _cratePack.canUseGold;
        _VisibleUserGoldButtonOptionTwo.Value = _cratePack.canUseGold && HasSecondOption;
        _IsKeyButtonInteractible.Value = keysSuffice;
        // Shown from the first key on, even when the crate needs more than the player has.
        _VisibleKeyNotification.Value = owned > 0;
        _VisibleFooter.Value = _cratePack.contents.guaranteedEpicEquipment;
        _FooterText.Value = BuildFooter();
        _KeyIcon.Value = UISettings.rewardIcons.GetCrateKeyIcon(_cratePack.gachaType);
        // Skipped for packs that take no keys, which would otherwise read as a count out of zero.
        if (_cratePack.requiredKeyCount > 0)
            _KeyCount.Value = string.Format("{0} / {1}", owned, _cratePack.requiredKeyCount);
        _VisibleSGradeWishlistButton.Value = _cratePack.gachaType == CrateGachaType.SGrade;
    }

    /// <summary>Once a second: the free crate's timer and the buttons that it changes.</summary>
    public void Update(DateTime utcNow)
    {
        if (!HasFreeCrate)
            return;
        var availableAt = GetAdAvailableTime(utcNow);
        // The cooldown alone is not enough: the free crate is also held back until the hero
        // loadout tutorial is complete.
        bool adReady = utcNow >= availableAt && _gameManager.TutorialData.heroLoadoutComplete;
        bool keysSuffice = KeysSuffice;
        // With enough keys in hand the free offers are withheld, even when the cooldown is over.
        if (adReady && !keysSuffice)
        {
            // A ticket takes the place of the video, so at most one of the two buttons shows. With
            // no ticket and no video loaded, neither does.
            _VisibleWatchAdButton.Value = Meta.adSkipTickets == 0 && _gameManager.AdNetworkFacade.RewardVideoAvailable;
            _VisibleAdSkipButton.Value = Meta.adSkipTickets > 0;
        }
        else
            _VisibleWatchAdButton.Value = _VisibleAdSkipButton.Value = false;

        _VisibleUseKeyButton.Value = keysSuffice || !_cratePack.canUseGold;
        _VisibleUseGoldButton.Value = !keysSuffice && _cratePack.canUseGold;
        _VisibleUserGoldButtonOptionTwo.Value = !keysSuffice && _cratePack.canUseGold && HasSecondOption;
        _IsKeyButtonInteractible.Value = keysSuffice;

        if (adReady)
        {
            _VisibleAdTimer.Value = false;
            // Raised on each pass while an offer is showing and the shop is the menu page in view,
            // so listeners hear it repeatedly.
            if (
                (_VisibleWatchAdButton.Value || _VisibleAdSkipButton.Value)
                && _gameManager.UI.MainMenuScrollPosition == MainMenuScrollPosition.Shop
            )
                AdNetworkUtils.onRewardedVideoDisplayed?.Invoke(Placement);
            return;
        }
        // Rounds to whole seconds, so with 0.4 seconds left the result is 0 and the timer is
        // already hidden. It is zero or less as well when the cooldown is over but the tutorial
        // still holds the crate back.
        int seconds = (int)Math.Round((availableAt - utcNow).TotalSeconds);
        _VisibleAdTimer.Value = seconds > 0;
        _TimeUntilAdText.Value = string.Format(
            "{0} {1}",
            Texts.GetUILocalizedText(UI_Text.free_crate_in),
            Texts.GetLocalisedTime(seconds)
        );
    }

    /// <summary>
    /// Each kind of crate has its own key count in the save data, and an unknown kind counts as
    /// having none.
    /// </summary>
    public int GetOwnedKeys() =>
        _cratePack.gachaType switch
        {
            CrateGachaType.Normal => Meta.normalGachaKey,
            CrateGachaType.Premium => Meta.premiumGachaKey,
            CrateGachaType.SGrade => Meta.sGradeGachaKey,
            CrateGachaType.TechParts => Meta.techPartsKey,
            _ => 0,
        };

    /// <summary>
    /// Kinds other than Premium get the regular crate's time, so the answer has meaning only where
    /// HasFreeCrate is true.
    /// </summary>
    public int GetLastClaimWithAdTime() =>
        _cratePack.gachaType == CrateGachaType.Premium
            ? Meta.freePremiumCrateRewardTime
            : Meta.freeRegularCrateRewardTime;

    /// <summary>The first daily reset after the last free crate, or the reset so many days after that.</summary>
    public DateTime GetAdAvailableTime(DateTime utcNow)
    {
        var last = TimeUtils.EpochToUtc(GetLastClaimWithAdTime());
        var reset = TimeUtils.GetTimerResetTimeOnDay(_gameManager.PlayerState, utcNow, last);
        // The reset itself counts as the first day, so a cooldown of 0 or 1 adds nothing. With 3,
        // a claim on Monday whose next reset falls on Tuesday is followed by a free crate on
        // Thursday.
        return _cratePack.watchAdCooldownDays < 2 ? reset : reset.AddDays(_cratePack.watchAdCooldownDays - 1);
    }

    /// <summary>
    /// Tests the cooldown only; the tutorial, the keys and the supply of videos are left to Update.
    /// </summary>
    public bool CanWatchAd(DateTime utcNow) => utcNow >= GetAdAvailableTime(utcNow);

    private RewardedVideoPlacement Placement =>
        _cratePack.gachaType == CrateGachaType.Premium
            ? RewardedVideoPlacement.GachaPremium
            : RewardedVideoPlacement.GachaNormal;

    /// <summary>An opening option's price and the number of crates it opens.</summary>
    private (string GoldCost, string OpenCount) OptionTexts(IAPCratePack.OpenOption option) =>
        (string.Format("x {0}", option.GoldPrice), Texts.GetUILocalizedText(UI_Text.open_x, option.openCount));

    /// <summary>
    /// Writes one line for each guarantee that the pack has, in the order epic, S-grade epic,
    /// legendary, and gives an empty text when it has none. Each line ends in a line break, the
    /// last one too.
    /// </summary>
    private string BuildFooter()
    {
        var contents = _cratePack.contents;
        var colours = UISettings.equipmentColours;
        _stringBuilder.Clear();
        if (contents.guaranteedEpicEquipment)
        {
            // Opens since the last epic are counted separately for each kind. A kind without a
            // counter uses 0, so its footer shows the full threshold.
            int counter = _cratePack.gachaType switch
            {
                CrateGachaType.TechParts => Meta.techPartsCratePlayedWithoutEpic,
                CrateGachaType.SGrade => Meta.sGradeCratePlayedWithoutEpic,
                CrateGachaType.Premium => Meta.premiumCratePlayedWithoutEpic,
                _ => 0,
            };
            AppendGuarantee(
                Texts.GetEquipmentRarityName(EquipmentRarity.Epic, colours),
                contents.epicRarityGuranteedThreshold - counter
            );
        }
        if (contents.guaranteedSGradeEpicEquipment)
        {
            AppendGuarantee(
                string.Format("<gradient=\"SGradeGradient\">{0}</gradient>", Texts.GetUILocalizedText(UI_Text.sgrade)),
                contents.sGradeRarityGuranteedThreshold - Meta.sGradeCratePlayedWithoutSGradeEpic
            );
        }
        if (contents.guaranteedLegendaryEquipment)
        {
            int counter =
                _cratePack.gachaType == CrateGachaType.TechParts ? Meta.techPartsCratePlayedWithoutLegendary : 0;
            AppendGuarantee(
                Texts.GetEquipmentRarityName(EquipmentRarity.Legendary, colours),
                contents.legendaryRarityGuranteedThreshold - counter
            );
        }
        return _stringBuilder.ToString();

        // With a threshold of 10 and 7 opens without the rarity, 3 are left. The floor of 1 keeps
        // a counter that has reached or passed the threshold from showing zero or a negative
        // number.
        void AppendGuarantee(string rarity, int opensLeft) =>
            _stringBuilder
                .Append(Texts.GetUILocalizedText(UI_Text.guranteed_rarity_x_open, rarity, Math.Max(1, opensLeft)))
                .Append('\n');
    }
}
