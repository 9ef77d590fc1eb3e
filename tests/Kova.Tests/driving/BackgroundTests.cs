/*
 * Moves a camera by hand past a parallax layer: a short move slides the layer and wraps its
 * pieces, while a jump of 190 leaves it where it was.
 */
namespace Kova.Tests;

public sealed class BackgroundTests : EngineTest
{
    [Fact]
    public void ALayerSlidesWrapsAndSitsOutATeleport()
    {
        var camera = Template.Named("camera").MainCamera(1f).Spawn().GetComponent<Camera>()!;
        var layer = Template
            .Named("layer")
            .Child(Template.Named("piece").At(-10f, 0f).As(out var piece))
            .With<ParallaxEffect>(layer => (layer._childPiece, layer._width) = (piece, 10f))
            .Spawn()
            .GetComponent<ParallaxEffect>()!;
        Frames();
        layer.Follow(camera);

        camera.Transform.Position2D = new(10f, 0f);
        layer.Follow(camera);
        // The pieces stand one width of 10 apart; with the layer slid to -1, the piece that would
        // be at -11 has wrapped three widths on, to 19.
        Assert.Equal([-1f, 9f, 19f], layer.Transform.Children.Select(child => child.Position.X).Order());

        camera.Transform.Position2D = new(200f, 0f);
        layer.Follow(camera);
        Assert.Equal(-1f, layer.Transform.Position.X);
    }
}
