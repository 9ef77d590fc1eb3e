/*
 * Returns the track's current entry when it already holds the requested clip, matched by name or
 * by clip object, and sets the clip otherwise. The loop argument is not applied to a reused entry,
 * which keeps the looping it had.
 */
namespace com.quorvane.KOVA;

/// <summary>Sets a track's animation without restarting one that is already playing.</summary>
public static class SpineAnimationUtils
{
    public static TrackEntry SetAnimationSafe(
        this SkeletonTracks state,
        int trackIndex,
        string animationName,
        bool loop
    ) =>
        state.GetCurrent(trackIndex) is { } playing && playing.Clip.Name == animationName
            ? playing
            : state.SetAnimation(trackIndex, animationName, loop);

    public static TrackEntry SetAnimationSafe(
        this SkeletonTracks state,
        int trackIndex,
        AnimationClip animation,
        bool loop
    ) =>
        state.GetCurrent(trackIndex) is { } playing && playing.Clip == animation
            ? playing
            : state.SetAnimation(trackIndex, animation, loop);
}
