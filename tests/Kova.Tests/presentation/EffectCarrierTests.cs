using Kova.Content;

namespace Kova.Tests;

public sealed class EffectCarrierTests : EngineTest
{
    [Fact]
    public void ASpawnWarningHidesTheSpotAndThenFallsBehindTheEnemyEachTimeItPlays()
    {
        var portal = SpawnEffects.Pools.entries[0].objectPrefab.GameObject.Clone();
        var renderers = portal.GetComponentsInChildren<ParticleRenderer>(includeInactive: true);
        Assert.NotEmpty(renderers);
        int Layer(string name) => SortingLayers.IdOf(name);

        for (int play = 0; play < 2; play++)
        {
            Frames();
            Assert.All(renderers, renderer => Assert.Equal(Layer("Foreground"), renderer.SortingLayer));
            Seconds(1.25f);
            Assert.All(renderers, renderer => Assert.Equal(Layer("Props"), renderer.SortingLayer));
            portal.SetActive(false);
            portal.SetActive(true);
        }
    }

    [Fact]
    public void AKeyHintGrowsOutOfNothingAsItsRoomBegins()
    {
        var hint = KeyHints.Jump().Spawn();
        Frames();
        Assert.True(hint.Transform.LocalScale.X < 0.3f, $"{hint.Transform.LocalScale}");
        Seconds(0.6f);
        Assert.Equal(Vector3.One, hint.Transform.LocalScale);
    }

    [Fact]
    public void BossStarsAreTurnedApartAndTrailTailsAsWideAsTheyAreLarge()
    {
        var rig = ScreenParticleRig.Make().Spawn();
        var stars = rig.GetComponentsInChildren<RandomRotate>(includeInactive: true);
        Assert.True(stars.Select(star => star.Transform.EulerAngles.Z).Distinct().Count() > 1);

        var star = stars[0].Transform;
        star.LocalScale = new(0.4f, 0.4f, 1f);
        Frames();
        var tail = star.GetComponentInChildren<TrailRenderer>()!;
        Assert.Equal(0.5f, tail.WidthMultiplier, 0.001f);
        Assert.NotEqual(0.26f, tail.WidthCurve!.Keys[1].Value); // the tail shimmers
    }

    [Fact]
    public void AHackLineFadesOutThreeSecondsAfterTheHackEvenInSlowMotionAndTakesItsEffectAway()
    {
        var lines = LootingEnemies.HackedSentry.GameObject.GetComponentInChildren<HackLine>()!.GameObject.Clone();
        var hack = lines.GetComponent<HackLine>()!;
        var core = hack.lines[^1];
        Time.Scale = 0.25f; // the fade keeps to the clock, not to the game's pace
        Frames();

        Seconds(2.9f);
        Assert.Equal(Paint.Cream.A, core.StartColor.A, 0.01f);
        Seconds(1.1f);
        Assert.InRange(core.StartColor.A, 0.3f, 0.7f);
        Assert.Equal(core.StartColor.A, core.EndColor.A);
        Assert.True(lines.ActiveSelf);
        Seconds(1.1f);
        Assert.False(lines.ActiveSelf);
    }

    [Fact]
    public void TheWakeOfACalledUpEnemyFacesTheWayItIsThrown()
    {
        var enemy = new GameObject("thrown");
        var effect = ArrivalEffect.Arrival.GameObject.Clone(enemy.Transform);
        effect.GetComponent<EnemySpawnEffect>()!.Initialise(enemy);
        var wake = effect.GetComponentInChildren<RotationBasedOnMovement>()!.Transform;
        Frames();
        Assert.Equal(270f, Maths.Repeat(wake.EulerAngles.Z, 360f), 0.01f); // sparks rise from one that stands

        for (int frame = 0; frame < 5; frame++)
        {
            enemy.Transform.Position += new Vector3(0.1f, 0.1f, 0f);
            Frames();
        }
        Assert.Equal(45f, Maths.Repeat(wake.EulerAngles.Z, 360f), 0.01f);
    }
}
