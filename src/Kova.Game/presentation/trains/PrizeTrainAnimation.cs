/*
 * On each enable it restarts the arms' current clips at random points, locks scrolling and starts
 * a routine that, after a short wait, slides the container from offset to x = 0. The belt is
 * switched to following its scroll transform before the slide begins. The tween's end calls
 * OpenComplete, which unlocks scrolling.
 */
namespace com.quorvane.KOVA;

/// <summary>The prize train's opening: the row slides in from the side with the belt, the arms out of step.</summary>
public sealed class PrizeTrainAnimation : Behaviour
{
    private const int FramesBeforeOpening = 5;

    [Authored]
    public PrizeTrainBelt _belt = null!;

    [Authored]
    public SkeletonGraphic[] factoryArms = [];

    [Authored]
    public ScrollView scrollRect = null!;

    [Authored]
    public RectTransform containerRect = null!;

    [Authored]
    public Ease ease = Ease.OutCubic;

    [Authored]
    public float duration = 0.5f;

    /// <summary>How far to the side the row starts, in UI units.</summary>
    [Authored]
    public float offset = 900f;

    protected override void OnEnable()
    {
        foreach (var arm in factoryArms)
        {
            // An arm with nothing playing on track 0 has no clip to restart, so it is left alone.
            if (arm.State.GetCurrent(0) is not { } playing)
                continue;
            var entry = arm.State.SetAnimationSafe(0, playing.Clip, loop: true);
            entry.Loop = true;
            entry.TrackTime = Rng.Range(0f, playing.Clip.Duration);
        }
        scrollRect.Enabled = false;
        _belt.connectScrollToTransform = true;
        StartRoutine(Open());
    }

    private IEnumerator Open()
    {
        // Real time, measured from the current frame's length: at 60 frames a second, 5 / 60 is
        // about 0.083 seconds.
        yield return Wait.RealSeconds(FramesBeforeOpening * Time.UnscaledDeltaTime);
        containerRect.AnchoredPosition = new(offset, containerRect.AnchoredPosition.Y);
        Tween
            .To(
                () => containerRect.AnchoredPosition.X,
                x => containerRect.AnchoredPosition = new(x, containerRect.AnchoredPosition.Y),
                0f,
                duration
            )
            .SetEase(ease)
            .SetTarget(containerRect)
            .OnComplete(OpenComplete);
    }

    public void OpenComplete()
    {
        scrollRect.Enabled = true;
        Log.Info("Intro Complete");
    }
}
