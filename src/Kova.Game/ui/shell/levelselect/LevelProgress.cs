/*
 * Turns a progress from 0 to 1 into a bar, a percentage and three markers at one third, two thirds
 * and the end. Each call to SetProgress is compared with the one before, so that a marker's effect
 * plays when its threshold is crossed.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>How far into a stage the player has come, with a marker for each of its three big fights.</summary>
public sealed partial class LevelProgress : IContext
{
    public static readonly Color COLOUR_INCOMPLETE = new(1f, 1f, 1f, 1f);
    public static readonly Color COLOUR_COMPLETED = new(0.4f, 0.4f, 0.4f, 1f);

    private readonly ContextSetter<bool> _Visible = new();
    private readonly ContextSetter<float> _FillAmount = new();
    private readonly ContextSetter<string> _PercentText = new();
    private readonly ContextSetter<Color> _MiniBoss1Colour = new();
    private readonly ContextSetter<Color> _MiniBoss2Colour = new();
    private readonly ContextSetter<Color> _BossColour = new();
    private readonly ContextSetter<int> _Miniboss1Effect = new();
    private readonly ContextSetter<int> _Miniboss2Effect = new();
    private readonly ContextSetter<int> _BossEffect = new();
    private float _previousProgress;

    public void SetProgress(float normalisedProgress, bool showEffects)
    {
        float progress = Maths.Clamp01(normalisedProgress);
        _FillAmount.Value = progress;
        // Rounded for reading: 0.996 shows as 100% while the boss marker, which tests the
        // unrounded value, is still incomplete.
        _PercentText.Value = $"{(int)MathF.Round(progress * 100f)}%";
        Mark(1f / 3f, _MiniBoss1Colour, _Miniboss1Effect);
        Mark(2f / 3f, _MiniBoss2Colour, _Miniboss2Effect);
        Mark(1f, _BossColour, _BossEffect);
        // Stored after the marks, which need the old value. It is stored without effects too, so a
        // silent call sets the starting point for the next one.
        _previousProgress = progress;

        void Mark(float threshold, ContextSetter<Color> colour, ContextSetter<int> effect)
        {
            bool reached = progress >= threshold;
            colour.Value = reached ? COLOUR_COMPLETED : COLOUR_INCOMPLETE;
            // Going from 0.2 to 0.7 sets off the first two effects, and a repeat of 0.7 sets off
            // none.
            if (showEffects && reached && _previousProgress < threshold)
                effect.Value = 0;
        }
    }
}
