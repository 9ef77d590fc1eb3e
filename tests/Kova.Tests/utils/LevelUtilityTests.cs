/*
 * Checks two components that react as frames pass: one turns a boss bar's fill into the animator's
 * rage value, the other raises events when a target crosses a distance threshold. Each test builds
 * its objects, changes an input and runs frames, because the components have to update before
 * their output can be read.
 */
namespace Kova.Tests;

public sealed class LevelUtilityTests : EngineTest
{
    /// <summary>
    /// Between 0.2 and 0.6 the rage falls as the bar fills: a fill of 0.4 is halfway, which gives
    /// 0.4999. An empty bar is its own case and gives 0, not the 0.9999 of a nearly empty one.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.1f, 0.9999f)]
    [InlineData(0.2f, 0.9999f)]
    [InlineData(0.4f, 0.4999f)]
    [InlineData(0.6f, 0.0001f)]
    [InlineData(1f, 0.0001f)]
    public void TheRageBarIsFuriousBelowItsRangeCalmsAcrossItAndRestsWhenEmpty(float fill, float rage)
    {
        var bar = new GameObject("boss bar", new RectTransform());
        var image = bar.AddComponent<Image>();
        var animator = bar.AddComponent<Animator>();
        var effect = bar.AddComponent<BarRageEffect>();
        (effect.animator, effect.barImage, effect.healthRange) = (animator, image, new(0.2f, 0.6f));
        // 0.5 matches none of the expected values, so a row passes only if the effect has written
        // the parameter.
        animator.SetFloat(CharacterAnimatorConsts.AnimFloat.rage, 0.5f);
        image.FillAmount = fill;

        Frames();

        Assert.Equal(rage, animator.GetFloat(CharacterAnimatorConsts.AnimFloat.rage), 4);
    }

    [Fact]
    public void TheDistanceMonitorReportsOnlyChangesAndALostTargetAsOutOfRange()
    {
        var (inRange, outOfRange) = (0, 0);
        var watcher = Template
            .Named("watcher")
            .With<TargetingComponent>()
            .With<TargetDistanceMonitor>(added => added._distanceThreshold = 5f)
            .Spawn();
        var monitor = watcher.GetComponent<TargetDistanceMonitor>()!;
        monitor._onTargetInRange.AddListener(() => inRange++);
        monitor._onTargetOutOfRange.AddListener(() => outOfRange++);
        var target = Template.Named("target").At(3f, 0f).With<TargetableComponent>().Spawn();
        Frames(3);
        // Frames without a target raise neither event, so the starting state is not reported as a
        // loss.
        Assert.Equal((0, 0), (inRange, outOfRange));

        var targeting = watcher.GetComponent<TargetingComponent>()!;
        targeting.Target = target.GetComponent<TargetableComponent>();
        Frames(3);
        Assert.Equal((1, 0), (inRange, outOfRange));
        target.Transform.Position = new(8f, 0f, 0f);
        Frames(2);
        target.Transform.Position = new(4f, 0f, 0f);
        Frames(2);
        targeting.Target = null;
        Frames(2);
        // Moving to 8 is the first loss, returning to 4 the second entry, and clearing the target
        // the second loss.
        Assert.Equal((2, 2), (inRange, outOfRange));
    }
}
