namespace Kova.Tests;

public sealed class ClipTrackTests
{
    public static TheoryData<bool, Ease?, float, bool> Shapes =>
        new()
        {
            { false, null, 0f, false },
            { true, null, 0f, false },
            { true, null, 0.3f, false },
            { false, Ease.InOutSine, 0f, false },
            { true, Ease.OutBack, 0.2f, false },
            { false, null, 0f, true },
            { true, null, 0.1f, true },
        };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void ATrackOfOneNumberSamplesExactlyAsTheSameNumberBesideOthers(
        bool loops,
        Ease? ease,
        float lag,
        bool stepped
    )
    {
        // A track whose values are single numbers keeps narrower keys; a second number beside the first keeps the wide
        // ones. The first number must come out bit for bit the same from both, and the others exactly zero.
        float[] times = [0f, 0.2f, 0.45f, 0.5f, 0.9f, 1f];
        float[] numbers = [0f, 30f, -12.5f, -12f, 40f, 0f];
        Channel channel = stepped ? new ShowChannel("lamp") : new PoseChannel("arm", PosePart.Turn);
        var narrow = new ClipTrack(
            channel,
            times,
            [.. numbers.Select(n => new Vector4(n, 0f, 0f, 0f))],
            ease,
            loops,
            lag
        );
        var wide = new ClipTrack(
            channel,
            times,
            [.. numbers.Select((n, i) => new Vector4(n, i * i - 3f, 0f, 0f))],
            ease,
            loops,
            lag
        );

        for (var time = -0.1f; time <= 1.2f; time += 0.0125f)
        {
            var (one, both) = (narrow.Evaluate(time), wide.Evaluate(time));
            Assert.Equal(BitConverter.SingleToInt32Bits(both.X), BitConverter.SingleToInt32Bits(one.X));
            Assert.Equal(Vector4.Zero, one with { X = 0f });
        }
    }
}
