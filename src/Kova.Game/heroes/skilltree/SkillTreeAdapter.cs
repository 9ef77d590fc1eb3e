/*
 * Keeps one model per row in Data and draws the rows in sight through holders that are reused as
 * the list scrolls. Changes go into the models first and are then pushed to the holders, so a row
 * out of sight picks them up when it is next drawn. The level-up methods expect the saved level to
 * have risen already; they mark the model, start a connector's animation and usually leave the
 * redraw to its event. GameManager must be set before rows are added, because levels and stars are
 * read through it.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>
/// The skill tree's horizontal list, one row per premium node. Its connectors animate as nodes are bought, and the
/// follow-up of each purchase (sound, redraw) waits for the connector's animation event. Drags are passed on to the
/// main menu's pages, so that a mostly vertical one can still change the page.
/// </summary>
public sealed class SkillTreeAdapter : VirtualList<SkillTreeItemViewsHolder>
{
    private const int Nodes = SkillTreeItemModel.BasicNodesPerRow;

    /// <summary>The main menu's page snapper, if the list lies on one of its pages.</summary>
    [Authored]
    internal PageSnap? _scrollSnap;

    private Vector3 _positionOnDragStart;

    public GameManager GameManager { get; set; } = null!;

    /// <summary>
    /// A model's position here must equal its index, since holders and the purchase methods look
    /// rows up by number.
    /// </summary>
    public List<SkillTreeItemModel> Data => field ??= [];

    private SkillTreeSystem System => GameManager.SkillTree;
    private int Stars => GameManager.PlayerState.MissionSaveData.lastStarReward;

    /// <summary>Builds one model per whole row of basic nodes, once.</summary>
    public void AddAllSkillTreeItems()
    {
        int rows = SkillTreeItemModel.RowCount;
        var models = Enumerable
            .Range(0, rows)
            .Select(row => SkillTreeItemModel.Create(row, System.BasicTierLevel, System.PremiumTierLevel, Stars));
        // Appends, so a second call would add every row again.
        AddItemsAt(Data.Count, models);
    }

    /// <summary>The row of the latest basic node bought.</summary>
    public void RefreshItemModels()
    {
        int row = RowOfLevel(System.BasicTierLevel);
        if (row < Data.Count)
            Data[row].RefreshBought(System.BasicTierLevel, System.PremiumTierLevel);
    }

    public void FullRefreshAllModels()
    {
        foreach (var model in Data)
        {
            model.RefreshBought(System.BasicTierLevel, System.PremiumTierLevel);
            model.available = Stars >= model.requirement;
        }
    }

    /// <summary>Redraws every row in sight.</summary>
    public void RefreshVisibleRows()
    {
        foreach (var holder in VisibleCells)
            UpdateViewsHolder(holder);
    }

    /// <summary>
    /// A purchase lights the connector that leads into the new node. At level 4 that is the last
    /// connector of row 0, at level 5 the first of row 1; level 1 has none before it.
    /// </summary>
    public void OnSkillTreeBasicTierLevelUp()
    {
        int level = System.BasicTierLevel;
        int row = RowOfLevel(level);
        if (row >= Data.Count)
            return;
        var model = Data[row];
        model.RefreshBought(level, System.PremiumTierLevel);
        var holder = CellAt(row);
        // With no next model, the row's last connector is left as it is.
        holder?.RefreshView(System, model, null, update: false);

        if (row > 0 && level % Nodes == 1)
        {
            if (CellAt(row - 1) is not { } previous)
                return;
            Data[row - 1].nextBasicSkillTreeTierUnlocked = true;
            Redraw(row - 1);
            // Redraw has just shown this connector as lit, so the activation has to come after it
            // for the animation to play.
            var connector = previous.basicSegments[Nodes - 1];
            if (holder?.skillTreeBasicItems[0].mmfFeedBack is { } glow)
                connector.OnTriggerAnimation.AddListener(() => glow.PlayFeedbacks());
            connector.OnTriggerAnimation.AddListener(() => Acquired(row));
            connector.PlayActivation();
        }
        else if (level == 1)
        {
            holder?.skillTreeBasicItems[0].mmfFeedBack?.PlayFeedbacks();
            Acquired(0);
        }
        else if (holder is not null)
        {
            // Level 2 gives connector 0 and level 3 connector 1. The listener is added before the
            // animation starts, so that its event finds it.
            var connector = holder.basicSegments[(level - 1) % Nodes - 1];
            connector.OnTriggerAnimation.AddListener(() =>
            {
                Acquired(row);
                // At level 3 the next node to buy is the first of row 1, so that row needs a
                // redraw to show its marker.
                if (row + 1 < Data.Count && CellAt(row + 1) is not null)
                    Redraw(row + 1);
            });
            connector.PlayActivation();
        }
    }

    public void OnSkillTreePremiumTierLevelUp()
    {
        // The premium level counts nodes bought, so level 1 belongs to row 0.
        int row = Math.Max(0, System.PremiumTierLevel - 1);
        if (row >= Data.Count)
            return;
        Data[row].premiumSkillTreeTierUnlocked = true;
        var holder = CellAt(row);
        holder?.RefreshView(System, Data[row], null, update: false);
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UISkillTreeFill);
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UISkillTreeMultiplierAcquired);
        if (holder is null)
            return;
        holder.premiumSegment.OnTriggerAnimation.AddListener(() => Acquired(row));
        holder.premiumSegment.PlayActivation();
    }

    /// <summary>The star level rose: rows open as their requirement is met.</summary>
    public void OnMissionLevelUp()
    {
        foreach (var model in Data)
        {
            model.available = Stars >= SkillTreeItemModel.RequirementOf(model.index);
            CellAt(model.index)?.RefreshSkillTreeAvailblity(System, model);
        }
    }

    public void AddItemsAt(int index, IEnumerable<SkillTreeItemModel> models)
    {
        // The list changes before the reset, because drawing a row reads its model from here.
        Data.InsertRange(index, models);
        ResetItems(Data.Count);
    }

    public void RemoveItemsFrom(int index, int count)
    {
        Data.RemoveRange(index, count);
        ResetItems(Data.Count);
    }

    public void SetItems(IEnumerable<SkillTreeItemModel> models)
    {
        // Copied first, since the sequence may be Data itself or a query over it, which Clear
        // would empty.
        SkillTreeItemModel[] copy = [.. models];
        Data.Clear();
        AddItemsAt(0, copy);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        _positionOnDragStart = new Vector3(pointer.Position, 0f);
        if (_scrollSnap is null)
            return;
        _scrollSnap.View.OnBeginDrag(pointer);
        _scrollSnap.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        _scrollSnap?.View.OnDrag(pointer);
        System.SkillTreeUI.CloseSubMenu();
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        if (_scrollSnap is null)
            return;
        // A mostly sideways drag leaves the menu on its page.
        var position = pointer.Position;
        // For a sideways drag both page objects are given the starting point as the end, so they
        // see no travel. A drag of (120, 40) is treated this way, one of (40, 120) keeps its real
        // end, and a tie counts as sideways. The real position is put back afterwards.
        var travel = position - _positionOnDragStart.XY;
        if (MathF.Abs(travel.X) >= MathF.Abs(travel.Y))
            pointer.Position = _positionOnDragStart.XY;
        _scrollSnap.View.OnEndDrag(pointer);
        _scrollSnap.OnEndDrag(pointer);
        pointer.Position = position;
    }

    protected override void UpdateViewsHolder(SkillTreeItemViewsHolder holder)
    {
        int row = holder.ItemIndex;
        var next = row + 1 < Data.Count ? Data[row + 1] : null;
        holder.RefreshView(System, Data[row], next, update: true);
    }

    protected override void OnBeforeRecycleOrDisableViewsHolder(SkillTreeItemViewsHolder holder) => holder.OnRecycle();

    /// <summary>
    /// Levels count nodes bought: 3 still gives row 0, and 4 gives row 1. Level 0 is held to row 0.
    /// </summary>
    private static int RowOfLevel(int level) => Math.Max(0, level - 1) / Nodes;

    private void Redraw(int row)
    {
        if (CellAt(row) is { } holder)
            UpdateViewsHolder(holder);
    }

    /// <summary>A node has lit up: its sound, and its row drawn whole.</summary>
    private void Acquired(int row)
    {
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UISkillTreeSkillAcquired);
        Redraw(row);
    }
}
