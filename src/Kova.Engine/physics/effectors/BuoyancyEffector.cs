namespace Kova.Engine.Physics;

/// <summary>Water: lifts, slows and carries along whatever is below its surface.</summary>
public sealed class BuoyancyEffector : Effector
{
    public BuoyancyEffector() => (LinearDrag, AngularDrag) = (5f, 5f);

    /// <summary>The surface's height in the object's local space.</summary>
    [Authored]
    public float SurfaceLevel { get; set; }

    /// <summary>Kilograms per square metre: a body floats when it weighs less than its area of this.</summary>
    [Authored]
    public float Density { get; set; } = 2f;

    /// <summary>The current's force on a body that is wholly under, in newtons.</summary>
    [Authored]
    public Vector2 Flow { get; set; }

    private protected override void Push(Collider area, Collider target, Body body)
    {
        var level = Vector2.Transform(new Vector2(0f, SurfaceLevel), Transform.World2D).Y;
        var lift = -PhysicsWorld.Gravity * (body.GravityScale * Density);
        float under = 0f,
            whole = 0f;
        for (var i = 0; i < target.Outline.PieceCount; i++)
        {
            var piece = target.Outline.WorldPiece(i);
            var (submerged, centre) = Polygons.MeasureBelow(piece, level);
            if (submerged > 0f)
                body.AddForceAtPosition(lift * submerged, centre);
            under += submerged;
            whole += Polygons.MeasureBelow(piece, float.MaxValue).Area;
        }

        if (under <= 0f)
            return;
        body.AddForce(Flow * (under / whole));
        Drag(body, under / whole);
    }
}
