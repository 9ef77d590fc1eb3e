namespace com.quorvane.KOVA;

/// <summary>
/// Aims by animation time: each listed clip is sampled at the start of its current loop plus its aim, so that its
/// pose follows the aim rather than the clock.
/// </summary>
public sealed class TestAimingScript : Behaviour, IClipTimeProvider
{
    [Authored]
    internal Animator _skeletonMecanim = null!;

    [Authored]
    internal AimAnimation[] _aimAnimations = [];

    protected override void OnCreate() => _skeletonMecanim.ClipTimeProvider = this;

    public float GetOverrideTime(AnimationClip clip, float defaultTime)
    {
        foreach (var aim in _aimAnimations)
        {
            if (aim.clip == clip)
                return MathF.Floor(defaultTime) + aim.aimDirection;
        }
        return defaultTime;
    }

    public sealed class AimAnimation
    {
        public AnimationClip clip = null!;
        public float aimDirection;
    }
}
