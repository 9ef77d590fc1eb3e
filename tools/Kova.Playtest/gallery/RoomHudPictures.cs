namespace Kova.Playtest;

/// <summary>
/// What lies over a room while it is played: a speaker's words over the controls, and the controls beside a hero who
/// stands against either wall.
/// </summary>
internal static class RoomHudPictures
{
    [Picture("room-hud")]
    private static void Tell(Story story)
    {
        story.StartFrom(save => save.Stage(1));
        story.Play(player =>
        {
            player.StartRun();
            player.Until(() => LootingPauseState.roomReady, seconds: 30);
            player.Wait(0.5f);
            Hub.UI.DialogPopup.ShowDialog("ftue_inventor");
            player.Wait(1f);
            player.Screenshot("dialogue");
            player.ExpectTidyLayout();
            for (int line = 0; line < 10 && Hub.UI.DialogPopup.Visible; line++)
            {
                player.Press(Key.Space);
                player.Wait(0.6f);
            }
            player.Expect(!Hub.UI.DialogPopup.Visible, "the words to end");

            // On past the merchant, into a room of foes, which the hero clears before he walks to its walls.
            player.Until(
                () => SkillLooting.Instance.CurrentRoomNumber >= 2 && LootingPauseState.roomReady,
                seconds: 120,
                bot: new Fighter()
            );

            player.Hold(Key.A);
            player.Wait(3f);
            player.Release(Key.A);
            player.Wait(0.5f);
            player.Screenshot("left-wall");
            player.ExpectTidyLayout();
            player.Hold(Key.D);
            player.Wait(5f);
            player.Release(Key.D);
            player.Wait(0.5f);
            player.Screenshot("right-wall");
            player.ExpectTidyLayout();
        });
    }
}
