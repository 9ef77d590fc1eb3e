namespace com.quorvane.KOVA.ui;

/// <summary>Lets a header be pushed to the right by a marker, but never left of its own place.</summary>
public sealed class EquipmentHeaderAligner : UIBehaviour
{
    [Authored]
    public RectTransform transform_default = null!;

    [Authored]
    public RectTransform transform_sticky = null!;

    private Vector2 _home;

    protected override void Start() => _home = RectTransform.AnchoredPosition;

    protected override void LateUpdate()
    {
        var marker = transform_default.ScreenToLocal(transform_sticky.LocalToScreen(Vector2.Zero));
        RectTransform.AnchoredPosition = _home with { X = MathF.Max(_home.X, marker.X + transform_default.Size.X / 2) };
    }
}
