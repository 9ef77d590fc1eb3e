/*
 * Makes tweens out of a getter, a setter and an end value, and ends them by target. Each To
 * overload supplies the mixing function for its type to ValueTween, which does the work. A new
 * tween enters the AnimationLoop in its constructor, so it plays without a further call unless a
 * sequence takes it over.
 */
namespace Kova.Engine.Animation;

public abstract partial class Tween
{
    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        To(() => from, set, to, seconds);

    /// <summary>From whatever <paramref name="get"/> answers when the tween starts.</summary>
    public static Tween To(Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween<float>(get, set, end, seconds, static (a, b, t) => a + (b - a) * t);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new ValueTween<Vector2>(get, set, end, seconds, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(get, set, end, seconds, Vector3.Lerp);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new ValueTween<Color>(get, set, end, seconds, Color.Lerp);

    /// <summary>Calls back later. Unlike other tweens it counts real time unless told otherwise.</summary>
    public static Tween DelayedCall(float seconds, Action callback, bool ignoreTimeScale = true) =>
        Sequence().AppendInterval(seconds).IgnoreTimeScale(ignoreTimeScale).OnComplete(callback);

    public static TweenSequence Sequence() => new();

    /// <summary>Kills every tween that names <paramref name="target"/> as its target.</summary>
    public static void KillAll(object target, bool complete = false)
    {
        var tweens = AnimationLoop.Members(AnimationStage.Tweens);
        // The count is taken once, before any Kill runs callbacks that may start new tweens.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            // Even with complete, a tween that loops for ever is only ended, as it has no end to
            // go to.
            if (tweens[i] is Tween tween && tween.Target == target)
                tween.Kill(complete);
        }
    }

    private sealed class ValueTween<T>(Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> mix)
        : Tween(seconds)
        where T : struct
    {
        private T _start;

        /// <summary>
        /// Runs after the delay, so a tween in a sequence starts from the value that earlier steps
        /// left.
        /// </summary>
        private protected override void Begin() => _start = get();

        /// <summary>
        /// Setting the end itself keeps rounding in the mix out of the final value.
        /// </summary>
        private protected override void Apply(float progress) => set(progress == 1f ? end : mix(_start, end, progress));
    }
}
