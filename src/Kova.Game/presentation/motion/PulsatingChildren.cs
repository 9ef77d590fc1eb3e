/*
 * Records each child's scale and a random phase at the start, then sets the scale from a sine wave
 * every frame. Children added later do not pulse.
 */
namespace com.quorvane.KOVA;

/// <summary>Makes each child swell and shrink, out of step with the others.</summary>
public sealed class PulsatingChildren : Behaviour
{
    [Authored]
    public float pulseFrequency = 1f;

    [Authored]
    public float pulseAmplitude = 0.2f;

    private (Transform Child, Vector3 Scale, float Phase)[] _children = [];

    protected override void Start() =>
        _children = [.. Transform.Children.Select(child => (child, child.LocalScale, Rng.Range(0f, MathF.Tau)))];

    protected override void Update()
    {
        // Works from the recorded scale, so nothing accumulates: an amplitude of 0.2 moves between
        // 0.8 and 1.2 times it.
        foreach (var (child, scale, phase) in _children)
            child.OrNull()?.LocalScale = scale * (1f + pulseAmplitude * MathF.Sin(phase + Time.Now * pulseFrequency));
    }
}
