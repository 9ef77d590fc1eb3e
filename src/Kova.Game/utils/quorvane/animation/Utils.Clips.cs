namespace com.quorvane.utils;

public static partial class Utils
{
    public static void PlayUsingTween(ClipPlayer animation, string clipName) =>
        PlayToUsingTween(animation, clipName, 0f, 1f);

    /// <summary>Shows the start pose at once; from the next frame on the clip holds the end pose.</summary>
    public static void PlayToUsingTween(
        ClipPlayer animation,
        string clipName,
        float startNormalizedTime,
        float endNormalizedTime
    )
    {
        PauseAtNormalisedTime(animation, clipName, startNormalizedTime);
        animation.Sample();
        animation[clipName]!.NormalizedTime = endNormalizedTime;
    }

    /// <summary>Holds one pose of a clip and stops the other clips.</summary>
    public static void PauseAtNormalisedTime(ClipPlayer anim, string clipName, float normalisedTime)
    {
        anim.Play(clipName);
        Hold(anim[clipName]!, normalisedTime);
    }

    /// <summary>Holds one pose of a clip and leaves the other clips as they are.</summary>
    public static void PauseAtNormalisedTime(ClipPlayer anim, AnimationClip clip, float normalisedTime) =>
        Hold(anim[clip.Name]!, normalisedTime);

    private static void Hold(ClipState state, float normalisedTime)
    {
        state.Enabled = true;
        state.NormalizedTime = normalisedTime;
        state.NormalizedSpeed = 0f;
    }
}
