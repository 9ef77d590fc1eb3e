namespace com.quorvane.KOVA;

/// <summary>Shows over the hero that the gun has jammed.</summary>
public sealed class PlayerIndicators : Behaviour
{
    [Authored]
    internal PlayerComponent _playerComponent = null!;

    [Authored]
    internal JammedWeapon _jammedWeapon = new();

    // TODO: play the jam.
    public void OnStartJam() { }

    public void SetProgress(float progress) { }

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
