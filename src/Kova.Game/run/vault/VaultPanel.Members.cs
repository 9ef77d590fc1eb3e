/*
 * Declares the bound values between the panel's logic and its view: the setters push visibility
 * and text out, and the getters bring in the reel and the object that animates a ticket.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class VaultPanel
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<bool> _VisibleSubHeading = new();
    private readonly ContextGetter<WorkStationSlotMachine?> _SlotMachine = new();
    private readonly ContextSetter<bool> _VisibleWatchAdButton = new();
    private readonly ContextSetter<bool> _VisibleContinueButton = new();
    private readonly ContextSetter<bool> _VisibleCloseButton = new();
    private readonly ContextSetter<bool> _VisibleItemName = new();
    private readonly ContextSetter<string> _ItemName = new();
    private readonly ContextSetter<string> _ItemDescription = new();
    private readonly ContextSetter<bool> _VisibleAdSkipButton = new();
    private readonly ContextGetter<GameObject?> _AdSkipAnimatorGO = new();

    /// <summary>
    /// OrNull lets the pattern tests in the panel treat a reel that no longer exists as absent.
    /// </summary>
    public WorkStationSlotMachine? SlotMachine => _SlotMachine.Value.OrNull();
}
