namespace Kova.Engine.Physics;

/// <summary>A shape that collides, or senses as a trigger. It belongs to the nearest body at or above it; without one it is scenery.</summary>
public abstract partial class Collider : Component
{
    /// <summary>The shape's centre in the object's local space.</summary>
    [Authored]
    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A trigger reports what overlaps it and pushes nothing.</summary>
    [Authored]
    public bool IsTrigger
    {
        get;
        set
        {
            Reshape(ref field, value);
            if (_placed)
                ColliderIndex.Retrigger(this);
        }
    }

    /// <summary>Kilograms per square metre. It places the body's centre of mass, and sets its mass under <see cref="Body.UseAutoMass"/>.</summary>
    [Authored]
    public float Density
    {
        get;
        set => Reshape(ref field, value);
    } = 1f;

    /// <summary>Without one, the body's material applies.</summary>
    [Authored]
    public PhysicsMaterial? Material { get; set; }

    /// <summary>Solid only for what comes down on its upper side.</summary>
    [Authored]
    public bool IsOneWay { get; set; }

    /// <summary>Makes this trigger the area of the <see cref="Effector"/> on its object.</summary>
    [Authored]
    public bool UsedByEffector { get; set; }

    public Body? AttachedBody => _placed && !_stale ? Carrier : FindBody();

    /// <summary>The exact world bounds, up to date with the transform.</summary>
    public Bounds Bounds
    {
        get
        {
            var box = CurrentOutline.Box;
            var z = Transform.Position.Z;
            return Bounds.FromMinMax(new Vector3(box.Min, z), new Vector3(box.Max, z));
        }
    }

    public float Friction => Surface?.Friction ?? PhysicsMaterial.DefaultFriction;
    public float Bounciness => Surface?.Bounciness ?? 0f;

    private PhysicsMaterial? Surface => Material ?? Carrier?.Material;

    public bool OverlapPoint(Vector2 point) => CurrentOutline.Overlaps(new Convex([point], 0f));

    /// <summary>The nearest point of the shape: the point itself when it is inside.</summary>
    public Vector2 ClosestPoint(Vector2 point) => CurrentOutline.ClosestPoint(point);

    /// <summary>The gap between the two surfaces, 0 when they overlap.</summary>
    public float DistanceTo(Collider other) => CurrentOutline.DistanceTo(other.CurrentOutline);

    /// <summary>Finds what overlaps this collider right now, whatever the layer matrix says.</summary>
    public int Overlap(ContactFilter filter, Span<Collider> results)
    {
        var outline = CurrentOutline;
        var count = 0;
        var found = ColliderIndex.Find(outline.Box, filter);
        for (var i = 0; i < found.Length; i++)
        {
            // A character in a crowd meets dozens, each read with its shape.
            if (i + 4 < found.Length)
                Prefetch.Object(found[i + 4], lines: 2);
            if (i + 2 < found.Length)
                found[i + 2].FetchOutline();
            var other = found[i];
            if (count < results.Length && !IsPartOfSame(other) && outline.Overlaps(other.Outline))
                results[count++] = other;
        }
        return count;
    }

    /// <summary>Draws the shape into the outline; the frame maps shape space, centred on the offset, to the body's.</summary>
    private protected abstract void Trace(Outline outline, in Matrix3x2 frame);

    private protected static Vector2 ScaleOf(in Matrix3x2 frame) =>
        new(new Vector2(frame.M11, frame.M12).Length(), new Vector2(frame.M21, frame.M22).Length());

    private protected void Reshape<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        Reshaped();
    }
}
