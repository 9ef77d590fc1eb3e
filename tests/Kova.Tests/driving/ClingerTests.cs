namespace Kova.Tests;

public sealed class ClingerTests : HubTest
{
    [Fact]
    public void A_clinger_that_had_set_off_lies_hidden_again_when_reused()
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
}
