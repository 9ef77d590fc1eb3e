using Day = com.quorvane.KOVA.DailyLoginRewards.Reward;
using Kind = com.quorvane.KOVA.DailyLoginRewards.RewardType;

namespace Kova.Content;

/// <summary>
/// The daily login's weeks. A new player starts on the first week's calendar; each later week takes the first calendar
/// here that has nothing locked, so hero posters come only once heroes can be chosen.
/// </summary>
public static class DailyCalendars
{
    private const byte FirstWeek = 1;
    private const byte WithPosters = 2;
    private const byte Plain = 3;

    public static DailyLoginRewards Rewards =>
        field ??= new()
        {
            rewardConfigs =
            [
                Week(WithPosters, G(30), K(1), P(5), R(2), G(60), K(2), PK(1)),
                Week(Plain, G(30), K(1), R(1), G(50), K(1), R(2), PK(1)),
                Week(FirstWeek, G(25), K(1), R(1), G(40), K(2), R(2), PK(1)),
            ],
        };

    private static DailyLoginRewards.Config Week(byte id, Day d1, Day d2, Day d3, Day d4, Day d5, Day d6, Day d7) =>
        new()
        {
            _ID = id,
            day1 = d1,
            day2 = d2,
            day3 = d3,
            day4 = d4,
            day5 = d5,
            day6 = d6,
            day7 = d7,
        };

    private static Day G(int gold) => new() { rewardType = Kind.Gold, amount = gold };

    private static Day K(int keys) => new() { rewardType = Kind.Key, amount = keys };

    private static Day PK(int keys) => new() { rewardType = Kind.PremiumKey, amount = keys };

    private static Day R(int revives) => new() { rewardType = Kind.Revives, amount = revives };

    private static Day P(int posters) => new() { rewardType = Kind.RandomHeroPoster, amount = posters };
}
