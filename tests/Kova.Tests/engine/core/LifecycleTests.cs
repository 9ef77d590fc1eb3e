/*
 * Pins down when the engine calls a behaviour back, and how scenes, destruction and input follow
 * the frame. Most tests clone a Probe, which notes its callbacks in one static list, run frames
 * with Frames or Seconds, and compare the text from Probe.Take. Take empties the list, so each
 * look covers just the calls since the last one, and a bare Take throws away the calls of the
 * setup. The list outlives a test, which is why the constructor clears it.
 */
using System.Runtime.CompilerServices;

namespace Kova.Tests;

public class LifecycleTests : EngineTest
{
    [ExecutionOrder(-1)]
    private sealed class EarlyProbe : Probe;

    public LifecycleTests() => Probe.Calls.Clear();

    /// <summary>
    /// The name is written straight before each call, so "a." gives "a.update" and the empty name
    /// gives plain "update".
    /// </summary>
    private static Probe Spawn(string name = "") => Template.Named(name).With<Probe>().Get<Probe>().Clone();

    [Fact]
    public void ACloneIsCreatedAtOnceStartedLaterAndEnabledOnEveryReuse()
    {
        var probe = Spawn();
        Assert.Equal("load create enable", Probe.Take());
        Frames();
        Assert.Equal("start fixed update late", Probe.Take());

        probe.GameObject.SetActive(false);
        Frames();
        probe.GameObject.SetActive(true);
        Frames();
        // The frame spent inactive adds nothing, and "start" does not come a second time.
        Assert.Equal("disable enable fixed update late", Probe.Take());
    }

    [Fact]
    public void ADestroyedThingIsNullToOrNullWhateverTypeItIsHeldBy()
    {
        var (live, gone) = (Spawn(), Spawn());
        gone.GameObject.DestroyImmediate();
        // The three arrays hold the same probes as Probe, EngineObject and object, because the
        // compiler picks the OrNull to call by the static type, and each choice must see that the
        // object is gone.
        Assert.Equal([live, null], new[] { live, gone }.Select(probe => probe.OrNull()));
        Assert.Equal([live, null], new EngineObject[] { live, gone }.Select(thing => thing.OrNull()));
        Assert.Equal([live, null], new object[] { live, gone }.Select(thing => thing.OrNull()));
        Assert.Equal(
            [live.GameObject, null],
            new[] { live.GameObject, gone.GameObject }.Select(thing => thing.OrNull())
        );
        Assert.Null(((Probe?)null).OrNull());
        Assert.Equal("text", "text".OrNull());
    }

    [Fact]
    public void DestroyingWaitsForTheEndOfTheFrameAndTakesTheChildren()
    {
        var parent = new GameObject();
        var probe = Spawn();
        probe.Transform.SetParent(parent.Transform);
        Frames();
        Probe.Take();

        parent.Destroy();
        // Destroy only marks the tree. The probe lives on through the coming frame and gets its
        // full round of updates before "disable destroy".
        Assert.True(probe.Exists());
        Frames();
        Assert.Equal("fixed update late disable destroy", Probe.Take());
        Assert.False(probe.Exists() || parent.Exists() || ((object)probe).Exists());
    }

    [Fact]
    public void APieceOfADestroyedTreeThatIsStillHeldKeepsNoneOfTheRest()
    {
        // The tree is built in a method that is not inlined, so that no local or temporary here
        // still holds the other objects when the collector runs.
        var (piece, others) = DestroyedTree();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes what was only kept until its finalizer had run.
        GC.Collect();
        Assert.All(others, gone => Assert.False(gone.TryGetTarget(out _)));
        Assert.False(piece.Exists());
        Assert.Null(piece.Transform.Parent);
        Assert.Equal(0, piece.Transform.ChildCount);
    }

    // A room of three storeys with a collider deep inside, as an enemy that stood on it remembers it once the room went.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (GameObject Piece, WeakReference<GameObject>[] Others) DestroyedTree()
    {
        var room = new GameObject("room");
        var storey = new GameObject("storey");
        storey.Transform.SetParent(room.Transform);
        var piece = new GameObject("collider");
        piece.Transform.SetParent(storey.Transform);
        var below = new GameObject("below");
        below.Transform.SetParent(piece.Transform);
        var beside = new GameObject("beside");
        beside.Transform.SetParent(storey.Transform);
        room.DestroyImmediate();
        // Weak references let the test ask after the others without keeping them alive; the piece
        // alone is returned strongly.
        return (piece, [new(room), new(storey), new(below), new(beside)]);
    }

    [Fact]
    public void AnInactiveCloneIsLoadedButNotCreatedOrDestroyed()
    {
        // Spawned inactive, it never gets "create", so destroying it brings neither "disable" nor
        // "destroy".
        Template.Named("").With<Probe>().Inactive().Spawn().DestroyImmediate();
        Assert.Equal("load", Probe.Take());
    }

    [Fact]
    public void ALowerOrderGoesFirstAndAnExceptionDoesNotEndTheFrame()
    {
        // The probe notes "update" before it calls this, so a.update is still listed although it
        // throws, and c.update and the late round must follow it.
        Spawn("a.").WhenUpdated = () => throw new InvalidOperationException("boom");
        new GameObject("b.").AddComponent<EarlyProbe>();
        Spawn("c.");
        Probe.Take();
        Frames();

        // Calls.Take is LINQ's and leaves the list whole for the next line, unlike Probe.Take. The
        // b object was made after a but has order -1, so it starts first.
        Assert.Equal("b.start a.start c.start", string.Join(' ', Probe.Calls.Take(3)));
        Assert.EndsWith("b.update a.update c.update b.late a.late c.late", Probe.Take());
        ExpectError("boom");
    }

