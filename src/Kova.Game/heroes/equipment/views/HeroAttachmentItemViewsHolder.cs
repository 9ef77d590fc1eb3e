/*
 * Draws one grid entry into a reusable cell. CollectViews looks the widgets up once by path and
 * must run before Refresh or OnRecycle, which use the stored references. Refresh switches on the
 * equipment or tech-part face, fills it through DrawEquipment or DrawTechPart, then sets the marks
 * and connects the tap to the given model. As a cell serves many models in turn, each Refresh has
 * to overwrite whatever the last one left visible, and OnRecycle disconnects the tap.
 */
using System.Globalization;

namespace com.quorvane.KOVA.ui;

/// <summary>A cell of the item grid. It finds its widgets by their names in the cell template.</summary>
public sealed class HeroAttachmentItemViewsHolder : ViewsHolder
{
    /// <summary>
    /// Both faces are addressed by path from the cell, so renaming or moving a node in the template
    /// breaks the lookups built on these prefixes.
    /// </summary>
    private const string EquipmentFace = "Item/Equipment/EquipmentItem";
    private const string TechPartFace = "Item/TechPart/TechPartItem";

    /// <summary>
    /// This and the widget fields below are null until CollectViews has run, despite their non-null
    /// types.
    /// </summary>
    public RectTransform TutorialFocus { get; private set; } = null!;
    private GameObject _tick = null!;
    private GameObject _glow = null!;
    private Button _clickable = null!;
    private GameObject _equipped = null!;
    private GameObject _upgradeIcon = null!;
    private GameObject _isMergeable = null!;
    private GameObject _lock = null!;
    private GameObject _newBubble = null!;
    private UIColorTint _itemTint = null!;

    private GameObject _equipment = null!;
    private Image _rarityBackground = null!;
    private GameObject _extra = null!;
    private GameObject _extraBorder = null!;
    private Text _extraText = null!;
    private Image _icon = null!;
    private GameObject _sGrade = null!;
    private Image _category = null!;
    private Image _categoryIcon = null!;
    private GameObject _level = null!;
    private Text _levelNumber = null!;

    private GameObject _techPart = null!;
    private Image _partIcon = null!;
    private Image _powerupBackground = null!;
    private Image _powerupIcon = null!;
    private Image _frameNeutral = null!;
    private Image _frameAttack = null!;
    private Image _frameDefence = null!;
    private GameObject _partExtra = null!;
    private Text _partExtraText = null!;

    public override void CollectViews()
    {
        // These marks belong to the cell itself and serve both kinds of item; the two groups after
        // them sit under one face each.
        TutorialFocus = Find<RectTransform>("TutorialFocus");
        _tick = Object("Tick");
        _glow = Object("Glow");
        _clickable = Find<Button>("Clickable");
        _equipped = Object("Equipped");
        _upgradeIcon = Object("UpgradeIcon");
        _isMergeable = Object("IsMergeable");
        _lock = Object("Lock");
        _newBubble = Object("NewBubble");
        _itemTint = Find<UIColorTint>("Item");

        _equipment = Object(EquipmentFace);
        _rarityBackground = Find<Image>($"{EquipmentFace}/RarityBackground");
        _extra = Object($"{EquipmentFace}/Extra");
        _extraBorder = Object($"{EquipmentFace}/ExtraBorder");
        _extraText = Find<Text>($"{EquipmentFace}/Extra/Frame/Text");
        _icon = Find<Image>($"{EquipmentFace}/Icon");
        _sGrade = Object($"{EquipmentFace}/SGrade");
        _category = Find<Image>($"{EquipmentFace}/Category");
        _categoryIcon = Find<Image>($"{EquipmentFace}/Category/Icon");
        _level = Object($"{EquipmentFace}/Level");
        _levelNumber = Find<Text>($"{EquipmentFace}/Level/LevelNumber");

        _techPart = Object(TechPartFace);
        _partIcon = Find<Image>($"{TechPartFace}/Icon");
        _powerupBackground = Find<Image>($"{TechPartFace}/Powerup/Background");
        _powerupIcon = Find<Image>($"{TechPartFace}/Powerup/Icon");
        _frameNeutral = Find<Image>($"{TechPartFace}/Frame/FrameNeutral");
        _frameAttack = Find<Image>($"{TechPartFace}/Frame/FrameAtk");
        _frameDefence = Find<Image>($"{TechPartFace}/Frame/FrameDef");
        _partExtra = Object($"{TechPartFace}/Frame/Extra");
        _partExtraText = Find<Text>($"{TechPartFace}/Frame/Extra/ExtraText");
    }

    /// <summary>The rectangle that the list lays out: the first child of the cell.</summary>
    public RectTransform GetViews() => (RectTransform)Root.Children[0];

