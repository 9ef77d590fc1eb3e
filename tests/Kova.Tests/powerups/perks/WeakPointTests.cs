/*
 * Checks the weak side of enemies: the extra damage, the effects of a hit and the movement of the
 * marker. The perk's settings are static fields of WeakPointSystem, which Enemy sets before it
 * spawns a zombie and Dispose resets, so they do not leak into other tests. Most tests call
 * ExtraDamagePercentage with a position to the left or right of the enemy, then read the hit
 * count, the active direction and the effect state.
 */
namespace Kova.Tests;

public sealed class WeakPointTests : HarmTest
{
    private readonly WeakPointConfig _config = new() { extraDamagePercentValue = 0.5f };

    public WeakPointTests()
    {
        var marker = Template.Named("marker").With<PoolingComponent>(out var pooling).Inactive();
        // Registered under the hash the weak point code uses for its marker, so that spawned
        // enemies can get one.
        Run.PoolingSystem.RegisterPoolingInstance(pooling, PoolingSystemConsts.weakPointIndicator, 4);
        PlayerComponents.instance.targetable = Hero().GetComponent<TargetableComponent>()!;
    }

    public override void Dispose()
    {
        WeakPointSystem.SystemEnabled = false;
        WeakPointSystem.ActiveEffects = default;
        WeakPointSystem.BleedCount = 0;
        base.Dispose();
    }

    /// <summary>
    /// Switches the system on with the given effects before the spawn, because a zombie spawned
    /// while it is off gets no weak side. The settings are shared, so a second call changes them
    /// for earlier enemies as well.
    /// </summary>
    private WeakPoint Enemy(WeakPoint.Effect effects, int bleed = 0)
    {
        (WeakPointSystem.SystemEnabled, WeakPointSystem.ActiveEffects, WeakPointSystem.BleedCount) = (
            true,
            effects,
            bleed
        );
        // Every enemy carries weak sides; only the settings are the test's.
        var health = Zombie(1000f, zombie => zombie.Edit<WeakPoint>(weak => weak._weakPointConfig = _config));
        var weakPoint = health.GetComponent<WeakPoint>()!;
        // Fixes the starting side, so that a test knows which hits count.
        weakPoint.SetDirection(WeakPoint.Direction.Right);
        return weakPoint;
    }

    private static Vector3 RightOf(WeakPoint weak) => weak.Transform.Position + new Vector3(5f, 0f, 0f);

    private static Vector3 LeftOf(WeakPoint weak) => weak.Transform.Position - new Vector3(5f, 0f, 0f);

    [Fact]
    public void AHitOnTheMarkedSideDoesMoreAndMovesTheMarker()
    {
        var weak = Enemy(WeakPoint.Effect.ExtraDamage);
        var health = weak.GetComponent<HealthComponent>()!;
        Assert.True(health.IsWeakPointEnabled);
        Assert.True(weak.HasMarker);

        // The marker is on the right, so a hit from the left adds nothing, is not counted and
        // leaves the marker in place.
        Assert.Equal(0f, weak.ExtraDamagePercentage(null, LeftOf(weak), calculateOnly: false));
        Assert.Equal(0, weak.HitCount);
        Assert.Equal(0.5f, weak.ExtraDamagePercentage(null, RightOf(weak), calculateOnly: false));
        Assert.Equal(1, weak.HitCount);
        // The counted hit has moved the marker to the opposite side.
        Assert.Equal(WeakPoint.Direction.Left, weak.ActiveDirection);
    }

    [Fact]
    public void APreviewCountsNothingAndMovesNothing()
    {
        var weak = Enemy(WeakPoint.Effect.ExtraDamage | WeakPoint.Effect.Freeze);

        // Returns the same 0.5 as a real hit would, but must leave the count, the side and the
        // freeze state alone.
        Assert.Equal(0.5f, weak.ExtraDamagePercentage(null, RightOf(weak), calculateOnly: true));

        Assert.Equal(0, weak.HitCount);
        Assert.Equal(WeakPoint.Direction.Right, weak.ActiveDirection);
        Assert.False(weak.GetComponent<PowerupBehaviourComponent>()!.InFreezeEffect);
    }

