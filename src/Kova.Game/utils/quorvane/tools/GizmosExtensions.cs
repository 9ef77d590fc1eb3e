/*
 * Draws a sector as debug lines: one radius out to the first angle, short chords along the arc,
 * and one radius back to the centre.
 */
namespace com.quorvane.utils;

/// <summary>Shapes made of debug lines.</summary>
public static class GizmosExtensions
{
    /// <summary>The outline of a sector; angles are in degrees.</summary>
    public static void DrawWireArc(Vector3 position, float fromAngle, float toAngle, float radius, float maxSteps)
    {
        float step = (toAngle - fromAngle) / maxSteps;
        float angle = fromAngle;
        Vector3 previous = PointAt(angle);
        DebugLines.Add(previous, position);
        // The first pass repeats the starting point, so the bound is inclusive: 0 to 90 degrees in
        // 3 steps visits 0, 30, 60 and 90.
        for (int i = 0; i <= maxSteps; i++, angle += step)
        {
            Vector3 next = PointAt(angle);
            DebugLines.Add(previous, next);
            previous = next;
        }
        DebugLines.Add(previous, position);

        Vector3 PointAt(float degrees) => position + Quaternion.AboutZ(degrees).Rotate(Vector3.UnitX * radius);
    }
}
