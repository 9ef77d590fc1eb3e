/*
 * Turns one SectionPlan into a LevelSection template. Make hangs the ground, the spawn areas and
 * the fixtures on the section as children, while pieces and pickups are only written down as
 * PoolableInstance records. Those records name their template by its LevelPoolable ID, the same ID
 * that RoadPools sizes the pools under. Positions throughout are in the section's own space, which
 * starts at its left corner.
 */
namespace Kova.Content;

/// <summary>Builds the template of a planned section.</summary>
public static class SectionTemplate
{
    /// <summary>The ground is drawn over whatever sinks into it.</summary>
    public const int GroundOrder = 10;

    /// <summary>How far a zombie's origin is above its feet.</summary>
    public const float ZombieOriginHeight = 0.4f;

    /// <summary>
    /// One list of points at this spacing feeds the collision edge, the drawn shape and the depth
    /// bake, so a finer step costs in all three.
    /// </summary>
    private const float GroundStep = 0.4f;
    /// <summary>
    /// Also sets how many zombies an area may hold, since its limit is its number of spawn points.
    /// </summary>
    private const float SpawnPointGap = 1.1f;

    // Enemies are listed for this many sections of a level; any further ones repeat the last.
    private const int LastSegment = 23;

    /// <summary>The row of the driving spawn table that a section draws its zombies from.</summary>
    public static int SegmentOf(SectionPlan plan) => Math.Min(plan.Index, LastSegment);

    public static LevelSection Make(SectionPlan plan)
    {
        var section = Template
            .Named($"section {plan.Index}")
            .Child(
                Template.Named("left corner").As(out var left),
                Template.Named("right corner").At(plan.On(SectionPlan.Width)).As(out var right),
                Ground(plan)
            )
            .Child(plan.Crowds.Select(span => SpawnArea(plan, span.From, span.To)))
            .Child(plan.Fixtures.Select(fixture => fixture()));
        return section
            .With<LevelSection>(level =>
            {
                (level._levelIndex, level._segmentIndex) = (plan.Route.Index, SegmentOf(plan));
                (level._topLeftCornerTransform, level._topRightCornerTransform) = (left.Transform, right.Transform);
                // Pickups have their numbers before the two lists are merged, so this sort changes
                // only the order of the records and not what a pickup is known by.
                level._poolInstances = [.. Pieces(plan).Concat(Pickups(plan)).Order(new PoolableInstanceComparer())];
            })
            .Get<LevelSection>();
    }

    private static Template Ground(SectionPlan plan)
    {
        // The road runs on behind the start and beyond the station, as far as any camera sees.
        bool isLast = plan.Index == plan.Route.Plan.Sections.Length - 1;
        var surface = plan.Surface(0f, SectionPlan.Width, GroundStep);
        // No section follows the last one, so a single straight piece carries its ground on to one
        // and a half widths. The bake takes its right edge from the last point, so this ground's
        // depth texture is stretched over that longer span too.
        if (isLast)
            surface = [.. surface, plan.On(1.5f * SectionPlan.Width)];
        return Template
            .Named("ground")
            .OnLayer("LandScape")
            .Edge(surface)
            .Surface(friction: 1f)
            .Shape(
                plan.Route.Land.Ground,
                [.. surface.Select(point => new ShapePoint(point))],
                closed: false,
                GroundOrder,
                "Foreground"
            )
            .With<SpriteShapeControllerActivator>(out var activator)
            .Edit<SpriteShapeRenderer>(shape =>
            {
                // The material set below is one object shared by all grounds. What differs from
                // ground to ground, the depth texture and the area it covers, is baked into each
                // one's TerrainGradient.
                activator._spriteShapeControllerEntries = [new() { spriteShapeController = shape }];
                shape.Material = GroundShading.Material;
            })
            .With<TerrainGradient>(gradient => GroundShading.Bake(gradient, surface));
    }

    private static Template SpawnArea(SectionPlan plan, float from, float to) =>
        Template
            .Named("spawn area")
            .With<DrivingEnemySpawnArea>(area =>
            {
                area._enemySpawnAreaType = EnemySpawnType.MeleeGroundStationary | EnemySpawnType.MeleeGroundMovement;
                area._size = new(to - from, 3f);
                // Points on the road are where the feet go, so each is lifted to where the
                // zombie's origin belongs.
                area._spawnPoints =
                [
                    .. plan.Surface(from, to, SpawnPointGap).Select(point => point + Vector2.Up * ZombieOriginHeight),
                ];
                // One zombie for each point. This reads the array set just above, so it has to
                // come after it.
                area._maxEnemyInArea = area._spawnPoints.Length;
            });

    /// <summary>
    /// These keep the section and index of -1 that Record gives them; only pickups are numbered.
    /// </summary>
    private static IEnumerable<PoolableInstance> Pieces(SectionPlan plan) =>
        plan.Pieces.Select(piece => Record(piece.Piece(), piece.Position, piece.Angle, piece.Scale));

    /// <summary>
    /// Numbers the pickups of each kind from 0 within the section: three coins and one gold get 0,
    /// 1, 2 and 0. GroupBy keeps the sorted order inside a kind, so a change to the comparer or to
    /// the plan's order can move a number to another pickup, and saves go by those numbers.
    /// </summary>
    private static IEnumerable<PoolableInstance> Pickups(SectionPlan plan) =>
        plan
            .Pickups.Select(pickup => Record(RoadPickups.Of(pickup.Kind), pickup.Position))
            .Order(new PoolableInstanceTypeComparer())
            .GroupBy(record => record.id)
            .SelectMany(kind =>
                kind.Select(
                    (record, index) =>
                        record with
                        {
                            levelSectionIndex = plan.Index,
                            indexOfSameTypeInLevelSection = index,
                        }
                )
            );

    /// <summary>
    /// The piece must carry a LevelPoolable, whose ID is read here. The given scale multiplies the
    /// template's own, so 1.5 on a template scaled by 2 records 3; the angle is in degrees.
    /// </summary>
    private static PoolableInstance Record(Template piece, Vector2 position, float angle = 0f, float scale = 1f) =>
        new()
        {
            id = piece.Get<LevelPoolable>().ID,
            position = position.ToVector3(),
            rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * Maths.Deg2Rad),
            scale = piece.Transform.LocalScale * scale,
            tintColor = Color.White,
            levelSectionIndex = -1,
            indexOfSameTypeInLevelSection = -1,
        };
}
