namespace com.quorvane.ui;

/// <summary>Hands the context an authored event to raise.</summary>
public sealed class UIEventBinding : UIBaseBinding
{
    [Authored]
    public AuthoredEvent boundEvent = new();

    [UIBindableProperty]
    public UIEventBinding Component => this;
}
