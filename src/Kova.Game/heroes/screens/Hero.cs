namespace com.quorvane.KOVA.ui;

/// <summary>The hero page.</summary>
// TODO: the screen.
public sealed class Hero : IContext
{
    private readonly GameManager _gameManager;

    public Hero(GameManager gameManager) => _gameManager = gameManager;

    public bool Visible { get; set; }

    public void Refresh() { }

    public bool VisibleLockedFade { get; set; }

    // TODO: the hero page's attack and health, once the page shows them.
    public void RefreshHeroAttackHealthValues() { }

    // TODO: the tech-part button's badge, once the page has the button.
    public void RefreshTechPartsButtonAlert() { }

    /// <summary>Puts the merged item in place of those it was made of.</summary>
    public void RefreshMergedEquipment(List<EquipmentSaveData> oldItems, EquipmentSaveData newItem) { }

    public void RefreshMergedEquipments(List<EquipmentSaveData> oldItems, List<EquipmentSaveData?> newItems) { }

    public void RefreshCanMerge() { }

    /// <summary>Opens the merge screen for hero equipment once the player has had something to merge.</summary>
    public void OnMergeButtonClicked()
    {
        var owned = _gameManager.PlayerEquipmentSaveData;
        bool open = _gameManager.AttachmentUpgradeManager.CanMergeAnyEquipments(EquipmentCategory.HeroEquipment);
        if (open)
            owned.mergeFunctionUnlocked = true;
        if (open || owned.mergeFunctionUnlocked)
        {
            _gameManager.UI.VisibleMainScrollView = false;
            _gameManager.UI.EquipmentMerge.Show(EquipmentCategory.HeroEquipment);
            AudioManager.Instance?.PlayOneShot(SoundLibrary.UIItemMergePanelOpen);
        }
        else
        {
            _gameManager.UI.Popup.ShowStandard("earn_equipment_merge");
            AudioManager.Instance?.PlayOneShot(SoundLibrary.UIInfoPanelOpen);
        }
        _gameManager.Tutorial.HandleEvent(
            ExternalEventType.OpenEquipmentMergePressed,
            open || owned.mergeFunctionUnlocked
        );
    }

    public void RefreshPanel() { }

    public void RefreshHeroSection() { }

    /// <summary>Rebuilds the grid of items that are not equipped.</summary>
    public void RefreshAvailableAttachments() { }
}
