using com.quorvane.ui;

namespace com.quorvane.KOVA.ui;

/// <summary>Hands a spin wheel of the screen to the view that binds it.</summary>
public sealed class UISpinWheelBinding : UIBaseBinding, IValidatedComponent
{
    [Authored]
    internal SpinWheel _spinWheel = null!;

    [UIBindableProperty]
    public SpinWheel SpinWheel => _spinWheel;

    public void Validate() => _spinWheel ??= GetComponent<SpinWheel>()!;
}
