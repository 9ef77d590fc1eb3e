/*
 * Drives bound components and reads back what they did: a text written from numbers, strings and
 * durations, a press that follows a release, and a negated comparison that gates a control. The
 * text tests take a fresh text and its binding from TextBinding and set the binding's properties
 * directly. The other two go through Menu, which records the handler calls and holds the bound
 * count.
 */
using static Kova.Engine.UI.Widgets;

namespace Kova.Tests;

public sealed class BoundRuleTests : BindingTest
{
    private (Text Shown, UIBindText Binding) TextBinding()
    {
        var holder = Show(Text());
        return (holder.GetComponent<Text>()!, holder.AddComponent<UIBindText>());
    }

    [Fact]
    public void OnlyARepeatedNumberIsSkippedAndATweenedOneNeverIs()
    {
        var (shown, binding) = TextBinding();
        binding.IntValue = 5;
        binding.StringValue = "x";
        // The second 5 is dropped although "x" has replaced the text since: a number is compared
        // with the last number, not with what is shown.
        binding.IntValue = 5;
        Assert.Equal("x", shown.Value);

        binding.TweenBindIntValue = 5;
        Assert.Equal("5", shown.Value);

        // Once this flag is cleared the same 5 is written over "y", so the skip hangs on the flag
        // as well as on the number.
        binding._cachedNumberChanged = false;
        binding.StringValue = "y";
        binding.IntValue = 5;
        Assert.Equal("5", shown.Value);
    }

    /// <summary>
    /// An empty format gives the standard TimeSpan form, where days appear only if not zero and 500
    /// ms become seven decimals.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, 0, "", "00:05:00")]
    [InlineData(1, 2, 3, 500, "", "1.02:03:00.5000000")]
    [InlineData(-1, 0, 0, 0, "", "-1.00:00:00")]
    [InlineData(0, 1, 30, 0, @"hh\:mm", "01:30")]
    public void ADurationIsWrittenInItsOwnFormat(
        int days,
        int hours,
        int minutes,
        int milliseconds,
        string format,
        string expected
    )
    {
        var (shown, binding) = TextBinding();
        binding._format = format;
        binding.TimeSpanValue = new TimeSpan(days, hours, minutes, 0, milliseconds);
        Assert.Equal(expected, shown.Value);
    }

    [Fact]
    public void ASecondPressSoonAfterAReleaseIsHeldUntilItIsLetGo()
    {
        var pad = Show(Box().Named("Pad").Solid().BindHandler<UIDoubleClickBinding>("OnHeld"));
        var pointer = new PointerEvent();
        Seconds(1);
        Events.Down(pad, pointer);
        Events.Up(pad, pointer);
        // The press 0.15 s after the release gives true and its release false; the later one,
        // after 0.25 s, adds no call.
        Seconds(0.15f);
        Events.Down(pad, pointer);
        Events.Up(pad, pointer);
        Assert.Equal([true, false], Menu.Calls);

        Seconds(0.25f);
        Events.Down(pad, pointer);
        Events.Up(pad, pointer);
        Assert.Equal(2, Menu.Calls.Count);
    }

    /// <summary>
    /// Greater than 2, negated, means at most 2, so 3 disables the control and 2 enables it.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(2, true)]
    public void ANegatedComparisonDecidesWhetherAControlCanBeUsed(int written, bool interactable)
    {
        var shown = Show(
            Toggle(Box(), Box())
                .Bind<UIInteractibleBinding>(
                    "Count",
                    binding =>
                        (binding._comparisonMode, binding.flagValue, binding._negate) = (
                            UIFlagBinding.ComparisonMode.Greater,
                            2,
                            true
                        )
                )
        );
        shown.GetComponent<UIInteractibleBinding>()!._selectable = shown.GetComponent<Selectable>();
        Menu._Count.Value = written;
        Assert.Equal(interactable, shown.GetComponent<Selectable>()!.Interactable);
    }
}
