namespace Kova.Engine.Physics;

/// <summary>A rod between two anchors, or a rope.</summary>
public sealed class DistanceJoint : LengthJoint
{
    /// <summary>Lets the anchors come closer, as on a rope.</summary>
    [Authored]
    public bool MaxDistanceOnly
    {
        get;
        set => Reconnect(ref field, value);
    }

    private protected override bool IsRope => MaxDistanceOnly;
}
