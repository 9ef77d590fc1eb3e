namespace com.quorvane.KOVA.ui;

/// <summary>
/// The scrolling grid of item cards that the hero page, the merge screen and the tech-part loadout share. The screens
/// choose its items and order; the grid draws them and routes taps.
/// </summary>
public sealed class HeroAttachmentGrid : VirtualList<HeroAttachmentItemViewsHolder>
{
    /// <summary>The screen whose order is asked for; neither order reads it.</summary>
    public enum SortContext
    {
        Loadout = 0,
        EquipmentMerge = 1,
    }

    /// <summary>The hero page's swipe, to which sideways drags are handed on; absent elsewhere.</summary>
    [Authored]
    internal HeroPanelSwipe? _heroPanelSwipe;

    private float _startDragTime;
    private bool _lastTwoLevelDrag;
    private ScrollView? _outerView;
    private readonly Action<HeroAttachmentItemModel> _onTap;

    /// <summary>Read by the hero page's swipe.</summary>
    public bool InDrag;

    /// <summary>Switched by the hero page's swipe: while on, this drag moves the page instead of the grid.</summary>
    public bool InTwoLevelDrag;

    public HeroAttachmentGrid() => _onTap = OnButtonClickHeroAttachment;

    /// <summary>
    /// The models in the order shown. A screen may fill the grid before the grid has been made (a language change
    /// during loading, or a cloud copy of the items taken at the login, refreshes the screens), so the list is made on
    /// first use, and so is the hub that its cells are drawn with.
    /// </summary>
    public ListData<HeroAttachmentItemModel> SimpleData => _simpleData ??= new(this);

    private ListData<HeroAttachmentItemModel>? _simpleData;

    private GameManager? _gameManager;

    private GameManager Hub => _gameManager ??= GameManager.Instance;

    public void RemoveAll() => SimpleData.RemoveItems(0, SimpleData.Count);

    public void Sort(EquipmentSortingOrder order, SortContext context)
    {
        Comparison<HeroAttachmentItemModel>? comparison = order switch
        {
            EquipmentSortingOrder.Rarity => HeroAttachmentItemModel.SortByRarity,
            EquipmentSortingOrder.Level => HeroAttachmentItemModel.SortByLevel,
            EquipmentSortingOrder.Slot => HeroAttachmentItemModel.SortBySlot,
            _ => null,
        };
        if (comparison is not null)
            SimpleData.List.Sort(comparison);
    }

    public void Sort(TechPartsSortingOrder order, SortContext context)
    {
        Comparison<HeroAttachmentItemModel>? comparison = order switch
        {
            TechPartsSortingOrder.Rarity => HeroAttachmentItemModel.SortByRarity,
            TechPartsSortingOrder.Attack => HeroAttachmentItemModel.SortBySlotDescending,
            TechPartsSortingOrder.Defence => HeroAttachmentItemModel.SortBySlot,
            _ => null,
        };
        if (comparison is not null)
            SimpleData.List.Sort(comparison);
    }

    public void RefreshView(bool skipDynamicAdjust)
    {
        if (!skipDynamicAdjust)
            _heroPanelSwipe?.DynamicAdjstPanelWidth();
        SimpleData.NotifyChanged();
    }

    /// <summary>Draws the grid again with as many cells as models.</summary>
    public void Refresh(bool contentPanEndEdgeStationary = false, bool randomizeSizes = false) =>
        ResetItems(SimpleData.Count);

    public bool TryGetHeroAttachmentItemModelIndex(EquipmentSaveData saveData, out int index)
    {
        index = SimpleData.List.FindIndex(model => ReferenceEquals(model.equipmentSaveData, saveData));
        return index >= 0;
    }

    public HeroAttachmentItemModel? GetHeroAttachmentItemModel(EquipmentSaveData saveData) =>
        TryGetHeroAttachmentItemModelIndex(saveData, out int index) ? SimpleData[index] : null;

    public void RefreshViewIfExists(int index)
    {
        if (CellAt(index) is { } cell)
            UpdateCellViewsHolder(cell);
    }

    public void RefreshUpdatedEquipment(EquipmentSaveData saveData)
    {
        if (TryGetHeroAttachmentItemModelIndex(saveData, out int index))
            RefreshViewIfExists(index);
    }

