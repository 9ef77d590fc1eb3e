/*
 * Gives each lamp a brightness that jumps to full under the pointer and then drains, leaving a
 * trail. The wheel calls UpdateLights from its own Update, ConfirmSlice when it lands and
 * TurnOffLights on a reset. Once the spin is over, the target lamp is left to the blink.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The lamps around a spin wheel: lit behind the pointer and fading after it, and the winner's blinking.</summary>
public sealed class SpinWheelLights : Behaviour
{
    [Authored]
    public Image[] lightups = [];

    [Authored]
    public SpinWheel spinwheel = null!;

    [Authored]
    public Curve lightsOffCurve = Curve.Linear((0, 1), (1, 0));

    /// <summary>
    /// At 0.2 a full lamp takes 5 seconds to go dark.
    /// </summary>
    [Authored]
    public float LightsOffTime = 0.2f; // alpha lost a second

    private float[] _alphas = [];

    protected override void Start() => _alphas = new float[lightups.Length];

    public void UpdateLights()
    {
        // Covers a call that comes before Start, or a changed number of lamps.
        if (_alphas.Length != lightups.Length)
            _alphas = new float[lightups.Length];
        bool spinning = spinwheel.CurrentState == SpinWheel.State.Spinning;
        int active = spinwheel.GetActiveSlice();
        for (int i = 0; i < lightups.Length; i++)
        {
            _alphas[i] = i == active ? 1f : MathF.Max(0f, _alphas[i] - LightsOffTime * Time.DeltaTime);
            var light = lightups[i];
            if (spinning)
                light.Alpha = lightsOffCurve.Evaluate(1f - _alphas[i]);
            else if (i != spinwheel.targetSlot)
                light.Alpha = 0f;
        }
    }

    public void ConfirmSlice(int index)
    {
        if (index < 0 || index >= lightups.Length)
            return;
        var light = lightups[index];
        light.Alpha = 1f;
        light.TweenColor(new Color(1f, 1f, 1f, 0f), 0.15f).SetEase(Ease.InOutSine).SetLoops(16, LoopType.Yoyo);
    }

    public void TurnOffLights()
    {
        foreach (var light in lightups)
        {
            // A blink still running would light the lamp again after it was set to 0.
            light.KillTweens();
            light.Alpha = 0f;
        }
    }
}
