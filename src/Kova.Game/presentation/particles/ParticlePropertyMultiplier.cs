/*
 * Records every system's authored rates and orbit when created, and each frame writes them back
 * multiplied. Emission goes through the remap curve first, while the orbit uses its multiplier
 * directly. Turning a switch off stops the writing but leaves the last values in place.
 */
namespace com.quorvane.KOVA;

/// <summary>Scales how much a set of effects emit, and how fast their particles orbit.</summary>
public sealed class ParticlePropertyMultiplier : Behaviour
{
    [Authored]
    internal ParticleSystem[] _particleSystem = [];

    [Authored]
    public bool enableEmission;

    [Authored]
    public float emissionMultiply = 1f;

    [Authored]
    internal Curve _remapCurve = Curve.Linear((0f, 0f), (1f, 1f));

    [Authored]
    public bool enableOrbit;

    [Authored]
    public float velocityMultiply = 1f;

    // What each system was authored with, which the multipliers scale.
    private readonly List<float> _cacheRateOverTime = [];
    private readonly List<float> _cacheRateOverDistance = [];
    private readonly List<Vector3> _cacheVelocityOrbit = [];

    protected override void OnCreate()
    {
        // The three lists share the array's indices, so the array must not grow or be reordered
        // after this.
        foreach (var system in _particleSystem)
        {
            _cacheRateOverTime.Add(system.RateOverTime);
            _cacheRateOverDistance.Add(system.RateOverDistance);
            _cacheVelocityOrbit.Add(system.OrbitalVelocity);
        }
    }

    protected override void Update()
    {
        float amount = _remapCurve.Evaluate(emissionMultiply);
        for (int i = 0; i < _particleSystem.Length; i++)
        {
            var system = _particleSystem[i];
            // Scales the recorded rate and not the current one, which would shrink again each
            // frame. With the default curve, a multiplier of 0.5 turns a rate of 20 into 10.
            if (enableEmission)
                (system.RateOverTime, system.RateOverDistance) = (
                    amount * _cacheRateOverTime[i],
                    amount * _cacheRateOverDistance[i]
                );
            if (enableOrbit)
                system.OrbitalVelocity = _cacheVelocityOrbit[i] * velocityMultiply;
        }
    }
}
