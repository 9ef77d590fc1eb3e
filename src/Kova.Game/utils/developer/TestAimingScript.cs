namespace com.quorvane.KOVA;

/// <summary>
/// Holds each listed aim clip at a point that follows an aim direction rather than the clip's own playing time. The
/// whole turns of the playing time are kept, so a looping clip stays where it was in its loop.
/// </summary>
public sealed class TestAimingScript : Behaviour, IClipTimeProvider
{
    public sealed class AimAnimation
    {
        public AnimationClip? clip;

        /// <summary>A share of the clip: minus the aim angle in degrees over 360.</summary>
        public float aimDirection;
    }

    /// <summary>The animator that drives the skeleton; the one on this object when not set.</summary>
    [Authored]
    internal Animator? _skeletonMecanim;

    [Authored]
    public AimAnimation[] _aimAnimations = [];

    protected override void OnCreate()
    {
        _skeletonMecanim ??= GetComponent<Animator>();
        _skeletonMecanim?.ClipTimeProvider = this;
    }

    public float GetOverrideTime(AnimationClip clip, float defaultTime)
    {
        foreach (var aim in _aimAnimations)
        {
            if (aim.clip == clip)
                return MathF.Floor(defaultTime) + aim.aimDirection;
        }
        return defaultTime;
    }
}
