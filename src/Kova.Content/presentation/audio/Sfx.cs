namespace Kova.Content;

/// <summary>The kinds of sound event, with what is usual for each. Recipes are levelled, so volumes compare directly.</summary>
public static class Sfx
{
    /// <summary>The world slows down with the game, and its loops fall silent while the game stands still.</summary>
    private static readonly Modulation SlowMotion = new(
        SoundLibrary.TimeScale,
        1f,
        Pitch: Curve.Linear((0f, 1f), (0.02f, 0.6f), (1f, 1f))
    );

    private static readonly Modulation Standstill = new(
        SoundLibrary.TimeScale,
        1f,
        Volume: Curve.Linear((0f, 0f), (0.02f, 1f))
    );

    public static SoundEvent Ui(FMODEventCache id, Recipe recipe, float volume = 0.6f) =>
        new(id.Guid, SoundBus.Interface, recipe.Levelled()) { Volume = volume };

    public static SoundEvent World(
        FMODEventCache id,
        Recipe recipe,
        float volume = 0.65f,
        params Modulation[] modulations
    ) =>
        new(id.Guid, SoundBus.Gameplay, recipe.Levelled())
        {
            Volume = volume,
            PitchSpread = recipe.Loops ? 0f : 0.06f,
            FadeIn = recipe.Loops ? 0.08f : 0f,
            Modulations = recipe.Loops ? [SlowMotion, Standstill, .. modulations] : [SlowMotion, .. modulations],
        };

    public static SoundEvent Music(SoundId id, Recipe recipe) =>
        new(id, SoundBus.Music, recipe.Levelled())
        {
            Volume = 0.55f,
            FadeIn = 0.4f,
            FadeOut = 0.8f,
        };
}
