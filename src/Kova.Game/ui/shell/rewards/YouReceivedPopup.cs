/*
 * Shows a list of rewards as tiles, either at once or one after another. Show stops any running
 * reveal, refills RewardItems and lockedItems, and starts the Reveal routine when animation is
 * wanted. OnCloseButtonPressed then depends on the state: a press during the reveal completes it,
 * and a later one closes the popup or first explains the locked rewards. The animating flag tells
 * these cases apart, so it must be kept in step with _reveal. Close is the one place that runs the
 * onClosed callback.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>Lists what the player has just been given, and warns of what cannot be used yet.</summary>
public sealed partial class YouReceivedPopup(GameManager gameManager) : IContext, IYouReceivedPopup
{
    private const float Top = 1f;
    private const float Bottom = 0f;

    private static readonly Wait BeforeFirstTile = Wait.RealSeconds(0.7f);
    private static readonly Wait BetweenTiles = Wait.RealSeconds(0.1f);

    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextListContainer<RewardItemGeneric> _RewardItems = new();
    private readonly ContextSetter<bool> _VisibleCloseButton = new();
    private readonly ContextGetter<GameObject?> _ScrollRectGO = new();
    /// <summary>
    /// The subset of RewardItems whose reward type is still locked. Fill rebuilds both lists
    /// together, so the tiles here are the same objects and Contains can find them.
    /// </summary>
    private readonly List<RewardItemGeneric> lockedItems = [];
    private bool animating;
    private Action? onClosed;
    private Routine? _reveal;

    /// <summary>Replaces what is shown; an earlier <paramref name="onClosed"/> is dropped. Blueprints are never grouped.</summary>
    public void Show(RewardDrop rewardDrop, bool groupBlueprints, Action? onClosed, bool animate)
    {
        // Must come before Fill, since a running Reveal is still walking through RewardItems,
        // which Fill clears.
        StopReveal();
        this.onClosed = onClosed;
        Fill(rewardDrop, hidden: animate);
        gameManager.UI.onResourceChanged.Dispatch();
        ScrollTo(Top);
        _Visible.Value = true;
        animating = animate;
        _VisibleCloseButton.Value = !animate;
        if (animate)
            _reveal = Routines.Start(Reveal());
    }

    public void OnCloseButtonPressed()
    {
        if (animating)
        {
            StopReveal();
            FinishReveal();
        }
        else if (lockedItems.Count == 0)
            Close();
        else
            ExplainLockedItems();
    }

    public void Close()
    {
        StopReveal();
        _Visible.Value = false;
        gameManager.UI.MenuBar.UpdateToState();
        // Cleared first, as the callback may show the popup again with another.
        var closed = onClosed;
        onClosed = null;
        closed?.Invoke();
    }

    private void Fill(RewardDrop rewardDrop, bool hidden)
    {
        lockedItems.Clear();
        RewardItems.Clear();
        foreach (var reward in RewardUtils.GetRewardDefinitions(rewardDrop))
        {
            var tile = new RewardItemGeneric(gameManager) { Visible = !hidden };
            tile.ShowReward(reward, scaleCashAndBlueprints: false);
            RewardItems.Add(tile);
            if (RewardUtils.IsRewardTypeLocked(reward.rewardType, gameManager))
                lockedItems.Add(tile);
        }
    }

    private IEnumerator Reveal()
    {
        yield return BeforeFirstTile;
        foreach (var tile in RewardItems)
        {
            tile.Visible = true;
            ScrollTo(Bottom);
            // The total wait grows with the list: five tiles take about 0.7 + 5 × 0.1 = 1.2
            // seconds before FinishReveal. An empty list waits only the 0.7.
            yield return BetweenTiles;
        }
        FinishReveal();
    }

    private void StopReveal()
    {
        _reveal?.Stop();
        (_reveal, animating) = (null, false);
    }

    private void FinishReveal()
    {
        // Needed when a press cuts the reveal short, as the later tiles are still hidden then.
        // After a full reveal it changes nothing.
        foreach (var tile in RewardItems)
            tile.Visible = true;
        ScrollTo(Bottom);
        animating = false;
        _VisibleCloseButton.Value = true;
    }

    private void ExplainLockedItems()
    {
        // Leaves just the locked tiles on view behind the dialog, which is handed Close as its
        // callback.
        foreach (var tile in RewardItems)
            tile.Visible = lockedItems.Contains(tile);
        gameManager.UI.DialogPopup.ShowDialog("received_locked_item", Close, autoClose: true);
    }

    private void ScrollTo(float position)
    {
        if (_ScrollRectGO.Value?.GetComponent<ScrollView>() is not { } list)
            return;
        // The layout is rebuilt first, so that the position is applied to the content's current
        // height, with newly shown tiles counted.
        Layout.Rebuild(list.Content);
        list.VerticalNormalizedPosition = position;
    }
}
