/*
 * Splits the cone's look over three transforms: the pivot turns to the target, the scaler sets the
 * length by distance, and the tween scaler plays the appearance and disappearance. Update drives
 * the first two, and AnimateOn and AnimateOff the third, so neither overwrites the other's scale.
 */
namespace com.quorvane.KOVA;

/// <summary>A cone of waves that points at a target, and is shorter when that is near.</summary>
public sealed class MetalDetectorWaveAnimation : Behaviour
{
    [Authored]
    public Transform? target;

    [Authored]
    public Transform pivot = null!;

    [Authored]
    public Transform scaler = null!;

    [Authored]
    public Transform tweenScaler = null!;

    [Authored]
    public float maxDistance = 2f;

    public void AnimateOn()
    {
        // Starts each appearance from no width and a quarter of the height, whatever an
        // interrupted tween left behind.
        tweenScaler.LocalScale = new(0f, 0.25f, 1f);
        Animate(0.5f, Ease.OutBack, height: 1f);
    }

    public void AnimateOff() => Animate(0.33f, Ease.InOutCubic, height: 0f);

    protected override void Start() => tweenScaler.LocalScale = Vector3.Zero;

    protected override void Update()
    {
        if (!target.Exists())
        {
            scaler.LocalScale = Vector3.Zero;
            return;
        }
        var offset = target.Position2D - pivot.Position2D;
        pivot.Rotation = Quaternion.AboutZ(offset.Heading);
        // With a maximum of 2, a target 1 unit away gives half length, and anything beyond 2 gives
        // full length.
        scaler.LocalScale = Vector3.One.WithX(Maths.Clamp01(offset.Length() / maxDistance));
    }

    private void Animate(float seconds, Ease widthEase, float height)
    {
        tweenScaler.KillTweens();
        tweenScaler.TweenScaleX(1f, seconds).SetEase(widthEase);
        // Changes only Y, since the other tween is changing X at the same time. Naming the tween
        // scaler as its target lets KillTweens above find it.
        Tween
            .Value(
                tweenScaler.LocalScale.Y,
                height,
                seconds,
                y => tweenScaler.LocalScale = tweenScaler.LocalScale.WithY(y)
            )
            .SetEase(Ease.InOutCubic)
            .SetTarget(tweenScaler);
    }
}
