/*
 * Takes stills of the privacy popup, and of the menu before and after the end-of-game message is
 * shown over it. Only the menu story calls StartFrom first; both stories shoot through Shoot,
 * which waits 0.6 s before the picture and then checks the layout.
 */
namespace Kova.Playtest;

/// <summary>The privacy popup, the menu, and the message that stands in for a missing level.</summary>
internal static class BootPictures
{
    [Picture("privacy")]
    private static void Privacy(Story story) =>
        story.Play(player =>
        {
            player.See("privacy_accept", seconds: 10);
            Shoot(player);
        });

    [Picture("menu")]
    private static void Menu(Story story)
    {
        story.StartFrom();
        story.Play(player =>
        {
            player.WaitForMenu();
            Shoot(player);
            GameManager.Instance.UI.EndOfGameMessage.Show();
            Shoot(player, "end-of-road");
        });
    }

    private static void Shoot(Player player, string? name = null)
    {
        player.Wait(0.6f);
        player.Screenshot(name);
        player.ExpectTidyLayout();
    }
}
