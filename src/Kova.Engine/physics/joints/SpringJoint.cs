namespace Kova.Engine.Physics;

/// <summary>A spring between two anchors.</summary>
public sealed class SpringJoint : LengthJoint
{
    /// <summary>Hertz.</summary>
    [Authored]
    public float Frequency
    {
        get;
        set => Tune(ref field, value);
    } = 1f;

    /// <summary>0 swings for ever; 1 just doesn't overshoot.</summary>
    [Authored]
    public float DampingRatio
    {
        get;
        set => Tune(ref field, value);
    }

    private protected override void Configure()
    {
        base.Configure();
        var spring = (SolverJoints.DistanceJoint)Solver!;
        spring.Frequency = Frequency;
        spring.DampingRatio = DampingRatio;
    }
}
