namespace Kova.Tests;

public sealed class ClipQueueTests : EngineTest
{
    [Fact]
    public void A_queued_clip_follows_the_one_playing_and_a_cross_fade_blends_into_the_next()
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
        Seconds(0.7f);
        Assert.Equal((false, true), (clips.IsPlaying("angry"), clips.IsPlaying("sulk")));
        Assert.Equal(2f, cloud.Transform.Position.X, 0.01f);

        clips.CrossFade("calm", 0.5f);
        Seconds(0.25f);
        Assert.InRange(cloud.Transform.Position.X, 0.3f, 1.7f); // on its way
        Seconds(0.5f);
        Assert.Equal((false, true), (clips.IsPlaying("sulk"), clips.IsPlaying("calm")));
        Assert.Equal(0f, cloud.Transform.Position.X, 0.01f);
    }
}
