namespace Kova.Content;

/// <summary>
/// The tutorial's arrow at the lit control. It points down at it from above, unless words or the window's edge stand
/// there: then from below, the left or the right, the first side that is clear, or else the one that covers least. The words that count are those of the
/// control's own screen and of what stands in front of it, as a speaker's bubble does; a screen behind is hidden by it
/// or lies under the tutorial's dim.
/// </summary>
internal sealed class KeyholeArrow : UIBehaviour
{
    // From the hole's edge to the arrow's centre, and how far the arrow bobs, in the canvas's units.
    internal const float Gap = 30;
    internal const float Bob = 8;
    internal const float Size = 44;
    private const float FaintestAlpha = 0.05f;

    // Words that come into sight late, as a popup's do while it grows, are looked for again so often.
    private const float Recheck = 0.25f;

    private static readonly (Vector2 Anchor, Vector2 Offset, float Angle)[] Sides =
    [
        (new(0.5f, 1), new(0, Gap), 0),
        (new(0.5f, 0), new(0, -Gap), 180),
        (new(0, 0.5f), new(-Gap, 0), 90),
        (new(1, 0.5f), new(Gap, 0), -90),
    ];

    [Authored]
    internal RectTransform _hole = null!;

    [Authored]
    internal KeyholeMaskBinding _keyhole = null!;

    private float _checkedAt = float.NegativeInfinity;

    protected override void OnEnable() => _checkedAt = float.NegativeInfinity;

    protected override void LateUpdate()
    {
        if (Time.UnscaledNow - _checkedAt < Recheck)
            return;
        _checkedAt = Time.UnscaledNow;
        var hole = _hole.ScreenRect;
        float scale = _hole.Size.X > 0 ? hole.Width / _hole.Size.X : 1;
        Rect[] words = [.. Words()];
        float[] covered = Array.ConvertAll(Sides, side => Covered(hole, side.Anchor, side.Offset, words, scale));
        int clear = Array.IndexOf(covered, 0f);
        Place(clear >= 0 ? clear : Array.IndexOf(covered, covered.Min()));
    }

    private void Place(int side)
    {
        var (anchor, offset, angle) = Sides[side];
        (RectTransform.AnchorMin, RectTransform.AnchorMax, RectTransform.Pivot) = (anchor, anchor, new(0.5f));
        RectTransform.AnchoredPosition = offset;
        Transform.LocalAngle = angle;
    }

    // How much of the words the arrow would cover on that side, as it bobs towards the hole and back; a side out of the
    // window covers everything.
    private static float Covered(Rect hole, Vector2 anchor, Vector2 offset, Rect[] words, float scale)
    {
        var centre = hole.Min + hole.Size * anchor + offset * scale;
        var half = (new Vector2(Size / 2) + Vector2.Abs(Vector2.Normalize(offset)) * Bob) * scale;
        var box = Rect.FromMinMax(centre - half, centre + half);
        var window = new Rect(Vector2.Zero, Screen.Size).Grown(1);
        if (!window.Contains(box.Min) || !window.Contains(box.Max))
            return float.PositiveInfinity;
        return words.Sum(ink =>
            ink.Intersection(box) is { Width: > 1, Height: > 1 } shared ? shared.Width * shared.Height : 0
        );
    }

    private IEnumerable<Rect> Words()
    {
        if (_keyhole.Target is not { } target)
            return [];
        var screen = ScreenOf(target);
        return GameObject
            .FindComponents<Text>()
            .Where(text =>
                text.Enabled
                && text.GameObject.ActiveInHierarchy
                && !text.Transform.IsChildOf(_hole)
                && ScreenOf(text.Transform) is var own
                && own.Parent == screen.Parent
                && own.SiblingIndex >= screen.SiblingIndex
                && CanvasGroup.Around(text.Transform).Alpha * text.Alpha >= FaintestAlpha
                && !string.IsNullOrWhiteSpace(text.Value)
            )
            .Select(text => text.ScreenInk);
    }

    // The child of the canvas's root that holds it: a page, a popup, the bar along the bottom.
    private static Transform ScreenOf(Transform widget)
    {
        var at = widget;
        while (at.Parent?.Parent is not null)
            at = at.Parent;
        return at;
    }
}
