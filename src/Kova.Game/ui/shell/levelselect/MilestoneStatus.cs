namespace com.quorvane.KOVA.ui;

/// <summary>What a button for milestone crates has to give.</summary>
public enum MilestoneStatus
{
    StillAhead = 0,
    ReadyToClaim = 1,
    AllClaimed = 2,
}
