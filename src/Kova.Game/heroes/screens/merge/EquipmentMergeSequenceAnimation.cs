/*
 * Plays the merge as a timed routine over the cards handed to ShowMergeAnimation. The cards are
 * spread out and popped up, and after two pauses they are drawn together before the result card is
 * shown. The owner ends the sequence through StopSequence, which also hides the object.
 */
using System.Collections;

namespace com.quorvane.KOVA.ui;

/// <summary>The sequence the merge screen plays after a merge: the consumed cards pop up, merge, and the result appears.</summary>
public sealed class EquipmentMergeSequenceAnimation : MergeSequenceBase
{
    private List<EquipmentMergeSequenceItem> _oldItems = [];
    private EquipmentMergeSequenceItem? _resultItem;

    public void ShowMergeAnimation(List<EquipmentMergeSequenceItem> oldItems, EquipmentMergeSequenceItem resultItem)
    {
        // StopSequence leaves the object inactive, so it is switched on before the routine starts.
        GameObject.SetActive(true);
        (_oldItems, _resultItem) = (oldItems, resultItem);
        StartRoutine(MergeSequence(oldItems, resultItem));
    }

    public void StopSequence()
    {
        _inSequence = false;
        GameObject.SetActive(false);
    }

    private IEnumerator MergeSequence(List<EquipmentMergeSequenceItem> oldItems, EquipmentMergeSequenceItem resultItem)
    {
        _inSequence = true;
        resultItem.Visible = false;
        ShowInfoPanel(false);
        StopParticles();
        var cards = new List<MergeEquipmentAnimItem>(oldItems.Count);
        int count = oldItems.Count;
        for (int i = 0; i < count; i++)
        {
            var item = oldItems[i];
            item.Visible = false;
            // A card without its motion component or transform is skipped but still counted, so
            // with three cards and the middle one missing, the others keep positions 0 and 2.
            if (item.AnimationScript is not { } card || item.RectTransform is not { } rect)
                continue;
            card.Init(1, PositionEven(rect, i, count, MathF.Abs(spawnRange)));
            cards.Add(card);
        }
        PopOnAll(cards);
        yield return Wait.Seconds(PopSettleSeconds);
        yield return Wait.Seconds(PauseSeconds);
        yield return SuckIn(cards);

        resultItem.Visible = true;
        if (resultItem.RectTransform is { } resultRect)
            resultRect.AnchoredPosition = Vector2.Zero;
        // Without save data the background falls back to the default rarity.
        if (resultItem.AnimationScript is { } result)
            ShowResult(result, BackgroundColourOf(resultItem.EquipmentSaveData?.EquipmentRarity ?? default));
    }
}