    public void Refresh(GameManager gameManager, HeroAttachmentItemModel model, Action<HeroAttachmentItemModel> onTap)
    {
        var item = model.equipmentSaveData;
        var rarity = item.EquipmentRarity;
        var colour = gameManager.UI.UISettings.equipmentColours.GetBackgroundColour(rarity);
        // An entry without a config gets a category that equals neither of the two tested below,
        // so both faces are switched off and nothing is filled in.
        var category = model.equipmentConfig?.EquipmentCategory ?? EquipmentCategory.TotalEquipmentCategory;
        bool extra = AttachmentUpgradeManager.IsExtraRarity(rarity);

        // Both faces are set every time, because the cell may last have shown the other kind.
        _equipment.SetActive(category == EquipmentCategory.HeroEquipment);
        _techPart.SetActive(category == EquipmentCategory.TechParts);
        // The visible face follows the category but the filling follows the config's class. A new
        // config type needs both to agree, or its face appears with old contents.
        if (model.equipmentConfig is TechPartsConfig part)
            DrawTechPart(gameManager, part, rarity, colour, extra);
        else if (model.equipmentConfig is EquipmentConfig config)
            DrawEquipment(gameManager, config, item, colour, extra);

        // Grid cells show neither the upgrade icon nor the equipped mark; both are forced off
        // whatever the template or an earlier use left.
        _upgradeIcon.SetActive(false);
        _equipped.SetActive(false);
        _lock.SetActive(model.isLocked);
        _itemTint.Enabled = model.isLocked;
        _tick.SetActive(model.isSelected);
        // Tick and glow follow the same flag, so a selected entry shows both.
        _glow.SetActive(model.isSelected);
        _isMergeable.SetActive(model.isMergeable);
        // Only the two loadout contexts show the bubble. It is looked up by type id and rarity,
        // not by guid, so two copies of an item with the same rarity share one answer. A tap
        // handled by the grid removes that entry and redraws the cell, which brings it through
        // here again.
        _newBubble.SetActive(
            model.context
                is HeroAttachmentItem.Context.HeroLoadoutPanel
                    or HeroAttachmentItem.Context.TechPartsLoadoutPanel
                && gameManager.PlayerState.UserSettingsSaveData.IsEquipmentNew(item.equipmentTypeID, rarity)
        );
        // Has to come before adding the new listener. Without it a cell used for three models
        // would call onTap three times on one tap, twice with models it no longer shows.
        _clickable.Clicked.RemoveAllListeners();
        // The closure holds the model rather than the cell's index, so a tap still reports the
        // drawn entry if the list has been reordered since.
        _clickable.Clicked.AddListener(() => onTap(model));
        // A locked entry can't be pressed, except in the merge result context, where the lock
        // changes only the look.
        _clickable.Interactable =
            !model.isLocked || model.context == HeroAttachmentItem.Context.EquipmentMergePanelResult;
    }

    /// <summary>
    /// The grid calls this before a cell is reused or disabled, so the cell stops reporting taps
    /// for its old model and no longer holds it through the closure.
    /// </summary>
    public void OnRecycle() => _clickable.Clicked.RemoveAllListeners();

    private void DrawTechPart(
        GameManager gameManager,
        TechPartsConfig part,
        EquipmentRarity rarity,
        Color colour,
        bool extra
    )
    {
        _partIcon.Sprite = part.GetIcon(rarity);
        // At most one frame is visible: attack or defence by the part's type, and none for a type
        // that is neither. All three still get the colour below, so visibility alone decides what
        // is seen.
        _frameNeutral.GameObject.SetActive(false);
        _frameAttack.GameObject.SetActive(part.TechPartsType == TechPartsType.Attack);
        _frameDefence.GameObject.SetActive(part.TechPartsType == TechPartsType.Defence);
        _frameNeutral.Color = colour;
        _frameAttack.Color = colour;
        _frameDefence.Color = colour;
        _powerupBackground.Color = colour;
        // An unknown powerup id clears the sprite; skipping the assignment would leave the icon of
        // the part drawn here before.
        _powerupIcon.Sprite = gameManager.PowerupLibrary.TryGetDefinition(part.powerupID, out var powerup)
            ? powerup.icon
            : null;
        // The text lies under this node, so when the rarity has no extra tier, hiding the node is
        // enough and the old text can stay.
        _partExtra.SetActive(extra);
        if (extra)
            _partExtraText.Value = rarity.GetExtraTierText();
    }

    private void DrawEquipment(
        GameManager gameManager,
        EquipmentConfig config,
        EquipmentSaveData item,
        Color colour,
        bool extra
    )
    {
        var rarity = item.EquipmentRarity;
        _icon.Sprite = config.GetIcon(rarity);
        _rarityBackground.Color = colour;
        // The grade comes from the config, while the slot icon below is chosen by the type in the
        // save data.
        _sGrade.SetActive(config.EquipmentRank == EquipmentRank.SGrade);
        _category.Color = colour;
        _categoryIcon.Sprite = gameManager.EquipmentCollectionData.GetCategorySprite(item.EquipmentType);
        _category.GameObject.SetActive(true);
        _extra.SetActive(extra);
        // The border is a sibling of the extra badge, not its child, so it has to be switched
        // separately.
        _extraBorder.SetActive(extra);
        if (extra)
            _extraText.Value = rarity.GetExtraTierText();
        // Saved levels start at zero, so 0 is written as "1" and 9 as "10". The invariant culture
        // keeps the format the same under every system language.
        _levelNumber.Value = (item.Level + 1).ToString(CultureInfo.InvariantCulture);
        _level.SetActive(true);
    }

    /// <summary>
    /// Asks for the Transform, so the node at the path needs no particular widget on it.
    /// </summary>
    private GameObject Object(string path) => Find<Transform>(path).GameObject;
}
