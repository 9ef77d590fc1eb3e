/*
 * Draws the piggy bank's fill level on a text and an image. SetProgress puts both at a level at
 * once, while DoFill runs three tweens side by side: one counts the text, one pulses its scale and
 * one moves the bar. Levels are fractions, held between 0 and 1.
 */
using System.Globalization;

namespace com.quorvane.KOVA;

/// <summary>Shows how full the piggy bank is, as a bar and a percentage, and counts a gain up with a pulse.</summary>
public sealed class PiggyBankBar : Behaviour
{
    private const float FillSeconds = 2f;
    private const float PulseSeconds = 0.28125f;
    private const float PulseScale = 1.5f;
    /// <summary>
    /// Each pulse grows and shrinks for PulseSeconds apiece, so four take 4 x 2 x 0.28125 = 2.25
    /// seconds, slightly longer than the 2 second fill.
    /// </summary>
    private const int Pulses = 4;

    [Authored]
    public Text text = null!;

    [Authored]
    public Image bar = null!;

    private Tween? _count;
    private Tween? _pulse;
    private Tween? _fill;

    public void SetProgress(float value)
    {
        float level = Maths.Clamp01(value);
        Show(level);
        bar.FillAmount = level;
    }

    public void DoFill(float oldValue, float newValue)
    {
        float from = Maths.Clamp01(oldValue);
        float to = Maths.Clamp01(newValue);
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIPiggyBankBarIncrease);
        // A tween still running from an earlier call is killed before its successor is made, here
        // and for the pulse and bar below, so that two never write the same value.
        _count?.Kill();
        _count = Tween.Value(from, to, FillSeconds, Show).SetEase(Ease.InOutQuint).SetTarget(this);
        _pulse?.Kill();
        var label = text.Transform;
        var pulse = Tween.Sequence();
        for (var beat = 0; beat < Pulses; beat++)
        {
            pulse.Append(
                Tween
                    .To(
                        () => label.LocalScale,
                        scale => label.LocalScale = scale,
                        Vector3.One * PulseScale,
                        PulseSeconds
                    )
                    .SetEase(Ease.InOutSine)
            );
            pulse.Append(
                Tween
                    .To(() => label.LocalScale, scale => label.LocalScale = scale, Vector3.One, PulseSeconds)
                    .SetEase(Ease.InOutSine)
            );
        }
        _pulse = pulse.SetEase(Ease.InOutSine).SetTarget(this);
        // Puts the bar at its starting level now, without waiting for the tween's first step.
        bar.FillAmount = from;
        _fill?.Kill();
        _fill = Tween
            .Value(from, to, FillSeconds, level => bar.FillAmount = level)
            .SetEase(Ease.InOutQuint)
            .SetTarget(this);
    }

    /// <summary>
    /// Also the count tween's step. P0 multiplies by 100 and rounds to a whole percentage, so 0.256
    /// reads as 26; the invariant culture keeps the format the same on every device.
    /// </summary>
    private void Show(float level) => text.Value = level.ToString("P0", CultureInfo.InvariantCulture);
}
