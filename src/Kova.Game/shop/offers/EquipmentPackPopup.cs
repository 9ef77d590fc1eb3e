/*
 * Shows one equipment pack in a popup with a running countdown. Show stores the pack, fills the
 * bound members, makes the popup visible and starts Countdown, which hides it again once the pack
 * has ended. The buttons act on the stored pack. The pack manager waits on Visible while its popup
 * routine runs, so each way of closing must set it to false.
 */
namespace com.quorvane.KOVA.ui;

public interface IEquipmentPackPopup
{
    void OnClosePressed();
    void OnPurchasePressed();
    void OnPressedInfoButton();
}

/// <summary>The popup of an equipment pack, at its opening and once more near its end; it hides when time runs out.</summary>
public sealed partial class EquipmentPackPopup(GameManager gameManager) : IContext, IEquipmentPackPopup
{
    private static readonly Wait Tick = Wait.Seconds(1f);

    private readonly ContextSetter<string> _TextPriceOriginal = new();
    private readonly ContextSetter<string> _TextPriceActual = new();
    private readonly ContextSetter<string> _TextTimeRemaining = new();
    private readonly ContextSetter<string> _TextTitle = new();
    private readonly ContextSetter<string> _TextEquipmentName = new();
    private readonly ContextSetter<string> _TextDescription = new();
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<int> _TextCashValue = new();
    private readonly ContextSetter<int> _TextBlueprintValue = new();
    private readonly ContextSetter<Sprite?> _EquipmentIcon = new();
    private readonly ContextSetter<Sprite?> _BlueprintIcon = new();
    private readonly ContextSetter<bool> _VisibleValueBadge = new();
    private readonly ContextSetter<bool> _VisibleOriginalPrice = new();
    private readonly ContextSetter<bool> _IsWeapon = new();

    /// <summary>
    /// Null until the first Show, which is why the buttons test it. It is kept after closing and
    /// replaced by the next Show.
    /// </summary>
    private EquipmentPackManager.Pack? _pack;
    private Routine? _timerUpdateRoutine;

    public bool Visible
    {
        get => _Visible.Value;
        private set => _Visible.Value = value;
    }

    public void Show(EquipmentPackManager.Pack pack)
    {
        _pack = pack;
        EquipmentPackTexts
            .Of(gameManager, pack)
            .WriteTo(
                _TextTitle,
                _TextPriceActual,
                _TextPriceOriginal,
                _VisibleOriginalPrice,
                _VisibleValueBadge,
                _IsWeapon,
                _EquipmentIcon,
                _TextEquipmentName,
                _TextDescription
            );
        _TextCashValue.Value = pack.bundle.Cash;
        _TextBlueprintValue.Value = pack.bundle.Blueprints;
        // The blueprint icon depends on the item's type, so it is set when the config is found and
        // otherwise left as it was.
        if (gameManager.EquipmentCollectionData.TryGetEquipmentConfig(pack.bundle.EquipmentID, out var config))
            _BlueprintIcon.Value = gameManager.EquipmentCollectionData.GetTokenInfo(config.EquipmentType).icon;
        // Must come before the countdown starts, since its loop ends as soon as Visible is false.
        Visible = true;
        // Stops the countdown of an earlier Show; two running together would write different
        // packs' times into the same text.
        gameManager.StopRoutine(_timerUpdateRoutine);
        _timerUpdateRoutine = gameManager.StartRoutine(Countdown(pack));
    }

    private IEnumerator Countdown(EquipmentPackManager.Pack pack)
    {
        while (Visible)
        {
            var now = UnbiasedTime.Instance.UtcNow;
            // The popup hides when the end has passed, so at exactly zero it still shows the zero.
            if ((pack.expiry - now).TotalSeconds < 0)
            {
                Visible = false;
                yield break;
            }
            _TextTimeRemaining.Value = EquipmentPackTexts.TimeRemaining(gameManager, pack, now);
            yield return Tick;
        }
    }

    /// <summary>
    /// Stops the countdown as well as hiding, so no routine is left waiting for its next tick. The
    /// preview panel also calls this after a purchase.
    /// </summary>
    public void OnClosePressed()
    {
        gameManager.StopRoutine(_timerUpdateRoutine);
        _timerUpdateRoutine = null;
        Visible = false;
    }

    public void OnPurchasePressed()
    {
        if (_pack is { } pack)
            gameManager.EquipmentPackManager.TryPurchasePack(
                pack,
                StoreManager.IAPSource.offerPopup,
                success =>
                {
                    // A failed purchase leaves the popup open, with its time still running.
                    if (success)
                        OnClosePressed();
                }
            );
    }

    public void OnPressedInfoButton()
    {
        if (_pack is { } pack)
            gameManager.UI.EquipmentPackPreviewPanel.Show(pack);
    }
}
