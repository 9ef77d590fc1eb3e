namespace Kova.Tests;

public sealed class CameraParallaxTests : EngineTest
{
    private const int Depth = 3;
    private readonly Camera _main;
    private readonly Camera _far;
    private readonly Camera _near;

    public CameraParallaxTests()
    {
        Screen.Resize(1000, 500);
        var far = Template.Named("far").At(4f, 4f, 4f).With<Camera>();
        var near = Template.Named("near").With<Camera>();
        var main = Template
            .Named("main")
            .At(1f, 0.5f, -10f)
            .MainCamera(5f, Color.Black)
            .Child(far, near)
            .With<CameraParallax>(parallax =>
                (parallax._mainCamera, parallax._farCamera, parallax._nearCamera) = (
                    parallax.GetComponent<Camera>(),
                    far.Get<Camera>(),
                    near.Get<Camera>()
                )
            )
            .Spawn();
        _main = main.GetComponent<Camera>()!;
        var parallax = main.GetComponent<CameraParallax>()!;
        (_far, _near) = (parallax._farCamera!, parallax._nearCamera!);
        _far.Background = Color.Hex("#39406b");
        _main.CullingMask = ~LayerMask.Of(Depth);
        _far.CullingMask = _near.CullingMask = LayerMask.Of(Depth);
        Frames();
    }

    [Fact]
    public void TheThreeCamerasDrawFarMainNearAndOnlyTheFarOneClears()
    {
        Assert.Equal(
            (false, -2, CameraClear.Color, true, -1, CameraClear.Nothing, false, 0, CameraClear.Depth),
            (
                _far.Orthographic,
                _far.Order,
                _far.Clear,
                _main.Orthographic,
                _main.Order,
                _main.Clear,
                _near.Orthographic,
                _near.Order,
                _near.Clear
            )
        );
        Assert.Equal((Vector3.Zero, Vector3.Zero), (_far.Transform.LocalPosition, _near.Transform.LocalPosition));
        Assert.Equal(
            (TransparencySort.Orthographic, TransparencySort.Orthographic),
            (_far.TransparencySort, _near.TransparencySort)
        );
        Assert.Equal((10f, 1000f, 0.3f, 10f), (_far.NearClip, _far.FarClip, _near.NearClip, _near.FarClip));

        var drawn = RecordingDevice.OfOneFrame();
        Assert.Equal([_far.Background, null, null], drawn.Clears.Take(3));
    }

    [Theory]
    [InlineData(0f, 1f, "far")]
    [InlineData(10f, 0.5f, "far")]
    [InlineData(-5f, 2f, "near")]
    [InlineData(-9.8f, 0f, "")]
    public void PerspectiveFramesTheMainPlaneAsTheOrthographicViewDoes(float z, float scale, string by)
    {
        // The same square once on the main camera's plane, seen orthographically, and once at z in perspective.
        Square(0f).Spawn();
        var shown = RecordingDevice.OfOneFrame();
        var (flat, flatSize) = (Centre(shown.InView), Size(shown.InView));

        Square(z).OnLayer(Depth).Spawn();
        var drawn = RecordingDevice.OfOneFrame();
        var deep = drawn.InView.Skip(by == "near" ? 4 : 0).Take(4).ToList();
        if (by == "")
        {
            Assert.Equal(4, drawn.InView.Count);
            return;
        }
        Assert.Equal(8, drawn.InView.Count);
        var middle = new Vector2(0.5f, 0.5f);
        AssertClose(middle + (flat - middle) * scale, Centre(deep));
        AssertClose(flatSize * scale, Size(deep));
    }

    [Theory]
    [InlineData(TransparencySort.Orthographic, 2f)]
    [InlineData(TransparencySort.Perspective, 0.5f)]
    public void TiesSortByDepthOrByDistanceFromTheCamera(TransparencySort sort, float drawnFirst)
    {
        _far.TransparencySort = sort;
        Template.Named("aside").At(10f, 0.5f, 0.5f).OnLayer(Depth).Sprite(Sprite.White).Spawn();
        Template.Named("ahead").At(1f, 0.5f, 2f).OnLayer(Depth).Sprite(Sprite.White).Spawn();

        var drawn = RecordingDevice.OfOneFrame().Vertices;
        Assert.Equal(8, drawn.Count);
        float firstZ = drawn[0].Position.X > 1.5f ? 0.5f : 2f;
        Assert.Equal(drawnFirst, firstZ);
    }

    [Fact]
    public void ViewportPointsAgreeOnTheMainPlaneAndCarryTheirDistance()
    {
        var onPlane = new Vector3(3f, -1f, 0f);
        var (perspective, flat) = (_far.WorldToViewport(onPlane), _main.WorldToViewport(onPlane));
        AssertClose(new Vector2(flat.X, flat.Y), new Vector2(perspective.X, perspective.Y));

        var beyond = new Vector3(3f, -1f, 6f);
        Assert.Equal(16f, _far.WorldToViewport(beyond).Z);
        AssertClose(beyond, _far.ViewportToWorld(_far.WorldToViewport(beyond)));
    }

    private static Template Square(float z) => Template.Named("square").At(3f, 2f, z).Sprite(Sprite.White);

    private static Vector2 Centre(IEnumerable<Vector2> corners) => corners.Take(4).Aggregate(Vector2.Add) / 4f;

    private static Vector2 Size(IEnumerable<Vector2> corners)
    {
        var four = corners.Take(4).ToList();
        return new(four.Max(c => c.X) - four.Min(c => c.X), four.Max(c => c.Y) - four.Min(c => c.Y));
    }

    private static void AssertClose(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"{expected} != {actual}");

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{expected} != {actual}");
}
