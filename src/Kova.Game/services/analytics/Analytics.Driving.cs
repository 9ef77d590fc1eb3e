namespace com.quorvane.KOVA;

// TODO: send these events.
public sealed partial class Analytics
{
    public void TrackDrivingStart() { }

    public void TrackBeatDrivingReward(string levelID, int milestone, RewardDrop drop) { }

    public void TrackFTUE_IntroVideoStart() { }

    public void TrackFTUE_IntroVideoFinished(TimeSpan watched, bool skipped) { }

    public void TrackFtueDrivingCompleted() { }
}
