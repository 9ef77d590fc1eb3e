/*
 * Checks that a moving shell sticks to a wall, turns away from it and then slides down slowly. The
 * constructor sets up collision layers, gravity and one wall. Shell fires a body at that wall,
 * with or without the component that reports collisions, and the tests compare the two cases after
 * half a second.
 */
namespace Kova.Tests;

public sealed class WallClingTests : HarmTest
{
    private static readonly Vector2 Fall = new(0f, -10f);

    public WallClingTests()
    {
        CollisionMatrix.Apply();
        PhysicsWorld.Gravity = Fall;
        // The near face of the wall is at 3 - 0.5 = 2.5. A shell of radius 0.2 moving at 12 from x
        // = 0 touches it after about 0.19 seconds, inside the half second that the tests wait.
        Template.Named("wall").OnLayer("Wall").At(3f, 0f).Box(1f, 40f).Spawn();
    }

    private static AttachToWall Shell(bool reported = true)
    {
        var shell = Template
            .Named("shell")
            .OnLayer("Weight")
            .At(0f, 5f)
            .Body(out var body, configure: body => body.GravityScale = 1f)
            .Circle(0.2f)
            .Surface(friction: 1f)
            .Collider(out CircleCollider shape)
            .With<KeepYAxisUp>()
            .With<AttachToWall>(clinger => (clinger._rigidbody2D, clinger._collider2D) = (body, shape));
        if (reported)
            shell.With<CollisionDetectionComponent>();
        var clinger = shell.Spawn().GetComponent<AttachToWall>()!;
        // The velocity has to go to the body of the spawned object, so that body is looked up
        // again.
        body = clinger.GetComponent<Body>()!;
        body.Velocity = new(12f, 0f);
        return clinger;
    }

    [Fact]
    public void AShellThatHitsAWallClingsFacingAwayAndSlidesAtATenthOfGravity()
    {
        var shell = Shell();
        Seconds(0.5f);

        Assert.True(shell.IsAttachedToWall);
        Assert.Equal(-1f, shell.Transform.Up.X, 2); // the wall is on its right, so it faces left
        var body = shell.GetComponent<Body>()!;
        float before = body.Velocity.Y;
        Seconds(0.5f);
        float fell = before - body.Velocity.Y;
        // A tenth of gravity over half a second adds 0.5 of downward speed, so 0.35 to 0.65
        // passes. Full gravity would add 5.
        Assert.InRange(fell, 0.1f * 10f * 0.5f * 0.7f, 0.1f * 10f * 0.5f * 1.3f);
    }

    [Fact]
    public void OnlyTheCollisionSystemAttachesSoABodyWithoutItsReporterNeitherClingsNorTurns()
    {
        var shell = Shell(reported: false);
        Seconds(0.5f);

        Assert.False(shell.IsAttachedToWall);
        Assert.Equal(1f, shell.Transform.Up.Y, 2);
    }
}
