/*
 * Builds a figure that crouches in a loop, leaps up once in greeting and then settles into an idle
 * loop. The rig holds the three clips, is built on first read and is shared by later calls of
 * Make. Make wires the clip names into the player, and the player into Inventor, which gets the
 * greeting as its animation.
 */
namespace Kova.Content;

/// <summary>The inventor, who cowers in a corner of a boss's room and jumps up when the fight is over.</summary>
public static class Sofia
{
    private const string Hiding = "hiding";
    private const string Greeting = "greeting";
    private const string Idle = "idle";

    /// <summary>
    /// The greeting has seven beats, and each of its tracks gives one value per beat. The tracks
    /// start on hiding's first values (legs 0.88, torso 16, arm 55), so the leap begins without a
    /// jerk.
    /// </summary>
    public static Rig Rig =>
        field ??= Rig.From("rooms/inventor")
            .Chain("legs", "torso", "head")
            .Chain("torso", "arm")
            .Plays(
                Clip.Loop(Hiding, 0.25f).Squash("legs", 0.88f).Turn("torso", 16, 19).Turn("head", 14).Turn("arm", 55),
                Clip.Once(Greeting, 1.6f)
                    .Beats(0f, 0.3f, 0.55f, 0.8f, 1.05f, 1.3f, 1.6f)
                    .Squash("legs", 0.88f, 0.8f, 1.12f, 0.9f, 1f, 1f, 1f)
                    .MoveY("legs", 0f, 0f, 0.6f, 0f, 0f, 0f, 0f)
                    .Turn("torso", 16, 20, -6, 4, 0, 0, 0)
                    .Turn("arm", 55, 55, 20, -20, 25, -20, 0),
                Clip.Loop(Idle, 1.8f).Squash("torso", 1f, 1.03f).Turn("head", -3, 3).Turn("arm", -8, 6)
            );

    public static Template Make()
    {
        var figure = Template.Named("figure").Rigged(Rig).With(out SimpleSpinePlayer player);
        player._skeletonAnimation = figure.Get<SkeletonAnimation>();
        (player._playAnimationOnStart, player._loop) = (Hiding, true);
        player._animations = [new() { animation = Greeting, nextAnimation = Idle }];
        return Template
            .Named("inventor")
            .Child(figure)
            .With<Inventor>(inventor =>
                (inventor._rootGameObject, inventor._spinePlayer, inventor._animation) = (figure, player, Greeting)
            );
    }
}
