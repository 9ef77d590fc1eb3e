/*
 * Takes a ledge once through warning, break and reset, and samples colours and scales at moments
 * along the way. The steps build on each other, so their order and the waits between them matter.
 */
namespace Kova.Tests;

public sealed class BreakHideTests : EngineTest
{
    [Fact]
    public void AWarningLightsTheBlinkersAndAResetAfterTheBreakBringsBackTheSizeAndTheShadows()
    {
        // The component is given its root, girder, orbit and blinkers below, but not its tiles and
        // shadows. It collects those itself from this hierarchy, so the nesting matters.
        var pieces = Template.Named("pieces").With<Orbit>();
        pieces.Child(
            Template
                .Named("piece")
                .Child(
                    Template.Named("Sprites").Child(Template.Named("tile").With<SpriteRenderer>()),
                    Template.Named("shadow").With<SpriteRenderer>()
                ),
            Template.Named("girder").With<SpriteRenderer>().As(out var girder)
        );
        var left = Template.Named("left").With<SpriteRenderer>();
        var right = Template.Named("right").With<SpriteRenderer>();
        var hide = Template
            .Named("ledge")
            .Child(pieces, left, right)
            .With<BreakHide>(hide =>
            {
                (hide._root, hide._rootSprite, hide._orbit) = (
                    pieces.GameObject,
                    girder.Get<SpriteRenderer>(),
                    pieces.Get<Orbit>()
                );
                (hide._blink_l, hide._blink_r) = (left.GameObject, right.GameObject);
            })
            .Spawn()
            .GetComponent<BreakHide>()!;
        // The component gets a frame to set itself up; the blinkers are invisible from then on.
        Frames();
        var blinker = hide._blink_l.GetComponent<SpriteRenderer>()!;
        var root = hide._root.Transform;
        Assert.Equal(0f, blinker.Color.A);

        hide.BeginFallWarning();
        Seconds(0.3f);
        Assert.Equal((1f, true), (blinker.Color.A, hide._orbit!.Enabled));

        hide.BreakPlatform();
        Seconds(0.6f);
        // The break ends what the warning began: the blinkers are dark and the orbit stands still.
        // The pieces have shrunk to 0.85 and their shadows to 0.18.
        Assert.Equal((0f, false), (blinker.Color.A, hide._orbit.Enabled));
        Assert.Equal(0.85f, root.LocalScale.X, 3);
        Assert.Equal(0.18f, hide.platformShadows![0].Shadow.Transform.LocalScale.X, 3);

        hide.ResetPlatform();
        // Two samples are needed: halfway the size is above 1, and after 1.2 seconds it has
        // settled at 1.
        Seconds(0.6f);
        Assert.True(root.LocalScale.X > 1f); // the overshoot of the way back
        Seconds(0.6f);
        Assert.Equal(1f, root.LocalScale.X, 3);
        Assert.Equal(1f, hide.platformShadows[0].Shadow.Transform.LocalScale.X, 3);
        Assert.Equal(Color.White, hide.platformTiles![0].Color);
    }
}