    /// <summary>Takes out the merged items and adds the result at the end, unsorted, until the screen sorts.</summary>
    public void RefreshMergedEquipment(List<EquipmentSaveData> oldItems, EquipmentSaveData newItem) =>
        RefreshMergedEquipments(oldItems, [newItem]);

    public void RefreshMergedEquipments(List<EquipmentSaveData> oldItems, List<EquipmentSaveData?> newItems)
    {
        foreach (var old in oldItems)
        {
            if (TryGetHeroAttachmentItemModelIndex(old, out int index))
                SimpleData.List.RemoveAt(index);
        }
        foreach (var item in newItems)
        {
            if (item is null)
                continue;
            var config = Hub.EquipmentCollectionData.GetConfig(item.equipmentTypeID);
            SimpleData.List.Add(new(config, item, HeroAttachmentItem.Context.HeroLoadoutPanel));
        }
        RefreshView(false);
    }

    public void UpdateCellViewsHolder(HeroAttachmentItemViewsHolder cell) =>
        cell.Refresh(Hub, SimpleData[cell.ItemIndex], _onTap);

    public void OnBeforeRecycleOrDisableCellViewsHolder(HeroAttachmentItemViewsHolder cell, int newItemIndex) =>
        cell.OnRecycle();

    protected override void UpdateViewsHolder(HeroAttachmentItemViewsHolder holder) => UpdateCellViewsHolder(holder);

    protected override void OnBeforeRecycleOrDisableViewsHolder(HeroAttachmentItemViewsHolder holder) =>
        OnBeforeRecycleOrDisableCellViewsHolder(holder, -1);

    public void OnButtonClickHeroAttachment(HeroAttachmentItemModel model)
    {
        var ui = Hub.UI;
        switch (model.context)
        {
            case HeroAttachmentItem.Context.HeroLoadoutPanel or HeroAttachmentItem.Context.TechPartsLoadoutPanel:
                if (model.equipmentConfig is null)
                {
                    Hub.Tutorial.HandleEvent(ExternalEventType.LoadoutButton1Pressed, false);
                    return;
                }
                var item = model.equipmentSaveData;
                ui.AttachmentUpgradePanel.Visible = true;
                ui.AttachmentUpgradePanel.Refresh(item.guid);
                Hub.PlayerState.UserSettingsSaveData.RemoveNewEquipment(item.equipmentTypeID, item.EquipmentRarity);
                ui.NavigationBar.Refresh();
                RefreshUpdatedEquipment(item);
                Hub.Tutorial.HandleEvent(ExternalEventType.LoadoutButton1Pressed, true);
                break;
            case HeroAttachmentItem.Context.EquipmentMergePanelCandidate:
                ui.EquipmentMerge.OnCandidateEquipmentClick(model);
                break;
        }
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        if (_heroPanelSwipe is not null)
            _heroPanelSwipe.NeedRelaySwipe = false;
        _startDragTime = Time.UnscaledNow;
        InDrag = true;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        if (InTwoLevelDrag != _lastTwoLevelDrag)
        {
            _lastTwoLevelDrag = InTwoLevelDrag;
            if (InTwoLevelDrag)
                BeginTwoLevelDrag(pointer);
            else
                EndTwoLevelDrag(pointer, resume: true);
        }
        if (InTwoLevelDrag)
            _outerView?.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        if (InTwoLevelDrag)
            EndTwoLevelDrag(pointer, resume: false);
        if (_heroPanelSwipe is not null)
        {
            _heroPanelSwipe.NeedRelaySwipe = true;
            float seconds = MathF.Max(Time.UnscaledNow - _startDragTime, 1e-3f);
            _heroPanelSwipe.SwipeVelocity = pointer.Delta.X / seconds;
        }
        InTwoLevelDrag = false;
        _lastTwoLevelDrag = false;
        InDrag = false;
    }

    /// <summary>Hands the drag to the scroll view around the grid, which then moves while this one holds still.</summary>
    private void BeginTwoLevelDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        _outerView = Transform.Parent?.GetComponentInParent<ScrollView>();
        _outerView?.OnBeginDrag(pointer);
    }

    private void EndTwoLevelDrag(PointerEvent pointer, bool resume)
    {
        _outerView?.OnEndDrag(pointer);
        _outerView = null;
        if (resume)
            base.OnBeginDrag(pointer);
    }
}
