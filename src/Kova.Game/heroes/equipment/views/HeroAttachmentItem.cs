/*
 * Shows a single item card outside the scrolling grid and turns presses on it into actions of the
 * surrounding screen. The context given at construction is fixed and steers the drawn rarity, the
 * marks and the result of a press. RefreshEquipmentItem stores the config and save data and fills
 * the equipment or tech-part child card; RefreshHeroLoadout and RefreshMergeTemplate call it first
 * and then set the marks. Later calls, such as the upgrade check, a rarity override or a press,
 * work on the stored pair, so a refresh has to come before them.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>An item card in a fixed place of a screen: a loadout slot, or a candidate, target or result of a merge.</summary>
public sealed partial class HeroAttachmentItem : IContext, IHeroAttachmentItem
{
    /// <summary>The screen and place a card is shown in, which decide what it shows and what a press does.</summary>
    public enum Context
    {
        HeroLoadoutPanel = 0,
        EquipmentMergePanelCandidate = 1,
        EquipmentMergePanelSelectedCandidate = 2,
        EquipmentMergePanelTarget = 3,
        EquipmentMergeOfferPanelTarget = 4,
        EquipmentMergePanelResult = 5,
        EquipmentSalvageCandidate = 6,
        TechPartsLoadoutPanel = 7,
    }

    private readonly GameManager _gameManager;
    private readonly Context _context;
    private readonly AttachmentUpgradeManager _attachmentUpgradeManager;
    /// <summary>
    /// Replaced together with the config by RefreshEquipmentItem. The upgrade check and the press
    /// handler read this pair, so setting only one would let the card act on a different item from
    /// the one it shows.
    /// </summary>
    private EquipmentSaveData? _equipmentSaveData;
    private IBaseEquipmentConfig? _equipmentConfig;

    private readonly ContextSetter<bool> _VisibleUpgradeable = new();
    private readonly ContextSetterGetter<bool> _Visible = new();
    private readonly ContextSetter<bool> _IsClickable = new();
    private readonly ContextSetter<bool> _VisibleSelected = new();
    private readonly ContextSetter<bool> _VisibleLocked = new();
    private readonly ContextSetter<bool> _VisibleFade = new();
    private readonly ContextSetter<bool> _VisibleEquipped = new();
    private readonly ContextSetter<bool> _IsMergeable = new();
    private readonly ContextGetter<RectTransform?> _AttachmentItemTutorialFocus = new();
    private readonly ContextSetter<bool> _VisibleNew = new();
    private readonly ContextGetter<Animator?> _TechPartItemAnimator = new();

    public HeroAttachmentItem(GameManager gameManager, Context context)
    {
        _gameManager = gameManager;
        _context = context;
        _attachmentUpgradeManager = gameManager.AttachmentUpgradeManager;
        EquipmentItem = new(gameManager);
        TechPartItem = new(gameManager);
    }

    public EquipmentItem EquipmentItem { get; }
    public TechPartItem TechPartItem { get; }

    public EquipmentSaveData? EquipmentSaveData => _equipmentSaveData;
    public IBaseEquipmentConfig? EquipmentConfig => _equipmentConfig;

    /// <summary>The grid entry that this card stands for, kept by the merge screen.</summary>
    public HeroAttachmentItemModel? LinkedAttachmentItem { get; set; }

    /// <summary>Written false to hide an equipment card's level.</summary>
    public bool Visiblelevel
    {
        set
        {
            // The test reads the stored config, so write this after a refresh. On a tech part or
            // an empty card the value is ignored.
            if (_equipmentConfig is EquipmentConfig)
                EquipmentItem.VisibleLevel = value;
        }
    }

    /// <summary>A merge target previews the merged result, one rarity higher.</summary>
    private bool ShowsNextRarity =>
        _context is Context.EquipmentMergePanelTarget or Context.EquipmentMergeOfferPanelTarget;

    public void RefreshEquipmentItem(IBaseEquipmentConfig? config, EquipmentSaveData? saveData)
    {
        _equipmentConfig = config;
        _equipmentSaveData = saveData;
        // A card without save data is drawn as Common.
        var rarity = saveData?.EquipmentRarity ?? EquipmentRarity.Common;
        // Only the local value is raised. The stored save data keeps the item's real rarity, which
        // is why OnAttachmentClick has to raise it again for the info panel.
        if (ShowsNextRarity)
            rarity = rarity.GetNextEquipmentRarity();
        // Each case shows one child card and hides the other, because the same place can hold
        // either kind in turn. A null config matches neither case and leaves both as they were.
        switch (config)
        {
            case EquipmentConfig item:
                // Saved levels count from zero and the card counts from one: a saved 0 is passed
                // as 1, a saved 4 as 5, and missing save data also gives 1.
                EquipmentItem.Show(item, rarity, (saveData?.Level ?? 0) + 1);
                EquipmentItem.Visible = true;
                TechPartItem.Visible = false;
                break;
            case TechPartsConfig part:
                TechPartItem.Show(part, rarity);
                TechPartItem.Visible = true;
                EquipmentItem.Visible = false;
                break;
        }
        // Each redraw clears the new mark, so a screen that wants it must set it after refreshing.
        VisibleNew = false;
    }

    public void RefreshHeroLoadout(IBaseEquipmentConfig? config, EquipmentSaveData? saveData)
    {
        // This must come first: the upgrade check on the next line reads the save data stored here
        // and would otherwise ask about the previous item.
        RefreshEquipmentItem(config, saveData);
        RefreshHeroLoadoutUpgradeable();
        IsClickable = _context is not (Context.EquipmentMergePanelResult or Context.EquipmentSalvageCandidate);
        VisibleSelected = false;
        VisibleLocked = false;
        IsMergeable = false;
        // The loadout is asked only for merge candidates; in other contexts the result is false at
        // once. The null test has to precede the call, which reads the type and guid of the save
        // data.
        bool equipped =
            _context == Context.EquipmentMergePanelCandidate
            && saveData is not null
            && _gameManager.PlayerState.PlayerHeroSaveData.Loadout.IsEquipmentEquipped(
                saveData.EquipmentType,
                saveData.guid
            );
        // One flag drives both, so a candidate that is being worn is marked and faded together.
        VisibleEquipped = equipped;
        VisibleFade = equipped;
    }

    /// <summary>
    /// Can be called alone to update the mark without redrawing the card, as it needs only the
    /// stored save data. The excluded contexts and the null test come first, so the manager is
    /// asked only about an owned item in a place that may show the mark, such as a loadout slot.
    /// </summary>
    public void RefreshHeroLoadoutUpgradeable() =>
        VisibleUpgradeable =
            _context
                is not (
                    Context.EquipmentMergePanelSelectedCandidate
                    or Context.EquipmentMergePanelTarget
                    or Context.EquipmentMergeOfferPanelTarget
                    or Context.EquipmentSalvageCandidate
                )
            && _equipmentSaveData is not null
            && _attachmentUpgradeManager.IsEquipmentUpgradeable(_equipmentSaveData.guid);

    /// <summary>Shows an item as an inert, faded outline of what goes in a place.</summary>
    public void RefreshMergeTemplate(IBaseEquipmentConfig? config, EquipmentSaveData? saveData)
    {
        // Unlike RefreshHeroLoadout, the marks that follow are constants: neither the upgrade
        // manager nor the loadout is consulted. A merge target context still draws the template
        // one rarity higher, since that step is inside this call.
        RefreshEquipmentItem(config, saveData);
        VisibleUpgradeable = false;
        IsClickable = false;
        VisibleSelected = false;
        VisibleLocked = false;
        IsMergeable = false;
        VisibleEquipped = false;
        VisibleFade = true;
    }

    /// <summary>Draws the card at another rarity; the item itself is not changed.</summary>
    public void OverrideEquipmentRarity(EquipmentRarity rarity)
    {
        // Works on the stored config, so it does nothing before a refresh has supplied one. The
        // rarity is drawn exactly as given, without the extra step for merge targets, and lasts
        // until the next refresh.
        switch (_equipmentConfig)
        {
            case EquipmentConfig item:
                EquipmentItem.Show(item, rarity);
                break;
            case TechPartsConfig part:
                TechPartItem.Show(part, rarity);
                break;
        }
    }

    public void OnAttachmentClick()
    {
        var ui = _gameManager.UI;
        // The context alone picks the action; one that is not listed, such as the merge result,
        // ignores the press.
        switch (_context)
        {
            case Context.HeroLoadoutPanel or Context.TechPartsLoadoutPanel:
                // An empty slot opens no panel but still reports the press to the tutorial, with
                // false, so the tutorial can tell the two apart.
                bool shown = _equipmentConfig is not null;
                if (shown)
                {
                    ui.AttachmentUpgradePanel.Visible = true;
                    ui.AttachmentUpgradePanel.Refresh(_equipmentSaveData?.guid);
                    VisibleNew = false;
                }
                _gameManager.Tutorial.HandleEvent(ExternalEventType.LoadoutButton1Pressed, shown);
                break;
            case Context.EquipmentMergePanelSelectedCandidate:
                ui.EquipmentMerge.OnSelectedCandidateEquipmentClick(this);
                break;
            // With the config or the save data missing, the guard fails and the press does
            // nothing. Otherwise the info panel gets the next rarity, matching the one the card
            // was drawn with.
            case Context.EquipmentMergeOfferPanelTarget
                when _equipmentConfig is not null && _equipmentSaveData is not null:
                ui.EquipmentInfoPanel.Show(
                    _equipmentConfig.TypeID,
                    _equipmentSaveData.EquipmentRarity.GetNextEquipmentRarity(),
                    _equipmentSaveData.Level
                );
                break;
        }
    }
}
