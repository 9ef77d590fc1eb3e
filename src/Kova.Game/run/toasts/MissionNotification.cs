namespace com.quorvane.KOVA.ui;

/// <summary>The toast of a mission.</summary>
public sealed partial class MissionNotification : IContext
{
    private readonly ContextSetterGetter<bool> _Visible = new();
    private readonly ContextSetterGetter<string> _Description = new();
    private readonly ContextSetterGetter<bool> _VisibleComplete = new();
    private readonly ContextSetterGetter<float> _DarknessValue = new();

    public MissionStars MissionStars { get; } = new();

    /// <summary>It starts without the tick, completed or not: the toasts add that a moment later.</summary>
    public void Show(int stars, string description, bool completed)
    {
        Description = description;
        MissionStars.VisibleCount = stars;
        MissionStars.StarAlpha = 1f;
        DarknessValue = 0f;
        VisibleComplete = false;
        Visible = true;
    }

    public void SetDarkness(float value) => DarknessValue = Maths.Clamp01(value);
}
