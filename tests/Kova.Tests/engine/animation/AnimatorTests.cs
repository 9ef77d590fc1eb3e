/*
 * Exercises the animator: transitions and parameters, clip events, layers, cross-fades, root
 * motion and the order in which values are written, with a clip player and the graph lint besides.
 * Most tests call Start, which spawns one object with an animator and an event recorder and keeps
 * both in fields. They then move time with Frames, Seconds or Advance, and read the outcome from
 * the object's x position or from the calls recorded. Tests that need another hierarchy or
 * component spawn their own object and leave those fields unset.
 */
namespace Kova.Tests;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// Set by Start, so a test has to call it before it uses this field, the recorder or X.
    /// </summary>
    private Animator _animator = null!;
    private EventRecorder _recorder = null!;

    /// <summary>
    /// The clips made by At hold x at a fixed number, so this value tells which state is playing,
    /// or how far a blend has come.
    /// </summary>
    private float X => _animator.Transform.LocalPosition.X;

    [Fact]
    public void ATriggerWaitsUntilATransitionUsesItAndUnknownNamesAreHarmless()
    {
        // The event named Nobody has no receiver; the swing must play to its end all the same.
        var swing = Clip.Once("swing", 0.5f).Event(0f, "Say", "wind").AtEnd("Say", "done").Event(0.1f, "Nobody");
        Start(AnimatorGraph.Named("g").State("idle").To("swing", When.Fired("Go")).State(swing).Then("idle"));
        // Neither the state nor layer 9 exists. Both calls must pass without effect on the swing
        // that follows.
        _animator.Play("nothing");
        _animator.SetLayerWeight(9, 1f);
        _animator.SetTrigger("Go");
        Frames(2);
        // Set by hash while the swing still plays. Only idle has a transition on Go, so the
        // trigger stays pending until the swing has ended and then starts a second one.
        _animator.SetTrigger(Animator.Hash("Go"));
        Seconds(3f);
        Assert.Equal(["wind", "done", "wind", "done"], _recorder.Calls);
        Assert.True(_animator.GetCurrentState().IsName("idle"));
    }

    [Fact]
    public void AnEventReachesAPrivateMethodWithAValueAndAHandlerThatThrowsIsLoggedAndPassedBy()
    {
        var clip = Clip.Once("count", 0.5f)
            .Event(0.1f, "Count", 3)
            .Event(0.2f, "Break")
            .Event(0.3f, "Say", "after")
            .Event(0.35f, "Check")
            .Event(0.4f, "Halve", 9);
        Start(AnimatorGraph.Named("g").State(clip));
        Seconds(1f);
        // Break leaves no entry, as it throws, yet the events after it still arrive.
        Assert.Equal(["step 3", "after", "checked", "halved 9"], _recorder.Calls);
        ExpectError("the recorder broke");
    }

    [Fact]
    public void AnEventsWholeNumberReachesAMethodThatTakesAWiderOne()
    {
        // One event carries an int and the other a long; both must reach the same method.
        Start(
            AnimatorGraph.Named("g").State(Clip.Once("weigh", 0.5f).Event(0.1f, "Weigh", 3).Event(0.2f, "Weigh", 4L))
        );
        Seconds(1f);
        Assert.Equal(["weighs 3", "weighs 4"], _recorder.Calls);
    }

    [Fact]
    public void NoEventIsLostInALongStepAndParentsHearWhatTheObjectCannot()
    {
        // The events are declared out of order on purpose: they have to fire by time, not by
        // declaration.
        var loop = Clip.Loop("loop", 1f).Event(0.9f, "Say", "b").Event(0.2f, "Say", "a");
        var rig = Template.Named("rig").Animated(AnimatorGraph.Named("g").State(loop));
        var owner = Template.Named("owner").With<EventRecorder>().Child(rig).Spawn();
        // One step of 2.5 seconds covers two and a half loops: a at 0.2, b at 0.9, a at 1.2, b at
        // 1.9 and a at 2.2. The recorder sits on the parent, since the rig has none.
        owner.GetComponentInChildren<Animator>()!.Advance(2.5f);
        Assert.Equal(["a", "b", "a", "b", "a"], owner.GetComponent<EventRecorder>()!.Calls);
    }

    /// <summary>
    /// The blend runs from 0 to 4 as Speed goes from 0 to 1, and the top layer holds 10. At speed
    /// 0.5 the blend gives 2, and an overriding layer at half weight gives 2 + (10 - 2) * 0.5 = 6.
    /// An additive one adds its share: speed 9 is held to 1, so 4 + 10 * 0.5 = 9, and speed -9 is
    /// held to 0, so 0 + 10 = 10.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 0.5f, 2f)]
    [InlineData(false, 0.5f, 0.5f, 6f)]
    [InlineData(false, 1f, 0.5f, 10f)]
    [InlineData(true, 0.5f, 9f, 9f)]
    [InlineData(true, 1f, -9f, 10f)]
    public void LayersLieOverOrAddToABlend(bool additive, float weight, float speed, float expected)
    {
        Start(
            AnimatorGraph
                .Named("g")
                .Blend("move", "Speed", (0, At(0)), (1, At(4)))
                .Layer("top", weight, additive)
                .State(At(10))
        );
        _animator.SetFloat("Speed", speed);
        Frames();
        Assert.Equal(expected, X, 0.001f);
    }

    [Fact]
    public void OfTwoConditionsThatHoldTheEarlierStateWinsForAsLongAsItLasts()
    {
        var graph = AnimatorGraph.Named("g").State(At(0));
        // The order of these two states decides the outcome: at1 is declared first and wins while
        // both conditions hold.
        graph.State(At(1)).While(When.On("Dead"), then: "at0").State(At(2)).While(When.On("Stunned"), then: "at0");
        Start(graph);
        _animator.SetBool("Dead", true);
        _animator.SetBool("Stunned", true);
        Frames(2);
        Assert.Equal(1f, X);
        // Stunned has held all along, so at2 takes over as soon as Dead no longer keeps at1 alive.
        _animator.SetBool("Dead", false);
        Frames(2);
        Assert.Equal(2f, X);
    }

    [Fact]
    public void ShutTransitionsOpenWhenAParameterChangesOrTheStatePlaysThroughAndDefaultsFollowTheGraph()
    {
        // A transition that did not hold is not looked at again until something it could read has changed; one that
        // waits for the end of its state is, as time alone opens it.
        var graph = AnimatorGraph.Named("g").Default("Speed", 0.2f).Default("Calm", 0f);
        graph.State(At(0)).To("at1", When.Above("Speed", 0.5f)).State(At(1)).Then("at2", When.Off("Calm"));
        Start(graph.State(At(2)));
        Frames(3);
        // Writes the value that Speed already has, still below 0.5, so the transition stays shut.
        _animator.SetFloat("Speed", 0.2f);
        Frames(2);
        Assert.Equal(0f, X);
        _animator.SetFloat("Speed", 1f);
        Frames();
        Assert.Equal(1f, X);
        // at1 lasts one second and Calm is off from the start, so only the end of the clip opens
        // the way to at2.
        Seconds(1.2f);
        Assert.Equal(2f, X);

        // Rebind puts parameters back to the graph's defaults, so Speed drops from 1 to 0.2.
        _animator.Rebind();
        Assert.Equal(0.2f, _animator.GetFloat("Speed"));
        Assert.False(_animator.GetBool("Calm"));
        // A new graph brings its own defaults: Calm at 1 reads as true, and Speed, which this
        // graph does not declare, reads as 0.
        _animator.Graph = AnimatorGraph.Named("h").Default("Calm", 1f).State(At(3));
        Assert.True(_animator.GetBool("Calm"));
        Assert.Equal(0f, _animator.GetFloat("Speed"));
    }

    [Fact]
    public void AnInterruptedCrossFadeDoesNotJump()
    {
        Start(AnimatorGraph.Named("g").State(At(0)).State(At(10)).State(At(20)));
        _animator.CrossFade("at10", 1f);
        _animator.Advance(0.5f);
        // The first fade is halfway, at x = 5. The second has to start from that blended pose and
        // not from 0 or 10, which the step of zero length makes visible.
        _animator.CrossFade("at20", 1f);
        _animator.Advance(0f);
        Assert.Equal(5f, X, 0.001f);
        _animator.Advance(1f);
        Assert.Equal(20f, X, 0.001f);
    }

    [Fact]
    public void ScrubbingAndATimeProviderChooseThePose()
    {
        Start(AnimatorGraph.Named("g").State(Clip.Once("aim", 2f).Eased(Ease.Linear).MoveX("", 0, 8)));
        // At speed 0 frames do not move the clip, so the pose comes only from the time given: a
        // quarter of the way from 0 to 8 is 2.
        _animator.Speed = 0f;
        _animator.Play("aim", 0, 0.25f);
        Frames(5);
        Assert.Equal(2f, X, 0.001f);
        // The provider's time is a share of the clip too, not seconds: 0.75 of 8 is 6.
        _animator.ClipTimeProvider = new Aim(0.75f);
        Frames();
        Assert.Equal(6f, X, 0.001f);
    }

    [Fact]
    public void MembersGoBackToRestAndAreThenLeftAlone()
    {
        var keyed = Clip.Once("keyed", 1f)
            .Key<EventRecorder, float>("", nameof(EventRecorder.Level), 0, 4)
            .Key<EventRecorder, string>("", nameof(EventRecorder.Word), "a", "b")
            .Key<EventRecorder, float>("", nameof(EventRecorder.Heat), 2, 6);
        Start(AnimatorGraph.Named("g").State(keyed).State("empty"));
        _animator.Advance(0.5f);
        // At half time the numbers lie midway, 2 between 0 and 4 and 4 between 2 and 6. A string
        // cannot be blended and already reads b.
        Assert.Equal((2f, "b", 4f), (_recorder.Level, _recorder.Word, _recorder.Heat));
        _animator.Play("empty");
        Frames();
        // These are the values the members had before a clip keyed them, and they are written back
        // when the clip stops.
        Assert.Equal((7f, "rest", 1f), (_recorder.Level, _recorder.Word, _recorder.Heat));
        // A value set by hand after the return to rest has to survive, so the animator must not go
        // on writing the rest value.
        _recorder.Level = 3f;
        Frames();
        Assert.Equal(3f, _recorder.Level);
    }

    [Theory]
    [InlineData(false, "idle")]
    [InlineData(true, "gone")]
    public void AnEventMaySwitchTheObjectOffWhichResetsItUnlessKept(bool keep, string expected)
    {
        // Vanish switches the object off from within the clip's own last event, so the animator is
        // disabled in the middle of its update.
        Start(AnimatorGraph.Named("g").State("idle").State(Clip.Once("gone", 0.1f).AtEnd("Vanish")).On("Go"));
        _animator.KeepStateOnDisable = keep;
        _animator.SetTrigger("Go");
        Seconds(0.5f);
        Assert.False(_animator.GameObject.ActiveSelf);
        Assert.True(_animator.GetCurrentState().IsName(expected));
    }

    [Fact]
    public void BehavioursHearExitBeforeTheNextEnterAlsoInUnscaledTime()
    {
        Start(AnimatorGraph.Named("g").State(At(0)).With<Teller>().Then("at1").State(At(1)).With<Teller>());
        (Time.Scale, _animator.UnscaledTime) = (0f, true);
        // Game time stands still at scale 0, so only unscaled time can carry at0 to its end after
        // one second. at1 has no way out and therefore no exit.
        Seconds(2f);
        Assert.Equal(["enter at0", "exit at0", "enter at1"], _recorder.Calls);
    }

    [Fact]
    public void RootMotionCarriesTheObjectTheWayItFaces()
    {
        // The walk travels 1 unit in each loop of 0.5 seconds, so 1.25 seconds make 2.5 units; the
        // object is turned round, hence the minus sign.
        var graph = AnimatorGraph.Named("g").State(Clip.Loop("walk", 0.5f).Travel(1f));
        var walker = Template.Named("walker").Turned().Animated(graph).With<RootMotion>().Spawn();
        Seconds(1.25f);
        Assert.Equal(-2.5f, walker.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void ChannelsAreWrittenInTheOrderBoundWhicheverClipKeysThemFirst()
    {
        // Only the channels keyed of late are written, and they keep the order in which the graph bound them (its first
        // clip's A before B), not the order in which the clip playing now keys them, nor the order they came alive in.
        var first = Clip.Loop("first", 1f)
            .Key<WriteLog, float>("", nameof(WriteLog.A), 0, 1)
            .Key<WriteLog, float>("", nameof(WriteLog.B), 0, 1);
        var flipped = Clip.Loop("flipped", 1f).Key<WriteLog, float>("", nameof(WriteLog.B), 2, 3);
        var both = Clip.Loop("both", 1f)
            .Key<WriteLog, float>("", nameof(WriteLog.B), 4, 5)
            .Key<WriteLog, float>("", nameof(WriteLog.A), 4, 5);
        // The clip named first is never played. It is in the graph only to bind A before B.
        var graph = AnimatorGraph.Named("g").State("still").State(first).State(flipped).State(both);
        var log = Template.Named("thing").Animated(graph).With<WriteLog>().Spawn().GetComponent<WriteLog>()!;
        var animator = log.GetComponent<Animator>()!;

        Frames();
        Assert.Empty(log.Writes);
        animator.Play("flipped");
        Frames();
        // A is bound as well, but no clip has keyed it yet, so it is not written.
        Assert.Equal(["B"], log.Writes);
        log.Writes.Clear();
        animator.Play("both");
        Frames();
        // B was alive already and this clip keys it first, yet A is written before it, in the
        // order bound.
        Assert.Equal(["A", "B"], log.Writes);
        log.Writes.Clear();
        animator.Play("still");
        Frames(2);
        Assert.Equal(["A", "B"], log.Writes); // back to rest once, then left alone
    }

    [Fact]
    public void ManyClipsInTurnEachMoveTheirOwnPart()
    {
        // More clips than the mixer remembers as recent, played in a ring and out of order: each must still move its own
        // part, and the parts it leaves go back to rest.
        var graph = AnimatorGraph.Named("g");
        var thing = Template.Named("thing");
        for (var i = 0; i < 7; i++)
        {
            // Each clip holds its own child at x = 1, and a child that no playing clip moves rests
            // at 0.
            graph.State(Clip.Loop($"move {i}", 1f).MoveX($"part {i}", 1, 1));
            thing.Child(Template.Named($"part {i}"));
        }
        var parts = thing.Animated(graph).Spawn().Transform.Children;
        // Only the children were kept, so the animator is reached through their parent.
        var animator = parts[0].Parent!.GameObject.GetComponent<Animator>()!;
        int[] order = [0, 1, 2, 3, 4, 5, 6, 0, 1, 2, 3, 4, 5, 6, 3, 0, 6, 3, 2, 5, 1, 4];
        foreach (var moved in order)
        {
            animator.Play($"move {moved}");
            Frames();
            // The expected list has a 1 at the index just played and 0 elsewhere, so a part left
            // behind or moved by the wrong clip fails at once.
            Assert.Equal([.. parts.Select((_, i) => i == moved ? 1f : 0f)], parts.Select(part => part.LocalPosition.X));
        }
    }

    [Fact]
    public void AClipPlayerHoldsItsLastPoseAndStartsOverWhenPlayedAgain()
    {
        var slide = Clip.Once("slide", 1f).Eased(Ease.Linear).MoveX("", 0, 4).AtEnd("Say", "end");
        // The object starts at x = 1 and the clip's movement is added to that, so its end at 4
        // puts the object at 5.
        var thing = Template.Named("thing").At(1f, 0f).WithClips(slide).With<EventRecorder>().Spawn();
        var player = thing.GetComponent<ClipPlayer>()!;
        player.Play();
        Seconds(2f);
        Assert.False(player.IsPlaying("slide"));
        Assert.Equal(5f, thing.Transform.Position.X, 0.001f);
        // Playing it again has to begin at the start and not at the held last pose. At half speed
        // one second covers half the clip: 1 + 2 = 3.
        player.Play("slide");
        player["slide"]!.Speed = 0.5f;
        Seconds(1f);
        Assert.Equal(3f, thing.Transform.Position.X, 0.01f);
        // The second play is only halfway, so the end event has fired once.
        Assert.Equal(["end"], thing.GetComponent<EventRecorder>()!.Calls);
    }

    [Fact]
    public void ADefaultThatAGraphGainsWhileItRunsIsRead()
    {
        // Graphs are assets that code may go on building after an animator has started on one.
        var graph = AnimatorGraph.Named("g").State(At(0));
        Start(graph);
        Frames(2);
        Assert.Equal(0f, _animator.GetFloat("Lean"));
        // The animator has already run on this graph and read Lean as 0, so it must not go on
        // using defaults collected at its start.
        graph.Default("Lean", 0.5f);
        Assert.Equal(0.5f, _animator.GetFloat("Lean"));
    }

    [Fact]
    public void AWayOutThatAStateGainsWhileItRunsIsTaken()
    {
        var graph = AnimatorGraph.Named("g").State(At(0)).State(At(1));
        Start(graph);
        Frames(2);
        Assert.Equal(0f, X);
        // The way in leads to at1, the state added last. Lean reads 0, which is above -1, so the
        // condition holds at once although no parameter has changed.
        graph.FromAny(When.Above("Lean", -1f));
        Frames(2);
        Assert.Equal(1f, X);
    }

    [Fact]
    public void TheLintFindsMisspellings()
    {
        // Holds one mistake of each kind: state b does not exist, and neither does the child haed.
        // The empty path means the object itself and must not be reported.
        var graph = AnimatorGraph.Named("g").State(Clip.Once("a", 1f).Turn("haed", 1).Turn("", 1)).Then("b");
        Assert.Contains("'b'", Assert.Single(AnimationLint.DeadEnds(graph)));
        Assert.Contains("'haed'", Assert.Single(AnimationLint.MissingTargets(Template.Named("x"), graph.Clips)));
    }

    /// <summary>
    /// A loop of one second with a single key, so x stays constant; the name, such as at10 for 10,
    /// is what transitions and CrossFade refer to.
    /// </summary>
    private static AnimationClip At(int x) => Clip.Loop($"at{x}", 1f).MoveX("", x);

    /// <summary>
    /// Puts the recorder on the same object as the animator, where clip events and Teller look for
    /// it.
    /// </summary>
    private void Start(AnimatorGraph graph)
    {
        var thing = Template.Named("thing").Animated(graph).With<EventRecorder>().Spawn();
        (_animator, _recorder) = (thing.GetComponent<Animator>()!, thing.GetComponent<EventRecorder>()!);
    }

    /// <summary>
    /// Returns the same time for every clip, whatever time the animator would have used.
    /// </summary>
    private sealed class Aim(float time) : IClipTimeProvider
    {
        public float GetOverrideTime(AnimationClip clip, float defaultTime) => time;
    }

    private sealed class Teller : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) =>
            Tell(animator, "enter", state);

        public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) =>
            Tell(animator, "exit", state);

        /// <summary>
        /// The state can only be asked whether it has a given name, so anything other than at0 is
        /// reported as at1.
        /// </summary>
        private static void Tell(Animator animator, string what, AnimatorStateInfo state) =>
            animator.GetComponent<EventRecorder>()!.Say($"{what} {(state.IsName("at0") ? "at0" : "at1")}");
    }

    /// <summary>
    /// Notes each assignment, even of an unchanged value, so the list shows which channels the
    /// animator wrote, how often and in what order.
    /// </summary>
    private sealed class WriteLog : Behaviour
    {
        public List<string> Writes { get; } = [];

        public float A
        {
            get;
            set
            {
                field = value;
                Writes.Add("A");
            }
        }

        public float B
        {
            get;
            set
            {
                field = value;
                Writes.Add("B");
            }
        }
    }
}