    [Fact]
    public void FreezeAloneAddsNoDamageButFreezesAndFlipsEachTime()
    {
        var weak = Enemy(WeakPoint.Effect.Freeze);

        Assert.Equal(0f, weak.ExtraDamagePercentage(null, RightOf(weak), calculateOnly: false));
        Assert.True(weak.GetComponent<PowerupBehaviourComponent>()!.InFreezeEffect);
        Assert.Equal(WeakPoint.Direction.Left, weak.ActiveDirection);
        // The first hit moved the marker to the left, so the second has to come from there to
        // count.
        weak.ExtraDamagePercentage(null, LeftOf(weak), calculateOnly: false);
        Assert.Equal(WeakPoint.Direction.Right, weak.ActiveDirection);
        Assert.Equal(2, weak.HitCount);
    }

    [Fact]
    public void BleedStartsItsTimerOnlyWhenTheEnemyWasNotBleeding()
    {
        var weak = Enemy(WeakPoint.Effect.Bleed, bleed: 2);
        var attacker = new GameObject("attacker");
        // A ref local points at the component's own field, so the elapsed time written here
        // reaches it and later reads see what the hit changed.
        ref var bleed = ref weak.GetComponent<PowerupBehaviourComponent>()!.bleedEffect;
        bleed.elapsed = 0.4f;

        weak.ExtraDamagePercentage(attacker, RightOf(weak), calculateOnly: false);
        // The enemy had no stacks, so this hit starts the bleeding: two stacks, and the old 0.4 is
        // reset to 0.
        Assert.Equal((2, 0f), (bleed.stackCount, bleed.elapsed));
        Assert.Same(attacker, bleed.damagePerformer);

        bleed.elapsed = 0.3f;
        weak.ExtraDamagePercentage(null, LeftOf(weak), calculateOnly: false);
        // Two more stacks make 4, but the running timer keeps its 0.3. Otherwise quick hits would
        // keep pushing the next bleed damage back. The null attacker does not replace the first
        // one either.
        Assert.Equal((4, 0.3f), (bleed.stackCount, bleed.elapsed));
        Assert.Same(attacker, bleed.damagePerformer);
    }

    [Fact]
    public void AlwaysFacingTurnsOnlyMarkersThatWereHitTowardTheHero()
    {
        var hit = Enemy(WeakPoint.Effect.AlwaysFacing | WeakPoint.Effect.ExtraDamage);
        var untouched = Enemy(WeakPoint.Effect.AlwaysFacing | WeakPoint.Effect.ExtraDamage);
        var system = Run.GameObject.AddComponent<WeakPointSystem>();
        // Only this enemy is hit, which is what sets the two apart when the update below runs.
        hit.ExtraDamagePercentage(null, RightOf(hit), calculateOnly: false);

        // The hero stands far to the left of both.
        SkillLooting.onSkillLootingUpdate.Dispatch(Run);

        Assert.Equal(WeakPoint.Direction.Left, hit.ActiveDirection);
        // The hero is on the left, yet this marker stays on the right because its enemy was never
        // hit.
        Assert.Equal(WeakPoint.Direction.Right, untouched.ActiveDirection);
        system.Destroy();
    }

    [Fact]
    public void WithoutThePerkAnEnemyHasNoWeakSide()
    {
        // Has to happen before the spawn. The zombie still has its WeakPoint component, but
        // neither the damage callback nor a marker.
        WeakPointSystem.SystemEnabled = false;
        var health = Zombie(100f);

        Assert.False(health.IsWeakPointEnabled);
        Assert.Null(health.onGetWeakPointExtraDamagePercentage);
        Assert.False(health.GetComponent<WeakPoint>()!.HasMarker);
    }
}
