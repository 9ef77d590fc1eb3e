namespace com.quorvane.KOVA;

/// <summary>
/// The tuning of the shop's four daily specials: the weighted tables of discounts and of equipment, and what the
/// blueprint, hero-food and hero-poster offers give and cost.
/// </summary>
public sealed class DailySpecialsConfig : Asset
{
    /// <summary>The price of one blueprint, in gold.</summary>
    public const int GoldPerBlueprint = 8;

    /// <summary>A blueprint offer holds this many, scaled to the player's stage, before its caps.</summary>
    public const int BlueprintsLeast = 3;
    public const int BlueprintsMost = 5;

    [Authored]
    public DiscountProbabilty[] _equipmentDiscountProbabilities = [];

    [Authored]
    public EquipmentProbability[] _equipmentProbabilties = [];

    [Authored]
    public DiscountProbabilty[] _blueprintsDiscountProbabilities = [];

    /// <summary>Caps of the lower and the upper bound of a blueprint amount.</summary>
    [Authored]
    public Vector2Int _blueprintsRangeCap = new(10, 30);

    [Authored]
    public DiscountProbabilty[] _heroFoodDiscountProbabilities = [];

    [Authored]
    public int _heroFoodAmount = 400;

    [Authored]
    public int _heroFoodBaseGoldCost = 150;

    [Authored]
    public DiscountProbabilty[] _heroPostersDiscountProbabilities = [];

    [Authored]
    public int _heroPostersAmount = 2;

    [Authored]
    public int _heroPostersBaseGoldCost = 150;

    /// <summary>A share of the price taken off, 0.25 for a quarter, and its weight.</summary>
    public struct DiscountProbabilty(float percent, int probability)
    {
        public float percent = percent;
        public int probability = probability;
    }

    /// <summary>One kind of equipment that an offer may hold, its weight and its price before the discount.</summary>
    public struct EquipmentProbability(
        EquipmentType equipmentType,
        EquipmentRarity rarity,
        int probability,
        int baseGoldCost
    )
    {
        public EquipmentType equipmentType = equipmentType;
        public EquipmentRarity rarity = rarity;
        public int probability = probability;
        public int baseGoldCost = baseGoldCost;
    }

    public (EquipmentType type, EquipmentRarity rarity, int baseGoldCost, float discount) GetRandomEquipmentOffer()
    {
        float discount = GetRandomDiscount(_equipmentDiscountProbabilities);
        var pick = Pick(_equipmentProbabilties, static entry => entry.probability);
        return (pick.equipmentType, pick.rarity, pick.baseGoldCost, discount);
    }

    public (TokenType type, int amount, float discount) GetRandomBlueprintOffer(GameManager gameManager)
    {
        float discount = GetRandomDiscount(_blueprintsDiscountProbabilities);
        var type = (TokenType)Rng.Range((int)TokenType.Weapon, (int)TokenType.Boot + 1);
        int least = Math.Min(
            LevelConfigDatabaseUtils.GetBlueprintScaled(gameManager, BlueprintsLeast),
            _blueprintsRangeCap.X
        );
        int most = Math.Min(
            LevelConfigDatabaseUtils.GetBlueprintScaled(gameManager, BlueprintsMost),
            _blueprintsRangeCap.Y
        );
        int amount = Rng.Range(least, Math.Max(least, most) + 1);
        return (type, amount, discount);
    }

    public (int amount, int baseGoldCost, float discount) GetRandomHeroFoodOffer() =>
        (_heroFoodAmount, _heroFoodBaseGoldCost, GetRandomDiscount(_heroFoodDiscountProbabilities));

    public (int amount, int baseGoldCost, float discount) GetRandomHeroPostersOffer() =>
        (_heroPostersAmount, _heroPostersBaseGoldCost, GetRandomDiscount(_heroPostersDiscountProbabilities));

    /// <summary>A discount drawn by weight; none from an empty table.</summary>
    public static float GetRandomDiscount(DiscountProbabilty[] table) =>
        table.Length == 0 ? 0f : Pick(table, static entry => entry.probability).percent;

    /// <summary>
    /// Entry k is taken when a whole number drawn below the total weight lies in (S(k-1), S(k)], so a draw of 0 takes
    /// the first entry even when its weight is 0.
    /// </summary>
    public static T Pick<T>(T[] table, Func<T, int> weight)
    {
        int total = 0;
        foreach (var entry in table)
            total += weight(entry);
        int drawn = Rng.Range(0, total);
        float sum = 0f;
        foreach (var entry in table)
        {
            sum += weight(entry);
            if (sum >= drawn)
                return entry;
        }
        return table[0];
    }
}
