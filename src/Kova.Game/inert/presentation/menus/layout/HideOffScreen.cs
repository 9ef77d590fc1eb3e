namespace com.quorvane.KOVA.ui;

/// <summary>Stops drawing an item of a vertical list that lies more than its own height out of sight.</summary>
public sealed class HideOffScreen : UIBehaviour
{
    [Authored]
    internal CanvasGroup? _group;

    private ScrollView? _scrollView;
    private Vector3? _lastPosition;

    protected override void Start()
    {
        _group ??= GetComponent<CanvasGroup>();
        _scrollView = GetComponentInParent<ScrollView>();
    }

    protected override void LateUpdate()
    {
        if (_group is null || _scrollView is null || _lastPosition == Transform.Position)
            return;
        _lastPosition = Transform.Position;
        var (item, view) = (RectTransform.WorldRect, _scrollView.Viewport.WorldRect);
        float overhang = item.YMax > view.YMax ? item.YMax - view.YMax : view.YMin - item.YMin;
        _group.Alpha = overhang > 2 * item.Height ? 0 : 1;
    }
}
