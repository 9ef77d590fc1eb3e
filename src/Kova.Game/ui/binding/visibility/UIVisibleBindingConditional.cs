namespace com.quorvane.ui;

/// <summary>Keeps its object active exactly while the bound integer equals an authored one.</summary>
public sealed class UIVisibleBindingConditional : UIBaseBinding
{
    [Authored]
    public int value = 1;

    [UIBindableProperty]
    public int Value
    {
        set => GameObject.SetActive(value == this.value);
    }
}
