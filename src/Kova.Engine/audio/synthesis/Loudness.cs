namespace Kova.Engine.Audio;

/// <summary>The level to which every sound is brought before its own volume is applied.</summary>
public static class Loudness
{
    public const float Standard = 0.22f;
    public const float Peak = 0.9f;

    private const int Window = Mixer.SampleRate / 10;

    /// <summary>The root mean square of the loudest tenth of a second.</summary>
    public static float Of(ReadOnlySpan<float> samples)
    {
        double energy = 0;
        double most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i >= Window ? samples[i - Window] * samples[i - Window] : 0f);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / Math.Min(Window, samples.Length));
    }
}
