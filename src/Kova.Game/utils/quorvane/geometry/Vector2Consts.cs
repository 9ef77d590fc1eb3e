/*
 * Keeps ready-made read-only 2D vectors with y pointing up, so that callers can share them instead
 * of building their own.
 */
namespace com.quorvane.utils;

/// <summary>Named 2D vectors.</summary>
public static class Vector2Consts
{
    public static readonly Vector2 zero = new(0f, 0f);
    public static readonly Vector2 one = new(1f, 1f);
    public static readonly Vector2 up = new(0f, 1f);
    public static readonly Vector2 down = new(0f, -1f);
    public static readonly Vector2 left = new(-1f, 0f);
    public static readonly Vector2 right = new(1f, 0f);
    public static readonly Vector2 half = new(0.5f, 0.5f);
}
