/*
 * Computes where enemies can stand in an area by sampling its spline, its air space or the surface
 * that its rays hit. SampleSpawnPoints picks one of the three samplers, which return world
 * positions lazily, and stores the converted result in the array that the spawning code indexes.
 * Air and surface sampling share GridLines, which keeps the points on a grid tied to the world and
 * not to the box. The physics queries run during the sampling, so the room's colliders must be in
 * place by then.
 */
using static com.quorvane.KOVA.MaskConsts;

namespace com.quorvane.KOVA;

public sealed partial class LootingEnemySpawnArea
{
    private static LayerMask AirObstacles =>
        GroundAndDynamicBreakable | Character | FlyingEnemyCharacter | Damager | Roof;

    private static LayerMask Surfaces => GroundAndDynamicBreakable | SkillLootingPlatform | Wall | Roof;

    /// <summary>Finds the spawn points, in the space of the topmost object above the area.</summary>
    public void SampleSpawnPoints()
    {
        var box = Rect.FromCenter(Transform.Position2D, _size);
        // The order settles mixed cases: a spline wins over the area's type, and an area that
        // accepts both air and ground types is sampled as air.
        var points =
            IsSplineBased ? SampleSpline(_spline!)
            : IsAir ? SampleAir(box)
            : IsGround || IsFungi ? SampleSurface(box)
            : [];
        _spawnPoints = [.. points.Select(point => Transform.Root.InverseTransformPoint(point))];
    }

    private IEnumerable<Vector2> SampleSpline(Spline spline)
    {
        spline.WorldSpace = false;
        spline.Rebuild();
        float length = spline.CalculateLength();
        // Rounding down drops the remainder: length 10.5 at spacing 2 gives 5 points, at 0, 2, 4,
        // 6 and 8.
        for (int index = 0; index < Maths.FloorToInt(length / _samplingSpace); index++)
        {
            float percent = Maths.Clamp01(_samplingSpace * index / length);
            // Both ends of the avoided region are excluded too, so the default region of 0 to 0
            // still removes the point at the very start.
            if (percent < _splineAvoidRegion.X || percent > _splineAvoidRegion.Y)
                yield return spline.EvaluatePosition(percent).XY;
        }
    }

    /// <summary>
    /// Points lie two steps apart in both directions, and each needs a free circle with a radius of
    /// one step.
    /// </summary>
    private IEnumerable<Vector2> SampleAir(Rect box) =>
        from x in GridLines(box.XMin, box.XMax, _samplingOffset.X, every: 2)
        from y in GridLines(box.YMin, box.YMax, _samplingOffset.Y, every: 2)
        let point = new Vector2(x, y)
        where PhysicsWorld.OverlapCircle(point, _samplingSpace, AirObstacles) is null
        select point;

    private IEnumerable<Vector2> SampleSurface(Rect box)
    {
        // Each ray starts on the edge opposite to its direction and crosses the whole box.
        var (edge, direction) = _rayCastDirection switch
        {
            RayCastDirection.Down => (box.YMax, Vector2.Down),
            RayCastDirection.Up => (box.YMin, Vector2.Up),
            RayCastDirection.Right => (box.XMin, Vector2.Right),
            _ => (box.XMax, Vector2.Left),
        };
        bool isWall = direction.Y == 0f;
        var origins = isWall
            ? GridLines(box.YMin, box.YMax, _samplingOffset.Y).Select(y => new Vector2(edge, y))
            : GridLines(box.XMin, box.XMax, _samplingOffset.X).Select(x => new Vector2(x, edge));

        // A wall's offset runs along the ray, so a point in front of the wall needs a negative one.
        var shift = direction * (isWall ? _offset : -_offset);
        foreach (var origin in origins)
        {
            // A ray that hits nothing within the box yields no point, so over a gap neighbouring
            // indexes can lie more than one step apart.
            if (PhysicsWorld.Raycast(origin, direction, isWall ? _size.X : _size.Y, Surfaces, out RayHit hit))
                yield return hit.Point + shift;
        }
    }

    /// <summary>The lines between two edges of a grid that is fixed in the world.</summary>
    private IEnumerable<float> GridLines(float from, float to, float offset, int every = 1)
    {
        // Starts from a multiple of the spacing plus the offset, then moves by whole steps to the
        // first line in the box. With from 2.3, spacing 1 and offset 2.5 it starts at 5.5 and
        // steps down to 2.5. The far edge is not included.
        float line = MathF.Floor(from / _samplingSpace) * _samplingSpace + _samplingSpace + offset;
        while (line < from)
            line += _samplingSpace;
        while (line > from + _samplingSpace)
            line -= _samplingSpace;
        for (; line < to; line += _samplingSpace * every)
            yield return line;
    }
}
