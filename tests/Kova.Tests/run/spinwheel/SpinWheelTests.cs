/*
 * Runs a wheel of eight slices through simulated time and checks where it stops and when it
 * reports. A spin goes from Spinning to ShowingRewardedSlot and then to Idle, with the callback
 * adding the slot to _landed. Spin sets the target before starting the wheel, and Seconds moves
 * the time on.
 */
using com.quorvane.KOVA.ui;
using static Kova.Engine.UI.Widgets;

namespace Kova.Tests;

public sealed class SpinWheelTests : UITest
{
    private readonly SpinWheel _wheel;
    private readonly List<int> _landed = [];

    public SpinWheelTests()
    {
        var slices = Enumerable.Range(0, 8).Select(i => Box().Size(20).Named($"Slice{i}")).ToArray();
        foreach (var slice in slices)
            slice.With<SpinWheelItem>(item => item.rectTransform = slice.RectTransform);
        var pointer = Box().Size(10).Named("Pointer");
        var wheel = Box([.. slices, pointer]).Size(200).Named("Wheel");
        wheel.With<SpinWheel>(spin =>
        {
            // A slot's number is its position in this array, and eight items make each slice 45
            // degrees wide.
            spin.items = [.. slices.Select(slice => slice.Get<SpinWheelItem>())];
            spin.arrowTransform = pointer.Transform;
            (spin.spinTime, spin.endingTimeSeconds) = (2f, 1f);
        });
        Show(wheel);
        _wheel = The<SpinWheel>("Wheel");
    }

    private void Spin(int slot)
    {
        _wheel.targetSlot = slot;
        _wheel.StartSpin((_, landed) => _landed.Add(landed));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(7)]
    public void ASpinStopsInTheMiddleOfItsSlotAndReportsItOnce(int slot)
    {
        Spin(slot);
        Seconds(1f);
        Assert.Equal(SpinWheel.State.Spinning, _wheel.CurrentState);

        // 2.1 seconds in, the 2-second spin is over but the 1-second ending is not, so nothing has
        // been reported yet.
        Seconds(1.1f);
        Assert.Equal(SpinWheel.State.ShowingRewardedSlot, _wheel.CurrentState);
        // The middle of slot 3, for example, is 3.5 × 45 = 157.5 degrees.
        Assert.Equal((slot + 0.5f) * 45f, _wheel.GetAngle(), 2);
        Assert.Equal(slot, _wheel.GetActiveSlice());
        Assert.Empty(_landed);

        Seconds(1.5f);
        Assert.Equal([slot], _landed);
        Assert.Equal(SpinWheel.State.Idle, _wheel.CurrentState);
    }

    [Fact]
    public void ASkipLandsAtOnceOnTheSameSlot()
    {
        Spin(5);
        Seconds(0.3f);
        _wheel.SkipToEnd();

        Assert.Equal(SpinWheel.State.ShowingRewardedSlot, _wheel.CurrentState);
        Assert.Equal(5, _wheel.GetActiveSlice());
        _wheel.SkipToEnd(); // only while spinning
        // The skip cuts the spin short but the ending still runs, so the wait has to exceed its
        // one second.
        Seconds(1.2f);
        Assert.Equal([5], _landed);
    }

    [Fact]
    public void WeightsOfTheWrongLengthLeaveTheDrawUniform()
    {
        // Three weights cannot fit eight slots. If they were used anyway, slot 2 would come up
        // every time.
        _wheel.probabilities = [0f, 0f, 1f];
        var drawn = Enumerable.Range(0, 200).Select(_ => _wheel.GetRandomTargetSlot()).Distinct().Count();
        Assert.True(drawn > 3);

        _wheel.probabilities = [0, 0, 0, 0, 0, 0, 1, 0];
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(6, _wheel.GetRandomTargetSlot()));
    }
}
