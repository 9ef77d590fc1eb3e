namespace Kova.Engine.Physics;

/// <summary>Pushes bodies away from the middle of its area, or pulls them in.</summary>
public sealed class PointEffector : Effector
{
    private const float NearestDistance = 0.1f;

    /// <summary>Newtons (at one metre, under a falloff); negative attracts.</summary>
    [Authored]
    public float ForceMagnitude { get; set; } = 10f;

    [Authored]
    public ForceFalloff Falloff { get; set; }

    private protected override void Push(Collider area, Collider target, Body body)
    {
        var box = area.Outline.Box;
        var offset = body.WorldCenterOfMass - (box.Min + box.Max) / 2f;
        var distance = MathF.Max(offset.Length(), NearestDistance);
        var weakening = Falloff switch
        {
            ForceFalloff.InverseLinear => distance,
            ForceFalloff.InverseSquared => distance * distance,
            _ => 1f,
        };
        body.AddForce(offset.Normalized * (ForceMagnitude / weakening));
        Drag(body, 1f);
    }
}
