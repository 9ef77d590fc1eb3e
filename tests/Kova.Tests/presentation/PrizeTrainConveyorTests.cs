/*
 * Builds small UI trees in code, shows them, and compares the positions and material offsets of
 * their parts with worked values. The first test covers a row whose children wrap from one side to
 * the other. The second covers a belt, where cycle turns the wheels and slides the textures while
 * scroll moves the wheels sideways. Values are set on the live component, and frames must pass
 * before the result is read.
 */
using static Kova.Engine.UI.Widgets;

namespace Kova.Tests;

/// <summary>The prize train's conveyor: its wheels, its belt driven by one value, and the endless row.</summary>
public sealed class PrizeTrainConveyorTests : UITest
{
    [Fact]
    public void ARowOfChildrenCreepsAlongAndWrapsOnlyOnceItsEdgeIsPastTheSide()
    {
        // In a row 400 wide, a child 40 wide: the one at 220 has its left edge on the right side exactly.
        float[] starts = [0f, 220f, 230f, -235f];
        var row = Box([.. starts.Select((x, i) => Box().Size(40, 10).At(x, 0).Named($"Child{i}"))])
            .Size(400, 10)
            .Named("Row");
        // Speed starts at zero, so the first frame shows wrapping alone, with no movement mixed
        // in.
        row.With<UIChildTreadmill>(treadmill =>
            (treadmill._container, treadmill._speed) = (row.Get<RectTransform>(), 0f)
        );
        var treadmill = Show(row).GetComponentInChildren<UIChildTreadmill>()!;
        Frames(1);
        // A wrap shifts a child by the row's width plus its own, 440: 230 becomes -210 and -235
        // becomes 205. The limit is 200 + 20 = 220, and a child exactly on it stays.
        Assert.Equal([0f, 220f, 230f - 440f, -235f + 440f], Xs());

        treadmill._speed = 60f;
        Seconds(1f);
        Assert.Equal(60f, Xs()[0], 0);
        // Child1 moves from 220 to 280, passes 220 on the way, and so ends at -160.
        Assert.Equal(280f - 440f, Xs()[1], 0); // past the side now, round to the other

        float[] Xs() => [.. starts.Select((_, i) => Find($"Child{i}").AnchoredPosition.X)];
    }

    [Fact]
    public void TheBeltRunsOnItsCycleWhileOnlyItsScrollShiftsTheCentredWheels()
    {
        var wheel = Image().Size(40).Named("Wheel");
        var wheels = Box().Size(1000, 0).Named("Wheels");
        var rubber = Box().Size(1000, 30).With<SubdividedImage>().Named("Rubber");
        var top = Image().Size(1000, 8).Named("Top");
        var bottom = Image().Size(1000, 8).Named("Bottom");
        // The pattern wheel sits in a box of its own, so the children of Wheels read below are
        // just the wheels the belt made.
        var belt = Box(rubber, wheels, top, bottom, Box(wheel).Size(0)).Size(1000, 50).Named("Belt");
        belt.With<PrizeTrainBelt>(conveyor =>
        {
            (conveyor._wheel, conveyor._wheelContainer) = (wheel.Get<RectTransform>(), wheels.Get<RectTransform>());
            (conveyor._beltMaterial, conveyor._edgeMaterial) = (new Material(), new Material());
            conveyor._subdividedImage = rubber.Get<SubdividedImage>();
            (conveyor._topEdge, conveyor._botEdge) = (top.Get<Image>(), bottom.Get<Image>());
            (conveyor._wheelRotationMultiplyer, conveyor._wheelScrollMultiplyer) = (100f, 10f);
            conveyor.connectScrollToTransform = false;
        });
        var conveyor = Show(belt).GetComponentInChildren<PrizeTrainBelt>()!;
        Frames(1);
        // Captured once, so the order stays fixed and a wrapped wheel keeps its index even when it
        // is leftmost on screen.
        var made = Find("Wheels").Children.Cast<RectTransform>().ToArray();
        float[] Xs() => [.. made.Select(w => MathF.Round(w.AnchoredPosition.X, 2))];
        Assert.Equal([-500f, -300f, -100f, 100f, 300f, 500f], Xs());
        Vector4 Tiling(Material material) => material.Properties.GetVector("_MainTex_ST");

        conveyor.cycle = 0.25f;
        Frames(1);
        // In _MainTex_ST, x and y are the tiling and z and w the offset, so cycle lands in z. The
        // wheels turn by 0.25 × 100 = 25 degrees and keep their places.
        Assert.Equal(new Vector4(2f, 1f, 0.25f, 0f), Tiling(conveyor._beltMaterial));
        Assert.Equal(new Vector4(1f, 1f, 0.25f, 0f), Tiling(conveyor._topEdge.Material!));
        Assert.Equal(new Vector4(1f, 1f, -0.25f, 0f), Tiling(conveyor._botEdge.Material!)); // the other way
        Assert.All(made, w => Assert.Equal(25f, w.LocalEulerAngles.Z, 3));
        Assert.Equal([-500f, -300f, -100f, 100f, 300f, 500f], Xs());

        conveyor.scroll = -11f; // 110 units to the right: the last wheel comes round to the left
        Frames(1);
        // A shift of -(-11 × 10) = 110 would put the last wheel at 610. It comes back by six
        // spacings of 200, to -590.
        Assert.Equal([-390f, -190f, 10f, 210f, 410f, -590f], Xs());
    }
}
