namespace com.quorvane.ui;

/// <summary>Snaps its object's scroll view so that one item, the selection, sits on the viewport's pivot.</summary>
public sealed class UICarouselView : Behaviour, IEndDragHandler
{
    /// <summary>An event with the newly selected item.</summary>
    public sealed class CarouselSelectionUnityEvent : AuthoredEvent<GameObject>;

    /// <summary>Seconds of the view's speed to look ahead by.</summary>
    [Authored]
    internal float _velocityScale = 1;

    [Authored]
    internal Transform[] _ignoredTransforms = [];

    [Authored]
    public CarouselSelectionUnityEvent SelectionChangedEvent = new();

    private Transform? _target;
    private bool _targetTween;

    public GameObject? SelectedObject { get; private set; }

    private ScrollView? View => field ??= GetComponent<ScrollView>();

    private Transform? Closest => View?.Nearest(View.Content.Children.Except(_ignoredTransforms), _velocityScale);

    public void SelectClosestTarget(bool tween) => SelectTarget(Closest?.GameObject, tween);

    /// <summary>Without an item, the closest one is selected.</summary>
    public void SelectTarget(GameObject? item, bool tween)
    {
        (_target, _targetTween) = (item?.Transform, tween);
        if (GameObject.ActiveInHierarchy)
            StartRoutine(Refresh());
    }

    public void OnEndDrag(PointerEvent pointer) => SelectClosestTarget(tween: true);

    protected override void OnEnable() => SelectTarget(_target?.GameObject, tween: false);

    protected override void Start()
    {
        if (View is not null)
            return;
        Log.Error("CarouselView is not attached to scrollrect!", this);
        Enabled = false;
    }

    private IEnumerator Refresh()
    {
        yield return Wait.EndOfFrame;
        _target = _target.OrNull() ?? Closest;
        if (_target is null || View is null)
            yield break;
        if (_targetTween)
            TweenEngine.WarnNotEnabled();
        View.SnapTo(_target);
        if (SelectedObject != _target.GameObject)
            SelectionChangedEvent.Invoke(SelectedObject = _target.GameObject);
    }
}
