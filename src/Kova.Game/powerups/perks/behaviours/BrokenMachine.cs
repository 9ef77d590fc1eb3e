namespace com.quorvane.KOVA;

/// <summary>A wreck that the hero can repair into an ally.</summary>
// TODO: the repair.
public sealed class BrokenMachine : Behaviour
{
    public int SegmentCount { get; set; }
    public float SegmentSpacing { get; set; }
    public GameObject? HackedReplacement { get; set; }
    public bool IsFlying { get; set; }
}
