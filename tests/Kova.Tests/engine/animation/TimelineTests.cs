/*
 * Plays staged scenes through timelines, videos and feedbacks, and checks what they did and what
 * they left behind. Stage builds a template of a 2 s timeline with an EventRecorder, whose Calls
 * show which cues ran and in what order. The first test drives its TimelinePlayer directly, the
 * second has a VideoPlayer show the same stage as a film, and the third runs feedbacks on an
 * object and a camera.
 */
namespace Kova.Tests;

public sealed class TimelineTests : EngineTest
{
    private static Template Stage =>
        Template
            .Named("stage")
            .With<EventRecorder>()
            .Staged(
                Timeline
                    .Named("attack", 2f)
                    .Call(0f, "", "Say", "first")
                    .Play(0.5f, "train", Clip.Once("pass", 1f).Eased(Ease.Linear).MoveX("", 0, 10))
                    .Call(0.6f, "train", "Say", "whistle")
                    .Show(0.5f, 1.5f, "train")
                    .Call(2f, "", "Say", "last")
            )
            .Child(Template.Named("train").Inactive(), Template.Named("camera").With<Camera>());

    [Fact]
    public void PausesResumesAndPlaysAgainFromTheStart()
    {
        var player = Stage.Spawn().GetComponent<TimelinePlayer>()!;
        var train = player.Transform.Find("train")!;
        // Nothing has been played yet, so Resume has nothing to take up.
        player.Resume();
        Assert.False(player.IsPlaying);
        player.Play();
        Seconds(1f);
        player.Pause();
        Seconds(5f);
        Assert.True(train.GameObject.ActiveSelf);
        // The move starts at 0.5 s and lasts 1 s, so at 1 s it is half way to 10; the five paused
        // seconds add nothing.
        Assert.Equal(5f, train.Position.X, 0.01f);
        player.Resume();
        Seconds(1.1f);
        Assert.False(player.IsPlaying || train.GameObject.ActiveSelf);
        player.Play();
        Seconds(1f);
        player.Stop();
        Assert.False(train.GameObject.ActiveSelf);
        // The train has no recorder of its own, yet its whistle is recorded on the stage above it.
        // The second run stops at 1 s, before last.
        Assert.Equal(["first", "whistle", "last", "first", "whistle"], player.GetComponent<EventRecorder>()!.Calls);
    }

    [Theory]
    [InlineData("", "prepared started ended")]
    [InlineData("missing", "error")]
    public void AVideoAnswersOnLaterFramesInRealTime(string url, string expected)
    {
        // With game time at a standstill, only a player on real time can reach the film's end.
        Time.Scale = 0f;
        var news = new List<string>();
        var video = new GameObject("video").AddComponent<VideoPlayer>(v =>
            (v.Clip, v.Url) = (new("film", () => Stage), url)
        );
        video.PrepareCompleted += player =>
        {
            news.Add("prepared");
            player.Play();
        };
        video.Started += _ => news.Add("started");
        video.LoopPointReached += _ => news.Add("ended");
        video.ErrorReceived += (_, _) => news.Add("error");
        video.Prepare();
        // Prepare returns before any handler has run; even the error comes on a later frame.
        Assert.Empty(news);
        Seconds(3f);
        Assert.Equal(expected, string.Join(' ', news));
        var picture = video.Texture;
        Assert.Equal(url == "", picture is not null);
        video.GameObject.Destroy();
        Frames(2);
        Assert.Null(GameObject.FindComponent<TimelinePlayer>());
        // The picture goes with its player.
        Assert.False(picture.Exists());
    }

    [Fact]
    public void FeedbacksCompleteOnceAndLeaveNothingDisplaced()
    {
        var camera = Template.Named("camera").MainCamera(5f).With<CameraShaker>().Spawn().GetComponent<Camera>()!;
        var pop = new ClipFeedback(Clip.Once("pop", 0.3f).Scale("", 1, 2, 1)) { Delay = 0.1f };
        var thing = Template
            .Named("thing")
            .WithFeedback(pop, new CameraImpulseFeedback(), new CameraShakeFeedback())
            .With<PositionShaker>()
            .Spawn();
        var (player, completions) = (thing.GetComponent<FeedbackPlayer>()!, 0);
        player.OnComplete.AddListener(() => completions++);
        player.PlayFeedbacks();
        thing.GetComponent<Shaker>()!.Play();
        // The pop waits 0.1 s, grows for 0.15 s and shrinks for as long, so 0.2 s falls shortly
        // before its peak at 0.25 s.
        Seconds(0.2f);
        Assert.True(
            thing.Transform.LocalScale.X > 1.5f && thing.Transform.Position.X != 0f && camera.ViewOffset != Vector2.Zero
        );
        Seconds(1f);
        Assert.Equal((1, 1f), (completions, thing.Transform.LocalScale.X));
        Assert.Equal(0f, thing.Transform.Position.Length() + camera.ViewOffset.Length(), 1e-5f);
    }
}
