/*
 * Checks the looks of trains, conveyor belts and warning lights by spawning small templates and
 * reading the transforms, clips and material properties that result. The carriage test drives a
 * spawner through a trigger and a completion, with an attack container and prefabs built by the
 * Train helper. The belt and light tests wire their own objects and compare the outcome with
 * worked numbers.
 */
namespace Kova.Tests;

public sealed class TrainTests : EngineTest
{
    [Theory]
    [InlineData(16f, 2, new[] { -3.85f, 4.15f })]
    [InlineData(5f, 1, new[] { -1.35f })]
    public void AHitboxGetsAsManyCarriagesAsFitAndAConnectorBetweenEachTwo(float width, int carriages, float[] xs)
    {
        var (spawner, player) = Train(width);
        spawner.OnTrainTrigger(player);

        var train = player.GetComponentInChildren<MeleeAttack>()!.Transform.Find(TrainArtSpawner.SpineTrain)!;
        var made = train.GameObject.GetComponentsInChildren<TrainCarriageAnimation>();
        Assert.Equal(xs, made.Select(carriage => MathF.Round(carriage.Transform.Position.X, 3)));
        // Carriages are a quarter apart in their clip offset, starting from 0, so neighbours do
        // not move in step.
        Assert.Equal(Enumerable.Range(0, carriages).Select(i => i * 0.25f), made.Select(c => c.animationOffset));
        Assert.All(made, carriage => Assert.Equal(-1.6f, carriage.Transform.Position.Y, 4));
        var followers = train.GameObject.GetComponentsInChildren<BoneFollower>();
        // A connector has two followers and stands between two neighbours, so a lone carriage gets
        // none.
        Assert.Equal(2 * (carriages - 1), followers.Length);
        if (carriages == 2)
        {
            // The connector's left end hangs on the right bone of the carriage before it, and its
            // right end on the left bone of the next one.
            Assert.Equal(
                [TrainArtSpawner.RightConnector, TrainArtSpawner.LeftConnector],
                followers.Select(f => f.BoneName)
            );
            Assert.Equal(made[0].GetComponentInChildren<SkeletonAnimation>(), followers[0].Source);
        }
        // The sprite that gives the hitbox its size is hidden once the carriages stand in for it.
        Assert.False(player.GetComponentInChildren<SpriteRenderer>(includeInactive: true)!.Enabled);

        spawner.OnTrainComplete(player);
        Frames(1);
        Assert.Null(player.GetComponentInChildren<MeleeAttack>()!.Transform.Find(TrainArtSpawner.SpineTrain));
    }

    [Fact]
    public void CarriagesStartTheirClipsOutOfStep()
    {
        var carriage = Carriage().Spawn().GetComponent<TrainCarriageAnimation>()!;
        carriage.animationOffset = 0.5f;
        Frames(1);

        var entry = carriage.GetComponentInChildren<SkeletonAnimation>()!.State.GetCurrent(0)!;
        Assert.Equal(("walk", true), (entry.Clip.Name, entry.Loop));
        // One frame has passed since the clip began, so the track time is the offset of 0.5 plus
        // that frame's small step.
        Assert.InRange(entry.TrackTime, 0.5f, 0.55f);
    }

