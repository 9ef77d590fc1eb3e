/*
 * Shows equipment or a tech part by id or by config and offers no action but closing. Show looks
 * the id up and passes the config to ShowEquipment or ShowTechPart, which fill in the texts and
 * the polaroid. Both end in Open, which fills the perk list and makes the panel visible. An
 * unknown id is logged and leaves the panel as it was, whether open or closed.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The read-only details of a piece of equipment or a tech part: name, rarity, level, stats, picture and perks.</summary>
public sealed partial class EquipmentInfoPanel : IContext, IEquipmentInfoPanel
{
    private readonly GameManager _gameManager;
    private readonly ContextSetter<bool> _Visible = new();
    private readonly ContextSetter<string> _TitleText = new();
    private readonly ContextSetter<Sprite?> _ItemIcon = new();
    private readonly ContextSetter<string> _ItemRarityText = new();
    private readonly ContextSetter<Color> _IconBackgroundTint = new();
    private readonly ContextSetter<Sprite?> _CategorySprite = new();
    private readonly ContextSetter<Color> _PriceTextColor = new();
    private readonly ContextSetter<bool> _VisibleSGrade = new();
    private readonly ContextSetter<string> _ItemLevelText = new();
    private readonly ContextSetter<string> _AttackValue = new();
    private readonly ContextSetter<string> _HPValue = new();
    private readonly ContextSetter<bool> _IsAttackEquipment = new();
    private readonly ContextSetter<Sprite?> _CurrencyIcon = new();
    private readonly ContextSetter<string> _BottomText = new();
    private readonly ContextSetter<bool> _VisibleBottomText = new();
    private readonly ContextSetter<bool> _VisibleLevel = new();

    public EquipmentInfoPanel(GameManager gameManager)
    {
        _gameManager = gameManager;
        EquipmentPolaroid = new(gameManager);
        EquipmentPerksList = new(gameManager);
    }

    public EquipmentPolaroid EquipmentPolaroid { get; }
    public EquipmentPerksList EquipmentPerksList { get; }

    private EquipmentCollectionData Collection => _gameManager.EquipmentCollectionData;
    private LocalizationManager Texts => _gameManager.LocalizationManager;

    /// <param name="level">The saved level, counted from 0.</param>
    public void Show(string equipmentID, EquipmentRarity rarity, int level)
    {
        // Equipment is tried first, then tech parts. The level is dropped for a tech part, whose
        // stats depend on rarity alone.
        if (Collection.TryGetEquipmentConfig(equipmentID, out var item))
            ShowEquipment(item, rarity, level);
        else if (Collection.TryGetTechPartsConfig(equipmentID, out var part))
            ShowTechPart(part, rarity);
        else
            LogMissing(equipmentID);
    }

    /// <param name="level">The saved level, counted from 0.</param>
    public void ShowEquipment(EquipmentConfig config, EquipmentRarity rarity, int level)
    {
        // The block turns the level counted from 0 into display text: a saved level of 4 with a
        // maximum of 9 reads "5 / 10".
        var info = EquipmentStatsBlock.Of(_gameManager, config, rarity, level);
        TitleText = info.Name;
        ItemLevelText = info.Level;
        VisibleLevel = true;
        IsAttackEquipment = info.IsAttack;
        (ItemRarityText, AttackValue, HPValue) = (info.Rarity, info.Attack, info.Health);
        EquipmentPolaroid.ShowEquipment(config, rarity);
        Open(config, rarity);
    }

    public void ShowTechPart(TechPartsConfig config, EquipmentRarity rarity)
    {
        TitleText = Texts.GetEquipmentName(config.TypeID);
        // The level text is not rewritten here, so it must be hidden or the level of an item shown
        // earlier would remain.
        VisibleLevel = false;
        IsAttackEquipment = AttachmentUpgradeManager.IsAttackTechParts(config.TechPartsType);
        ItemRarityText = EquipmentStatsBlock.RarityName(_gameManager, rarity);
        // Bonus cuts off the fraction instead of rounding, so 12.9 becomes "+12".
        AttackValue = EquipmentStatsBlock.Bonus(config.GetAttackValue(rarity));
        HPValue = EquipmentStatsBlock.Bonus(config.GetHealthValue(rarity));
        EquipmentPolaroid.ShowTechPart(config, rarity);
        Open(config, rarity);
    }

    /// <summary>
    /// For callers that hold only the type id. It searches tech parts alone, so the id of a piece
    /// of equipment is logged as missing.
    /// </summary>
    public void ShowTechPart(string typeID, EquipmentRarity rarity)
    {
        if (Collection.TryGetTechPartsConfig(typeID, out var part))
            ShowTechPart(part, rarity);
        else
            LogMissing(typeID);
    }

    /// <summary>
    /// Closes without a sound, unlike OnCloseButtonPressed, which answers the player's press.
    /// </summary>
    public void Close() => Visible = false;

    public void OnCloseButtonPressed()
    {
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClickClose);
        Visible = false;
    }

    /// <summary>
    /// The last step of both kinds of item. The perks are filled before the panel turns visible, so
    /// it does not appear with those of the item before.
    /// </summary>
    private void Open(IBaseEquipmentConfig config, EquipmentRarity rarity)
    {
        EquipmentPerksList.Populate(config, rarity);
        Visible = true;
        VisibleBottomText = false;
    }

    private static void LogMissing(string id) =>
        Log.Error($"EquipmentInfoPanel.Show : Equipment config for '{id}' is null");
}
