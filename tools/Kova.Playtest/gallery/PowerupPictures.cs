/*
 * Photographs the powerup selection panel by calling it directly with chosen slices of the
 * player's available powerups, so no level has to be earned. The order matters: the untried cards
 * and the reroll come first, then the powerups are marked as selected and given levels, and the
 * later pictures show them in that state. The gear on the hero is a separate picture in a room of
 * its own.
 */
namespace Kova.Playtest;

/// <summary>Every powerup's card as a player who owns it sees it, the special offers, and the gear on the hero.</summary>
internal static class PowerupPictures
{
    private static PowerupSelection Panel => GameManager.Instance.UI.GameLooting.PowerupSelection;

    [Picture("powerup-cards")]
    private static void Cards(Story story)
    {
        story.StartFrom(save => save.Stage(1));
        story.Play(player =>
        {
            player.StartRun();
            player.Wait(2f);
            BasePowerup[] all = SkillLooting.Instance.PlayerPowerup.AvailablePowerups;
            // Three rerolls are granted so that one is left over from two more: Reroll spends one
            // and then looks for "x2".
            LootingGameStats.instance.resumeSupportedStats.remainingPowerupRerolls = 3;
            // This has to come before the loop below, which marks the powerups as selected and so
            // ends their untried state.
            Show(player, "untried", all[..3], PowerupSelectContext.LevelUp);
            Reroll(player);
            foreach (var (index, powerup) in all.Index())
            {
                GameManager.Instance.PlayerState.UserSettingsSaveData.MarkPowerupSelected(powerup.PowerupType);
                // Levels alternate 0, 1, 0, 1 through the list, so a page of four shows both.
                powerup.Level = index % 2;
            }
            // Pages hold four cards and the last one whatever remains: 13 powerups would give
            // pages of 4, 4, 4 and 1.
            foreach (var (page, powerups) in all.Chunk(4).Index())
                Show(player, $"page-{page + 1}", powerups, PowerupSelectContext.LevelUp);
            Show(player, "golden", all[5..8], PowerupSelectContext.LevelUpGoldenEgg);
            // Index 12 needs at least 13 available powerups; a shorter list throws here.
            Show(player, "bonus", [all[1], all[6], all[12]], PowerupSelectContext.LevelUp, isBonus: true);
            Show(player, "mech-arm", all[..2], PowerupSelectContext.WorkbenchMechArm);
        });
    }

    [Picture("powerup-gear")]
    private static void Gear(Story story) =>
        story.PlayRoom(
            room =>
                room.Powerups(
                    PowerupType.GoldenEgg,
                    PowerupType.DermodaWorm,
                    PowerupType.ForceShield,
                    PowerupType.ForceShield
                ),
            player =>
            {
                player.Wait(1f);
                player.Screenshot("worn");
            }
        );

    private static void Reroll(Player player)
    {
        // Works on the panel that the preceding Show left open.
        player.Press(Key.R);
        player.Wait(0.3f);
        player.Screenshot("rerolling");
        player.Wait(1f);
        player.See("x2");
        player.Screenshot("rerolled");
    }

    private static void Show(
        Player player,
        string name,
        BasePowerup[] powerups,
        PowerupSelectContext context,
        bool isBonus = false
    )
    {
        Panel.ShowPowerupSelect([.. powerups], context, isBonus);
        player.Wait(0.8f);
        player.ExpectTidyLayout();
        player.Screenshot(name);
    }
}
