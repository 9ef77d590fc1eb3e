using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The seven-day calendars of the daily login, authored as settings.</summary>
public sealed class DailyLoginRewards : Asset
{
    [Authored]
    public Config[] rewardConfigs = [];

    public enum RewardType
    {
        Gold = 0,
        Revives = 1,
        Key = 2,
        PremiumKey = 3,
        RandomHeroPoster = 4,
    }

    /// <summary>Hero posters wait until the player can choose among heroes.</summary>
    public static bool IsRewardTypeLocked(RewardType type, GameManager gameManager) =>
        type == RewardType.RandomHeroPoster && !gameManager.HeroManager.IsHeroSelectUnlocked;

    public bool TryGetConfig(int id, [NotNullWhen(true)] out Config? config)
    {
        config = Array.Find(rewardConfigs, calendar => calendar.ID == id);
        return config is not null;
    }

    public Config? GetConfig(int id) => TryGetConfig(id, out var config) ? config : null;

    /// <summary>The first calendar without a locked day, or else the last one.</summary>
    public Config GetFirstUnlockedConfig(GameManager gameManager)
    {
        foreach (var config in rewardConfigs)
        {
            if (!config.Days.Any(day => IsRewardTypeLocked(day.rewardType, gameManager)))
                return config;
        }
        return rewardConfigs[^1];
    }

    /// <summary>One calendar of seven days.</summary>
    public sealed class Config
    {
        [Authored]
        internal byte _ID;

        public Reward day1;
        public Reward day2;
        public Reward day3;
        public Reward day4;
        public Reward day5;
        public Reward day6;
        public Reward day7;

        public byte ID => _ID;

        public IEnumerable<Reward> Days => [day1, day2, day3, day4, day5, day6, day7];

        public Reward GetRewardForDay(int day) =>
            (day % 7) switch
            {
                1 => day2,
                2 => day3,
                3 => day4,
                4 => day5,
                5 => day6,
                6 => day7,
                _ => day1,
            };
    }

    /// <summary>What one day gives.</summary>
    public struct Reward
    {
        public RewardType rewardType;
        public int amount;
    }
}
