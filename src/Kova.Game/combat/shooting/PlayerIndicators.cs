/*
 * Runs the sign that shows a jammed gun and how far the jam has come. The weapon's jam event
 * starts a routine that plays the start animation, idles for as long as the jam lasts, plays the
 * end animation and hides the sign. The fill is updated every frame in the first two stages.
 * JammedWeapon holds the running routine, so that a new jam can replace it.
 */
namespace com.quorvane.KOVA;

/// <summary>Shows over the hero that the gun has jammed.</summary>
public sealed class PlayerIndicators : Behaviour
{
    [Authored]
    internal PlayerComponent _playerComponent = null!;

    [Authored]
    internal JammedWeapon _jammedWeapon = new();

    /// <summary>
    /// Looked up on each read. The routine is handed the weapon instead, so it stays with the gun
    /// that jammed.
    /// </summary>
    private ShootingComponent Weapon => _playerComponent.GetComponent<PlayerShootingComponents>()!.weapon;

    public void OnStartJam()
    {
        // Two routines would drive the same sign at once, and the older would hide it while the
        // newer still needs it.
        _jammedWeapon.jamRoutine?.Stop();
        _jammedWeapon.jamRoutine = StartRoutine(JamRoutine(_jammedWeapon, Weapon));
    }

    public void SetProgress(float progress) =>
        _jammedWeapon.progressIndicator.Properties.SetFloat(CommonShaderIDs.SpritesFill_FillAmount, progress);

    protected override void Start() => _jammedWeapon.gameObject.SetActive(false);

    protected override void OnEnable() => Weapon.blockStats.onStartJam += OnStartJam;

    protected override void OnDisable() => Weapon.blockStats.onStartJam -= OnStartJam;

    private IEnumerator JamRoutine(JammedWeapon sign, ShootingComponent weapon)
    {
        sign.gameObject.SetActive(true);
        // Brings an animation that is still on the track, perhaps from a stopped routine, to its
        // end before the next one is set.
        if (sign.skeletonAnimation.State.GetCurrent(0) is { } earlier)
            earlier.TrackTime = earlier.AnimationEnd;

        // The fill follows the jam while the gun jams, and empties if the jam is over before the sign is up.
        for (var start = Play(sign.startAnimation, loop: false); start is { IsComplete: false }; )
        {
            weapon.blockStats.TryGetJammedProgress(Time.Now, out float progress);
            SetProgress(progress);
            yield return Wait.EndOfFrame;
        }

        Play(sign.idleAnimation, loop: true);
        // ShowJam does two jobs here: it updates the fill and says whether to go on waiting.
        while (ShowJam(weapon))
            yield return Wait.EndOfFrame;

        // No fill is set in this stage, so the sign closes with the last value it was given.
        for (var end = Play(sign.endAnimation, loop: false); end is { IsComplete: false }; )
            yield return Wait.EndOfFrame;
        sign.gameObject.SetActive(false);
        (sign.currentTrack, sign.jamRoutine) = (null, null);
    }

    /// <summary>
    /// May return null, which fails the test for an unfinished track, so the loops in JamRoutine
    /// end at once instead of waiting. The stored track is left alone in that case.
    /// </summary>
    private TrackEntry? Play(string animation, bool loop) =>
        animation == ""
            ? null
            : _jammedWeapon.currentTrack = _jammedWeapon.skeletonAnimation.State.SetAnimationSafe(0, animation, loop);

    private bool ShowJam(ShootingComponent weapon)
    {
        bool jammed = weapon.blockStats.TryGetJammedProgress(Time.Now, out float progress);
        // Once the jam is over the fill is not touched, so it keeps its last reading.
        if (jammed)
            SetProgress(progress);
        return jammed;
    }

    /// <summary>The sign of a jammed gun.</summary>
    public sealed class JammedWeapon
    {
        [Authored]
        public GameObject gameObject = null!;

        [Authored]
        public SpriteRenderer progressIndicator = null!;

        [Authored]
        public SkeletonAnimation skeletonAnimation = null!;

        [Authored]
        public string startAnimation = "";

        [Authored]
        public string idleAnimation = "";

        [Authored]
        public string endAnimation = "";
        public TrackEntry? currentTrack;
        public Routine? jamRoutine;
    }
}