    [Fact]
    public void TheBeltScrollsWithinOneTextureAndItsCogsTurnAgainstAFlip()
    {
        var belt = Template
            .Named("belt")
            .Sprite(Sprite.White)
            .Tiled(4f, 0.3f)
            .Box(4f, 0.3f)
            .With<TransportBeltSurface>(surface => surface._force = 30f)
            .As(out var self)
            .Child(Template.Named("cog").As(out var cog), Template.Named("mask").As(out var mask))
            .With<ScrollingTransportBelt>(added =>
            {
                (added.leftCog, added.leftMask) = (cog.Transform, mask.Transform);
                added.transportBeltSurface = self.Get<TransportBeltSurface>();
                (added.cogOffset, added.scrollSpeedMultiplyer) = (new(0.2f, 0.1f), 0.05f);
            })
            .Spawn();
        var look = belt.GetComponent<ScrollingTransportBelt>()!;
        Seconds(3f);

        float offset = look.spriteRenderer!.Properties.GetVector("_MainTex_ST").Z;
        Assert.InRange(offset, 0f, 0.9999f);
        // A force of 30 times the multiplier 0.05 scrolls 1.5 textures a second, which is 4.5
        // after three seconds. Whole textures are dropped and 0.5 remains.
        Assert.Equal(0.5f, offset, 2);
        Assert.Equal(new Vector3(-2.1f, 0f, 0f), look.leftMask!.LocalPosition);
        // The belt is 4 wide, so its left edge is at -2, and the cog offset of 0.2 moves the cog
        // further out to -2.2. The mask above lies halfway between.
        Assert.Equal(new Vector3(-2.2f, 0.1f, 0f), look.leftCog!.LocalPosition);
        float turned = look.leftCog.LocalEulerAngles.Z;
        // The cog turns 75 degrees a second, so 225 after three seconds, which DeltaAngle reports
        // as -135 because it takes the shorter way round.
        Assert.Equal(225f - 360f, Maths.DeltaAngle(0f, turned), 0);

        look.spriteRenderer.FlipX = true;
        Seconds(0.5f);
        // Flipped, the cog turns the other way at the same rate: 75 times half a second is 37.5
        // degrees back from where it stood.
        Assert.Equal(-37.5f, Maths.DeltaAngle(turned, look.leftCog.LocalEulerAngles.Z), 0);
    }

    [Theory]
    [InlineData(false, false, "Train_L", true)]
    [InlineData(false, true, "Train_L", false)]
    [InlineData(false, true, "Train_R 2", true)]
    [InlineData(true, false, "Train_L", true)]
    public void ALightFlashesForTheTrainsOnItsSide(bool left, bool right, string train, bool flashes)
    {
        var light = Template
            .Named("light")
            .Rigged(ZombieRigs.Shambler)
            .With<SimpleSpinePlayer>(player => player._animations = [new() { animation = "hit" }])
            .With<TrainLightTrigger>(trigger => (trigger._detectLeft, trigger._detectRight) = (left, right))
            .Spawn();
        var car = Template
            .Named(train)
            .Child(Template.Named("hitbox").Tagged(TrainLightTrigger.TrainTag).Box(1f, 1f).Trigger().As(out var box))
            .Spawn();
        Frames(1);

        // The collider belongs to the tagged child, while the side is in the name of its parent,
        // so the trigger has to look up the hierarchy.
        light.GetComponent<TrainLightTrigger>()!.OnTriggerEnter(car.GetComponentInChildren<Collider>()!);
        Assert.Equal(flashes, light.GetComponent<SkeletonAnimation>()!.AnimationName == "hit");
    }

    /// <summary>
    /// Builds a spawner and one attack whose hitbox width comes from the tiled sprite beneath it.
    /// The attacks are spawned first because the spawner's container field needs the live object,
    /// whereas carriage and connector are passed as unspawned templates to copy from.
    /// </summary>
    private static (TrainArtSpawner, PlayAnimation) Train(float width)
    {
        var attacks = Template
            .Named("attacks")
            .Child(
                Template
                    .Named("Train_R")
                    .WithClips(Clip.Once("run", 1f).MoveX("", 0f, 1f))
                    .With<PlayAnimation>()
                    .Child(
                        Template
                            .Named("hitbox")
                            .With<MeleeAttack>()
                            .Child(Template.Named("size").Sprite(Sprite.White).Tiled(width, 1f))
                    )
            )
            .Spawn();
        var spawner = Template
            .Named("spawner")
            .With<TrainArtSpawner>(added =>
            {
                added._trainAttackContainer = attacks;
                added.trainCarriage = Carriage().GameObject;
                added.trainConnector = Template
                    .Named("connector")
                    .Child(Template.Named("left").With<BoneFollower>(), Template.Named("right").With<BoneFollower>())
                    .GameObject;
            })
            .Spawn()
            .GetComponent<TrainArtSpawner>()!;
        Frames(1);
        return (spawner, attacks.GetComponentInChildren<PlayAnimation>()!);
    }

    private static Template Carriage() =>
        Template
            .Named("carriage")
            .Rigged(ZombieRigs.Shambler)
            .With<TrainCarriageAnimation>(carriage => carriage._trackAnimations = ["walk"]);
}
