/*
 * Plays the title scene from its definition and takes one screenshot after half a second of
 * waiting.
 */
namespace Kova.Playtest;

/// <summary>The title over its landscape.</summary>
internal static class TitlePicture
{
    [Picture("title")]
    private static void Tell(Story story) =>
        story.Play(
            TitleScene.Definition,
            player =>
            {
                player.Wait(0.5f);
                player.Screenshot();
            }
        );
}
