namespace Kova.Engine.UI;

/// <summary>Makes the scroll view beside it rest on whole pages: the active children of its content, from left or top.</summary>
[ExecutionOrder(-1)]
public sealed class PageSnap : UIBehaviour, IBeginDragHandler, IEndDragHandler
{
    private const float FlickShare = 0.12f;
    private const float WheelPauseSeconds = 0.35f;

    private readonly List<RectTransform> _pages = [];
    private bool _moving;
    private float _nextWheelTime;

    /// <summary>The page shown, or being moved to.</summary>
    [Authored]
    public int CurrentPage { get; private set; }

    /// <summary>The rate at which the page is approached, per second.</summary>
    [Authored]
    public float TransitionSpeed { get; set; } = 12;

    /// <summary>Sizes each page to the viewport and lines them up. Off, a layout group does, and pages are centred.</summary>
    [Authored]
    public bool FillViewport { get; set; } = true;

    /// <summary>Raised when another page is chosen, and when the movement to a page has ended.</summary>
    [Authored]
    public AuthoredEvent<int> PageChanged { get; private set; } = new();

    [Authored]
    public AuthoredEvent<int> TargetReached { get; private set; } = new();

    public ScrollView View => field ??= GetComponent<ScrollView>()!;
    public int PageCount => CollectPages();

    private Axis Axis => View.MainAxis;

    public void NextPage() => GoToPage(CurrentPage + 1);

    public void PreviousPage() => GoToPage(CurrentPage - 1);

    public void GoToPage(int page)
    {
        page = Math.Max(0, Math.Min(page, PageCount - 1));
        _moving = true;
        View.StopMovement();
        if (page == CurrentPage)
            return;
        CurrentPage = page;
        PageChanged.Invoke(page);
    }

    /// <summary>Goes to a page without the transition.</summary>
    public void JumpToPage(int page)
    {
        GoToPage(page);
        Layout.Flush();
        LineUp();
        View.SetOffset(Axis, OffsetOf(CurrentPage));
    }

    public void OnBeginDrag(PointerEvent pointer) => _moving = false;

    /// <summary>Goes to the nearest page; a short flick is enough for the next one.</summary>
    public void OnEndDrag(PointerEvent pointer)
    {
        var travel = (
            View.Viewport.ScreenToLocal(pointer.Position) - View.Viewport.ScreenToLocal(pointer.PressPosition)
        ).Along(Axis);
        var page = NearestPage();
        if (
            page == CurrentPage
            && _pages.Count > page
            && MathF.Abs(travel) > FlickShare * _pages[page].Size.Along(Axis)
        )
            page += MathF.Sign(Axis == Axis.Horizontal ? -travel : travel);
        GoToPage(page);
    }

    internal void Turn(float notches)
    {
        if (Time.UnscaledNow < _nextWheelTime)
            return;
        _nextWheelTime = Time.UnscaledNow + WheelPauseSeconds;
        GoToPage(CurrentPage - MathF.Sign(notches));
    }

    protected override void OnEnable() => LineUp();

    protected override void LateUpdate()
    {
        LineUp();
        if (View.IsDragging || _pages.Count == 0)
            return;

        // At rest the page is held in place too, which keeps it there when the window is resized.
        View.StopMovement();
        var target = OffsetOf(CurrentPage);
        var next = float.Lerp(
            View.GetOffset(Axis),
            target,
            ScrollView.Approach(TransitionSpeed, Time.UnscaledDeltaTime)
        );
        var arrives = !_moving || MathF.Abs(next - target) < 1;
        View.SetOffset(Axis, arrives ? target : next);
        if (!arrives || !_moving)
            return;
        _moving = false;
        TargetReached.Invoke(CurrentPage);
    }

    private int CollectPages()
    {
        _pages.Clear();
        var children = View.Content.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is RectTransform page && LayoutGroup.TakesPart(page))
                _pages.Add(page);
        }
        return _pages.Count;
    }

    private void LineUp()
    {
        var count = CollectPages();
        if (!FillViewport)
            return;
        var size = View.Viewport.Size;
        View.Content.SetSize(Axis, count * size.Along(Axis));
        for (var i = 0; i < count; i++)
        {
            _pages[i].SetInset(Axis, i * size.Along(Axis), size.Along(Axis));
            _pages[i].SetInset(Axis.Other(), 0, size.Along(Axis.Other()));
        }
    }

    private float OffsetOf(int index)
    {
        if (_pages.Count == 0)
            return 0;
        var page = _pages[Math.Min(index, _pages.Count - 1)];
        var centred = View.StartOf(page, Axis) + (page.Size - View.Viewport.Size).Along(Axis) / 2;
        return Math.Clamp(centred, 0, View.ScrollLength(Axis));
    }

    private int NearestPage()
    {
        var offset = View.GetOffset(Axis);
        var count = CollectPages();
        var nearest = CurrentPage;
        for (var i = 0; i < count; i++)
        {
            if (MathF.Abs(OffsetOf(i) - offset) < MathF.Abs(OffsetOf(nearest) - offset))
                nearest = i;
        }
        return nearest;
    }
}
