/*
 * The ShowMergeSequence overloads that take items fill the consumed and made lists, and the last
 * overload starts BeginSequence. That routine copies, places and merges the cards, then calls
 * ShowResultAt. From there OnNextStep drives the show: Next moves to the following result, and
 * after the last one StopSequence hides the object and reports completion. Two flags hold back
 * steps while cards merge or a result slides away.
 */
using System.Collections;

namespace com.quorvane.KOVA.ui;

/// <summary>
/// A merge sequence for many results: a cloud of cards merges, then the results are shown one after another, each
/// slid away by the next step. No screen starts it yet; it is ready for a merge-all that wants a show.
/// </summary>
public sealed class MultiMergeSequence : MergeSequenceBase
{
    private const float NextSeconds = 0.5f;
    private const float SmallestScatteredScale = 0.25f;

    [Authored]
    public bool _inTestingScene;

    /// <summary>The card that is copied for every consumed item.</summary>
    [Authored]
    public MergeEquipmentAnimItem mergeEquipmentAnimItem = null!;

    [Authored]
    public MergeEquipmentAnimItem resultItem = null!;

    [Authored]
    public RectTransform container = null!;

    /// <summary>Chooses the effect set when there is no result item to take the colour from.</summary>
    [Authored]
    public EquipmentRarity rarity;

    [Authored]
    public Color color_none = Color.White;

    [Authored]
    public Color color_epic = Color.White;

    [Authored]
    public Color color_legendary = Color.White;

    [Authored]
    public Color color_mythic = Color.White;

    [Authored]
    public Color color_immortal = Color.White;

    [Authored]
    public GameObject? vfx_epic;

    [Authored]
    public GameObject? vfx_legendary;

    [Authored]
    public GameObject? vfx_mythic;

    [Authored]
    public GameObject? vfx_immortal;

    [Authored]
    public string trigger_nextMergedResult = "";

    [Authored]
    public string trigger_restart = "";

