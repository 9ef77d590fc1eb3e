/*
 * Tests bindings whose effect takes time or stays pending: feedback players, animator triggers and
 * a video. The tests look at the state both before and after the moment of change, so the chosen
 * waits have to fall on either side of it.
 */
using static Kova.Engine.UI.Widgets;

namespace Kova.Tests;

public sealed class BoundMotionTests : BindingTest
{
    [Fact]
    public void TheFeedbackThatAnIndexPicksReportsThatIndexWhenItIsDone()
    {
        var players = Box(Pausing(), Pausing()).BindFeedback("Count");
        Show(
            players.BindHandler<UIMMFeedbackIndexedCallbackBinding>(
                "OnTab",
                done => done._feedbackBinding = players.Get<UIMMFeedbackBinding>()
            )
        );

        Menu._Count.Value = 1;
        Seconds(0.1f);
        // The pause lasts 0.2 s, so there is no report at 0.1 s, and one at 0.3 s that carries the
        // index written to Count.
        Assert.Empty(Menu.Calls);
        Seconds(0.2f);
        Assert.Equal([1], Menu.Calls);
    }

    [Fact]
    public void ATriggerPickedByIndexWithdrawsOnePickedBeforeItThatIsStillPending()
    {
        var shown = new GameObject("crate");
        var animator = shown.AddComponent<Animator>();
        var binding = shown.AddComponent<UIAnimatorBinding>(bound =>
            (bound._animator, bound._animationTriggers) = (animator, ["Idle", "Open"])
        );
        shown.SetActive(false); // hidden, as a crate of another look is while one opens

        // While the object is inactive the animator doesn't use up its triggers, so without the
        // withdrawal both would still be set at the check.
        binding.TriggerIndex = 1;
        binding.TriggerIndex = 0;

        Assert.Equal((true, false), (animator.GetBool("Idle"), animator.GetBool("Open")));
    }

    [Fact]
    public void ABoundVideoShowsItsLoadingPaneUntilItPlays()
    {
        var film = new VideoClip(
            "film",
            () => Template.Named("stage").With<Camera>().Staged(Timeline.Named("cuts", 5))
        );
        var pane = Box().Inactive();
        var shown = Show(
            Box(pane)
                .With(out VideoPlayer player, video => video.Clip = film)
                .Bind<UIVideoBinding>("Title", binding => (binding._player, binding._loadingPane) = (player, pane))
        );
        var live = shown.GetComponent<UIVideoBinding>()!;

        Menu._Title.Value = "";
        // Five frames are still within the loading time and twenty are past it. A change to how
        // long a clip takes to get ready can upset either check.
        Frames(5);
        Assert.Equal((true, false), (live._loadingPane!.ActiveSelf, live._player!.IsPlaying));
        Frames(15);
        Assert.Equal((false, true), (live._loadingPane.ActiveSelf, live._player.IsPlaying));
    }

    private static Widget Pausing() =>
        Box()
            .With<FeedbackPlayer>(player =>
                (player.Feedbacks, player.RaisesGlobalEvents) = ([new Pause { Duration = 0.2f }], true)
            );

    /// <summary>
    /// Adds nothing to Feedback, so that its duration is all there is to wait for.
    /// </summary>
    private sealed class Pause : Feedback;
}
