/*
 * Reduces each test to one closed range and whether the value must lie inside or outside it. The
 * factories choose the range, and Holds compares the parameter with it. A layer calls Consume only
 * after all conditions of a transition hold, so a failed one leaves its triggers set.
 */
namespace Kova.Engine.Animation;

/// <summary>A test of one animator parameter, for a transition.</summary>
public readonly record struct When
{
    private readonly AnimatorId _parameter;
    private readonly float _min;
    private readonly float _max;
    private readonly bool _inside;
    private readonly bool _consumes;

    private When(AnimatorId parameter, float min, float max, bool inside, bool consumes = false) =>
        (_parameter, _min, _max, _inside, _consumes) = (parameter, min, max, inside, consumes);

    /// <summary>The trigger is set. Taking the transition clears it.</summary>
    public static When Fired(AnimatorId trigger) => new(trigger, 0f, 0f, inside: false, consumes: true);

    public static When On(AnimatorId flag) => !Is(flag, 0);

    public static When Off(AnimatorId flag) => Is(flag, 0);

    public static When Is(AnimatorId parameter, int value) => new(parameter, value, value, inside: true);

    /// <summary>
    /// The range includes its ends, so Above 5 fails at 5 and holds just over it.
    /// </summary>
    public static When Above(AnimatorId parameter, float value) =>
        new(parameter, float.NegativeInfinity, value, inside: false);

    public static When Below(AnimatorId parameter, float value) =>
        new(parameter, value, float.PositiveInfinity, inside: false);

    /// <summary>
    /// Leaves out the consuming flag, so a negated Fired resets nothing.
    /// </summary>
    public static When operator !(When test) => new(test._parameter, test._min, test._max, !test._inside);

    internal bool Holds(Animator animator)
    {
        var value = animator.GetFloat(_parameter);
        return (value >= _min && value <= _max) == _inside;
    }

    internal void Consume(Animator animator)
    {
        if (_consumes)
            animator.ResetTrigger(_parameter);
    }
}
