using static Kova.Engine.Audio.Synth;

namespace Kova.Content;

/// <summary>The instruments of the music, and the notation that they play from.</summary>
public static class Band
{
    private const string Letters = "c d ef g a b";

    /// <summary>Gives the sound of a note, counted in semitones, held for so many seconds.</summary>
    public delegate Recipe Instrument(float note, float seconds);

    public static Recipe Bass(float note, float seconds) =>
        (Tone(Wave.Saw, seconds, Pitch(note)).LowPass(1100f, 260f, 1.4f) + Tone(Wave.Sine, seconds, Pitch(note))).Fade(
            0.004f,
            0.04f
        ) * 0.3f;

    /// <summary>A distorted root and fifth.</summary>
    public static Recipe PowerChord(float note, float seconds) =>
        (Tone(Wave.Saw, seconds, Pitch(note)) + Tone(Wave.Saw, seconds, Pitch(note + 7.04f)))
            .Drive(3f)
            .LowPass(2600f, 1100f)
            .Decay(0.7f) * 0.17f;

    public static Recipe Lead(float note, float seconds) =>
        Tone(Wave.Square, seconds, Pitch(note), vibrato: 0.007f).LowPass(2600f).Fade(0.01f, seconds * 0.4f).Echo(0.21f)
        * 0.15f;

    /// <summary>A twangy string with a slap of echo.</summary>
    public static Recipe Twang(float note, float seconds) =>
        Tone(Wave.Saw, seconds + 0.3f, Pitch(note), vibrato: 0.004f).LowPass(3400f, 500f, 1.6f).Decay(1.8f).Echo(0.16f)
        * 0.24f;

    /// <summary>A minor seventh chord on a trembling organ.</summary>
    public static Recipe Organ(float note, float seconds) =>
        Recipe
            .Mix(new[] { 0f, 3f, 7f, 10f }.Select(step => (0f, Tone(Wave.Triangle, seconds, Pitch(note + step)))))
            .Tremolo(5.5f, 0.3f)
            .Fade(0.02f, 0.1f) * 0.06f;

    /// <summary>c is the kick, d the snare, and anything higher a cymbal.</summary>
    public static Recipe Drums(float note, float seconds) =>
        (note % 12f) switch
        {
            0f => Tone(Wave.Sine, 0.2f, 140f, 38f).Decay(2f) * 0.85f,
            2f => Noise(0.17f).BandPass(2400f, resonance: 0.7f).Decay() * 0.8f
                + Tone(Wave.Triangle, 0.1f, 220f, 160f).Decay() * 0.35f,
            _ => Noise(MathF.Min(seconds, 0.6f) * 0.5f).HighPass(7000f).Decay() * 0.16f,
        };

    /// <summary>
    /// Plays a line of equal steps: a note such as "e2" or "f#4" starts one, "-" holds it, "." rests, and "|" is only for
    /// the eye. <paramref name="swing"/> delays every second step by that fraction of a step.
    /// </summary>
    public static Recipe Play(Instrument instrument, float step, string line, float swing = 0f)
    {
        string[] steps = line.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var sounds = new Dictionary<(string, int), Recipe>();
        var placed = new List<(float, Recipe)>();
        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "-" or ".")
                continue;
            int length = 1 + steps.Skip(i + 1).TakeWhile(next => next == "-").Count();
            if (!sounds.TryGetValue((steps[i], length), out var sound))
                sounds[(steps[i], length)] = sound = instrument(NoteOf(steps[i]), length * step);
            placed.Add(((i + i % 2 * swing) * step, sound));
        }
        return Recipe.Mix(placed);
    }

    private static float NoteOf(string name) =>
        Letters.IndexOf(name[0]) + (name[1] == '#' ? 1 : 0) + 12 * (name[^1] - '0' + 1);
}
