/*
 * Supplies the loading screen's tips as one configuration object, built on first use and kept for
 * later reads. Config lists the texts with their thresholds, and Tip turns each entry into the
 * record that the config type expects.
 */
namespace Kova.Content;

/// <summary>The advice on the loading screen.</summary>
public static class LoadingTips
{
    /// <summary>
    /// The first read fills the backing field and later reads return that same object, so a change
    /// made to it through one reference is seen by every holder.
    /// </summary>
    public static LoadingScreenTipsConfig Config =>
        field ??= new()
        {
            _loadingScreenTips =
            [
                Tip(UI_Text.tip_keep_moving),
                Tip(UI_Text.tip_wind_up),
                Tip(UI_Text.tip_powerups),
                Tip(UI_Text.tip_platforms),
                Tip(UI_Text.tip_merchant, stage: 1, room: 10),
                Tip(UI_Text.tip_skills, stage: 2),
                Tip(UI_Text.tip_equipment, stage: 2),
                Tip(UI_Text.tip_missions, stage: 2),
                Tip(UI_Text.tip_merge, stage: 3),
                Tip(UI_Text.tip_heroes, stage: 7),
                Tip(UI_Text.tip_revive),
                Tip(UI_Text.tip_bosses, stage: 1, room: 9),
                Tip(UI_Text.tip_free_gift, stage: 1, room: 5),
                Tip(UI_Text.tip_boost, stage: 2),
                Tip(UI_Text.tip_stars, stage: 2),
                Tip(UI_Text.tip_cars, stage: 3),
                Tip(UI_Text.tip_daily_specials, stage: 3),
                Tip(UI_Text.tip_heat_mode, stage: 3, room: 10),
                Tip(UI_Text.tip_daily_challenge, stage: 4),
                Tip(UI_Text.tip_tech_parts, stage: 5),
                Tip(UI_Text.tip_sgrade, stage: 11),
            ],
        };

    /// <summary>
    /// Arguments left out stay 0: tip_skills with stage 2 gets minStageNumber 2 and minRoomNumber
    /// 0, and tip_revive gets 0 for both.
    /// </summary>
    private static LoadingScreenTipsConfig.LoadingScreenTip Tip(
        [LocaliseKey] string key,
        int stage = 0,
        int room = 0
    ) =>
        new()
        {
            locKey = key,
            minStageNumber = stage,
            minRoomNumber = room,
        };
}
