namespace com.quorvane.KOVA;

/// <summary>What the skeleton players share.</summary>
public static class SkeletonPlayback
{
    internal static void PlayUnlessPlaying(this SkeletonAnimation skeleton, string name, bool loop)
    {
        if (skeleton.AnimationName != name)
            skeleton.State.SetAnimation(0, name, loop);
    }

    /// <summary>Moves whatever plays on the first track to its last frame.</summary>
    public static void SkipToEnd(this SkeletonAnimation skeleton)
    {
        if (skeleton.State.GetCurrent(0) is { } entry)
            entry.TrackTime = entry.AnimationEnd;
    }
}
