namespace com.quorvane.utils;

/// <summary>Tests and transformations of axis-aligned boxes.</summary>
public static partial class BoundsExtensions
{
    public static Vector3 GetInvalidBoundsSize() => new(float.MaxValue);

    /// <summary>The marker of a box that has not been set.</summary>
    public static Bounds GetInvalidBoundsInstance() => new(Vector3.Zero, GetInvalidBoundsSize());

    public static bool IsValid(this Bounds bounds) => bounds.Size != GetInvalidBoundsSize();

    public static float Volume(this Bounds bounds) => bounds.Size.X * bounds.Size.Y * bounds.Size.Z;

    /// <summary>The axis-aligned box that holds this one after the matrix has carried it.</summary>
    public static Bounds Transform(this Bounds bounds, Matrix4x4 transformMatrix)
    {
        Vector3 size =
            Reach(Vector3.UnitX) * bounds.Size.X
            + Reach(Vector3.UnitY) * bounds.Size.Y
            + Reach(Vector3.UnitZ) * bounds.Size.Z;
        return new Bounds(Vector3.Transform(bounds.Center, transformMatrix), size);

        Vector3 Reach(Vector3 axis) => Vector3.Abs(Vector3.TransformNormal(axis, transformMatrix));
    }

    public static Bounds ExpandToContain(this Bounds originalBounds, Bounds otherBounds)
    {
        Vector3 min = Vector3.Min(originalBounds.Min, otherBounds.Min);
        Vector3 max = Vector3.Max(originalBounds.Max, otherBounds.Max);
        return new Bounds((min + max) * 0.5f, max - min);
    }

    public static bool ContainsBounds(this Bounds bounds, Bounds otherBounds) =>
        bounds.Contains(otherBounds.Min) && bounds.Contains(otherBounds.Max);

    /// <summary>By the nearest point of each box; a tie goes by their centres.</summary>
    public static bool CloserToPoint(this Bounds bounds, Vector3 point, Bounds otherBounds)
    {
        float own = Vector3.Distance(point, Vector3.Clamp(point, bounds.Min, bounds.Max));
        float other = Vector3.Distance(point, Vector3.Clamp(point, otherBounds.Min, otherBounds.Max));
        if (own != other)
            return own < other;
        return Vector3.Distance(point, bounds.Center) <= Vector3.Distance(point, otherBounds.Center);
    }
}
