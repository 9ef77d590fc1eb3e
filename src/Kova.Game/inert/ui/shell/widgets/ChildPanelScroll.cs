/*
 * Start measures how far the picture may slide, and Update moves it by a fraction of the frame's
 * distance from a fixed screen point.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>Shifts an oversized picture within its frame as the frame scrolls past, for depth.</summary>
public sealed class ChildPanelScroll : UIBehaviour
{
    [Authored]
    public RectTransform scrollTransform = null!;

    [Authored]
    public float scrollScale = 0.25f;

    private Vector2 _maxOffset;
    private Vector2 _anchor;
    private Vector2 _middleOffset;

    protected override void Start()
    {
        // Sizes are read next, so pending layout has to be applied first.
        Layout.Flush();
        // A picture 500 wide in a frame of 400 may slide 50 either way.
        _maxOffset = (scrollTransform.Size - ((RectTransform)scrollTransform.Parent!).Size) / 2;
        _anchor = GetComponentInParent<ScrollView>()!.RectTransform.LocalToScreen(Vector2.Zero);
        // Makes the distance count from the rectangle's middle, whatever its pivot.
        _middleOffset = (RectTransform.Pivot - new Vector2(0.5f)) * RectTransform.Size;
    }

    protected override void Update()
    {
        float x = RectTransform.ScreenToLocal(_anchor).X + _middleOffset.X;
        scrollTransform.AnchoredPosition = scrollTransform.AnchoredPosition with
        {
            X = Maths.Clamp(scrollScale * x, -_maxOffset.X, _maxOffset.X),
        };
    }
}
