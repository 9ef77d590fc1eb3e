/*
 * Fits a mask, corner arrows and edge blockers around a target widget. Setting Target, directly or
 * through TargetIndex, restarts a coroutine that shows or hides the overlay object and places the
 * parts once from the target's screen rectangle. Positions are worked out in the local space of
 * the mask's parent, which is why the other parts must share that parent; Validate reports arrows
 * that do not. Cleanup stops a refresh that is still waiting.
 */
namespace com.quorvane.ui;

/// <summary>Frames one widget with a mask, corner arrows and edge blockers, all children of one parent.</summary>
public sealed class KeyholeMaskBinding : UIBaseBinding, IValidatedComponent
{
    /// <summary>The markers just outside the corners.</summary>
    public record struct Arrows(
        RectTransform? topLeft,
        RectTransform? topRight,
        RectTransform? bottomLeft,
        RectTransform? bottomRight
    );

    /// <summary>What takes the pointer along the edges; each has its pivot on its inner edge.</summary>
    public record struct Blockers(RectTransform? top, RectTransform? bottom, RectTransform? left, RectTransform? right);

    private const string Conversion = "ScreenPointToLocalPointInRectangle";

    [Authored]
    internal GameObject _visibilityGameObject = null!;

    [Authored]
    internal RectTransform _mask = null!;

    [Authored]
    internal Arrows _arrows;

    [Authored]
    internal Blockers _blockers;

    /// <summary>
    /// The distance of the arrows from the target's corners on both axes, in the local units of the
    /// mask's parent.
    /// </summary>
    [Authored]
    internal float _arrowOffset = 10;

    [Authored]
    internal RectTransform[] _targets = [];

    private RectTransform? _target;
    /// <summary>
    /// The refresh last started, kept so that a new target or Cleanup can stop it before it places
    /// anything.
    /// </summary>
    private Routine? _refreshTargetRoutine;

    [UIBindableProperty]
    public int TargetIndex
    {
        // Gives -1 when the target is not among the authored ones, as can happen when it was set
        // through Target.
        get => Array.IndexOf(_targets, _target);
        // An index that TryPick turns down clears the target, which hides the overlay.
        set =>
            Target = TryPick(_targets, value, out var target, "Target index is out of bounds ({0}/{1})")
                ? target
                : null;
    }

    /// <summary>It is framed where it stands at the end of this frame, and not followed afterwards.</summary>
    [UIBindableProperty]
    public RectTransform? Target
    {
        get => _target;
        set
        {
            _target = value;
            // Of several targets set in one frame, only the last is framed, as each stops the
            // refresh before it.
            CoroutineRunner.Stop(_refreshTargetRoutine);
            _refreshTargetRoutine = CoroutineRunner.Start(RefreshTarget());
        }
    }

    private RectTransform MaskParent => (RectTransform)_mask.Transform.Parent!;

    /// <summary>For the content check.</summary>
    public void Validate()
    {
        foreach (
            var arrow in (RectTransform?[])[_arrows.topLeft, _arrows.topRight, _arrows.bottomLeft, _arrows.bottomRight]
        )
        {
            // Arrows are optional, so an unassigned one is passed over.
            if (arrow is not null && arrow.Parent != MaskParent)
                Log.Error($"{arrow.Name} does not have the same parent as the mask parent ({MaskParent.Name})", this);
        }
    }

    protected override void Cleanup() => _refreshTargetRoutine = CoroutineRunner.Stop(_refreshTargetRoutine);

    private IEnumerator RefreshTarget()
    {
        // Waiting lets whatever moves the target during this frame finish before it is measured.
        // Without a target there is nothing to measure, so the overlay is hidden without the wait.
        if (_target.Exists())
            yield return Wait.EndOfFrame;
        _refreshTargetRoutine = null;
        // This component or the target may be destroyed during the wait, so both are tested again
        // after it.
        if (!this.Exists())
            yield break;
        _visibilityGameObject.SetActive(_target.Exists());
        if (_target.Exists())
            Frame(_target.ScreenRect);
    }

    // Through the screen, as the target may be under another canvas.
    private void Frame(Rect onScreen)
    {
        var (min, max) = (MaskParent.ScreenToLocal(onScreen.Min), MaskParent.ScreenToLocal(onScreen.Max));
        // One test covers both corners, as a NaN or an infinity in any coordinate carries through
        // the sum into the squared length. On failure the parts keep the places they had.
        if (!float.IsFinite((min + max).LengthSquared()))
        {
            Log.Error($"{Conversion} failed for localCentre - cannot set position", this);
            Log.Error(
                $"{Conversion} failed for localBottomLeft or localTopRight - cannot set size or arrow positions",
                this
            );
            return;
        }
        _mask.SetSize(Axis.Horizontal, max.X - min.X);
        _mask.SetSize(Axis.Vertical, max.Y - min.Y);
        // This is the middle of the target, so the mask covers it exactly when the mask's pivot is
        // at its centre.
        _mask.LocalPosition = ((min + max) / 2).ToVector3();

        // For corners (100, 50) and (300, 150) and an offset of 10, the arrows stand at x 90 or
        // 310 and y 40 or 160.
        var around = Rect.FromMinMax(min, max).Grown(_arrowOffset);
        Place(_arrows.topLeft, around.XMin, around.YMax);
        Place(_arrows.topRight, around.XMax, around.YMax);
        Place(_arrows.bottomLeft, around.XMin, around.YMin);
        Place(_arrows.bottomRight, around.XMax, around.YMin);
        // Blockers use the target's own edges, without the arrow offset. With its pivot on the
        // inner edge, each reaches outwards from there and leaves the target uncovered.
        Place(_blockers.top, 0, max.Y);
        Place(_blockers.bottom, 0, min.Y);
        Place(_blockers.left, min.X, 0);
        Place(_blockers.right, max.X, 0);
    }

    /// <summary>
    /// An unassigned part is skipped, as the null-conditional assignment then does nothing.
    /// </summary>
    private static void Place(RectTransform? part, float x, float y) => part?.LocalPosition = new Vector3(x, y, 0);
}
