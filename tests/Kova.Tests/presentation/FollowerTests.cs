namespace Kova.Tests;

public sealed class FollowerTests : EngineTest
{
    [Fact]
    public void WavesGoOneToATargetAndTheWaitingOnesGetThemAFrameAtATimeAsOthersLeave()
    {
        var detector = Template.Named("detector").With<MetalDetectorFXHelper>();
        for (int i = 0; i < 3; i++)
            detector.Child(Wave($"wave {i}"));
        var helper = detector.Spawn().GetComponent<MetalDetectorFXHelper>()!;
        var waves = helper.GetComponentsInChildren<MetalDetectorWaveAnimation>();
        GameObject[] targets = [.. Enumerable.Range(0, 5).Select(i => Template.Named($"target {i}").Spawn())];
        Frames();

        foreach (var target in targets)
            helper.OnTargetEnter(target);
        helper.OnTargetEnter(targets[0]); // already counted
        Assert.Equal([targets[0], targets[1], targets[2]], waves.Select(wave => wave.target!.GameObject));
        Assert.Equal([targets[3], targets[4]], helper.PendingTargets);

        helper.OnTargetLeave(targets[0]);
        helper.OnTargetLeave(targets[1]);
        Frames();
        Assert.Equal([targets[4]], helper.PendingTargets);
        Frames();
        Assert.Empty(helper.PendingTargets);
        Assert.Equal(
            [targets[2], targets[3], targets[4]],
            waves.Select(wave => wave.target!.GameObject).OrderBy(target => target.Name)
        );
    }

    [Fact]
    public void AnElasticFollowerWithoutElasticitySnapsToTheWantedPlaceEachFrame()
    {
        var target = Template.Named("target").At(3f, 2f).Spawn().Transform;
        var follower = Template
            .Named("follower")
            .With<Follow>(follow =>
                (follow.target, follow.enableElastic, follow.elasticity, follow.positionOffset, follow.lockY) = (
                    target,
                    true,
                    0f,
                    new(1f, 5f, 0f),
                    true
                )
            )
            .Spawn()
            .Transform;
        Frames();
        Assert.Equal(new Vector3(4f, 0f, 0f), follower.Position);

        target.Position = new(-2f, 7f, 0f);
        Frames();
        Assert.Equal(new Vector3(-1f, 0f, 0f), follower.Position);
    }

    [Fact]
    public void ACarrierThatDoesNotLoopStartsEachFrameFromItsStartOnceItsTimeIsUp()
    {
        var target = Template.Named("target").At(10f, 0f).Spawn().Transform;
        var carried = Template
            .Named("carried")
            .With<ObjectToTarget>(carry =>
                (carry.Target, carry.time, carry.loop, carry.curve) = (
                    target,
                    0.5f,
                    false,
                    Curve.Linear((0f, 0f), (1f, 0.5f))
                )
            )
            .Spawn()
            .Transform;
        Seconds(1f);
        Assert.Equal(5f, carried.Position.X, 3);

        target.Position = new(20f, 0f, 0f);
        Frames();
        Assert.Equal(10f, carried.Position.X, 3);
    }

    private static Template Wave(string name)
    {
        var (pivot, scaler, tween) = (Template.Named("pivot"), Template.Named("scaler"), Template.Named("tween"));
        return Template
            .Named(name)
            .Child(pivot, scaler, tween)
            .With<MetalDetectorWaveAnimation>(wave =>
                (wave.pivot, wave.scaler, wave.tweenScaler) = (pivot.Transform, scaler.Transform, tween.Transform)
            );
    }
}
