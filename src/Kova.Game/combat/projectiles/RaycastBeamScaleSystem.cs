/*
 * Stretches each beam to the nearest wall, but casts a ray only when something about the beam has
 * changed. On every physics step NoteChange compares the beam with what was stored on the step
 * before and stores the new state. Cut then measures and scales the beams that changed and are
 * visible.
 */
namespace com.quorvane.KOVA;

/// <summary>Cuts every beam to length when it has moved, turned or come into view.</summary>
public sealed class RaycastBeamScaleSystem : Behaviour
{
    private const float UnblockedLength = 50f;

    protected override void FixedUpdate()
    {
        // NoteChange must run first, because it refreshes lastVisible. Hidden beams are recorded
        // but not cut; coming into view counts as a change and cuts them then.
        foreach (var beam in RaycastBeamScaleComponent.instances)
            if (NoteChange(beam) && beam.lastVisible)
                Cut(beam);
    }

    private static bool NoteChange(RaycastBeamScaleComponent beam)
    {
        bool visible =
            beam.visibleRenderers.Length == 0
            || Array.Exists(beam.visibleRenderers, static sprite => sprite.Color.A > 0f);
        var (position, rotation) = (beam.scaleTransform.Position2D, beam.scaleTransform.Rotation);
        // The distance is squared, so 1e-10 stands for a move of 0.00001 units.
        bool changed =
            visible != beam.lastVisible
            || Vector2.DistanceSquared(position, beam.lastPosition) >= 1e-10f
            || Quaternion.Dot(rotation, beam.lastRotation) <= 0.999999f;
        (beam.lastVisible, beam.lastPosition, beam.lastRotation) = (visible, position, rotation);
        return changed;
    }

    private static void Cut(RaycastBeamScaleComponent beam)
    {
        var ray = beam.scaleTransform;
        var direction = beam.scaleDirection == RaycastBeamScaleComponent.Direction.Left ? -ray.Right.XY : ray.Right.XY;
        float length = TargetFinder.TryGetNearestWall(ray.Position2D, direction, out float toWall)
            ? toWall
            : UnblockedLength;
        // Divides by the parent's scale as measured at creation: a length of 10 under a parent
        // scaled by 2 needs a local scale of 5.
        ray.LocalScale = ray.LocalScale with { X = length / beam.initialParentWorldScale.X };
    }
}
