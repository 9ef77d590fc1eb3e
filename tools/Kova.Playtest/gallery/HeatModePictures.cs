/*
 * Photographs heat mode in the menus and the stage modifiers in play. Show starts from a save
 * where stage 1 has its first heat beaten, and clicks a locked, a claimed and an open stage in
 * turn. Modifiers plays a room with fog, one with wind and one with three modifiers together, and
 * leaves the waiting and the picture to Room. Shoot does the same for the menus and also checks
 * the layout.
 */
namespace Kova.Playtest;

/// <summary>Heat mode's stage select and play popup, with a heat beaten and one locked, and the modifiers in a room.</summary>
internal static class HeatModePictures
{
    [Picture("heat-mode")]
    private static void Show(Story story)
    {
        story.StartFrom(save =>
        {
            save.Stage(5);
            // Finishing heat 1 on stage 1 is what makes the three stages differ: the first is
            // done, the second can be opened and the third is still locked.
            save.State.PlayerLevelSaveData.GetLootingLevelSaveData(Ids.Stage(1))!.heatModeCompleted = 1;
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            Shoot(player, "heat-home");
            player.Click("home_heat");
            Shoot(player, "heat-stages");
            // Takes the first match on screen at this moment, and indexing fails if there is none.
            // The stage list must therefore be showing, which the wait in the preceding Shoot
            // allows for.
            player.Click(Sight.Matching("HeatStage3")[0]);
            Shoot(player, "heat-locked-prompt");
            player.Click(Sight.Matching("HeatStage1")[0]);
            Shoot(player, "heat-claimed");
            // Escape dismisses what the click on stage 1 brought up, so that the click on stage 2
            // reaches the list.
            player.Press(Key.Escape);
            player.Click(Sight.Matching("HeatStage2")[0]);
            Shoot(player, "heat-popup");
        });
    }

    [Picture("stage-modifiers")]
    private static void Modifiers(Story story)
    {
        story.PlayRoom(
            room => room.Hero(health: 5000).Modifiers(StageModifiers.HeavyFog()).Wave(("walker", 2)),
            player => Room(player, "modifier-fog")
        );
        story.PlayRoom(
            room => room.Hero(health: 5000).Modifiers(StageModifiers.HurricaneWinds()).Wave(("walker", 2)),
            player => Room(player, "modifier-wind")
        );
        // Stacks three modifiers in one room to show how their effects look on top of each other.
        story.PlayRoom(
            room =>
                room.Hero(health: 5000)
                    .Modifiers(StageModifiers.HeavyFog(), StageModifiers.HurricaneWinds(), StageModifiers.ToxicRooms())
                    .Wave(("walker", 2)),
            player => Room(player, "modifier-all-air")
        );
    }

    /// <summary>
    /// Waits for both the hero and the start of play, then 1.5 seconds more for the weather to
    /// build up. No layout check is made, unlike in the menus.
    /// </summary>
    private static void Room(Player player, string name)
    {
        player.Until(() => PlayerComponents.instance.IsValid && LootingTime.inGameplay, seconds: 20);
        player.Wait(1.5f);
        player.Screenshot(name);
    }

    private static void Shoot(Player player, string name)
    {
        player.Wait(1.2f);
        player.Screenshot(name);
        player.ExpectTidyLayout();
    }
}
