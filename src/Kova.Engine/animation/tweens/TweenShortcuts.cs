/*
 * Wraps Tween.To around single properties of transforms and components. The starting value is read
 * when the tween begins, after any delay, and not when the method is called. SetTarget ties the
 * tween to the object it changes, so that it ends with that object and KillTweens can find it.
 */
namespace Kova.Engine.Animation;

/// <summary>The common tweens, started from the thing they change. Each dies with that thing.</summary>
public static class TweenShortcuts
{
    /// <summary>
    /// Targets are compared by reference. The transform shortcuts name the Transform itself, so
    /// they are found through it and not through another component beside it.
    /// </summary>
    public static void KillTweens(this EngineObject target, bool complete = false) => Tween.KillAll(target, complete);

    extension(Transform transform)
    {
        public Tween TweenMove(Vector3 end, float seconds) =>
            Tween.To(() => transform.Position, v => transform.Position = v, end, seconds).SetTarget(transform);

        public Tween TweenLocalMove(Vector3 end, float seconds) =>
            Tween
                .To(() => transform.LocalPosition, v => transform.LocalPosition = v, end, seconds)
                .SetTarget(transform);

        // Each step writes X into the position as it stands, so Y and Z may be changed by
        // something else meanwhile, such as TweenLocalMoveY.
        public Tween TweenLocalMoveX(float end, float seconds) =>
            Tween
                .To(
                    () => transform.LocalPosition.X,
                    x => transform.LocalPosition = transform.LocalPosition with { X = x },
                    end,
                    seconds
                )
                .SetTarget(transform);

        public Tween TweenLocalMoveY(float end, float seconds) =>
            Tween
                .To(
                    () => transform.LocalPosition.Y,
                    y => transform.LocalPosition = transform.LocalPosition with { Y = y },
                    end,
                    seconds
                )
                .SetTarget(transform);

        public Tween TweenScale(Vector3 end, float seconds) =>
            Tween.To(() => transform.LocalScale, v => transform.LocalScale = v, end, seconds).SetTarget(transform);

        // All three axes go to the same value: a scale of (1, 2, 1) with an end of 3 finishes at
        // (3, 3, 3).
        public Tween TweenScale(float end, float seconds) => transform.TweenScale(new Vector3(end), seconds);

        // Can run beside changes to Y and Z, but TweenScale writes the whole vector, so with both
        // running the later write in a frame decides X.
        public Tween TweenScaleX(float end, float seconds) =>
            Tween
                .To(
                    () => transform.LocalScale.X,
                    x => transform.LocalScale = transform.LocalScale with { X = x },
                    end,
                    seconds
                )
                .SetTarget(transform);
    }

    /// <summary>For anything with a <c>Color</c>: a sprite, an image, a text.</summary>
    public static Tween TweenColor(this Component target, Color end, float seconds)
    {
        // The member is looked up once here, and the two delegates reuse it in every step.
        var color = Member<Color>.Require(target, "Color");
        return Tween.To(() => color.Get(target), c => color.Set(target, c), end, seconds).SetTarget(target);
    }

    /// <summary>For anything with an <c>Alpha</c> or a <c>Color</c>.</summary>
    public static Tween TweenAlpha(this Component target, float end, float seconds)
    {
        // Alpha is preferred where the type has it; Color is the fallback.
        if (Member<float>.Find(target.GetType(), "Alpha") is { } alpha)
            return Tween.To(() => alpha.Get(target), a => alpha.Set(target, a), end, seconds).SetTarget(target);

        // The colour is read again for each write, so red, green and blue changed in the meantime
        // are kept.
        var color = Member<Color>.Require(target, "Color");
        return Tween
            .To(() => color.Get(target).A, a => color.Set(target, color.Get(target) with { A = a }), end, seconds)
            .SetTarget(target);
    }
}
