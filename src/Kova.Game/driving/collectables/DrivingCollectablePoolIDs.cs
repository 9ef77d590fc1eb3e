/*
 * Maps pickup kinds to pool ids and back through one array, in which a kind's position is its enum
 * value.
 */
namespace com.quorvane.KOVA;

/// <summary>The pool ids of the six pickups.</summary>
public static class DrivingCollectablePoolIDs
{
    public const int cash = 871324;
    public const int gold = 166048;
    public const int equipmentToken = 437876;
    public const int carToken = 808129;
    public const int heroFood = 100450;
    public const int heroPoster = 770880;

    /// <summary>
    /// A new kind goes in at its enum position, or both lookups pair the wrong ids.
    /// </summary>
    private static readonly int[] ByType = [cash, gold, equipmentToken, carToken, heroFood, heroPoster];

    public static int Of(DrivingCollectableDropType type) => ByType[(int)type];

    public static bool TryGetType(int poolID, out DrivingCollectableDropType type)
    {
        int index = Array.IndexOf(ByType, poolID);
        // A miss gives -1, raised here to 0, so an unknown id yields Cash and only the return
        // value tells it apart.
        type = (DrivingCollectableDropType)Math.Max(index, 0);
        return index >= 0;
    }
}
