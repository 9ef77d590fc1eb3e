namespace com.quorvane.ui;

/// <summary>Hands its object to the context.</summary>
public sealed class UIGameObjectBinding : UIBaseBinding
{
    [UIBindableProperty]
    public new GameObject GameObject => base.GameObject;
}
