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

    private (float OverTime, float OverDistance, Vector3 Orbit)[] _authored = [];

    protected override void OnCreate() =>
        _authored = Array.ConvertAll(
            _particleSystem,
            system => (system.RateOverTime, system.RateOverDistance, system.OrbitalVelocity)
        );

    protected override void Update()
    {
        float amount = _remapCurve.Evaluate(emissionMultiply);
        for (int i = 0; i < _particleSystem.Length; i++)
        {
            var (system, authored) = (_particleSystem[i], _authored[i]);
            if (enableEmission)
                (system.RateOverTime, system.RateOverDistance) = (
                    amount * authored.OverTime,
                    amount * authored.OverDistance
                );
            if (enableOrbit)
                system.OrbitalVelocity = authored.Orbit * velocityMultiply;
        }
    }
}
