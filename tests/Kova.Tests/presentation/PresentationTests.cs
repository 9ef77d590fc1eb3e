/*
 * Runs clips and a dying body through simulated time and checks what they report and when. Each
 * test spawns a Template, hooks listeners or components onto the result, lets Seconds advance the
 * engine, and then asserts on what was recorded. The two clip tests share Figure(), which supplies
 * a rigged skeleton for the players to animate; the body test builds its own sprite and fires the
 * death event by hand.
 */
namespace Kova.Tests;

public sealed class PresentationTests : EngineTest
{
    [Fact]
    public void AClipWithAFollowerPlaysOnceAndHandsOverBeforeItReports()
    {
        var player = Figure()
            .With<SimpleSpinePlayer>(added =>
                (added._loop, added._animations) = (true, [new() { animation = "hit", nextAnimation = "idle" }])
            )
            .Spawn()
            .GetComponent<SimpleSpinePlayer>()!;
        var heard = new List<string?>();
        // Records the clip that is current at the moment of completion, so hearing "idle" shows
        // the follower was set before onComplete fired. A single entry also shows that "hit" did
        // not loop, although _loop is true.
        player._animations[0].onComplete.AddListener(() => heard.Add(player._skeletonAnimation.AnimationName));

        player.PlayAnimationName("hit");
        Seconds(3f);

        Assert.Equal(["idle"], heard);
    }

    [Fact]
    public void TwoRepeatsMakeThreeRandomClipsAndOneCompletion()
    {
        var (plays, completions) = (0, 0);
        // Spawned inactive so that both counters are attached before SetActive starts the first
        // clip; otherwise that play could go uncounted.
        var player = Figure()
            .Inactive()
            .With<RandomSpineAnim>(added =>
                (added.animations, added.repeat, added.destroyOnComplete, added.loop) = (["hit"], 2, false, false)
            )
            .Spawn()
            .GetComponent<RandomSpineAnim>()!;
        player._onPlay.AddListener(() => plays++);
        player._onComplete.AddListener(() => completions++);

        player.GameObject.SetActive(true);
        Seconds(3f);

        Assert.Equal((3, 1), (plays, completions));
    }

    [Fact]
    public void ADeadBodyWaitsThenFadesThenGoes()
    {
        var body = Template
            .Named("body")
            .Sprite(Sprite.White)
            .As(out var self)
            .With<SpriteRendererContainer>(added => added._spriteRenderers = [self.Get<SpriteRenderer>()])
            .Spawn();
        var health = Template.Named("health").With<HealthComponent>().Get<HealthComponent>();
        body.AddComponent<DestroyBodyAfterDeath>()
            .Initialise(health, body.GetComponent<SpriteRendererContainer>(), 1f, 1f);

        health.onDeath.Invoke(null);
        // One second of waiting and one of fading: at 1.5 s half the fade has run, so alpha is
        // near 0.5, and at 2.1 s the body is gone.
        Seconds(1.5f);
        Assert.Equal(0.5f, body.GetComponent<SpriteRenderer>()!.Color.A, 0.06f);
        Seconds(0.6f);
        Assert.False(body.Exists());
    }

    [Fact]
    public void ATideDrainsFromTheTopAndComesBack()
    {
        var pond = Water.TidalPond(6f, 1f).Spawn();
        var buoyancy = pond.GetComponentInChildren<BuoyancyEffector>()!;
        Seconds(8f);
        Assert.Equal(0.4f, buoyancy.SurfaceLevel, 0.001f);
        Assert.Equal(-1f, buoyancy.GetComponent<Collider>()!.Bounds.Min.Y, 0.001f);
        Seconds(7f);
        Assert.Equal(1f, buoyancy.SurfaceLevel, 0.001f);
    }

    private static Template Figure() => Template.Named("figure").Rigged(ZombieRigs.Shambler);
}
