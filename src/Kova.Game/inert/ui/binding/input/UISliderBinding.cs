/*
 * Value reads and writes the slider, which is looked up on first use, while the slider's own
 * change event calls the context method.
 */
namespace com.quorvane.ui;

/// <summary>Binds its object's slider both ways.</summary>
public sealed class UISliderBinding : UIBaseBinding
{
    private Slider Slider => field ??= GetComponent<Slider>()!;

    [UIBindableProperty]
    public float Value
    {
        get => Slider.Value;
        set => Slider.Value = value;
    }

    [UIBindableMethod]
    public void OnValueChanged(float value) => InvokeCallback(value);

    protected override void Setup() => Slider.ValueChanged.AddListener(OnValueChanged);
}
