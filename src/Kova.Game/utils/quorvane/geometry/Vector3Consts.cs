/*
 * Keeps ready-made read-only 3D vectors in a frame where y is up and positive z is forward,
 * matching the axes named in Utils.
 */
namespace com.quorvane.utils;

/// <summary>Named 3D vectors.</summary>
public static class Vector3Consts
{
    public static readonly Vector3 zero = new(0f);
    public static readonly Vector3 one = new(1f);
    /// <summary>
    /// Each component is 0.001, so the length is about 0.0017; allow for that when using it as a
    /// distance.
    /// </summary>
    public static readonly Vector3 nearlyZero = new(0.001f);
    public static readonly Vector3 up = new(0f, 1f, 0f);
    public static readonly Vector3 down = new(0f, -1f, 0f);
    public static readonly Vector3 left = new(-1f, 0f, 0f);
    public static readonly Vector3 right = new(1f, 0f, 0f);
    public static readonly Vector3 forward = new(0f, 0f, 1f);
    public static readonly Vector3 back = new(0f, 0f, -1f);
    public static readonly Vector3 half = new(0.5f);
    public static readonly Vector3 two = new(2f);
    public static readonly Vector3 upHalf = new(0f, 0.5f, 0f);
    public static readonly Vector3 upFive = new(0f, 5f, 0f);
    public static readonly Vector3 upTen = new(0f, 10f, 0f);
}
