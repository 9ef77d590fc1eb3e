/*
 * Poses a small crane, a boom on a mast, and compares bone angles and positions with values that
 * can be worked out by hand. The Crane drawing supplies parts and pivots, and _rig chains them and
 * adds limb limits and two clips, raise and hold. Tests spawn a rig through Spawn and move it with
 * Advance, or with Seconds for whole engine frames. They cover posing, followers, skins, track
 * mixing and ragdolls, and the last one measures memory instead, with many animated objects in one
 * scene.
 */
namespace Kova.Tests;

public sealed class SkeletonTests : EngineTest
{
    /// <summary>
    /// Picture y runs downwards, and 100 picture units make one world unit: the boom's pivot at
    /// -100 stands 1 above the mast's, and the tip lies 1 further along the boom.
    /// </summary>
    private const string Crane = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -200 300 200" data-pivot="0 0">
          <g id="mast" data-pivot="0 0"><rect x="-10" y="-100" width="20" height="100"/></g>
          <g id="boom" data-pivot="0 -100"><rect y="-110" width="100" height="20"/><g id="tip" data-pivot="100 -100"/></g>
          <g id="boom.gold"><rect y="-110" width="100" height="20" fill="gold"/></g>
          <g id="flag.party" data-pivot="0 -100"><rect y="-130" width="20" height="20"/></g>
        </svg>
        """;

    private readonly Rig _rig = Rig.From(new Artwork("crane", Crane))
        .Chain("mast", "boom")
        .Limb("mast")
        .Limb("boom", -20, 60)
        .Plays(
            Clip.Once("raise", 1f).Turn("boom", 0, 90).Event(0.5f, "half"),
            Clip.Loop("hold", 0.4f).Turn("boom", 30).Turn("mast", 10)
        );

    [Fact]
    public void AClipPosesEachPartOfABoneAndMovesCountFromTheBonesRest()
    {
        // Moves the boom's pivot 4 picture units sideways, since in the plain drawing it stands
        // straight above the mast. The flag's pivot matches the same text and moves along.
        var rig = Rig.From(
                new Artwork("crane", Crane.Replace("data-pivot=\"0 -100\"><rect y", "data-pivot=\"4 -100\"><rect y"))
            )
            .Chain("mast", "boom")
            .Plays(
                Clip.Once("pose", 1f)
                    .Turn("boom", 30)
                    .MoveX("boom", 5)
                    .MoveY("boom", -3)
                    .ScaleX("boom", 2)
                    .ScaleY("boom", 0.5f)
            );
        var crane = Spawn(Template.Named("crane").Rigged(rig, "pose"));
        crane.Advance(0.5f);
        var boom = crane.Skeleton.FindBone("boom")!;
        Assert.Equal(
            (30f, boom.SetupPosition.X + 5f, boom.SetupPosition.Y - 3f, 2f, 0.5f),
            (boom.Rotation, boom.X, boom.Y, boom.ScaleX, boom.ScaleY)
        );
        // The boom stands off the mast along both axes, so a move that forgot its rest would show.
        Assert.True(boom.SetupPosition is { X: > 0f, Y: > 0f }, $"{boom.SetupPosition}");
    }

    [Theory]
    [InlineData(1f, 0f, 2f)]
    [InlineData(-1f, 0f, -2f)]
    [InlineData(1f, 180f, -2f)]
    public void AFollowerRidesTheBoneAsTheAimHookLeftIt(float scaleX, float turn, float expectedX)
    {
        var skeleton = Spawn(Template.Named("crane").Rigged(_rig, "raise").Child(Template.Named("hook").OnBone("tip")));
        (skeleton.Transform.LocalScale, skeleton.Transform.EulerAngles) = (new(scaleX, 1f, 1f), new(0f, turn, 0f));
        // By 1.5 s raise has ended with the boom at 90. This handler then turns the mast to -90,
        // so the mast lies along x and the boom, at -90 + 90 = 0, continues it: the tip is at 1 +
        // 1 = 2. A mirror or a half turn about y makes that -2.
        skeleton.UpdateLocal += posed => posed.Skeleton.FindBone("mast")!.Rotation = -90f;
        Seconds(1.5f);
        Assert.Equal(0f, Vector2.Distance(new(expectedX, 0f), skeleton.Transform.Find("hook")!.Position2D), 0.001f);
    }

    [Fact]
    public void SkinsCombineOverTheRigsOwnPictures()
    {
        var plain = new Skeleton(_rig);
        var dressed = Spawn(Template.Named("crane").Rigged(_rig, null, "gold", "party")).Skeleton;
        // A slot without a picture stays in the list as null: the flag has one only in the party
        // skin, while gold swaps the boom's.
        Assert.Equal(["mast", "boom", null, null], plain.Slots.Select(slot => slot.Sprite?.Name));
        Assert.Equal(["mast", "boom.gold", null, "flag.party"], dressed.Slots.Select(slot => slot.Sprite?.Name));
    }

    [Fact]
    public void TracksReportEventsAndEveryLapAndQueue()
    {
        var state = Spawn(Template.Named("crane").Rigged(_rig, "raise")).State;
        var news = new List<string>();
        state.Event += (_, moment) => news.Add(moment.Name);
        state.Complete += entry => news.Add(entry.Clip.Name);
        state.AddAnimation(0, "hold", loop: true);
        // raise fires half at 0.5 s and completes at 1 s; hold, 0.4 s long, then completes laps at
        // 1.4 s and 1.8 s, and its third would come at 2.2 s.
        Seconds(2f);
        Assert.Equal(["half", "raise", "hold", "hold"], news);
    }

    [Fact]
    public void AHigherTrackCoversOnlyWhatItKeysAndClipsMix()
    {
        var crane = Spawn(Template.Named("crane").Rigged(_rig, "hold"));
        var (mast, boom) = (crane.Skeleton.FindBone("mast")!, crane.Skeleton.FindBone("boom")!);
        crane.State.SetAnimation(1, "raise", loop: false);
        crane.Advance(1f);
        // raise keys the boom alone, so the mast keeps the 10 that hold gives it on track 0.
        Assert.Equal((10f, 90f), (mast.Rotation, boom.Rotation));
        // Half way through the mix the boom lies between raise's 90 and hold's 30, at 60.
        crane.State.SetAnimation(1, "hold", loop: true).MixDuration = 1f;
        crane.Advance(0.5f);
        Assert.Equal(60f, boom.Rotation, 0.001f);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(1f, 180f)]
    public void ARagdollSagsToItsLimitWhicheverWayItFacesAndCanBeUsedAgain(float scaleX, float turn)
    {
        var crane = Spawn(
            Template.Named("crane").Rigged(_rig, "hold").With<SkeletonRagdoll>(doll => doll.PinRoot = true)
        );
        (crane.Transform.LocalScale, crane.Transform.EulerAngles) = (new(scaleX, 1f, 1f), new(0f, turn, 0f));
        var (ragdoll, boom) = (crane.GetComponent<SkeletonRagdoll>()!, crane.Skeleton.FindBone("boom")!);
        for (var life = 0; life < 2; life++)
        {
            Frames();
            // The mast's 10 plus the boom's 30. Seen again on the second round, it shows that
            // Remove gave the bones back to the clip.
            Assert.Equal(40f, boom.WorldRotation, 0.01f);
            ragdoll.Apply();
            Seconds(2f);
            // The boom hangs at its lower limit, -20 from the mast's 10.
            Assert.Equal(-10f, boom.WorldRotation, 3f);
            ragdoll.Remove();
        }
        Assert.Equal(2, crane.Transform.Children.Count);
        Assert.Empty(crane.Clone().Transform.Children);
    }

    [Fact]
    public void ATornRagdollIsWholeAgainAfterAReset()
    {
        var crane = Spawn(Template.Named("crane").Rigged(_rig).With<SkeletonRagdoll>(doll => doll.PinRoot = true));
        var ragdoll = crane.GetComponent<SkeletonRagdoll>()!;
        ragdoll.Apply();
        ragdoll.BreakForce = 0.1f;
        Seconds(1f);
        Assert.True(ragdoll.GetBody("tip")!.Position.Y < -1f);
        // Lifted before the reset, or the joints would tear again under the same weight; the boom
        // then stays at its pivot's height of 1.
        ragdoll.BreakForce = float.PositiveInfinity;
        ragdoll.ResetPose();
        Seconds(1f);
        Assert.Equal(1f, ragdoll.GetBody("boom")!.Position.Y, 0.02f);
    }

    [Fact]
    public void AFrameOfEverythingAllocatesNothing()
    {
        var blink = Clip.Loop("blink", 0.2f)
            .Scale("", 1, 2)
            .Key<EventRecorder, string>("", nameof(EventRecorder.Word), "a", "b")
            .Event(0.1f, "Vanished");
        var zombie = Template
            .Named("zombie")
            .Rigged(ZombieRigs.Shambler)
            .Animated(ZombieRigs.Graph)
            .Child(Effects.Smoke().OnBone("head"))
            .Spawn();
        var animator = zombie.GetComponent<Animator>()!;
        Template.Named("crane").Rigged(_rig, "hold").Spawn();
        Template
            .Named("lamp")
            .With<EventRecorder>()
            .Playing(blink)
            .Spawn()
            .Transform.TweenMove(Vector3.One, 1f)
            .SetLoops(-1);
        var track = Template.Named("track").Path((0, 0), (1, 1), (2, 0)).Spawn().GetComponent<Spline>();
        new GameObject("cart").AddComponent<SplineFollower>(cart =>
            (cart.Spline, cart.Wrap) = (track, SplineWrap.PingPong)
        );
        var doll = Spawn(Template.Named("doll").Rigged(_rig).With<SkeletonRagdoll>());
        doll.GetComponent<SkeletonRagdoll>()!.Apply();
        PhysicsWorld.AutoStep = false;

        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            animator.SetFloat("Speed", 0.5f);
            animator.SetTrigger("Attack");
            animator.SetTrigger("Hurt");
            Seconds(4f);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The first run's result is thrown away: it pays for first-use costs such as static setup
        // and growing lists, so the second shows what repeated frames cost.
        Allocated();
        Assert.Equal(0, Allocated());
    }

    private static SkeletonAnimation Spawn(Template template) => template.Spawn().GetComponent<SkeletonAnimation>()!;
}
