namespace Kova.Engine.UI;

/// <summary>
/// A view's two arrows: each is shown only while there is more of the content its way, and a click on it glides the
/// view on by nearly the viewport's length, so that what was at the edge is still in sight.
/// </summary>
public sealed class ScrollArrows : UIBehaviour
{
    // What stays in sight of the last view, and how near an end counts as there.
    private const float Overlap = 0.2f;
    private const float AtEnd = 1;

    [Authored]
    public ScrollView View { get; set; } = null!;

    [Authored]
    public RectTransform Back { get; set; } = null!;

    [Authored]
    public RectTransform Forward { get; set; } = null!;

    public void StepBack() => Step(-1);

    public void StepForward() => Step(1);

    private void Step(int direction) => View.Glide(direction * (1 - Overlap) * View.Viewport.Size.Along(View.MainAxis));

    protected override void LateUpdate()
    {
        var axis = View.MainAxis;
        var offset = View.GetOffset(axis);
        Show(Back, offset > AtEnd);
        Show(Forward, offset < View.ScrollLength(axis) - AtEnd);
    }

    private static void Show(RectTransform arrow, bool shown)
    {
        if (arrow.GameObject.ActiveSelf != shown)
            arrow.GameObject.SetActive(shown);
    }
}
