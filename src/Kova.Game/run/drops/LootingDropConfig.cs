namespace com.quorvane.KOVA;

/// <summary>Draws what a looting room drops.</summary>
public static class LootingDropConfig
{
    public static readonly string[] DB_KEYS = ["cash"];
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
    public static readonly float[] waveBasedRoomRewardScale = new float[5]; // for a room of one to five waves

    // TODO: read the drop candidates and wave scales from the room drop table, and draw from them.
    public static void Initialise() { }

    public static void FillRewardDrop(
        RewardDrop rewardDrop,
        SkillLootingContext.StatScales statScales,
        int experience
    ) { }

    public static int GetTokenDropCount(SkillLootingContext.StatScales statScales) => 0;

    public static int GetPiggyTokensDropCount(int max) => 0;

    public static int GetHeroFoodDropCount(int roomIndex, SkillLootingContext.StatScales statScales) => 0;

    /// <summary>One row of the room drop table.</summary>
    public struct DropCandidate
    {
        public DropType dropType;
        public float min;
        public float max;
    }
}
