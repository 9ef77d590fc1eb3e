/*
 * Gives a spawn area a translucent colour by its enemy types, and collects the transforms tagged
 * CornerPoint under a set of roots.
 */
namespace com.quorvane.KOVA;

/// <summary>Aids for drawing enemy spawn areas while laying out a level.</summary>
public static class SpawnAreaEditorUtils
{
    private const EnemySpawnType Air =
        EnemySpawnType.MeleeAirStationary
        | EnemySpawnType.MeleeAirMovement
        | EnemySpawnType.RangeAirStationary
        | EnemySpawnType.RangeAirMovement;

    private static readonly Color AirColour = new(0f, 0f, 1f, 1f);
    private static readonly Color FungiColour = new(1f, 0.92156863f, 0.015686275f, 1f);
    private static readonly Color GroundColour = new(0f, 1f, 0f, 1f);

    public static Color GetColour(EnemySpawnType enemySpawnType)
    {
        // One air flag is enough, and air is tested first: MeleeAirMovement together with Fungi
        // comes out blue, not yellow.
        if ((enemySpawnType & Air) != 0)
            return AdjustAlpha(AirColour);
        return AdjustAlpha(enemySpawnType.HasFlag(EnemySpawnType.Fungi) ? FungiColour : GroundColour);
    }

    public static Color AdjustAlpha(Color colour) => colour.ModifyAlpha(0.2f);

    /// <summary>
    /// The roots themselves are tested too. Passing a root together with one of its ancestors lists
    /// the shared points twice.
    /// </summary>
    public static List<Transform> FindAllCornerPoints(IEnumerable<GameObject> roots) =>
        [
            .. roots
                .SelectMany(root => root.Transform.SelfAndDescendants())
                .Where(node => node.GameObject.Tag == "CornerPoint"),
        ];
}
