/*
 * Keeps the toast's state in readable context slots, with the stars in a MissionStars of their
 * own. Show resets the whole toast for a mission, after which the caller drives the tick and the
 * darkness through VisibleComplete and SetDarkness.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The toast of a mission.</summary>
public sealed class MissionNotification : IContext
{
    private readonly ContextSetterGetter<bool> _Visible = new();
    private readonly ContextSetterGetter<string> _Description = new();
    private readonly ContextSetterGetter<bool> _VisibleComplete = new();
    private readonly ContextSetterGetter<float> _DarknessValue = new();

    public bool Visible
    {
        get => _Visible.Value;
        set => _Visible.Value = value;
    }

    public string Description
    {
        get => _Description.Value;
        set => _Description.Value = value;
    }

    public bool VisibleComplete
    {
        get => _VisibleComplete.Value;
        set => _VisibleComplete.Value = value;
    }

    public float DarknessValue
    {
        get => _DarknessValue.Value;
        set => _DarknessValue.Value = value;
    }

    public MissionStars MissionStars { get; } = new();

    /// <summary>It starts without the tick, completed or not: the toasts add that a moment later.</summary>
    public void Show(int stars, string description, bool completed)
    {
        Description = description;
        MissionStars.VisibleCount = stars;
        MissionStars.StarAlpha = 1f;
        // Clears what an earlier showing may have left, as the same toast can be shown again.
        DarknessValue = 0f;
        VisibleComplete = false;
        // Set last, so the toast does not appear with the previous mission's content.
        Visible = true;
    }

    /// <summary>
    /// Limits the value to 0 to 1, so 1.3 becomes 1; writing DarknessValue directly does not.
    /// </summary>
    public void SetDarkness(float value) => DarknessValue = Maths.Clamp01(value);
}
