/*
 * Runs bodies through a point effector and a buoyancy effector and checks them against hand-worked
 * physics: velocity from force over mass, floating height from mass over density.
 */
namespace Kova.Tests;

public class EffectorTests : PhysicsTest
{
    [Fact]
    public void APointEffectorPushesWhatIsInsideAndOnItsMask()
    {
        NoGravity();
        Thing()
            .Circle(9f)
            .Effector<PointEffector>(push => (push.ForceMagnitude, push.ColliderMask) = (4f, LayerMask.Of(0)))
            .Spawn();
        var inside = Spawn(Thing(-1f).Body(2f).Circle(0.2f));
        var masked = Spawn(Thing(1f).OnLayer(2).Body().Circle(0.2f));
        var outside = Spawn(Thing(10f).Body().Circle(0.2f));
        Frames(61);
        // Force 4 on mass 2 adds 2 to the speed each second, away from the centre, so one second
        // of pushing gives -2.
        Near(-2f, 0f, inside.Velocity);
        Assert.Equal(Vector2.Zero, masked.Velocity);
        Assert.Equal(Vector2.Zero, outside.Velocity);
    }

    [Fact]
    public void WaterFloatsALightBodyAtItsOwnDepthAndLetsAHeavyOneSink()
    {
        Thing(0f, 1f)
            .Box(20f, 40f)
            .Effector<BuoyancyEffector>(water => (water.SurfaceLevel, water.Density, water.LinearDrag) = (2f, 4f, 12f))
            .Spawn();
        var raft = Spawn(Thing(-3f, 4f).Rotated(20f).Body(4f).Box(4f, 1f));
        var ball = Spawn(Thing(3f, 4f).Body(2f * MathF.PI).Circle(1f));
        var stone = Spawn(Thing(7f, 4f).Body(20f).Circle(0.5f));
        Seconds(10f);
        // The surface lies at 1 + 2 = 3. Mass 4 at density 4 displaces an area of 1, a quarter
        // unit of the 4 wide raft, so its centre rides at 3.25.
        Assert.Equal(3.25f, raft.Position.Y, 0.03f);
        Assert.Equal(0f, raft.Rotation, 1f);
        Near(3f, 3f, ball.Position);
        Assert.True(stone.Position.Y < 0f);
    }
}