    [Fact]
    public void BehavioursSwitchedOffAndOnKeepTickingInTheOrderTheyWereEnabled()
    {
        var probes = "abcdef".ToDictionary(name => name, name => Spawn($"{name}."));
        Frames();
        Probe.Take();

        // Gaps in the middle and at the end, then one at the start and one in a part that has moved up.
        probes['c'].Enabled = probes['e'].Enabled = false;
        Frames();
        Assert.Equal("a b d f", Updates());
        probes['a'].Enabled = probes['d'].Enabled = false;
        probes['c'].Enabled = true;
        Frames();
        // From a b d f, switching off a and d leaves b f, and c joins at the end rather than in
        // its old place.
        Assert.Equal("b f c", Updates());
        probes['f'].Enabled = false;
        probes['a'].Enabled = true;
        Frames();
        // Without f there is b c, and a, once the first, now comes last.
        Assert.Equal("b c a", Updates());
    }

    /// <summary>
    /// Keeps the first letter of each update call, so it needs names of one letter and a dot.
    /// Taking empties the list, so each answer covers one step of the test.
    /// </summary>
    private static string Updates() =>
        string.Join(' ', Probe.Take().Split(' ').Where(call => call.EndsWith(".update")).Select(call => call[..1]));

    [Theory]
    [InlineData(1f, 600)]
    [InlineData(0.5f, 300)]
    [InlineData(2f, 1200)]
    [InlineData(0f, 0)]
    public void TimeScaleChangesHowOftenFixedStepsHappen(float scale, int steps)
    {
        Spawn();
        Time.Scale = scale;
        Seconds(10f);
        // At scale 1 there are 60 fixed steps a second, so 10 seconds give 600; the other rows are
        // that number times the scale. The ordinary updates in the list are not counted.
        Assert.Equal(steps, Probe.Calls.Count(call => call == "fixed"));
    }

    [Fact]
    public void ASceneArrivesStartedOnALaterFrameAndLeavesDestroyed()
    {
        var load = Scenes.Load(new SceneDefinition("level", () => [Template.Named("").With<Probe>()]));
        load.WhenDone(() => Probe.Calls.Add("loaded"));
        Assert.False(load.IsDone);
        Frames();
        // The callback of the load comes after "start", so whoever waits for it finds the scene's
        // behaviours already started.
        Assert.StartsWith("load create enable start loaded", Probe.Take());

        Scenes.Active = load.Scene!;
        // Made while the level is the active scene, so it belongs to the level and must go when
        // that is unloaded.
        var stray = new GameObject();
        Scenes.Unload(load.Scene!).WhenDone(() => Probe.Calls.Add("unloaded"));
        Frames();
        Assert.Equal("disable destroy unloaded", Probe.Take());
        Assert.False(stray.Exists());
        // Unloading the active scene makes the persistent one active again.
        Assert.Same(Scenes.Persistent, Scenes.Active);
    }

    [Fact]
    public void AnOpenedSceneTakesItsDescriptionLiveWithTheCallbacksOfALoad()
    {
        var active = Template.Named("a.").With<Probe>();
        var asleep = Template.Named("b.").With<Probe>().Inactive();
        var scene = Scenes.Open(new SceneDefinition("boot", () => [active, asleep]));
        // Open does its work at once, without a frame. Every root is loaded before the first is
        // created, and the inactive one gets no further than "load".
        Assert.Equal("a.load b.load a.create a.enable", Probe.Take());
        Assert.Same(scene, Scenes.Active);
        // The roots are the described objects themselves and not clones of them, so they must stop
        // being templates.
        Assert.Equal([active.GameObject, asleep.GameObject], scene.Roots);
        Assert.False(active.GameObject.IsTemplate || asleep.GameObject.IsTemplate);

        Frames();
        Assert.StartsWith("a.start", Probe.Take());
        asleep.GameObject.SetActive(true);
        // The first activation brings the "create" that was held back, at once and without a
        // second "load".
        Assert.Equal("b.create b.enable", Probe.Take());
    }

    [Fact]
    public void AMissingSceneFailsLoudly()
    {
        var load = Scenes.Load(null);
        Frames();
        // A failed load still counts as done, so code that waits on IsDone has to look at
        // Succeeded too.
        Assert.True(load is { IsDone: true, Succeeded: false });
        ExpectError("Missing scene");
    }

    [Fact]
    public void ATapWithinOneFrameShowsBothItsEdges()
    {
        Input.Queue(InputEvent.KeyDown(Key.Space));
        Input.Queue(InputEvent.KeyUp(Key.Space));
        Frames();
        // Both events are taken in one frame, so the key is up again by its end; the edges are
        // kept apart from the held state, and last for that frame only.
        Assert.True(Input.WasPressed(Key.Space) && Input.WasReleased(Key.Space));
        Frames();
        Assert.False(Input.IsHeld(Key.Space) || Input.WasPressed(Key.Space));
    }

    [Fact]
    public void LosingTheFocusReleasesEvenWhatWasPressedAMomentBefore()
    {
        Input.Queue(InputEvent.KeyDown(Key.D));
        Input.Queue(InputEvent.PointerDown(Vector2.One));
        GameLoop.NotifyFocus(false);
        GameLoop.Frame(0.01);
        // A second frame is run so that a press held over from the first would show as well.
        GameLoop.Frame(0.01);

        Assert.False(Input.IsHeld(Key.D));
        Assert.False(Input.PointerHeld);
    }
}
