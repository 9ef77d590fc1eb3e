/*
 * Checks helpers that work on live scene objects: child searches, targets, timed destruction and
 * pooling, particle filtering, clip playback and layer constants. Most tests build a small
 * hierarchy, act on it and look at the objects afterwards. Those about time step the engine by
 * seconds chosen just short of a limit and then just past it, so both a timer that fires early and
 * one that fires late fail.
 */
namespace Kova.Tests;

public sealed class SceneHelperTests : EngineTest
{
    [Fact]
    public void SearchesPreferNearChildrenAndSkipSortingPrefixes()
    {
        // The deeper X comes first in child order, so a plain depth-first search would find it
        // before the root's own X.
        Transform root = Template
            .Named("root")
            .Child(Template.Named("!!spawn").Child(Template.Named("X")).Child(Template.Named("Y")))
            .Child(Template.Named("X"))
            .Spawn()
            .Transform;

        Assert.Equal(root, root.FindChildRecursive("X")!.Parent);
        Assert.EndsWith("/!!spawn/Y", root.FindChildRecursive("Y").GetSceneHierarchyPath());
        // Unlike the search by name, this list is depth-first: a child's descendants come before
        // its next sibling.
        Assert.Equal(
            ["!!spawn", "X", "Y", "X"],
            root.FindChilds(_ => true, recusive: true)!.Select(child => child.Name)
        );
        // "Spawn" finds "!!spawn", so both the prefix and the letter case are ignored. Y is a
        // grandchild and does not count.
        Assert.True(root.TryGetImmediateChildCalled("Spawn", out _));
        Assert.False(root.TryGetImmediateChildCalled("Y", out _));
    }

    [Fact]
    public void TargetIsLostWithItsTransform()
    {
        var enemy = new GameObject();
        enemy.Transform.Position = Vector3.One;
        // The transform itself is held, not a copy of its position, so the target is lost once the
        // object is destroyed.
        TransformOrPosition target = enemy.Transform;
        Assert.True(target.TryGetPosition(out Vector3 position) && position == Vector3.One);

        enemy.DestroyImmediate();
        Assert.False(target.TryGetPosition(out _));
    }

    [Fact]
    public void APooledSelfDestroyerGoesBackEachTimeItIsUsed()
    {
        var spark = Template.Named("spark").With<SelfDestroyer>(timer => timer._destroyTime = 0.5f);
        var pool = new GenericPool(spark.Get<SelfDestroyer>(), hash: 1, onInstanceCreated: null, size: 1, maxSize: 1);

        for (int use = 0; use < 2; use++)
        {
            // Time that the idle instance spends in the pool must not count. If it did, 0.3 + 0.4
            // would pass the 0.5 limit and the instance would be back too early.
            Seconds(0.3f);
            pool.Get()!.GameObject.SetActive(true);
            Seconds(0.4f);
            Assert.Equal(1, pool.GetActiveCount());
            Seconds(0.2f);
            Assert.Equal(0, pool.GetActiveCount());
        }
    }

    [Fact]
    public void PauseHoldsASelfDestroyerButNotARealTimeWait()
    {
        GameObject effect = Template.Named("spark").With<SelfDestroyer>(timer => timer._destroyTime = 0.5f).Spawn();
        // At scale zero the effect's half second stands still, while the wait of one second runs
        // on and ends between 0.9 and 1.1.
        Time.Scale = 0f;
        Routine wait = CoroutineRunner.Start(new WaitForSecondsRealTime(1f))!;

        Seconds(0.9f);
        Assert.False(wait.IsDone);
        Seconds(0.2f);
        Assert.True(wait.IsDone && effect.Exists());
        Time.Scale = 1f;
        // The destroyer resumes once the scale is back, and 0.6 is enough for its full 0.5.
        Seconds(0.6f);
        Assert.False(effect.Exists());
    }

    [Fact]
    public void BloodFilterSilencesBloodOnly()
    {
        GameObject zombie = Template
            .Named("zombie")
            .Child(Template.Named("enemy_blood_splat").With<ParticleSystem>())
            .Child(Template.Named("spark").With<ParticleSystem>())
            .Spawn();
        ParticleSystem[] effects = zombie.GetComponentsInChildren<ParticleSystem>();
        // The blood effect is switched off to show that inactive children are filtered too. The
        // array was collected before this, so it still holds both.
        effects[0].GameObject.SetActive(false);

        GameSettings.DisableBlood(zombie);
        Assert.Equal([false, true], effects.Select(effect => effect.EmissionEnabled));
    }

    [Fact]
    public void ARandomClipComesFromTheFirstListOfItsKeyThatHasAny()
    {
        var (jeer, sneer) = (Clip.Once("jeer", 1f), Clip.Once("sneer", 1f));
        var clips = new GameObject().AddComponent<ClipPlayer>();
        var taunts = clips.GameObject.AddComponent<PlayRandomAnimation>(taunts =>
            (taunts._animation, taunts._animationLists) = (
                clips,
                [
                    new() { key = "taunt", animationClips = [] },
                    new() { key = "TAUNT", animationClips = [jeer] },
                    new() { key = "taunt", animationClips = [sneer] },
                    new() { key = "broken", animationClips = [null] },
                ]
            )
        );

        // Keys match without regard to case. The first taunt list is empty and is passed over, the
        // second gives jeer, and sneer is not reached.
        taunts.PlayAnimationByKey("Taunt");
        Assert.True(clips.IsPlaying("jeer"));
        taunts.PlayAnimationByKey("missing");
        taunts.PlayAnimationByKey("broken");
        // Neither an unknown key nor a list holding a null clip stops or replaces what is playing.
        Assert.Equal((jeer, true), (clips.Clip, clips.IsPlaying("jeer")));
    }

    [Fact]
    public void PlayAnimationReportsTheEndOfItsClipOnce()
    {
        var player = new GameObject().AddComponent<ClipPlayer>().GameObject.AddComponent<PlayAnimation>();
        List<string> heard = [];
        player._onMonitorComplete = true;
        (player.OnPlay, player.OnComplete) = (_ => heard.Add("play"), _ => heard.Add("complete"));

        player.PlayAnim(Clip.Once("wave", 0.5f));
        Seconds(0.4f);
        Assert.Equal(["play"], heard);
        // Runs to 1.4 seconds, well past the 0.5 of the clip, so that a repeated report would show
        // up.
        Seconds(1f);
        Assert.Equal(["play", "complete"], heard);
    }

    [Fact]
    public void EveryLayerThatTheGameNamesIsDefined()
    {
        // Reads the constants by reflection, so a newly added layer is checked without touching
        // this test.
        Assert.All(
            typeof(LayerConsts).GetFields(),
            layer => Assert.InRange((int)layer.GetValue(null)!, 0, Layers.Count - 1)
        );
        // An empty mask would match no layer, and queries using it would silently find nothing.
        Assert.All(typeof(MaskConsts).GetFields(), mask => Assert.NotEqual(LayerMask.None, mask.GetValue(null)));
    }
}
