namespace Kova.Tests;

public sealed class ClingerTests : HubTest
{
    [Fact]
    public void AClingerThatHadSetOffLiesHiddenAgainWhenReused()
    {
        _ = Hub;
        var piece = DrivingZombies.Clinger.Spawn();
        piece.Transform.Position = new(Hub.CarCamera.Transform.Position.X - 1000f, 0f, 0f);
        var clinger = piece.GetComponentInChildren<ZombieAttachStrategy>()!;
        Assert.False(clinger._renderObject.ActiveSelf);

        clinger.HandleIdle(Time.FixedDeltaTime);
        Assert.Equal(
            (ZombieAttachStrategy.AttachingZombieState.Running, true),
            (clinger.State, clinger._renderObject.ActiveSelf)
        );

        piece.SetActive(false);
        piece.GetComponent<LevelPoolable>()!.OnReturnToPool();

        Assert.Equal(
            (ZombieAttachStrategy.AttachingZombieState.Idle, false),
            (clinger.State, clinger._renderObject.ActiveSelf)
        );
    }

    // A car coming down off a crest, level with a clinger at its heels, is met by the aim almost at once: the leap that
    // it asked for threw the zombie hundreds of metres down the road, where it held up the return of every piece
    // placed after it until the car came by. On a level road and going downhill the clinger still leaps.
    [Theory]
    [InlineData(0f, true)]
    [InlineData(-4f, true)]
    [InlineData(-6.36f, false)]
    public void AClingerLeapsAtTheCarNoFasterThanItRuns(float carSinking, bool leaps)
    {
        _ = Hub;
        var car = CarCatalogue
            .Garage.GarageCarConfigs[1]
            .carAssetHolder.Asset.carPrefab.Clone(new Vector3(100f, 0f, 0f), Quaternion.Identity);
        DrivingLevelState.currentCar = car;
        car.RigidBody2D.Velocity = new(16f, carSinking);
        var clinger = DrivingZombies.Clinger.Spawn().GetComponentInChildren<ZombieAttachStrategy>()!;
        clinger.Transform.Position = (car.RigidBody2D.WorldCenterOfMass + new Vector2(-3f, -0.014f)).ToVector3();

        bool jumped = clinger.StartJump();
        DrivingLevelState.currentCar = null;

        Assert.Equal((leaps, leaps), (jumped, clinger.State == ZombieAttachStrategy.AttachingZombieState.Jumping));
    }
}
