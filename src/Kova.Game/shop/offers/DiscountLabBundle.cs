/*
 * Drives one bundle slot of the lab. Init loads a definition, builds a tile for each reward and
 * calls RefreshState, which works out the remaining count and the payment from the save data. A
 * press first checks that each S-grade reward has a valid choice, then hands over to
 * DiscountLab.TryPurchaseBundle, whose success callback refreshes the slot. The tiles stand in the
 * same order as the definition's rewards, and the code matches the two by index.
 */
using LineType = com.quorvane.KOVA.RewardItemDefinition.RewardType;

namespace com.quorvane.KOVA.ui;

public interface IDiscountLabBundle
{
    void OnPurchaseButtonPressed();
}

/// <summary>One bundle of the lab: its rewards, what is left of it this period, and how it is paid.</summary>
public sealed partial class DiscountLabBundle(GameManager gameManager, DiscountLab discountLab)
    : IContext,
        IDiscountLabBundle
{
    private readonly ContextListContainer<RewardItemGeneric> _RewardItems = new();
    private readonly ContextSetterGetter<bool> _Purchased = new();
    private readonly ContextSetter<string> _TextPrice = new();
    private readonly ContextSetter<Color> _ColorBackground = new();
    private readonly ContextGetter<GameObject?> _AdSkipAnimatorGO = new();
    private readonly ContextSetterGetter<int> _ButtonState = new();
    private readonly ContextSetter<string> _TextRemaining = new();
    private readonly ContextSetter<Color> _BackgroundColor = new();
    private readonly ContextSetter<Color> _OutlineColor = new();
    private readonly ContextSetter<Color> _GradientColor = new();
    private readonly ContextGetter<Vector3> _FlaskPosition = new();

    private readonly GameManager _gameManager = gameManager;
    private readonly DiscountLab _discountLab = discountLab;
    /// <summary>
    /// Null while the slot is empty, in which case RefreshState and a press both do nothing.
    /// </summary>
    private DiscountLabBundleDefinition? _bundle;

    /// <summary>How the bundle is paid.</summary>
    public enum Payment
    {
        Money = 0,
        Video = 1,
        Ticket = 2,
    }

    public DiscountLabBundleDefinition? Bundle => _bundle;

    /// <summary>Sold out for the period.</summary>
    public bool Purchased => _Purchased.Value;

    /// <summary>Where the flask starts its flight to the bonus bar.</summary>
    public Vector3 FlaskPosition => _FlaskPosition.Value;

    public void SetColours(Color background, Color outline, Color gradient)
    {
        _BackgroundColor.Value = background;
        _OutlineColor.Value = outline;
        _GradientColor.Value = gradient;
    }

    public void Init(DiscountLabBundleDefinition? bundle)
    {
        _bundle = bundle;
        // The old tiles go before the null check, so an empty slot doesn't keep showing the
        // rewards of the previous tab.
        RewardItems.Clear();
        if (bundle is null)
            return;
        if (_gameManager.StoreManager.IAPMonetisation.TryGetBillingProduct(bundle.iapIdentifier, out var product))
            _TextPrice.Value = product.LocalizedPrice;
        foreach (var reward in bundle.rewards ?? [])
        {
            var tile = new RewardItemGeneric(_gameManager);
            tile.ShowReward(reward, scaleCashAndBlueprints: true);
            tile.EquipmentPolaroid.VisibleVFX = false;
            RewardItems.Add(tile);
        }
        // This must come before the check below, which reads the Purchased and ButtonState values
        // it sets.
        RefreshState();
        // The pattern covers both payments, so the sold-out test applies to Video and Ticket
        // alike. A ticket replaces a video, so either one counts as a video offer on display.
        if (!Purchased && ButtonState is (int)Payment.Video or (int)Payment.Ticket)
            AdNetworkUtils.onRewardedVideoDisplayed?.Invoke(_discountLab.GetRewardedVideoPlacementForCurrentTab());
    }

    public void RefreshState()
    {
        if (_bundle is not { } bundle)
            return;
        var meta = _gameManager.MetaSaveData;
        // The list holds one entry per purchase, so the count of equal ids is the number taken.
        // With a quantity of 3 and one entry, 2 of 3 remain; with three entries, none remain and
        // the bundle is sold out. Max keeps the text from going negative if there are more entries
        // than the quantity.
        int taken = meta.discountLabPurchasedBundles.Count(id => id == bundle.id);
        _TextRemaining.Value = _gameManager.LocalizationManager.GetUILocalizedText(
            UI_Text.x_y_remaining,
            Math.Max(0, bundle.quantity - taken),
            bundle.quantity
        );
        _Purchased.Value = taken >= bundle.quantity;
        // A store identifier decides first, so such a bundle costs money even when the player
        // holds tickets. Otherwise one ticket is enough to replace the video.
        _ButtonState.Value = (int)(
            !string.IsNullOrEmpty(bundle.iapIdentifier) ? Payment.Money
            : meta.adSkipTickets < 1 ? Payment.Video
            : Payment.Ticket
        );
    }

    public void OnPurchaseButtonPressed()
    {
        if (_bundle is not { } bundle)
            return;
        var rewards = bundle.rewards ?? [];
        for (int i = 0; i < rewards.Length; i++)
        {
            var reward = rewards[i];
            if (reward.rewardType != LineType.EquipmentSGradePlayersChoice)
                continue;
            // An entry counts as a choice only if the equipment collection knows it, so an
            // outdated or unknown id is handled like a missing one.
            bool chosen =
                reward.sGradePlayersChoiceEquipment.Length > 0
                && _gameManager.EquipmentCollectionData.TryGetEquipmentConfig(
                    reward.sGradePlayersChoiceEquipment,
                    out _
                );
            if (!chosen)
            {
                // The first reward without a choice stops the purchase, and the prompt appears on
                // the tile at the same index.
                if (i < RewardItems.Count)
                {
                    var tooltip = RewardItems[i].Tooltip;
                    tooltip.Text = _gameManager.LocalizationManager.GetUILocalizedText(UI_Text.choose_sgrade);
                    tooltip.Visible = true;
                }
                return;
            }
        }
        _discountLab.TryPurchaseBundle(
            this,
            (success, _) =>
            {
                // A failed purchase leaves the choices as they are, so the player can try again
                // without picking anew.
                if (!success)
                    return;
                RefreshState();
                for (int i = 0; i < rewards.Length; i++)
                {
                    if (rewards[i].rewardType != LineType.EquipmentSGradePlayersChoice)
                        continue;
                    rewards[i].sGradePlayersChoiceEquipment = "";
                    // The tile is drawn again because its reward has just changed. The bounds
                    // check is needed because the callback may run after the slot was loaded with
                    // a bundle that has fewer rewards.
                    if (i < RewardItems.Count)
                        RewardItems[i].ShowReward(rewards[i], scaleCashAndBlueprints: true);
                }
            }
        );
    }
}
