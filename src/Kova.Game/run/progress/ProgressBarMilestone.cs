/*
 * Display state of one goal; ProgressBar creates it, with MileStoneIndex as its place in the goal
 * list, and updates PrestigeBoxCollected as goals are beaten.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>A goal's box on the distance bar.</summary>
public sealed partial class ProgressBarMilestone : IContext
{
    private readonly ContextSetterGetter<Vector3> _Position = new();
    private readonly ContextSetter<bool> _PrestigeBoxCollected = new();
    private readonly ContextSetter<bool> _VisibleOffsetIcon = new();
    private readonly ContextSetter<bool> _IsInFTUEDrivingLevel = new();

    public int MileStoneIndex { get; init; }
}
