/*
 * Marks out where enemies may appear: on the floor, on ledges, in the air and under the ceiling.
 * Area makes a box with common defaults and returns its component, Surface adds what standing
 * enemies need, and WithSpawnAreas then overrides single fields on the result. The overrides must
 * therefore follow the call that makes the area.
 */
namespace Kova.Content;

public sealed partial class RoomBuilder
{
    /// <summary>How far from where the hero enters the nearest enemy may appear.</summary>
    private const float Grace = 6f;
    private const float TallestOnFloor = 4.5f;
    private const float TallestOnLedge = 2.2f;
    private const EnemySpawnType Standing = EnemySpawnTypeConsts.groundTypes | EnemySpawnType.Fungi;

    /// <summary>Two areas on the floor, one on each ledge, and one each in the air and under the ceiling.</summary>
    public RoomBuilder WithSpawnAreas()
    {
        // With the hero at -15 and the right wall at 20, the floor runs from -9 to 19 and splits
        // at 5. Minibosses are enabled on the far half and in the air, not near the hero.
        float from = plan.HeroX + Grace;
        float to = plan.Right - 1f;
        float middle = (from + to) / 2f;
        Surface("near floor", from, middle, 0f, TallestOnFloor);
        Surface("far floor", middle, to, 0f, TallestOnFloor)._canSpawnMiniBosses = true;
        foreach (var ledge in plan.Ledges.Where(ledge => ledge.XMin > plan.HeroX))
            Surface("ledge", ledge.XMin + 0.4f, ledge.XMax - 0.4f, ledge.Y, TallestOnLedge)._maxEnemyInArea = 2;

        var air = Rect.FromMinMax(from, RoomPlan.Storey + 0.5f, to, plan.Height - 1.5f);
        Area("air", air, EnemySpawnTypeConsts.airTypes)._canSpawnMiniBosses = true;
        var ceiling = Rect.FromMinMax(from, plan.Height - 1f, to, plan.Height + 0.5f);
        Area("ceiling", ceiling, EnemySpawnTypeConsts.groundTypes)._rayCastDirection = RayCastDirection.Up;
        return this;
    }

    private LootingEnemySpawnArea Surface(string name, float from, float to, float level, float heightLimit)
    {
        // The box reaches half a metre below the surface and half a metre over the height of a
        // block, so the tops of blocks on the floor lie inside it.
        var area = Area(name, Rect.FromMinMax(from, level - 0.5f, to, level + RoomPlan.BlockHeight + 0.5f), Standing);
        (area._heightLimit, area._offset, area._samplingOffset) = (heightLimit, 0.05f, new(0.5f, 0f));
        return area;
    }

    private LootingEnemySpawnArea Area(string name, Rect box, EnemySpawnType kinds)
    {
        // Eight enemies is the default limit, which ledges lower to two.
        Add(Template.Named($"spawn: {name}").At(box.Center).With(out LootingEnemySpawnArea area));
        (area._size, area._enemySpawnAreaType, area._maxEnemyInArea) = (box.Size, kinds, 8);
        return area;
    }
}
