/*
 * Shows one blueprint pack and handles a tap on it. Refresh copies the pack's price and text into
 * the bound members, so it has to run again when either changes. A tap without enough gold reports
 * the failed attempt and shows the shortage message; otherwise a confirmation popup leads to
 * StoreManager.PurchaseTokenPack, which answers through OnPurchased.
 */
using System.Globalization;

namespace com.quorvane.KOVA.ui;

/// <summary>A pack of random blueprints for gold, confirmed in the standard popup and opened in the crate reveal.</summary>
public sealed partial class TokenPackItem(GameManager gameManager, IAPBlueprintPack tokenPack)
    : IContext,
        ITokenPackItem
{
    private readonly ContextSetter<int> _GoldPrice = new();
    private readonly ContextSetterGetter<string> _TokenPackDescription = new();
    private readonly ContextGetter<Animator?> _Animator = new();

    private readonly GameManager _gameManager = gameManager;
    private readonly IAPBlueprintPack _tokenPack = tokenPack;

    public void Refresh()
    {
        _GoldPrice.Value = _tokenPack.GoldPrice;
        TokenPackDescription = _gameManager.LocalizationManager.GetUILocalizedText(
            UI_Text.get_random_blueprint,
            _tokenPack.GetTokenPackReward(_gameManager)
        );
    }

    public void OnTokenPackItemClick()
    {
        var ui = _gameManager.UI;
        if (!_gameManager.PlayerState.Gold.HasEnough(_tokenPack.GoldPrice))
        {
            // No purchase call follows on this path, so the refused attempt is reported here, with
            // succeeded set to false.
            Gold.onTrySpendGold.Dispatch(
                new GoldSpendParams(
                    _tokenPack.GoldPrice,
                    _tokenPack.GetAnalyticsID(),
                    GoldSpendReason.PurchaseTokenPack,
                    succeeded: false
                )
            );
            ui.ShowNotEnoughGold();
            return;
        }
        // The popup gets finished texts, a translated message and a price with an icon tag, so
        // alreadyLocalised is set to keep them from being treated as text keys.
        var texts = _gameManager.LocalizationManager;
        // One button that shows the price, and a close button to decline.
        ui.Popup.ShowStandard(
            new PopupDefinition
            {
                alreadyLocalised = true,
                message = texts.GetUILocalizedText(UI_Text.buy_blueprint_pack),
                confirmButton = string.Format(
                    CultureInfo.InvariantCulture,
                    "<sprite name=\"gold\"> {0}",
                    _tokenPack.GoldPrice
                ),
                visibleCloseButton = true,
            },
            () => _gameManager.StoreManager.PurchaseTokenPack(_tokenPack, OnPurchased)
        );
    }

    private void OnPurchased(RewardDrop? reward)
    {
        // A null reward leaves the menu bar, the reveal and the animation untouched.
        if (reward is null)
            return;
        _gameManager.UI.MenuBar.UpdateToState();
        _gameManager.UI.CrateReward.ShowTokenPackDrop(reward, null);
        // The animator is supplied by a bound widget; with none bound the value is null and the
        // trigger is skipped.
        _Animator.Value?.SetTrigger(AnimatorConsts.activateTrigger);
    }
}
