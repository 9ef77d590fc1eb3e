namespace Kova.Content;

/// <summary>
/// Clips that a boss plays over whatever its graph is playing, drawn at random from the list that its brain names when
/// an event calls for one.
/// </summary>
internal static class BossTaunts
{
    public static PlayRandomAnimation Taunts(this Template figure, params (string Key, AnimationClip[] Clips)[] lists)
    {
        // Added after the figure's animator, so that its clips are laid over the graph's pose each frame.
        figure
            .With<ClipPlayer>(out var player)
            .With<PlayRandomAnimation>(
                out var taunts,
                taunts =>
                {
                    taunts._animation = player;
                    taunts._animationLists =
                    [
                        .. lists.Select(list => new PlayRandomAnimation.AnimationList
                        {
                            key = list.Key,
                            animationClips = list.Clips,
                        }),
                    ];
                }
            );
        return taunts;
    }
}
