/*
 * Carries out merges, either of the player's selection or of everything in the category that can
 * merge, and shows what came out. A single merge goes from the button, through a confirmation for
 * higher rarities, to MergeSelection, which starts the animation; closing the animation opens the
 * result popup. Merge all skips the animation and goes straight to the popup. Both paths leave
 * their results in _equipmentMergeResult, which ShowMergeResult reads, so the list must be filled
 * before that call.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class EquipmentMerge
{
    /// <summary>An Epic or better leader is merged only after the player confirms.</summary>
    public void OnMergeButtonClicked()
    {
        if (!_selectedEquipment.IsSet)
            return;
        // The rarity is the leader's. The popup receives MergeSelection as a callback, so the
        // merge works on the selection as it stands when the player answers.
        if (_selectedEquipment.rarity < EquipmentRarity.Epic)
            MergeSelection();
        else
            UI.Popup.ShowYesNo(IsTechParts ? "techparts_merge_confirmation" : "merge_confirmation", MergeSelection);
    }

    public void OnMergeAllButtonClicked()
    {
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIItemMergeAllClicked);
        var groups = Items.MergeAllEquipments(_currentMergeEquipmentCategory);
        _equipmentMergeResult.Clear();
        var consumed = new List<EquipmentSaveData>();
        var newEquipment = new List<EquipmentSaveData?>();
        var newTechParts = new List<EquipmentSaveData?>();
        foreach (var group in groups)
        {
            // A group that made nothing is skipped whole, so its items are not reported as
            // consumed and stay listed.
            if (group.newEquipmentSaveData is not { } made)
                continue;
            consumed.AddRange(group.equipmentSaveDatas);
            _equipmentMergeResult.Add(made);
            (made.EquipmentCategory == EquipmentCategory.TechParts ? newTechParts : newEquipment).Add(made);
        }
        // Each screen gets the full consumed list but only the results of its own category. Three
        // items merged into one tech part give three consumed entries, an empty newEquipment and
        // one entry in newTechParts.
        UI.Hero.RefreshMergedEquipments(consumed, newEquipment);
        UI.TechPartsLoadoutScreen.RefreshMergedEquipments(consumed, newTechParts);
        Grid?.RefreshMergedEquipments(consumed, [.. newEquipment, .. newTechParts]);

        if (_equipmentMergeResult.Count == 0)
        {
            UI.Popup.ShowStandard(IsTechParts ? "no_techparts_to_merge" : "no_equipment_to_merge");
            return;
        }
        // The leader has to be cleared first: RefreshCandidates rebuilds the grid only when none
        // is set, and otherwise just updates the locks.
        ResetSelection();
        RefreshCandidates();
        UI.Hero.RefreshHeroSection();
        // The hero page's grid lists the results as unequipped; those that went into a slot would show twice.
        UI.Hero.RefreshAvailableAttachments();
        UI.TechPartsLoadoutScreen.RefreshPanel();
        _gameManager.NeedTriggerCloudSaving = true;
        ShowMergeResult();
        UI.MenuBar.UpdateToState();
    }

    public void OnClosedMergeAnimation()
    {
        // Stopping hides the sequence, so the popup is not opened over a running animation; the
        // results were stored when the merge was made.
        MergeAnimation?.StopSequence();
        ShowMergeResult();
    }

    private void MergeSelection()
    {
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIItemMergeClicked);
        // A copy, because the selection list is cleared below while the animation and the hero
        // page still need the consumed items.
        var consumed = _selectedEquipmentSaveDatas.ToList();
        var merged = Items.MergeEquipments(
            _selectedEquipmentSaveDatas,
            _currentMergeEquipmentCategory,
            sortByLevel: false
        );
        // A null result means no merge took place, so the selection and the places stay as they
        // are.
        if (merged is not null)
        {
            // No cell is redrawn one by one here, since RefreshCandidates below builds the whole
            // grid again.
            foreach (var slot in CandidateSlots)
                Unlink(slot, redraw: false);
            _equipmentMergeResult.Clear();
            _equipmentMergeResult.Add(merged);
            StartMergeAnimation(consumed, merged);
            _selectedEquipment.Reset();
            _selectedEquipmentSaveDatas.Clear();
            RefreshCandidates();
            UI.Hero.RefreshMergedEquipment(consumed, merged);
            UI.Hero.RefreshPanel();
            UI.TechPartsLoadoutScreen.RefreshPanel();
        }
        // Sent for a failed merge too, with false as the outcome.
        _gameManager.Tutorial.HandleEvent(ExternalEventType.EquipmentMergePressed, merged is not null);
    }

    private void StartMergeAnimation(List<EquipmentSaveData> consumed, EquipmentSaveData merged)
    {
        MergeAnimItems.Clear();
        foreach (var item in consumed)
        {
            var card = new EquipmentMergeSequenceItem(_gameManager);
            card.SetEquipment(item);
            MergeAnimItems.Add(card);
        }
        _mergeResultItem.SetEquipment(merged);
        _mergeResultItem.Visible = true;
        // The animation gets its own list, so clearing MergeAnimItems for the next merge does not
        // empty the one it holds.
        MergeAnimation?.ShowMergeAnimation([.. MergeAnimItems], _mergeResultItem);
    }

    /// <summary>Lists what the merge made; the items already exist, so the drop is only shown.</summary>
    private void ShowMergeResult()
    {
        ResetSelection();
        UI.MenuBar.UpdateToState();
        var drop = new RewardDrop(RewardSource.EquipmentMerge);
        foreach (var item in _equipmentMergeResult)
        {
            // The config's type decides which list of the drop is filled; an item whose config is
            // neither type is left out of the popup.
            switch (Collection.GetConfig(item.equipmentTypeID))
            {
                case EquipmentConfig config:
                    drop.equipmentDrops.Add(
                        new EquipmentDrop
                        {
                            config = config,
                            rarity = item.EquipmentRarity,
                            level = item.Level,
                        }
                    );
                    break;
                case TechPartsConfig part:
                    drop.techPartsDrops.Add(new TechPartsDrop { config = part, rarity = item.EquipmentRarity });
                    break;
            }
        }
        UI.YouReceivedPopup.Show(drop, groupBlueprints: false, UI.MenuBar.UpdateToState, animate: true);
        _gameManager.NeedTriggerCloudSaving = true;
    }
}
