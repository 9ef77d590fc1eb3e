namespace com.quorvane.KOVA;

/// <summary>Probes the walls around every character.</summary>
public sealed class WallDetectorSystem : Behaviour
{
    internal RayHit[] _raycastHit2Ds = new RayHit[64];
    internal Collider[] _colliders = new Collider[64];

    // TODO: probe at each physics step.
}
