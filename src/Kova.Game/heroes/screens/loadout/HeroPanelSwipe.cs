namespace com.quorvane.KOVA.ui;

/// <summary>
/// Makes the hero page's sideways scroll and the item grid inside it behave as one: sizes the equipment section to the
/// grid, lets the grid scroll only once the page has reached it, hands a fling from one to the other, and fades the hero
/// section out as the page leaves it.
/// </summary>
public sealed class HeroPanelSwipe : Behaviour
{
    private const int ItemsPerColumn = 3;
    private const float Margin = 40f;
    private const float MinSectionWidth = 500f;
    private const float MaxSectionWidth = 1140f;
    private const float GridScrollThreshold = 0.025f;
    private const float FirstItemThreshold = 0.975f;
    private const float GridStartThreshold = 0.01f;

    [Authored]
    internal RectTransform _horizonalScrollViewContent = null!;

    [Authored]
    internal CanvasGroup _heroSectionCanvasGroup = null!;

    [Authored]
    internal HeroAttachmentGrid _heroAttachmentGrid = null!;

    [Authored]
    internal RectTransform _heroSectionRectTransform = null!;

    [Authored]
    internal RectTransform _equipmentSectionRectTransform = null!;

    [Authored]
    internal ScrollView _scrollRectHero = null!;

    /// <summary>The share of a handed-on fling's speed.</summary>
    [Authored]
    internal float _passSwipeSensitivity = 0.5f;

    private float _localPositionBoundRight;
    private float _localPositionBoundLeft;
    private float _originAnchorPositionX;
    private float _swipePercentage = 1f;
    private float _fadePercentage;
    private bool _exceedMaxWidth;

    /// <summary>Set by the grid when a drag on it ends, so that its fling may pass to the page.</summary>
    public bool NeedRelaySwipe { get; set; }

    /// <summary>The horizontal speed of the last drag on the grid, in canvas units a second.</summary>
    public float SwipeVelocity { get; set; }

    /// <summary>1 at the hero end, 0 at the equipment end.</summary>
    public float SwipePercentage => _swipePercentage;

    /// <summary>0 on the hero section, 1 once the page has scrolled by its whole width.</summary>
    public float FadePercentage => _fadePercentage;

    protected override void Start()
    {
        _originAnchorPositionX = _horizonalScrollViewContent.LocalPosition.X;
        CalculatePositionBound();
    }

    public void CalculatePositionBound()
    {
        _localPositionBoundRight = _horizonalScrollViewContent.LocalPosition.X;
        float parentWidth = (_horizonalScrollViewContent.Parent as RectTransform)?.Rect.Width ?? 0f;
        _localPositionBoundLeft = _localPositionBoundRight - (_horizonalScrollViewContent.Rect.Width - parentWidth);
    }

    /// <summary>
    /// Fits the equipment section to the grid's items; the grid calls it whenever they change, before it lays out its
    /// cells anew, so the section is measured by the items that it is about to show.
    /// </summary>
    public void DynamicAdjstPanelWidth()
    {
        int columns = (_heroAttachmentGrid.SimpleData.Count + ItemsPerColumn - 1) / ItemsPerColumn;
        float width = columns * (_heroAttachmentGrid.Spacing.X + _heroAttachmentGrid.CellSize.X) + Margin;
        _exceedMaxWidth = width >= MaxSectionWidth;
        width = Math.Clamp(width, MinSectionWidth, MaxSectionWidth);
        _equipmentSectionRectTransform.SizeDelta = _equipmentSectionRectTransform.SizeDelta with { X = width };
        if (_equipmentSectionRectTransform.GetComponent<LayoutElement>() is { } element)
            element.MinWidth = width;
        float inset = _horizonalScrollViewContent.GetComponent<LayoutGroup>()?.Padding.Left ?? 0f;
        float contentWidth = width + inset + _heroSectionRectTransform.Rect.Width;
        _horizonalScrollViewContent.SizeDelta = _horizonalScrollViewContent.SizeDelta with { X = contentWidth };
        CalculatePositionBound();
    }

    protected override void Update()
    {
        float x = _horizonalScrollViewContent.LocalPosition.X;
        float span = _localPositionBoundRight - _localPositionBoundLeft;
        float s = span != 0f ? (x - _localPositionBoundLeft) / span : 1f;
        bool gridScrolls;
        if (s < 0f)
            (_swipePercentage, gridScrolls) = (0f, _exceedMaxWidth);
        else if (s > 1f)
            (_swipePercentage, gridScrolls) = (1f, false);
        else
            (_swipePercentage, gridScrolls) = (s, _exceedMaxWidth && s <= GridScrollThreshold);

        float heroWidth = _heroSectionRectTransform.Rect.Width;
        _fadePercentage = heroWidth > 0f ? Math.Clamp((x - _originAnchorPositionX) / -heroWidth, 0f, 1f) : 0f;
        _heroSectionCanvasGroup.Alpha = 1f - _fadePercentage;

        var grid = _heroAttachmentGrid;
        if (gridScrolls != grid.DragEnabled)
        {
            grid.DragEnabled = gridScrolls;
            if (gridScrolls)
            {
                if (NeedRelaySwipe)
                {
                    NeedRelaySwipe = false;
                    if (SwipeVelocity < 0f)
                        grid.Velocity = new Vector2(SwipeVelocity * _passSwipeSensitivity, 0f);
                }
                if (grid.InDrag && !grid.InTwoLevelDrag)
                    grid.InTwoLevelDrag = true;
            }
            else if (grid.InDrag && grid.InTwoLevelDrag)
                grid.InTwoLevelDrag = false;
        }

        if (grid.HorizontalNormalizedPosition < GridStartThreshold && grid.Velocity.X < 0f && NeedRelaySwipe)
        {
            NeedRelaySwipe = false;
            if (SwipeVelocity > 0f)
            {
                grid.Velocity = Vector2.Zero;
                _scrollRectHero.Velocity = new Vector2(SwipeVelocity * _passSwipeSensitivity, 0f);
            }
        }

        if (_exceedMaxWidth && _swipePercentage >= FirstItemThreshold && grid.ItemCount > 0)
            grid.BringIntoView(0);
    }
}
