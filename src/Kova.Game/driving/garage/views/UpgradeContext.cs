namespace com.quorvane.KOVA.ui;

/// <summary>The panel on which one part of a car is upgraded.</summary>
public sealed partial class UpgradeContext(GameManager gameManager) : IContext, IUpgradeContext
{
    private readonly ContextSetterGetter<bool> _UpgradePanelVisible = new(false);
    private readonly ContextSetterGetter<bool> _CanPurchase = new();
    private readonly ContextSetterGetter<string> _UpgradeName = new();
    private readonly ContextSetterGetter<string> _UpgradeDescription = new();
    private readonly ContextSetterGetter<string> _UpgradeCostText = new();
    internal readonly ContextSetterGetter<string> _NextMileStoneLevelText = new();
    private readonly ContextSetterGetter<string> _UpgradeCostTokenText = new();
    private readonly ContextSetter<bool> _PurchaseInfoVisible = new();
    private readonly ContextSetter<bool> _VisibleNextMilestonePrompt = new();
    private readonly ContextSetter<Sprite?> _UpgradeTypeSprite = new();
    private readonly ContextSetter<Sprite?> _CarTokenSprite = new();
    private readonly ContextSetter<int> _UpgradeLevel = new();
    private readonly ContextListContainer<UpgradeBarContext> _UpgradeLevelList = new();
    private readonly ContextGetter<RectTransform> _BuyButtonTutorialFocus = new();
    private readonly ContextGetter<RectTransform> _CloseButtonTutorialFocus = new();
    private readonly CarUpgradeManager _upgradeManager = gameManager.CarUpgradeManager;
    private CarUpgradeType _currentType;
    private int _currentCar;

    /// <summary>The part whose new look fades in when the panel closes.</summary>
    private CarUpgradeType? _lastUpgradeType = CarUpgradeType.TotalUpgradeType;

    private int Level => _upgradeManager.GetUpgradeLevel(_currentCar, _currentType);

    private int Cap => _upgradeManager.GetCurrentUpgradeLevelCap(_currentCar, _currentType);

    public void ShowPanel(CarUpgradeType part, int carIndex)
    {
        (_currentType, _currentCar) = (part, carIndex);
        UpgradePanelVisible = true;
        ShowPart(_upgradeManager.GetUpgrade(part)!);
        gameManager.UI.GarageContext.RefreshPanel();
        ShowLevel();
        ShowPrice();
        gameManager.Garage.DragEnabled = false;
    }

    public void RefreshCanPurchase() => _CanPurchase.Value = _upgradeManager.CanLevelUp(_currentCar, _currentType);

    public void BuyUpgradeButtonPressed()
    {
        bool canBuy = _upgradeManager.CanLevelUp(_currentCar, _currentType);
        if (canBuy)
        {
            _upgradeManager.LevelUp(_currentCar, _currentType);
            ShowPanel(_currentType, _currentCar);
            _lastUpgradeType = _currentType;
            gameManager.Tutorial.OnBuyCarEquipmentUpgradeButtonPressed(_currentType);
        }
        else if (Level < Cap)
            gameManager.UI.ScrapMetalPopup.Show(ScrapMetalPopup.Context.CarUpgradeNotEnough);
        gameManager.Tutorial.HandleEvent(ExternalEventType.CarUpgradeButtonPressed, canBuy);
    }

    public void ExitUpgradePanelPressed()
    {
        UpgradePanelVisible = false;
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClick);
        gameManager.Garage.DragEnabled = true;
        if (_lastUpgradeType is { } part)
            gameManager.Garage.RefreshCurrentVehicle(part);
        _lastUpgradeType = null;
    }

    private void ShowPart(UpgradePartData data)
    {
        var texts = gameManager.LocalizationManager;
        bool isNewToThePlayer = _currentCar == 0 && data.type is CarUpgradeType.Gun or CarUpgradeType.Boost;
        _UpgradeName.Value = texts.GetUpgradePartName(data);
        _UpgradeDescription.Value = isNewToThePlayer
            ? texts.GetUpgradePartDescriptionFTUE(data)
            : texts.GetUpgradePartDescription(data);
        _UpgradeTypeSprite.Value = data.image;
    }

    private void ShowLevel()
    {
        UpgradeItem.FillBar(UpgradeLevelList, Level, Cap);
        _UpgradeLevel.Value = Level;
        _VisibleNextMilestonePrompt.Value = false;
        // A part with no new look ahead says nothing, rather than promising one at level 0.
        int next = _upgradeManager.GetNextVisualUpdateLevel(_currentCar, _currentType);
        _NextMileStoneLevelText.Value =
            next > 0 ? gameManager.LocalizationManager.GetUILocalizedText(UI_Text.next_visual_improvement, next) : "";
    }

    private void ShowPrice()
    {
        int price = _upgradeManager.GetUpgradePrice(_currentCar, _currentType, Level);
        int balance = gameManager.PlayerTokenSaveData.GetCarTokenCount(
            gameManager.GarageData.GetCarTypeID(_currentCar)
        );
        _PurchaseInfoVisible.Value = Level < Cap;
        _UpgradeCostText.Value = price.ToShortString();
        _UpgradeCostTokenText.Value = gameManager.UI.UISettings.FormatBalance(
            balance,
            price,
            UISettings.BalanceFormat.BalanceOverRequired,
            gameManager
        );
        _CarTokenSprite.Value = gameManager.GarageData.GetCarTokenSprite(_currentCar);
        RefreshCanPurchase();
    }
}
