namespace com.quorvane.KOVA.ui;

/// <summary>A miniboss on the horde bar, at its time along it, showing whether it is to come, near, out or dead.</summary>
public sealed partial class SurvivalModeHordeBarMiniboss : IContext
{
    private const float HeightAtStart = -26.8f; // the bar slopes down to the right
    private const float HeightAtEnd = -34.4f;

    private readonly ContextGetter<RectTransform?> _RectTransform = new();
    private readonly ContextSetterGetter<string> _IconAnimator = new();
    private SurvivalModeLootingGameplay.MinibossState state;
    private float barPercent;

    /// <summary>The name of the icon's animation state.</summary>
    public string IconAnimator => _IconAnimator.Value;

    public SurvivalModeLootingGameplay.MinibossState State
    {
        get => state;
        set
        {
            if (value == state)
                return;
            string? shown = value switch
            {
                SurvivalModeLootingGameplay.MinibossState.Dead => "Dead",
                SurvivalModeLootingGameplay.MinibossState.Spawned => "Active",
                SurvivalModeLootingGameplay.MinibossState.Spawning => "Warmup",
                _ => null,
            };
            if (shown is not null)
                _IconAnimator.Value = shown;
            state = value;
        }
    }

    public float BarPercent
    {
        get => barPercent;
        set
        {
            barPercent = value;
            Place(value);
        }
    }

    public float Height => Maths.Lerp(HeightAtStart, HeightAtEnd, Maths.Clamp01(barPercent));

    private void Place(float percent)
    {
        if (RectTransform is not { } rect)
            return;
        rect.AnchorMin = new(percent, 0f);
        rect.AnchorMax = new(percent, 1f);
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = new(0f, Height);
        rect.GameObject.SetActive(true);
    }
}