    /// <summary>
    /// The copies made by BeginSequence; this class owns them and destroys them in
    /// RemoveCrateItems.
    /// </summary>
    private readonly List<MergeEquipmentAnimItem> _items = [];
    private List<EquipmentSaveData> _originItems = [];
    private List<EquipmentSaveData> _targetItems = [];
    private bool _inMergeSequence;
    private bool _inNextItemTransition;
    private int _showingResultIndex;
    private Action? _onSequenceComplete;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Effects start hidden; ShowResultAt switches on the one it picks.
        foreach (var effect in (ReadOnlySpan<GameObject?>)[vfx_epic, vfx_legendary, vfx_mythic, vfx_immortal])
            effect?.SetActive(false);
    }

    protected override void OnDestroy() => RemoveCrateItems();

    /// <summary>
    /// The resultItem parameter is the made item's data and hides the field of that name, which is
    /// the card on screen.
    /// </summary>
    public void ShowMergeSequence(List<EquipmentSaveData> originItems, EquipmentSaveData resultItem, Action? onComplete)
    {
        GameObject.SetActive(true);
        (_originItems, _targetItems) = (originItems, [resultItem]);
        ShowMergeSequence(onComplete);
    }

    public void ShowMergeSequence(List<AttachmentUpgradeManager.EquipmentMergeItem> groups, Action? onComplete)
    {
        GameObject.SetActive(true);
        // New lists rather than Clear, because the overload above keeps the caller's own list, and
        // emptying or extending that would change the caller's data.
        _originItems = [];
        _targetItems = [];
        foreach (var group in groups)
        {
            // A group that made nothing adds neither cards nor a result, so each entry in
            // _targetItems can be shown.
            if (group.newEquipmentSaveData is not { } made)
                continue;
            _originItems.AddRange(group.equipmentSaveDatas);
            _targetItems.Add(made);
        }
        ShowMergeSequence(onComplete);
    }

    /// <summary>
    /// Plays whatever the two lists hold. With both empty, no cards appear and the result card is
    /// shown in the colour of the rarity field.
    /// </summary>
    public void ShowMergeSequence(Action? onComplete)
    {
        _showingResultIndex = 0;
        _onSequenceComplete = onComplete;
        _inSequence = true;
        StartRoutine(BeginSequence(_originItems.Count));
    }

    /// <summary>Shows the next result, or ends the sequence after the last.</summary>
    public void OnNextStep()
    {
        if (_inMergeSequence)
            return;
        // With three results, steps at index 0 and 1 go on and a step at index 2 ends the show.
        // The index rises only after the slide, so a second press during it is dropped instead of
        // skipping a result.
        if (_showingResultIndex >= _targetItems.Count - 1)
            StopSequence();
        else if (!_inNextItemTransition)
            StartRoutine(Next());
    }

    /// <summary>
    /// The callback runs last, so that it can start another sequence without having its flags or
    /// active state undone here.
    /// </summary>
    public void StopSequence()
    {
        _inSequence = false;
        _inMergeSequence = false;
        _inNextItemTransition = false;
        GameObject.SetActive(false);
        _onSequenceComplete?.Invoke();
    }

    /// <summary>Draws larger cards over smaller ones.</summary>
    public void SortBySize()
    {
        _items.Sort((a, b) => a.Transform.LocalScale.Length().CompareTo(b.Transform.LocalScale.Length()));
        for (int i = 0; i < _items.Count; i++)
            _items[i].Transform.SiblingIndex = i;
    }

    public void RemoveCrateItems()
    {
        foreach (var item in _items)
            item.GameObject.Destroy();
        _items.Clear();
    }

    private IEnumerator BeginSequence(int count)
    {
        // Cards of an earlier run must go first, or the loop below would count them towards the
        // new total.
        RemoveCrateItems();
        _inMergeSequence = true;
        resultItem.GameObject.SetActive(false);
        ShowInfoPanel(false);
        StopParticles();
        // Bounds the number of copies, however many items were consumed.
        count = Math.Min(count, amountMax);
        while (_items.Count < count)
        {
            var card = mergeEquipmentAnimItem
                .GameObject.Clone(container.Transform)
                .GetComponent<MergeEquipmentAnimItem>()!;
            card.GameObject.SetActive(false);
            _items.Add(card);
        }
        for (int i = 0; i < count; i++)
        {
            var card = _items[i];
            var rect = (RectTransform)card.Transform;
            // Large merges scatter cards of growing size, small ones are spread evenly at full
            // size. With 40 scattered cards, card 0 has scale 0.25, card 20 has 0.625 and card 39
            // about 0.98. The float cast matters: integer division would give 0 for each card.
            if (count > styleThreshold)
                card.Init(
                    i / (float)count * (1 - SmallestScatteredScale) + SmallestScatteredScale,
                    PositionScatter(rect, i)
                );
            else
                card.Init(1, PositionEven(rect, i, count, MathF.Abs(spawnRange)));
        }
        PopOnAll(_items);
        yield return Wait.Seconds(PopSettleSeconds);
        yield return Wait.Seconds(PauseSeconds);
        yield return SuckIn(_items);
        _inMergeSequence = false;
        ShowResultAt(_showingResultIndex);
    }

    private IEnumerator Next()
    {
        resultItem.Next();
        _inNextItemTransition = true;
        yield return Wait.Seconds(NextSeconds);
        _inNextItemTransition = false;
        // Comes before ShowResultAt, so that it cannot stop anything the new result starts. It
        // covers this routine too, but no yield follows, so the next line still runs.
        StopAllRoutines();
        ShowResultAt(++_showingResultIndex);
    }

    private void ShowResultAt(int index)
    {
        // The effect follows the rarity field, not the shown item; rarities not listed get no
        // effect and color_none.
        var (effect, colour) = rarity.GetBaseRarity() switch
        {
            EquipmentRarity.Epic => (vfx_epic, color_epic),
            EquipmentRarity.Legendary => (vfx_legendary, color_legendary),
            EquipmentRarity.Mythic => (vfx_mythic, color_mythic),
            EquipmentRarity.Immortal => (vfx_immortal, color_immortal),
            _ => (null, color_none),
        };
        // The item's own rarity replaces the colour when there is such an item and a game manager;
        // otherwise the colour chosen above stays.
        if (index < _targetItems.Count && _gameManager is not null)
            colour = BackgroundColourOf(_targetItems[index].EquipmentRarity);
        ((RectTransform)resultItem.Transform).AnchoredPosition = Vector2.Zero;
        resultItem.GameObject.SetActive(true);
        effect?.SetActive(true);
        ShowResult(resultItem, colour);
    }
}
