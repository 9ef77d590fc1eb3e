/*
 * Keeps one peel level from 0 to 3 that drives the blood emission and the renderer's blend.
 * HitZombie raises it and starts a tween that sinks it back to 0 through the same MasterPeel
 * setter, which passes changes to Apply.
 */
namespace com.quorvane.KOVA;

/// <summary>Coats a weapon in goo with every zombie it hits, and lets the goo run off again.</summary>
public sealed class WreckingBallVFX : Behaviour
{
    private const float ThickestPeel = 3f;
    private static readonly PropertyId BlendIfMax = "_BlendMax";

    [Authored]
    public float blendMax;

    [Authored]
    internal ParticlePropertyMultiplier _bloodParticleMultiplier = null!;

    [Authored]
    internal ParticleSystem _bloodSplatterParticles = null!;

    private float _masterPeel;
    private float _initialBlendMax;
    private Tween? _peelTween;
    private SpriteRenderer? _renderer;

    public float MasterPeel
    {
        get => _masterPeel;
        set
        {
            float peel = Maths.Clamp(value, 0f, ThickestPeel);
            if (!Maths.Approximately(peel, _masterPeel))
                Apply(peel);
        }
    }

    public void HitZombie()
    {
        MasterPeel += 1f;
        _peelTween?.Kill();
        _bloodSplatterParticles.Play();
        // Lasts 2 seconds from peel 1, 4 from peel 2 and 5, not 6, from peel 3.
        _peelTween = Tween.To(() => MasterPeel, peel => MasterPeel = peel, 0f, Maths.Clamp(2f * MasterPeel, 1f, 5f));
    }

    protected override void Start()
    {
        _renderer = GetComponent<SpriteRenderer>();
        // Saved before Apply overwrites blendMax with the scaled value.
        _initialBlendMax = blendMax;
        Apply(0f);
    }

    protected override void OnDestroy() => _peelTween?.Kill();

    private void Apply(float peel)
    {
        _bloodParticleMultiplier.emissionMultiply = _masterPeel = peel;
        // The blend is full from peel 1 on, while emission keeps growing up to 3.
        blendMax = _initialBlendMax * Maths.Clamp01(peel);
        _renderer?.Properties.SetFloat(BlendIfMax, blendMax);
    }
}
