namespace Kova.Engine.Animation;

public enum SplineDirection
{
    Backward = -1,
    Forward = 1,
}

/// <summary>What a follower does at an end of its spline.</summary>
public enum SplineWrap
{
    Stop,
    Loop,
    PingPong,
}

/// <summary>Carries its object along a spline. One that stops at an end stands at exactly 0 or 1.</summary>
public sealed class SplineFollower : AnimatedComponent
{
    public event Action? EndReached;
    public event Action? BeginningReached;

    [Authored]
    public Spline? Spline { get; set; }

    [Authored]
    public bool Follow { get; set; } = true;

    /// <summary>Units a second.</summary>
    [Authored]
    public float FollowSpeed { get; set; } = 1f;

    /// <summary>Speed added to <see cref="FollowSpeed"/>, by percent.</summary>
    [Authored]
    public Curve? SpeedModifier { get; set; }

    [Authored]
    public SplineDirection Direction { get; set; } = SplineDirection.Forward;

    [Authored]
    public SplineWrap Wrap { get; set; }

    /// <summary>Turns the object's right axis along the spline.</summary>
    [Authored]
    public bool ApplyRotation { get; set; }

    [Authored]
    public double Percent { get; private set; }

    public SplineSample Result =>
        Spline.Exists() ? Spline.Evaluate(Percent) : new(Transform.Position, Vector3.UnitX, Percent, 1f);

    private protected override AnimationStage Stage => AnimationStage.Paths;

    public float ExtraSpeedAt(double percent) => SpeedModifier?.Evaluate((float)percent) ?? 0f;

    /// <summary>Goes there at once, without raising the triggers on the way.</summary>
    public void SetPercent(double percent)
    {
        Percent = Math.Clamp(percent, 0, 1);
        if (!Spline.Exists())
            return;
        var sample = Result;
        Transform.Position = sample.Position;
        if (ApplyRotation)
            Transform.Rotation = Quaternion.AboutZ(MathF.Atan2(sample.Forward.Y, sample.Forward.X) * Maths.Rad2Deg);
    }

    public override void Advance(float seconds)
    {
        if (!Follow || !Spline.Exists() || Spline.Length <= 0f)
            return;

        // A speed of 0 is a full stop, whatever the modifier says: that is how a run pauses its followers.
        var speed = FollowSpeed == 0f ? 0f : FollowSpeed + ExtraSpeedAt(Percent);
        var goal = Percent + (int)Direction * (double)speed * seconds / Spline.Length;
        var excess = (goal - Math.Clamp(goal, 0, 1)) % 1;
        MoveTo(goal);
        if (excess == 0 || Wrap == SplineWrap.Stop)
            return;

        if (Wrap == SplineWrap.Loop)
            Percent = excess > 0 ? 0 : 1;
        else
            (Direction, excess) = ((SplineDirection)(-(int)Direction), -excess);
        MoveTo(Percent + excess);
    }

    private void MoveTo(double goal)
    {
        var from = Percent;
        SetPercent(goal);
        var to = Percent;
        foreach (var trigger in Spline!.Triggers)
        {
            if (trigger.IsCrossed(from, to))
                trigger.Invoke();
        }
        if (to == 1 && from < 1)
            EndReached?.Invoke();
        else if (to == 0 && from > 0)
            BeginningReached?.Invoke();
    }
}
