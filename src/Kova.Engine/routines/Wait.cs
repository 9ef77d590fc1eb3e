namespace Kova.Engine;

/// <summary>
/// What a routine can yield, besides null (one frame), another routine and an <see cref="Operation"/>. Waits hold no
/// state, so one can be kept and shared.
/// </summary>
[Shared]
public abstract record Wait
{
    /// <summary>Resumes later in the same frame, or in the next when yielded at the end of a frame.</summary>
    public static Wait EndOfFrame { get; } = new ForPoint(ResumePoint.EndOfFrame);

    public static Wait FixedStep { get; } = new ForPoint(ResumePoint.FixedStep);

    public static Wait Seconds(float seconds) => new ForSeconds(seconds, Real: false);

    public static Wait RealSeconds(float seconds) => new ForSeconds(seconds, Real: true);

    /// <summary>Asks at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new ForCondition(condition, Wanted: true);

    public static Wait While(Func<bool> condition) => new ForCondition(condition, Wanted: false);

    internal sealed record ForPoint(ResumePoint Point) : Wait;

    internal sealed record ForSeconds(float Duration, bool Real) : Wait;

    internal sealed record ForCondition(Func<bool> Condition, bool Wanted) : Wait
    {
        public bool IsMet => Condition() == Wanted;
    }
}

/// <summary>The points of a frame at which routines go on.</summary>
internal enum ResumePoint
{
    Frame,
    FixedStep,
    EndOfFrame,
}
