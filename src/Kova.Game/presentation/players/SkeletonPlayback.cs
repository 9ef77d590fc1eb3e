namespace com.quorvane.KOVA;

/// <summary>What the skeleton players share.</summary>
public static class SkeletonPlayback
{
    /// <summary>Moves whatever plays on the first track to its last frame.</summary>
    public static void SkipToEnd(this SkeletonAnimation skeleton)
    {
        if (skeleton.State.GetCurrent(0) is { } entry)
            entry.TrackTime = entry.AnimationEnd;
    }
}
