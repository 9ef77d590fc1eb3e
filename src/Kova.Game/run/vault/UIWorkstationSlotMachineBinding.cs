/*
 * Exposes the authored reel as a bindable property; Validate looks for the component with
 * GetComponent when the reference is null.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>Hands the vault's reel to its panel.</summary>
public sealed class UIWorkstationSlotMachineBinding : UIBaseBinding, IValidatedComponent
{
    [Authored]
    internal WorkStationSlotMachine _slotMachine = null!;

    [UIBindableProperty]
    public WorkStationSlotMachine SlotMachine => _slotMachine;

    public void Validate() => _slotMachine ??= GetComponent<WorkStationSlotMachine>()!;
}
