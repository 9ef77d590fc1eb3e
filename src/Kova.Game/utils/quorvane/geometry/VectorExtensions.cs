/*
 * Flattens 3D vectors by replacing or dropping the height y; in the 2D form, world z becomes the
 * second component, so (1, 2, 3) gives (1, 3).
 */
namespace com.quorvane.utils;

/// <summary>Projections of a vector onto the ground plane.</summary>
public static class VectorExtensions
{
    public static Vector3 GetXZ(this Vector3 myVector) => myVector.GetOnYPlane(0f);

    public static Vector2 GetXZVec2(this Vector3 myVector) => new(myVector.X, myVector.Z);

    public static Vector3 GetOnYPlane(this Vector3 myVector, float y) => new(myVector.X, y, myVector.Z);

    public static bool FastVectorCompare(this Vector3 a, Vector3 b) => a == b;
}
