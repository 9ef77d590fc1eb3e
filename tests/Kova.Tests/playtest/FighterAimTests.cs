using Kova.Playtest;

namespace Kova.Tests;

/// <summary>The fighter knows when a riot shield stands between its gun and the foe behind it.</summary>
public sealed class FighterAimTests
{
    // A guard at the origin facing left: the shield stands just before him, a little lower than he is tall.
    private static readonly Errands.Foe Guard = new(
        new(0f, 0.85f),
        Summons: false,
        Rect.FromMinMax(-0.6f, 0.05f, -0.3f, 1.35f),
        Health: 260f,
        Stays: false
    );

    [Theory]
    [InlineData(-5f, 0.8f, true)] // head on
    [InlineData(-6f, 3f, true)] // from a ledge, but not steeply enough
    [InlineData(5f, 0.8f, false)] // into his back
    [InlineData(-1f, 5f, false)] // steeply from above, over the shield's top
    public void AShieldCoversOnlyTheShotsThatMeetIt(float x, float y, bool covered) =>
        Assert.Equal(covered, Guard.Covers(new(x, y)));

    [Fact]
    public void AFoeWithoutAShieldIsNeverCovered() =>
        Assert.False((Guard with { Shield = null }).Covers(new(-5f, 0.8f)));
}
