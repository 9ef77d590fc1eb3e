namespace com.quorvane.ui;

/// <summary>Decides whether a graphic takes the pointer.</summary>
public sealed class UIRaycastTargetBinding : UIBaseBinding
{
    [Authored]
    internal Graphic? _graphic;

    [UIBindableProperty]
    public bool RaycastTarget
    {
        set => _graphic?.RaycastTarget = value;
    }
}
