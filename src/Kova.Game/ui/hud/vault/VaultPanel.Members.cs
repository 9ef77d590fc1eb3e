/*
 * Connects the vault panel to its view through context slots, in two directions. Flags and texts
 * are pushed to the view by the properties, while SlotMachine and AdSkipAnimatorGO are fetched
 * from it and may be null. No property touches another's slot, so each button, heading and text
 * has to be switched by itself.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class VaultPanel
{
    /// <summary>
    /// Given false explicitly, so the panel reads as hidden before the first write.
    /// </summary>
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<bool> _VisibleSubHeading = new();
    private readonly ContextGetter<WorkStationSlotMachine?> _SlotMachine = new();
    private readonly ContextSetter<bool> _VisibleWatchAdButton = new();
    private readonly ContextSetter<bool> _VisibleContinueButton = new();
    private readonly ContextSetter<bool> _VisibleCloseButton = new();
    private readonly ContextSetter<bool> _VisibleItemName = new();
    /// <summary>
    /// The text is apart from _VisibleItemName, so a new name does not show itself.
    /// </summary>
    private readonly ContextSetter<string> _ItemName = new();
    private readonly ContextSetter<string> _ItemDescription = new();
    private readonly ContextSetter<bool> _VisibleAdSkipButton = new();
    private readonly ContextGetter<GameObject?> _AdSkipAnimatorGO = new();

    public bool Visible
    {
        get => _Visible.Value;
        set => _Visible.Value = value;
    }

    public bool VisibleSubHeading
    {
        set => _VisibleSubHeading.Value = value;
    }

    /// <summary>
    /// The slot's value passes through OrNull on each read and is not kept, so callers should test
    /// the result for null.
    /// </summary>
    public WorkStationSlotMachine? SlotMachine => _SlotMachine.Value.OrNull();

    public bool VisibleWatchAdButton
    {
        set => _VisibleWatchAdButton.Value = value;
    }

    public bool VisibleContinueButton
    {
        set => _VisibleContinueButton.Value = value;
    }

    public bool VisibleCloseButton
    {
        set => _VisibleCloseButton.Value = value;
    }

    public bool VisibleItemName
    {
        set => _VisibleItemName.Value = value;
    }

    public string ItemName
    {
        set => _ItemName.Value = value;
    }

    public string ItemDescription
    {
        set => _ItemDescription.Value = value;
    }

    public bool VisibleAdSkipButton
    {
        set => _VisibleAdSkipButton.Value = value;
    }

    /// <summary>
    /// Returns the slot's value as it is, without the OrNull step that SlotMachine takes.
    /// </summary>
    public GameObject? AdSkipAnimatorGO => _AdSkipAnimatorGO.Value;
}
