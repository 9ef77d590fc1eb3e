/*
 * Checks how a clip player moves between clips: by queue, by cross-fade, and through a long random
 * mix of starts and stops. Each test spawns an object with its clips, lets time pass, and compares
 * the object's transform or colour, or the player's own account of what is playing, with what the
 * clips should give.
 */
namespace Kova.Tests;

public sealed class ClipQueueTests : EngineTest
{
    [Fact]
    public void AQueuedClipFollowsTheOnePlayingAndACrossFadeBlendsIntoTheNext()
    {
        var angry = Clip.Once("angry", 1f).MoveX("", 0, 2);
        var sulk = Clip.Loop("sulk", 1f).MoveX("", 2);
        var calm = Clip.Loop("calm", 1f).MoveX("", 0);
        var cloud = Template.Named("cloud").WithClips(angry, sulk, calm).Spawn();
        var clips = cloud.GetComponent<ClipPlayer>()!;

        clips.Play("angry");
        clips.PlayQueued("sulk");
        Seconds(0.5f);
        Assert.Equal((true, false), (clips.IsPlaying("angry"), clips.IsPlaying("sulk")));
        // By now 1.2 seconds have passed, beyond the one second of angry, so the queued sulk has
        // taken over and holds x at 2.
        Seconds(0.7f);
        Assert.Equal((false, true), (clips.IsPlaying("angry"), clips.IsPlaying("sulk")));
        Assert.Equal(2f, cloud.Transform.Position.X, 0.01f);

        clips.CrossFade("calm", 0.5f);
        Seconds(0.25f);
        // The fade is about halfway between 2 and 0. The range is wide, as only being under way
        // matters here.
        Assert.InRange(cloud.Transform.Position.X, 0.3f, 1.7f); // on its way
        // This makes 0.75 seconds in all for a fade of 0.5, so the old clip must have been
        // switched off.
        Seconds(0.5f);
        Assert.Equal((false, true), (clips.IsPlaying("sulk"), clips.IsPlaying("calm")));
        Assert.Equal(0f, cloud.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void ColoursAndSingleNumbersKeyedTogetherEachBlendIntoTheirOwnTarget()
    {
        // Single numbers are summed apart from colours; keyed in between each other, each must reach its own target.
        var glow = Clip.Loop("glow", 1f).MoveX("", 4).Tint("", new Color(1f, 0f, 0f, 1f)).ScaleX("", 2);
        var dim = Clip.Loop("dim", 1f).MoveX("", 0).Tint("", new Color(0f, 0f, 1f, 1f)).ScaleX("", 1);
        var lamp = Template.Named("lamp").With<SpriteRenderer>().WithClips(glow, dim).Spawn();
        var clips = lamp.GetComponent<ClipPlayer>()!;

        clips.Play("glow");
        Seconds(0.1f);
        clips.CrossFade("dim", 1f);
        Seconds(0.5f);
        // Glow holds x at 4 and dim at 0, so x / 4 is the weight glow still has. The other targets
        // must show the same weight: at 0.5 the colour is (0.5, 0, 0.5, 1) and the scale 2 * 0.5 +
        // 1 * 0.5 = 1.5.
        var share = lamp.Transform.LocalPosition.X / 4f; // what is left of the glow
        var color = lamp.GetComponent<SpriteRenderer>()!.Color;
        Assert.InRange(share, 0.2f, 0.8f);
        Assert.Equal((share, 0f, 1f - share, 1f), (color.R, color.G, color.B, color.A), Close);
        Assert.Equal(1f + share, lamp.Transform.LocalScale.X, 0.001f);
    }

    /// <summary>
    /// Tuples compare their floats exactly, so the blended colour needs this tolerance. No hash
    /// function is given, so it serves for equality only and not for hashed collections.
    /// </summary>
    private static readonly IEqualityComparer<(float, float, float, float)> Close = EqualityComparer<(
        float,
        float,
        float,
        float
    )>.Create(
        (a, b) =>
            MathF.Abs(a.Item1 - b.Item1) < 0.001f
            && MathF.Abs(a.Item2 - b.Item2) < 0.001f
            && MathF.Abs(a.Item3 - b.Item3) < 0.001f
            && MathF.Abs(a.Item4 - b.Item4) < 0.001f
    );

    [Fact]
    public void APlayerIsPlayingExactlyWhileOneOfItsStatesIsEnabled()
    {
        // The player keeps count of its enabled states; the count must agree with the states through every way of
        // starting and stopping them, game code setting a state by hand included.
        AnimationClip[] clips =
        [
            Clip.Once("hop", 0.2f).MoveY("", 0, 1, 0),
            Clip.Loop("sway", 0.5f).Turn("", 0, 10, 0),
            Clip.Once("shrink", 0.3f).Scale("", 1, 0.5f),
        ];
        var player = Template.Named("toy").WithClips(clips).Spawn().GetComponent<ClipPlayer>()!;
        // The fixed seed makes the sequence repeat, so a failure comes back at the same step.
        var random = new RandomStream(5);
        for (int step = 0; step < 400; step++)
        {
            var name = random.Pick(clips).Name;
            // Numbers above 4 let frames pass, so time moves more often than any single action is
            // taken, and clips get the chance to end, fade out or follow from the queue.
            switch (random.Range(0, 7))
            {
                case 0:
                    player.Play(name);
                    break;
                case 1:
                    player.PlayQueued(name);
                    break;
                case 2:
                    player.CrossFade(name, random.Range(0f, 0.3f));
                    break;
                case 3:
                    player.Stop();
                    break;
                case 4:
                    // Sets the state directly, past the player's own methods; the count has to
                    // follow, also when the value does not change.
                    player[name]!.Enabled = random.Value < 0.5f;
                    break;
                default:
                    Frames(random.Range(1, 12));
                    break;
            }
            // Compared after each step, so a count that has drifted is caught at the action that
            // caused it.
            Assert.Equal(player.States.Any(state => state.Enabled), player.IsPlayingAny);
        }
    }
}
