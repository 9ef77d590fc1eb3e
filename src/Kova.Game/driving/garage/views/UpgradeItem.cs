namespace com.quorvane.KOVA.ui;

/// <summary>One row of the garage's upgrades: a part, its level and the price of the next.</summary>
public sealed partial class UpgradeItem(GameManager gameManager, UpgradePartData data) : IContext, IUpgradeItem
{
    private readonly ContextSetter<Sprite?> _UpgradeImage = new();
    private readonly ContextSetter<Sprite?> _CarTokenSprite = new();
    private readonly ContextSetterGetter<string> _UpgradePrice = new();
    private readonly ContextSetterGetter<bool> _VisibleAffordable = new();
    private readonly ContextSetter<int> _UpgradeLevel = new();
    private readonly ContextSetter<bool> _VisibleTopLevel = new();
    private readonly ContextListContainer<UpgradeBarContext> _UpgradeLevelList = new();
    private readonly ContextGetter<RectTransform> _TutorialFocus = new();

    public UpgradePartData Data => data;

    /// <summary>A part at its cap counts as affordable, so that it is never greyed.</summary>
    public bool IsAffordable { get; private set; }

    public void Refresh(int carIndex)
    {
        var upgrades = gameManager.CarUpgradeManager;
        int cap = upgrades.GetCurrentUpgradeLevelCap(carIndex, data.type);
        int level = Math.Min(upgrades.GetUpgradeLevel(carIndex, data.type), cap);

        _UpgradeImage.Value = data.image;
        _UpgradePrice.Value =
            level < cap
                ? $"{upgrades.GetUpgradePrice(carIndex, data.type, level)}"
                : gameManager.LocalizationManager.GetUILocalizedText(UI_Text.max);
        _VisibleAffordable.Value = IsAffordable = level == cap || upgrades.CanLevelUp(carIndex, data.type);
        _CarTokenSprite.Value = gameManager.GarageData.GetCarTokenSprite(carIndex);
        _VisibleTopLevel.Value = level == cap;
        FillBar(UpgradeLevelList, level, cap);

        bool comesFitted =
            data.type is CarUpgradeType.Gun or CarUpgradeType.Boost or CarUpgradeType.ZombieKit
            && gameManager.GarageData.GetNeedOffsetGunBoostOffsetLevel(carIndex);
        _UpgradeLevel.Value = comesFitted ? level + 1 : level;
    }

    public void OnUpgradePressed()
    {
        gameManager.UI.ShowUpgradePanel(data.type);
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClick);
    }

    internal static void FillBar(ContextList<UpgradeBarContext> bar, int level, int cap)
    {
        bar.Clear();
        for (int segment = 0; segment < cap; segment++)
            bar.Add(new UpgradeBarContext(segment < level));
    }
}
