namespace com.quorvane.utils;

/// <summary>Drawing for authoring views; the game itself draws none of it.</summary>
public static class GizmoUtils
{
    public static Matrix4x4 Matrix => Matrix4x4.Identity;

    public static void DrawWireDisc(Vector3 centre, float radius, Color? colour = null) { }

    public static void DrawWireDisc(Vector3 centre, Vector3 normal, float radius, Color? colour = null) { }
}
