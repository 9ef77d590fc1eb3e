namespace com.quorvane.KOVA;

/// <summary>Where the resume of a stored run stands.</summary>
public enum ResumeSessionState
{
    NotResuming,
    ShowingMainMenuPrompt,
    SkipToRoom,
    SkipToRoomPauseResume,
    RestorePowerups,
    RestoreHealthAndLevel,
    CountdownTimer,
}
