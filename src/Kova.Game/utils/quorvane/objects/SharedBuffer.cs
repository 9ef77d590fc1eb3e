namespace com.quorvane.utils;

/// <summary>Result arrays for physics queries. Finish reading one before the next query into it.</summary>
public static class SharedBuffer
{
    public static readonly Collider[] colliders = new Collider[16];
    public static readonly ContactPoint[] contactPoints = new ContactPoint[16];
    public static readonly RayHit[] raycastHits = new RayHit[12];
}
