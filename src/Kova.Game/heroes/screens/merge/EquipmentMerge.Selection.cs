/*
 * Handles choosing the items to merge and keeps the grid, the three candidate places and the
 * preview in step with the choice. A pressed cell becomes the leader, fills a further place or, if
 * already placed, is taken out again; the leader's rule decides how many items are needed. The
 * state is spread over _selectedEquipment, _selectedEquipmentSaveDatas and the links between
 * places and grid models, which have to change together. After each change RefreshCandidates
 * updates the locks, or rebuilds the grid when no leader is left.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class EquipmentMerge
{
    private static readonly AnimatorId SlotIn = "In";

    private EquipmentCollectionData Collection => _gameManager.EquipmentCollectionData;
    private UISettings Style => UI.UISettings;

    /// <summary>
    /// Once the selection is full, pressing another unplaced cell only plays the sounds: with a
    /// rule of three items and three chosen, neither branch below is taken.
    /// </summary>
    public void OnCandidateEquipmentClick(HeroAttachmentItemModel model)
    {
        var item = model.equipmentSaveData;
        // The rule is looked up by the pressed item's own rarity, for a leader and a later
        // candidate alike; null means no merge starts from that rarity.
        var entry = Items.EquipmentMergeRule.GetEquipmentMergeRuleEntryByFirstCandidate(
            item.EquipmentRarity,
            _currentMergeEquipmentCategory
        );
        if (entry is null)
        {
            UI.Popup.ShowStandard("merge_highest_level");
            return;
        }
        // Place sets this link, so a non-null value means the item already sits in a place and the
        // press takes it back out.
        if (model.linkedAttachmentItem is { } slot)
        {
            OnSelectedCandidateEquipmentClick(slot);
            AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClick);
            return;
        }
        if (_selectedEquipmentSaveDatas.Count == 0)
            SelectLeader(model, entry);
        else if (_selectedEquipmentSaveDatas.Count < _selectedEquipment.equipmentMergeRuleEntry!.TotalEquipmentRequired)
            SelectCandidate(model);
        AudioManager.Instance?.PlayOneShot(
            IsTechParts ? SoundLibrary.UITechPartMergeCandidate : SoundLibrary.UIItemMergeCandidateClicked
        );
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClick);
    }

    public void OnSelectedCandidateEquipmentClick(HeroAttachmentItem slot)
    {
        if (ReferenceEquals(slot, _firstCandidateItem))
        {
            // Removing the leader empties all the places, since the others were chosen to fit its
            // rule. Unlinking must precede ResetSelection, which drops the links from the places
            // only and would leave the models marked as selected.
            foreach (var candidate in CandidateSlots)
                Unlink(candidate, redraw: true);
            ResetSelection();
        }
        else
        {
            if (slot.EquipmentSaveData is { } item)
                _selectedEquipmentSaveDatas.Remove(item);
            slot.RefreshMergeTemplate(slot.EquipmentConfig, slot.EquipmentSaveData);
            Unlink(slot, redraw: true);
            slot.Visiblelevel = false;
            // The removed item may have had the highest level, so the level shown on the target is
            // worked out again.
            RefreshTargetLevel();
            if (_selectedEquipment.equipmentMergeRuleEntry is { } entry)
            {
                // SelectCandidate hides the wild card hints once the selection can merge; with a
                // place open again they are restored from the rule.
                ShowWildCard(entry);
                VisibleSecondStandardItem = !entry.HasWildCardItem || entry.TotalEquipmentRequired > 2;
            }
            IsCurrentSelectionMergeable = CanMergeSelection();
        }
        RefreshCandidates();
    }

    private void SelectLeader(HeroAttachmentItemModel model, EquipmentMergeRule.EquipmentMergeRuleEntry entry)
    {
        var item = model.equipmentSaveData;
        // Set before the loop, because IsSelectable judges the other items against this leader.
        _selectedEquipment.Set(item, entry);
        if (Grid is { } grid)
        {
            // Items that can take part in some other merge stay unlocked in this pass.
            // RefreshCandidates below sets the locks again from IsSelectable alone, once the
            // leader is in the selection.
            foreach (var other in grid.SimpleData)
                other.isLocked = !_selectedEquipment.IsSelectable(other) && !other.isMergeable;
            grid.RefreshView(true);
        }
        RefreshSortText();

        IsCurrentItemAttackItem = IsTechParts
            ? AttachmentUpgradeManager.IsAttackTechParts(item.TechPartsType)
            : AttachmentUpgradeManager.IsAttackEquipment(item.EquipmentType);
        VisibleLevel = !IsTechParts;

        model.isSelected = true;
        RedrawCell(model);
        Place(_firstCandidateItem, model, 0);
        // The two open places show the leader's item as a template for what they need.
        _secondCandidateItem.RefreshMergeTemplate(model.equipmentConfig, item);
        _thirdCandidateItem.RefreshMergeTemplate(model.equipmentConfig, item);
        _secondCandidateItem.Visible = true;
        _thirdCandidateItem.Visible = true;

        // From here the count is 1, which sends the next press to SelectCandidate.
        // RefreshTargetLevel below also needs the leader in this list and the target already
        // loaded.
        _selectedEquipmentSaveDatas.Add(item);
        VisibleMergeOutput = true;
        _targetItem.Visible = true;
        _targetItem.RefreshHeroLoadout(model.equipmentConfig, item);
        RefreshCandidates();
        RefreshTargetLevel();
        ShowPreview(model.equipmentConfig, item);

        IsTwoItemMerge = entry.TotalEquipmentRequired < 3;
        ShowWildCard(entry);
        var wildRarity = entry.WildCardItemRarity;
        WildCardItemRarityText = wildRarity.IsBaseRarity()
            ? _gameManager.LocalizationManager.GetEquipmentRarityName(wildRarity, Style.equipmentColours)
            : "";
        WildCardItemRarityColor = Style.equipmentColours.GetBackgroundColour(item.EquipmentRarity);
        WildCardItemCategorySprite = Collection.GetCategorySprite(model.equipmentConfig);
        // Hidden only for a two-item rule with a wild card. Two items without a wild card, or
        // three items either way, show it; the removal of a candidate applies the same test.
        VisibleSecondStandardItem = !(entry.TotalEquipmentRequired < 3 && entry.HasWildCardItem);

        // Indexes 1 and 2 are the second and third places, counted as in Place, where the leader
        // has 0.
        _secondCandidateItem.OverrideEquipmentRarity(entry.GetRequirementRarityByIndex(1));
        _thirdCandidateItem.OverrideEquipmentRarity(entry.GetRequirementRarityByIndex(2));
        _secondCandidateItem.Visiblelevel = false;
        _thirdCandidateItem.Visiblelevel = false;

        if (Grid is { ItemCount: > 0 } scrolled)
            scrolled.ScrollTo(0);
    }

    private void SelectCandidate(HeroAttachmentItemModel model)
    {
        // The second place is filled first whenever it is free. If both are filled and the second
        // is emptied, the next pick goes there again and the third keeps its item.
        bool second = _secondCandidateItem.LinkedAttachmentItem is null;
        var slot = second ? _secondCandidateItem : _thirdCandidateItem;
        model.isSelected = true;
        RedrawCell(model);
        Place(slot, model, second ? 1 : 2);
        _selectedEquipmentSaveDatas.Add(model.equipmentSaveData);
        // Runs after the item has joined the selection, so the locks reflect what the next place
        // can still take.
        RefreshCandidates();
        RefreshTargetLevel();
        bool mergeable = CanMergeSelection();
        IsCurrentSelectionMergeable = mergeable;
        // With the rule satisfied the wild card hints give way to the real item, and the tutorial
        // is told that the merge can start.
        if (mergeable)
        {
            VisibleWildCardItem = false;
            VisibleWildItemExtra = false;
            VisibleSecondStandardItem = true;
            _gameManager.Tutorial.HandleEvent(ExternalEventType.EquipmentCandidatesReadyToMerge, true);
        }
    }

    /// <summary>Shows the model's item in a candidate place, with its entrance.</summary>
    private void Place(HeroAttachmentItem slot, HeroAttachmentItemModel model, int index)
    {
        slot.Visible = true;
        // The link runs both ways: the place finds its model for unlinking, and the model finds
        // its place when its cell is pressed again. Unlink clears both ends.
        slot.LinkedAttachmentItem = model;
        model.linkedAttachmentItem = slot;
        slot.RefreshHeroLoadout(model.equipmentConfig, model.equipmentSaveData);
        if (IsTechParts)
            slot.TechPartItemAnimator?.SetTrigger(SlotIn);
        else
            AddCandidateFeedback = index;
    }

    /// <summary>
    /// Does nothing to the model if the place is empty. The selection list and the place's
    /// visibility are left to the caller; redraw is false when the grid is about to be rebuilt.
    /// </summary>
    private void Unlink(HeroAttachmentItem slot, bool redraw)
    {
        if (slot.LinkedAttachmentItem is { } model)
        {
            model.isSelected = false;
            model.linkedAttachmentItem = null;
            if (redraw)
                RedrawCell(model);
        }
        slot.LinkedAttachmentItem = null;
    }

    private void ShowWildCard(EquipmentMergeRule.EquipmentMergeRuleEntry entry)
    {
        VisibleWildCardItem = entry.HasWildCardItem;
        VisibleWildItemExtra = entry.IsWildCardItemExtarTier;
        WildCardItemExtraTierText = entry.WildCardItemExtarTierText;
    }

    /// <summary>What the leader is now and what it becomes one rarity higher.</summary>
    private void ShowPreview(IBaseEquipmentConfig? config, EquipmentSaveData item)
    {
        var next = item.EquipmentRarity.GetNextEquipmentRarity();
        // The main stat read below depends on whether the item is an attack item, and each
        // category has its own test for that.
        bool attack = IsTechParts
            ? AttachmentUpgradeManager.IsAttackTechParts(item.TechPartsType)
            : AttachmentUpgradeManager.IsAttackEquipment(item.EquipmentType);
        switch (config)
        {
            case TechPartsConfig part:
                // Tech parts show a fixed maximum of 1 before and after, so only their stat
                // changes in the preview.
                ItemCurrentMaxLevel = 1;
                ItemNextMaxLevel = 1;
                ItemCurrentStats = (int)part.GetMainStatValue(attack, item.EquipmentRarity);
                ItemNextStats = (int)part.GetMainStatValue(attack, next);
                break;
            case EquipmentConfig equipment:
                // Levels are stored from 0 and shown from 1, so a stored maximum of 9 appears as
                // 10.
                ItemCurrentMaxLevel =
                    EquipmentCollectionData.GetEquipmentMaxLevel(item.EquipmentType, item.EquipmentRarity) + 1;
                ItemNextMaxLevel = EquipmentCollectionData.GetEquipmentMaxLevel(item.EquipmentType, next) + 1;
                ItemCurrentStats = (int)equipment.GetMainStatValue(attack, item.Level, item.EquipmentRarity);
                // The level is the same as for the current stat, so the difference shown comes
                // from the rarity alone.
                ItemNextStats = (int)equipment.GetMainStatValue(attack, item.Level, next);
                break;
        }
        var texts = _gameManager.LocalizationManager;
        EquipmentName = texts.GetEquipmentName(config);
        NextLevelPerkDescription = config is null
            ? ""
            : PerkUtils.GetEquipmentPerkDescription(texts, config.EquipmentCategory, config.PerkConfig, (int)next);
        NextRarityColor = Style.equipmentColours.GetBackgroundColour(next);
        NextRarityName = texts.GetEquipmentRarityName(next, Style.equipmentColours);
        NextItemRarity = NextRarityName;
        VisibleNextItemRarity = true;
    }

    /// <summary>The merged item keeps the best level of the selection.</summary>
    private void RefreshTargetLevel()
    {
        // Max throws on an empty list, so an empty selection leaves here. Tech parts leave too,
        // because the target's config is then not an EquipmentConfig.
        if (_selectedEquipmentSaveDatas.Count == 0 || _targetItem.EquipmentConfig is not EquipmentConfig)
            return;
        // With stored levels 2, 6 and 4 the best is 6, and the target shows 7.
        int best = _selectedEquipmentSaveDatas.Max(item => item.Level);
        _targetItem.EquipmentItem.LevelText = (best + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private bool CanMergeSelection() =>
        State.PlayerEquipmentSaveData.CanMergeEquipment(
            _selectedEquipmentSaveDatas,
            _currentMergeEquipmentCategory,
            Items.EquipmentMergeRule,
            out _
        );

    private void RedrawCell(HeroAttachmentItemModel model)
    {
        // The index is looked up on each call because sorting and rebuilding move the cells; an
        // item not in the grid is skipped.
        if (Grid is { } grid && grid.TryGetHeroAttachmentItemModelIndex(model.equipmentSaveData, out int index))
            grid.RefreshViewIfExists(index);
    }

    /// <summary>
    /// Clears the screen's side of the selection and the preview, but not the flags on the grid
    /// models. Models that stay in use need Unlink first; a grid rebuild replaces them with new
    /// ones.
    /// </summary>
    private void ResetSelection()
    {
        foreach (var slot in CandidateSlots)
        {
            slot.Visible = false;
            slot.LinkedAttachmentItem = null;
        }
        VisibleMergeOutput = false;
        _targetItem.Visible = false;
        ResultItems.Clear();
        _selectedEquipment.Reset();
        IsCurrentSelectionMergeable = false;
        ItemCurrentMaxLevel = 0;
        ItemNextMaxLevel = 0;
        ItemCurrentStats = 0;
        ItemNextStats = 0;
        EquipmentName = "";
        NextLevelPerkDescription = "";
        VisibleNextItemRarity = false;
        VisibleSkipButton = false;
        IsTwoItemMerge = false;
        VisibleWildCardItem = false;
        VisibleWildItemExtra = false;
        VisibleSecondStandardItem = true;
        _selectedEquipmentSaveDatas.Clear();
    }

    /// <summary>With a leader only the locks change; without one the grid is built afresh from the player's items.</summary>
    private void RefreshCandidates()
    {
        if (Grid is not { } grid)
            return;
        if (_selectedEquipment.IsSet)
        {
            for (int i = 0; i < grid.SimpleData.Count; i++)
            {
                var model = grid.SimpleData[i];
                model.isLocked = !_selectedEquipment.IsSelectable(model);
                grid.RefreshViewIfExists(i);
            }
            return;
        }
        grid.SimpleData.List.Clear();
        var owned = State.PlayerEquipmentSaveData;
        // The search must not stop at the first group found, because the flags below are checked
        // against all of them.
        var groups = AttachmentUpgradeManager.GetAllMergeableEquipments(
            owned,
            _currentMergeEquipmentCategory,
            Items.EquipmentMergeRule,
            returnWhenOneExists: false,
            EquipmentRarity.TotalRarityLevel
        );
        foreach (var item in owned.EquipmentSaveData)
        {
            if (item.EquipmentCategory != _currentMergeEquipmentCategory)
                continue;
            // An item counts as mergeable if it belongs to a group or could fit into one. With no
            // groups, Exists returns false and nothing is flagged.
            var model = new HeroAttachmentItemModel(
                Collection.GetConfig(item.equipmentTypeID),
                item,
                HeroAttachmentItem.Context.EquipmentMergePanelCandidate
            )
            {
                isMergeable = groups.Exists(group =>
                    group.equipmentSaveDatas.Contains(item)
                    || group.equipmentMergeRuleEntry.CanFitEquipmentSaveData(
                        item,
                        group.leaderEquipmentTypeID,
                        group.leaderEquipmentType,
                        group.leaderTechPartsType
                    )
                ),
            };
            grid.SimpleData.List.Add(model);
        }
        // The models were added in the order of the player's data, so sorting has to come before
        // the redraw.
        SortGrid();
        grid.RefreshView(true);
    }
}
