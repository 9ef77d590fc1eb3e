/*
 * Passes a goal's place and state to the view through context slots; only Position can be read
 * back, and the flags are write-only.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>A goal's box on the distance bar.</summary>
public sealed class ProgressBarMilestone : IContext
{
    private readonly ContextSetterGetter<Vector3> _Position = new();
    private readonly ContextSetter<bool> _PrestigeBoxCollected = new();
    private readonly ContextSetter<bool> _VisibleOffsetIcon = new();
    private readonly ContextSetter<bool> _IsInFTUEDrivingLevel = new();

    /// <summary>
    /// Can be set only while the object is created, and is 0 if left out.
    /// </summary>
    public int MileStoneIndex { get; init; }

    public Vector3 Position
    {
        get => _Position.Value;
        set => _Position.Value = value;
    }

    public bool PrestigeBoxCollected
    {
        set => _PrestigeBoxCollected.Value = value;
    }

    public bool VisibleOffsetIcon
    {
        set => _VisibleOffsetIcon.Value = value;
    }

    public bool IsInFTUEDrivingLevel
    {
        set => _IsInFTUEDrivingLevel.Value = value;
    }
}
