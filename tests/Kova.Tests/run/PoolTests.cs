/*
 * Checks pooling at two levels. Pool builds a bare GenericPool, whose taking, growing and reuse
 * are tested directly, while Build has a PoolingSystem create pools from a library and Spawn takes
 * from them by name and switches the instance on. An instance that is recycled or switched off is
 * only marked; a later physics step puts it back, so those tests let frames pass between the mark
 * and the assertion.
 */
namespace Kova.Tests;

public sealed class PoolTests : HubTest
{
    private readonly PoolingSystem _pools;

    public PoolTests()
    {
        _pools = Hub._poolingSystem = Hub.GameObject.AddComponent<PoolingSystem>();
        _pools._gameManager = Hub;
    }

    private static PoolingComponent Pooled(string name)
    {
        Template.Named(name).With<PoolingComponent>(out var pooling);
        return pooling;
    }

    private static GenericPool Pool(int size, int maxSize) => new(Pooled("spark"), 7, null, size, maxSize);

    private static Component[] Take(GenericPool pool, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => pool.Get()!)];

    private void Build(params string[] names) => Build(names, size: 2);

    private void Build(string[] names, int size)
    {
        var entries = names.Select(name => new ObjectPoolingEntry<PoolingComponent>
        {
            name = name,
            objectPrefab = Pooled(name),
            defaultSize = size,
        });
        _pools.CreatePoolingInstances(new() { objectLibraries = [new() { entries = [.. entries] }] });
    }

    /// <summary>
    /// The pool is found by the hash of its name, and the instance comes out asleep, so the taker
    /// must switch it on.
    /// </summary>
    private PoolingComponent Spawn(string name)
    {
        var instance = _pools.GetByHash(name.GetHashCodeEquivalent())!;
        instance.GameObject.SetActive(true);
        return instance;
    }

    /// <summary>
    /// Taking one more than the size forces a growth by 16: 4 becomes 20 and 0 becomes 16, while 10
    /// would reach 26 and is cut to the maximum of 20. A maximum of 0 sets no limit.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 20)]
    [InlineData(10, 20, 20)]
    [InlineData(0, 0, 16)]
    public void AnEmptyPoolGrowsAndSaysSo(int size, int maxSize, int grown)
    {
        Assert.Equal(size + 1, Take(Pool(size, maxSize), size + 1).Distinct().Count());
        ExpectError($"spark Pool Size Increasing from {size} to {grown}");
    }

    [Fact]
    public void AFullPoolTakesBackTheInstanceTakenLongestAgo()
    {
        // The size of 3 is already above the maximum of 2, so the pool cannot grow and must take
        // back an instance that is still out.
        var pool = Pool(3, 2);
        var taken = Take(pool, 3);
        taken[0].GameObject.SetActive(true);
        // This leaves instance 1 as the only free one. The next Get yields it and so makes it the
        // one taken most recently.
        pool.Put(taken[1]);
        var again = pool.Get()!;

        // Taken in the order 0, 2, 1; never the one just handed out.
        Assert.Equal([taken[0], taken[2], taken[1], taken[0]], Take(pool, 4));
        Assert.Same(taken[1], again);
        // It was switched on while out, so being taken back must have switched it off before it
        // was handed out again.
        Assert.False(taken[0].GameObject.ActiveSelf);
        Assert.Contains(Logged, entry => entry.Message.Contains("(max: 2 size: 3)"));
    }

    [Fact]
    public void TheSearchGoesOnAfterTheLastTake()
    {
        var pool = Pool(3, 0);
        var first = pool.Get()!;
        pool.Put(first);

        // The first take used slot 0 and the search goes on from slot 1, so the order is 1, 2, 0
        // and the freed instance comes last.
        Assert.Equal(2, Array.IndexOf(Take(pool, 3), first));
    }

    [Fact]
    public void ADestroyedPoolHandsOutNothing()
    {
        var pool = Pool(1, 0);
        // The pool's instances share a parent, and destroying it takes them all away at once.
        pool.Get()!.Transform.Parent!.GameObject.DestroyImmediate();

        Assert.Null(pool.Get());
        Assert.Equal(0, pool.GetActiveCount());
    }

    [Fact]
    public void FinishedObjectsGoBackAtTheNextPhysicsStep()
    {
        Build("smoke");
        var (recycled, disabled) = (Spawn("smoke"), Spawn("smoke"));
        var pool = recycled.CreationPool!;
        recycled.Recycle();
        disabled.GameObject.SetActive(false);
        // Neither mark frees anything by itself, so both still count as taken until the step.
        Assert.Equal(2, pool.GetActiveCount());

        Frames(3);

        Assert.Equal(0, pool.GetActiveCount());
        Assert.False(recycled.GameObject.ActiveSelf);
        Assert.Empty(_pools.ActivePoolingComponents);
    }

    [Fact]
    public void QuietStepsPassOverTheListAndALaterMarkIsStillSeen()
    {
        Build("smoke");
        var (kept, recycled) = (Spawn("smoke"), Spawn("smoke"));
        // Steps with nothing to do run first, so that a system which skips its list when nothing
        // was marked is tested from that state.
        Frames(3);
        Assert.Equal([kept, recycled], _pools.ActivePoolingComponents);

        recycled.Recycle();
        Frames(3);

        Assert.Equal([kept], _pools.ActivePoolingComponents);
        Assert.False(recycled.GameObject.ActiveSelf);
    }

    [Fact]
    public void WhatIsTakenAfterThePoolsWereDestroyedGoesBackAndTheDestroyedOnesAreForgotten()
    {
        // Leaving a level destroys every pool while its objects are still out; they go at the end of the frame, after the
        // list has been emptied, and what the next pools hand out must come back as usual.
        Build("smoke");
        var smoke = new[] { Spawn("smoke"), Spawn("smoke") };
        Frames(2);
        _pools.DestroyAllPoolingInstances();
        Frames(3);
        Assert.All(smoke, each => Assert.False(each.Exists()));
        Assert.Empty(_pools.ActivePoolingComponents);

        Build("fire");
        var fire = Spawn("fire");
        var flames = fire.CreationPool!;
        Frames(2);
        fire.Recycle();
        Frames(3);
        Assert.Empty(_pools.ActivePoolingComponents);
        Assert.Equal(0, flames.GetActiveCount());
        Assert.False(fire.GameObject.ActiveSelf);
    }

    [Fact]
    public void WhatFinishedGoesBackInTheOrderOfTheListWhateverTheOrderOfTheMarks()
    {
        // A step looks only at what was marked or destroyed since the last one; those still go back in the order in
        // which they were taken, and one switched off and on again before the step stays where it was.
        Build(["smoke"], size: 8);
        var smoke = Enumerable.Range(0, 6).Select(_ => Spawn("smoke")).ToArray();
        foreach (var (each, number) in smoke.Select((each, number) => (each, number)))
            each.GameObject.AddComponent<ReturnLog>().Number = number;
        // The log is static and outlives a test, so it is emptied before the returns that count.
        ReturnLog.Returned.Clear();
        Frames(3);

        smoke[4].Recycle();
        smoke[1].GameObject.SetActive(false);
        smoke[3].Recycle();
        smoke[2].GameObject.SetActive(false);
        smoke[2].GameObject.SetActive(true);
        var pool = smoke[5].CreationPool!;
        smoke[5].GameObject.DestroyImmediate();
        Frames(3);

        // Marked in the order 4, 1, 3 but returned as 1, 3, 4, the order of taking. Number 2 was
        // on again by the time of the step, and 5 was destroyed instead of returned.
        Assert.Equal([1, 3, 4], ReturnLog.Returned);
        Assert.Equal([smoke[0], smoke[2]], _pools.ActivePoolingComponents);
        // Only 0 and 2 are still out; the destroyed instance no longer counts as taken.
        Assert.Equal(2, pool.GetActiveCount());

        smoke[2].Recycle();
        smoke[0].Recycle();
        Frames(3);

        // Marked as 2 then 0, and again returned in the order of taking.
        Assert.Equal([1, 3, 4, 0, 2], ReturnLog.Returned);
        Assert.Empty(_pools.ActivePoolingComponents);
    }

    private sealed class ReturnLog : Behaviour, IReturnsToPool
    {
        public static readonly List<int> Returned = [];
        public int Number;

        public void OnReturnToPool() => Returned.Add(Number);
    }

    [Fact]
    public void ADestroyedInstanceIsReplaced()
    {
        Build("smoke");
        Spawn("smoke").GameObject.DestroyImmediate();
        Frames(3);

        // The pool holds two, so taking both must pass the slot whose instance was destroyed and
        // find a new one there.
        Assert.True(Spawn("smoke").Exists() && Spawn("smoke").Exists());
    }

    [Fact]
    public void RecycleAllAlsoFreesWhatWasNeverEnabled()
    {
        Build("smoke");
        var pool = Spawn("smoke").CreationPool!;
        // Taken but never switched on, so it can't come back by being switched off; RecycleAll has
        // to free it through the pool.
        pool.Get();

        _pools.RecycleAll();

        Assert.Equal(0, pool.GetActiveCount());
    }

    [Fact]
    public void ThePoolsLeaveTheirTemplatesAsTheyWereAndNoCopyWakesBeforeItIsTaken()
    {
        // A template is shared: whatever else is made from it must still come out as it was described.
        var templates = new[] { "smoke", "fire" }.Select(name => Pooled(name).GameObject).ToArray();
        foreach (var template in templates)
            template.AddComponent<WakeCount>();
        // Reset only after the components were added, so that any waking of the templates
        // themselves is not counted.
        WakeCount.Woken = 0;
        var entries = templates.Select(template => new ObjectPoolingEntry<PoolingComponent>
        {
            name = template.Name,
            objectPrefab = template.GetComponent<PoolingComponent>()!,
            defaultSize = 2,
            loadOnStart = template.Name == "smoke", // the fire's pool is made empty and grows on the first take
        });
        _pools.CreatePoolingInstances(new() { objectLibraries = [new() { entries = [.. entries] }] });
        var (smoke, fire) = (
            _pools.GetByHash("smoke".GetHashCodeEquivalent())!,
            _pools.GetByHash("fire".GetHashCodeEquivalent())!
        );

        Assert.All(templates, template => Assert.True(template.ActiveSelf, $"the {template.Name} is left switched on"));
        Assert.Equal(0, WakeCount.Woken);
        Assert.False(smoke.GameObject.ActiveSelf || fire.GameObject.ActiveSelf);

        // A copy destroyed while it is out, as with the room that held it, is replaced by one that sleeps too.
        var smokes = smoke.CreationPool!;
        smoke.GameObject.DestroyImmediate();
        // Frees both slots, so the two takes below must include the one whose copy is gone.
        smokes.PutAll();
        var again = Take(smokes, 2);
        Assert.All(again, copy => Assert.True(copy.Exists() && !copy.GameObject.ActiveSelf));
        Assert.Equal(0, WakeCount.Woken);

        // The first waking counted is that of a copy switched on by its taker; the smoke spawned
        // from the template below is the second.
        fire.GameObject.SetActive(true);
        Assert.Equal(1, WakeCount.Woken);
        Assert.True(Template.Of(templates[0]).Spawn().ActiveInHierarchy, "a smoke made from the template is on");
        Assert.Equal(2, WakeCount.Woken);
        ExpectError("fire Pool Size Increasing from 0 to 16");
    }

    private sealed class WakeCount : Behaviour
    {
        public static int Woken;

        protected override void OnEnable() => Woken++;
    }

    [Theory]
    [InlineData(true, "General_ZombieHurt")]
    [InlineData(false, "General_Invisible")]
    public void BloodFollowsTheSetting(bool bloodOn, string pool)
    {
        Build("General_ZombieHurt", "General_Invisible");
        // Set after the pools are built, so the choice has to be made at each take and not when
        // the pools are created.
        State.UserSettingsSaveData.bloodOn = bloodOn;

        // The request is for the hurt pool in both cases. With blood off the instance comes from
        // the invisible pool, which its Hash gives away.
        Assert.Equal(pool.GetHashCodeEquivalent(), Spawn("General_ZombieHurt").Hash);
    }
}
