/*
 * Turns weighted rows of the room drop table into amounts of cash, gold, tokens and food.
 * Initialise must run before the draws, as it fills the three static tables that they share.
 * FillRewardDrop writes its draw into the given reward, while the other methods return a count
 * that the caller must store. Hero food does not use the tables but a fixed count by room depth.
 */
namespace com.quorvane.KOVA;

/// <summary>Draws what a looting room drops.</summary>
public static class LootingDropConfig
{
    public static readonly string[] DB_KEYS = ["cash"];
    /// <summary>
    /// Runs parallel to DB_KEYS: a key added there needs its type here at the same index.
    /// </summary>
    public static readonly DropType[] DB_TYPES = [DropType.Cash];
    public static readonly string[] DB_KEYS_TOKEN = ["token_0", "token_1", "token_2"];
    public static readonly string[] DB_KEYS_PIGGY_TOKENS = ["piggy_token_none", "piggy_token_drop"];
    public static readonly string[] WAVE_BASED_ROOM_REWARD_SCALE =
    [
        "wave_1_reward_scale",
        "wave_2_reward_scale",
        "wave_3_reward_scale",
        "wave_4_reward_scale",
        "wave_5_reward_scale",
    ];
    /// <summary>
    /// Index 0 is for one wave. A missing row leaves a scale of 1.
    /// </summary>
    public static readonly float[] waveBasedRoomRewardScale = new float[5]; // for a room of one to five waves

    private const int RoomsPerFoodStep = 10;
    private static readonly int[] _heroFoodDropCount = [1, 2, 0]; // a room, in each step of ten rooms

    private static readonly ListProbabilities<DropCandidate> _dropCandidates = new();
    private static readonly ListProbabilities<DropCandidate> _dropCandidatesToken = new();
    private static readonly ListProbabilities<DropCandidate> _dropCandidatesPiggyTokens = new();
    private static bool _initialised;

    /// <summary>
    /// A reset drops only the flag. The old rows stay until the next Initialise, where Read clears
    /// each table before filling it.
    /// </summary>
    static LootingDropConfig() => GameLoop.OnReset += static () => _initialised = false;

    public static void Initialise()
    {
        if (_initialised)
        {
            Log.Warning($"{nameof(LootingDropConfig)} already initialised");
            return;
        }

        Read(_dropCandidates, DB_KEYS, static i => DB_TYPES[i]);
        Read(_dropCandidatesToken, DB_KEYS_TOKEN, static _ => DropType.EquipmentToken);
        Read(_dropCandidatesPiggyTokens, DB_KEYS_PIGGY_TOKENS, static _ => DropType.PiggyBankToken);
        for (int i = 0; i < waveBasedRoomRewardScale.Length; i++)
            waveBasedRoomRewardScale[i] = RoomDropConfig.GetEntity(WAVE_BASED_ROOM_REWARD_SCALE[i])?.Min ?? 1f;
        _initialised = true;
    }

    public static void FillRewardDrop(RewardDrop rewardDrop, SkillLootingContext.StatScales statScales, int experience)
    {
        rewardDrop.Reset();
        rewardDrop.experience = experience;
        var drop = Draw(_dropCandidates);
        float amount = Rng.Range(drop.min, drop.max);
        // Gold is paid as drawn, without the stat scales. For any type other than gold and cash,
        // only the experience is set.
        if (drop.dropType == DropType.Gold)
            rewardDrop.gold.lootingReward = Maths.CeilToInt(amount);
        else if (drop.dropType == DropType.Cash)
        {
            // Cash is drawn afresh within the scaled bounds.
            float scale = statScales.cash * statScales.currentRoomWave;
            // With a cash scale of 2 and a currentRoomWave of 1.5, bounds of 10 and 20 become 30
            // and 60.
            rewardDrop.cash.lootingReward = Maths.CeilToInt(Rng.Range(scale * drop.min, scale * drop.max));
        }
    }

    public static int GetTokenDropCount(SkillLootingContext.StatScales statScales)
    {
        var drop = Draw(_dropCandidatesToken);
        // Rounded up after scaling, so a draw of 1.2 at a combined scale of 1.5 gives 1.8 and thus
        // 2 tokens.
        return Maths.CeilToInt(Rng.Range(drop.min, drop.max) * (statScales.token * statScales.currentRoomWave));
    }

    public static int GetPiggyTokensDropCount(int max)
    {
        if (max < 1)
            return 0;
        var drop = Draw(_dropCandidatesPiggyTokens);
        // The + 1 lets the row's own maximum come up, as an integer range leaves out its upper
        // end. The cast cuts fractions off the bounds.
        return Math.Min(Rng.Range((int)drop.min, (int)drop.max + 1), max);
    }

    /// <summary>A fraction becomes the chance of one more.</summary>
    public static int GetHeroFoodDropCount(int roomIndex, SkillLootingContext.StatScales statScales)
    {
        // Rooms 0 to 9 give 1, rooms 10 to 19 give 2 and later rooms give 0, each times the food
        // scale. A negative index gives none.
        float food =
            roomIndex < 0 ? 0f : _heroFoodDropCount.GetIndexClamped(roomIndex / RoomsPerFoodStep) * statScales.food;
        int whole = Maths.FloorToInt(food);
        // A food value of 1.5 gives 1, and in half of the cases 2.
        return Rng.Value < food - whole ? whole + 1 : whole;
    }

    /// <summary>
    /// An empty table yields the default candidate, whose bounds are both 0, so the caller ends up
    /// with an amount of 0.
    /// </summary>
    private static DropCandidate Draw(ListProbabilities<DropCandidate> table) =>
        table.TryGetRandomValue(out var drop) ? drop : default;

    private static void Read(ListProbabilities<DropCandidate> table, string[] rows, Func<int, DropType> typeOf)
    {
        table.Clear();
        for (int i = 0; i < rows.Length; i++)
        {
            // A key without a row is skipped, and the other rows then share its chance.
            if (RoomDropConfig.GetEntity(rows[i]) is { } row)
                table.Add(
                    new()
                    {
                        dropType = typeOf(i),
                        min = row.Min,
                        max = row.Max,
                    },
                    row.DropWeight
                );
        }
    }

    /// <summary>One row of the room drop table.</summary>
    public struct DropCandidate
    {
        public DropType dropType;
        public float min;
        public float max;
    }
}
