/*
 * Answers the reload events of the hero's clips. The start event fades the rifle layer from 0 to 1
 * and the complete event fades it back, both through SetWeight, which keeps _layerWeightAssult and
 * the animator in step. ThrowMag works apart from them.
 */
namespace com.quorvane.KOVA;

/// <summary>What the hero's clips call: the assault rifle's reload pose fades in and out, and the empty magazine flies.</summary>
public sealed class HeroSpineAnimationEvents : Behaviour
{
    private const float FadeSeconds = 0.25f;
    private const float ThrowRight = 70f; // degrees
    /// <summary>
    /// The mirror of ThrowRight: -70 degrees, written as 360 - 70.
    /// </summary>
    private const float ThrowLeft = 290f;

    [Authored]
    internal Animator _animator = null!;

    [Authored]
    internal CharacterAnimationController _characterAnimationController = null!;

    [Authored]
    internal FacingComponent? _facingComponent;

    [Authored]
    internal ParticleSystem? _throwMagParticle;

    private float _layerWeightAssult;

    protected override void Start() =>
        _animator.SetLayerWeight(CharacterAnimatorConsts.HeroControllerLayer.assultRifle, 0f);

    public void AssultReloadStart()
    {
        _layerWeightAssult = 0f;
        // A fade still running would go on writing the same weight, so it is ended before the new
        // one starts.
        this.KillTweens();
        Tween.Value(0f, 1f, FadeSeconds, SetWeight).SetTarget(this);
    }

    public void AssaultReloadComplete()
    {
        _layerWeightAssult = 1f;
        this.KillTweens();
        Tween
            .Value(
                1f,
                0f,
                FadeSeconds,
                weight =>
                {
                    SetWeight(weight);
                    // The aim is updated after the new weight is set, at each step of the
                    // fade-out.
                    _characterAnimationController.ForceUpdateAim(Time.DeltaTime);
                }
            )
            .SetTarget(this);
    }

    public void ThrowMag()
    {
        if (!_throwMagParticle.Exists() || !_facingComponent.Exists())
            return;
        _throwMagParticle.Transform.Rotation = Quaternion.AboutZ(
            _facingComponent.Facing == Facing.Right ? ThrowRight : ThrowLeft
        );
        _throwMagParticle.Play();
    }

    private void SetWeight(float weight)
    {
        _layerWeightAssult = weight;
        _animator.SetLayerWeight(CharacterAnimatorConsts.HeroControllerLayer.assultRifle, weight);
    }
}
