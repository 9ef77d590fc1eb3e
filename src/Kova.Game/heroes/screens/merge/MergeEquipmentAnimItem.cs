/*
 * Moves and scales a single card with tweens, keeping the handles of the pop and the suck-in so
 * that a repeated or later phase can kill the ones it replaces. Init stores the target scale and
 * starting position and activates the object; PopOn then grows the card from nothing while it
 * drifts outwards, and Merge draws it to the centre. Init has to come first, since the other two
 * read what it stored. Merge returns the travel time, which MergeSequenceBase.SuckIn uses to wait
 * for the slowest card.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The motion of one card of the merge sequence: it pops up and drifts out, then is sucked into the centre.</summary>
public sealed class MergeEquipmentAnimItem : Behaviour
{
    private const float PopSeconds = 1f;
    private const float DriftSeconds = 1.5f;
    private const float DriftReach = 1.5f;
    private const float ShrinkShare = 1.15f;
    private const float ShrunkScale = 0.1f;
    private const float SlideOutSeconds = 0.5f;
    private static readonly Vector2 SlideOutPosition = new(-1000, 0);

    [Authored]
    internal RectTransform _rectTransform = null!;

    /// <summary>From 0 at the start to 1 at the end, both ways.</summary>
    [Authored]
    public Curve easeOut = Curve.Linear((0, 0), (1, 1));

    [Authored]
    public Curve easeInBack = Curve.Linear((0, 0), (1, 1));

    public float scale;
    public Vector2 startingPos;
    private Tween? tween_popon;
    private Tween? tween_popon_drift;
    private Tween? tween_suckin_pos;
    private Tween? tween_suckin_scale;
    private bool _wasActivated;

    private RectTransform Rect => _rectTransform;

    protected override void OnEnable()
    {
        // Only the first activation zeroes the scale, which hides the card until PopOn; later ones
        // leave the scale as it is.
        if (_wasActivated)
            return;
        _wasActivated = true;
        Transform.LocalScale = Vector3.Zero;
    }

    public void Init(float scale, Vector2 startingPos)
    {
        this.scale = scale;
        this.startingPos = startingPos;
        GameObject.SetActive(true);
    }

    public void PopOn()
    {
        tween_popon?.Kill();
        tween_popon_drift?.Kill();
        Rect.AnchoredPosition = startingPos;
        Transform.LocalScale = Vector3.Zero;
        tween_popon = Tween
            .To(() => Transform.LocalScale, value => Transform.LocalScale = value, new Vector3(scale), PopSeconds)
            .SetEase(Ease.OutElastic)
            .SetTarget(this);
        tween_popon_drift = Tween
            .To(
                () => Rect.AnchoredPosition,
                value => Rect.AnchoredPosition = value,
                startingPos * DriftReach,
                DriftSeconds
            )
            .SetEase(Ease.OutCirc)
            .SetTarget(this);
    }

    /// <summary>Sends the card to the centre; returns the seconds that it takes to get there.</summary>
    public float Merge()
    {
        // The drift outlasts the pop by half a second, and left alive it would write the same
        // position as the pull to the centre.
        tween_popon_drift?.Kill();
        tween_suckin_pos?.Kill();
        tween_suckin_scale?.Kill();
        // Bigger cards travel longer: scale 1 takes 1 second, scale 1.5 takes 1.25.
        float seconds = scale * 0.5f + 0.5f;
        tween_suckin_pos = Tween
            .To(() => Rect.AnchoredPosition, value => Rect.AnchoredPosition = value, Vector2.Zero, seconds)
            .SetEase(easeInBack)
            .SetTarget(this);
        tween_suckin_scale = Tween
            .To(
                () => Transform.LocalScale,
                value => Transform.LocalScale = value,
                new Vector3(ShrunkScale),
                seconds * ShrinkShare
            )
            .SetEase(easeOut)
            .SetTarget(this)
            .OnComplete(() => GameObject.SetActive(false));
        // The shrink runs on for 15% longer than this, so at scale 1 the card is deactivated 0.15
        // seconds after the reported arrival.
        return seconds;
    }

    /// <summary>Slides the card out to the left.</summary>
    public void Next() =>
        Tween
            .To(() => Rect.AnchoredPosition, value => Rect.AnchoredPosition = value, SlideOutPosition, SlideOutSeconds)
            .SetEase(Ease.OutQuad)
            .SetTarget(this);
}
