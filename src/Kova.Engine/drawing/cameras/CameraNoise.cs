namespace Kova.Engine.Drawing;

/// <summary>Shakes the virtual camera beside it while its gains are above zero.</summary>
public sealed class CameraNoise : Component
{
    private const float Reach = 0.12f; // units, at a gain of 1
    private const float Hertz = 9f; // at a gain of 1

    private float _phase;

    [Authored]
    public float AmplitudeGain { get; set; }

    [Authored]
    public float FrequencyGain { get; set; }

    internal Vector2 Advance(float seconds)
    {
        _phase = AmplitudeGain == 0f ? 0f : _phase + seconds * FrequencyGain * Hertz * MathF.Tau;
        return new Vector2(Wobble(_phase), Wobble(_phase * 1.23f)) * (AmplitudeGain * Reach);
    }

    // Waves that never line up look random, and leave the game's random numbers alone.
    private static float Wobble(float phase) => 0.6f * MathF.Sin(phase) + 0.4f * MathF.Sin(phase * 0.437f);
}
