/*
 * Plays a random clip on enabling, then lets the skeleton's Complete event decide in OnComplete
 * whether to destroy the object, draw again or report the end.
 */
namespace com.quorvane.KOVA;

/// <summary>Plays clips of a skeleton drawn at random.</summary>
public sealed class RandomSpineAnim : Behaviour
{
    [Authored]
    public SkeletonAnimation anim = null!;

    [Authored]
    public bool destroyOnComplete = true;

    [Authored]
    public bool loop = true;

    [Authored]
    public int repeat;

    [Authored]
    public float playbackSpeed = 1f;

    [Authored]
    public string[] animations = [];

    [Authored]
    internal AuthoredEvent _onComplete = new();

    [Authored]
    internal AuthoredEvent _onPlay = new();

    /// <summary>
    /// Plays left after the current one, refilled on each enabling.
    /// </summary>
    private int _repeat;

    public void PlayRandomAnimation()
    {
        // Needs at least one name in animations. The clip is set not to loop; further plays come
        // from OnComplete.
        anim.State.SetAnimationSafe(0, animations[Rng.Range(0, animations.Length)], false);
        anim.State.GetCurrent(0)?.TrackTime = 0f;
        anim.TimeScale = playbackSpeed;
        _onPlay.Invoke();
    }

    protected override void OnCreate() => this.Fill(ref anim);

    protected override void OnEnable()
    {
        PlayRandomAnimation();
        _repeat = repeat;
    }

    protected override void Start() => anim.State.Complete += OnComplete;

    private void OnComplete(TrackEntry finished)
    {
        if (destroyOnComplete)
            GameObject.Destroy();
        else if (Enabled && loop)
            PlayRandomAnimation();

        // With destroyOnComplete and loop off and a repeat of 2, three clips play before
        // _onComplete is raised.
        if (_repeat <= 0)
        {
            _onComplete.Invoke();
            return;
        }
        _repeat--;
        PlayRandomAnimation();
    }
}
