namespace Kova.Content;

/// <summary>The advice on the loading screen.</summary>
public static class LoadingTips
{
    public static LoadingScreenTipsConfig Config =>
        field ??= new()
        {
            _loadingScreenTips =
            [
                Tip("tip_keep_moving"),
                Tip("tip_wind_up"),
                Tip("tip_powerups"),
                Tip("tip_platforms"),
                Tip("tip_merchant", stage: 1, room: 10),
                Tip("tip_skills", stage: 2),
                Tip("tip_equipment", stage: 2),
                Tip("tip_missions", stage: 2),
                Tip("tip_merge", stage: 3),
                Tip("tip_heroes", stage: 7),
                Tip("tip_revive"),
                Tip("tip_bosses", stage: 1, room: 9),
                Tip("tip_free_gift", stage: 1, room: 5),
                Tip("tip_boost", stage: 2),
                Tip("tip_stars", stage: 2),
                Tip("tip_cars", stage: 3),
                Tip("tip_daily_specials", stage: 3),
                Tip("tip_heat_mode", stage: 3, room: 10),
                Tip("tip_daily_challenge", stage: 4),
                Tip("tip_tech_parts", stage: 5),
                Tip("tip_sgrade", stage: 11),
            ],
        };

    private static LoadingScreenTipsConfig.LoadingScreenTip Tip(string key, int stage = 0, int room = 0) =>
        new()
        {
            locKey = key,
            minStageNumber = stage,
            minRoomNumber = room,
        };
}
