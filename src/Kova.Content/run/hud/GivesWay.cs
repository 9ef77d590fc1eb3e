namespace Kova.Content;

/// <summary>
/// An on-screen control of a room that steps out of the way: faint while the hero stands behind it, and gone while a
/// speaker's words are up, which take the clicks and the keys that it shows.
/// </summary>
internal sealed class GivesWay : UIBehaviour
{
    internal const float Faint = 0.3f;
    private const float FadeSeconds = 0.2f;

    private CanvasGroup Group => field ??= GameObject.GetOrAddComponent<CanvasGroup>();

    protected override void OnEnable() => Group.Alpha = Wanted;

    protected override void LateUpdate() =>
        Group.Alpha = Maths.MoveTowards(Group.Alpha, Wanted, Time.UnscaledDeltaTime / FadeSeconds);

    private float Wanted =>
        GameManager.Instance.Exists() && GameManager.Instance.UI?.DialogPopup is { Visible: true } ? 0
        : HeroBehind() ? Faint
        : 1;

    private bool HeroBehind()
    {
        var hero = PlayerComponents.instance;
        if (!hero.IsValid || Camera.Main is not { } camera || hero.gameObject.GetComponent<Collider>() is not { } body)
            return false;
        return body.Bounds.GetScreenRectangle(camera).Intersection(RectTransform.ScreenRect)
            is { Width: > 0, Height: > 0 };
    }
}
