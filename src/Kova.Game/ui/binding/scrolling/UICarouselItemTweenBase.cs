namespace com.quorvane.ui;

/// <summary>Changes a carousel's item by its distance from the viewport's pivot.</summary>
public abstract class UICarouselItemTweenBase : UIBehaviour
{
    [Authored]
    internal float _minDistance;

    [Authored]
    internal float _maxDistance;

    /// <summary>From 0 at the least distance to 1 at the greatest.</summary>
    [Authored]
    internal Curve _curve = new();

    private ScrollView? _scrollRect;

    protected abstract void DoTween(float value);

    protected override void Start()
    {
        _scrollRect = GetComponentInParent<ScrollView>();
        _scrollRect?.ValueChanged.AddListener(OnScrolled);

        // A new row has no place yet, and nothing evaluates it again until the view moves.
        Layout.Flush();
        Evaluate();
    }

    protected override void OnEnable() => Evaluate();

    protected override void OnDestroy() => _scrollRect?.ValueChanged.RemoveListener(OnScrolled);

    protected void Evaluate()
    {
        if (!Enabled || _scrollRect is not { } view)
            return;
        var scrolling = new Vector2(view.Horizontal ? 1 : 0, view.Vertical ? 1 : 0);
        float distance = (view.PositionOf(Transform) * scrolling).Length();
        DoTween(_curve.Evaluate(Maths.InverseLerp(_minDistance, _maxDistance, distance)));
    }

    private void OnScrolled(Vector2 position) => Evaluate();
}
