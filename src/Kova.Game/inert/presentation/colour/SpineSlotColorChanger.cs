/*
 * Writes authored colours onto skeleton slots when the object is enabled or Refresh is called.
 * Groups and pairs both look slots up by name and end in ApplyColorToSlot, which ignores a null
 * slot.
 */
namespace com.quorvane.KOVA;

/// <summary>Colours single slots of a skeleton. A later setting overrides an earlier one.</summary>
public sealed class SpineSlotColorChanger : Behaviour
{
    public sealed class SlotColorGroup
    {
        public Color slotColor = Color.White;
        public string[] slots = [];
    }

    public sealed class SlotColorPair
    {
        public string slotName = "";
        public Color slotColor = Color.White;
    }

    [Authored]
    public SlotColorGroup slotColorGroup = new();

    [Authored]
    public SlotColorGroup[] colorGroups = [];

    [Authored]
    public SlotColorPair[] slotColorPairs = [];

    /// <summary>
    /// Kept once found. While there is no skeleton the field stays null, so the next use looks
    /// again.
    /// </summary>
    private Skeleton? Skeleton => field ??= GetComponent<SkeletonAnimation>()?.Skeleton;

    public void Refresh()
    {
        // The order decides which colour stays: a slot red here, blue in a pair and green in
        // colorGroups ends green.
        ApplyGroupColor(slotColorGroup);
        ApplyColorSlotPairs();
        foreach (var group in colorGroups)
            ApplyGroupColor(group);
    }

    public void ApplyGroupColor(SlotColorGroup colorGroup)
    {
        foreach (string name in colorGroup.slots)
            ApplyColorToSlot(Skeleton?.FindSlot(name), colorGroup.slotColor);
    }

    public void ApplyColorSlotPairs()
    {
        foreach (var pair in slotColorPairs)
            ApplyColorToSlot(Skeleton?.FindSlot(pair.slotName), pair.slotColor);
    }

    public void ApplyColorToSlot(Slot? slot, Color slotColor) => slot?.Color = slotColor;

    protected override void OnEnable() => Refresh();
}
