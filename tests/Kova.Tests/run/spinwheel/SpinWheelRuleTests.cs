/*
 * Checks the prize wheel's rules as plain calculations, with no wheel or panel on screen. Most
 * tests call static methods of SpinWheelPanel with hand-made slots or save data, and the last asks
 * a settings object for a rarity. Where a result is drawn at random, the test repeats the draw or
 * leaves a single possible outcome.
 */
using com.quorvane.KOVA;
using com.quorvane.KOVA.ui;

namespace Kova.Tests;

public sealed class SpinWheelRuleTests
{
    /// <summary>
    /// 40 × 1.3 is 52, which goes up to 55, and 41 goes up to 45 even at scale 1. Amounts already
    /// on a multiple of five must not climb another step.
    /// </summary>
    [Theory]
    [InlineData(40, 1.3f, 55)]
    [InlineData(40, 1f, 40)]
    [InlineData(41, 1f, 45)]
    [InlineData(400, 1.2f, 480)] // a float's 1.2 is a hair above it: a whole multiple must stay as it is
    [InlineData(800, 1.2f, 960)]
    public void CashScalesWithTheRoomAndRoundsUpToFive(int baseAmount, float scale, int paid) =>
        Assert.Equal(paid, SpinWheelPanel.ScaleCash(baseAmount, scale));

    /// <summary>
    /// A null scale skips the rounding as well: 42 stays 42 and does not become 45.
    /// </summary>
    [Fact]
    public void CashWithoutALevelRowIsPaidAsItStands() => Assert.Equal(42, SpinWheelPanel.ScaleCash(42, null));

    /// <summary>
    /// RefreshAdSpins returns whether a video spin may be offered and also resets the count in the
    /// save it is given. 82800 is 23:00, 86399 the day's last second and 86400 the next midnight.
    /// Read as unsigned, -192_526_096 is 4_102_441_200, one hour before the midnight in the last
    /// row.
    /// </summary>
    [Theory]
    // Watched at 23:00 on a day: the count holds until the next UTC midnight, then resets.
    [InlineData(5, 82800, 86399, false, 5)]
    [InlineData(4, 82800, 86399, true, 4)]
    [InlineData(5, 82800, 86400, true, 0)]
    [InlineData(0, -1, 1000, true, 0)]
    // From 2038-01-19 03:14:08 the field holds the seconds unsigned: watched then, and at 23:00 on 2099-12-31.
    [InlineData(5, int.MinValue, 2_147_558_399L, false, 5)]
    [InlineData(5, int.MinValue, 2_147_558_400L, true, 0)]
    [InlineData(5, -192_526_096, 4_102_444_799L, false, 5)]
    [InlineData(5, -192_526_096, 4_102_444_800L, true, 0)]
    public void VideoSpinsAreFiveAUtcDay(int used, int watchedAt, long now, bool offered, int usedAfter)
    {
        var meta = new MetaSaveData { spinWheelAdsUsed = used, spinWheelAdWatchedTime = watchedAt };
        Assert.Equal(offered, SpinWheelPanel.RefreshAdSpins(meta, now));
        Assert.Equal(usedAfter, meta.spinWheelAdsUsed);
    }

    [Fact]
    public void ATargetSlotIsOneOfThatTypeOrNone()
    {
        SpinWheelBinding[] bindings =
        [
            new(SpinnerRewardType.Crate),
            new(SpinnerRewardType.Gold),
            new(SpinnerRewardType.Crate),
        ];
        // Slots 0 and 2 are both Crates and either may be returned, so the call is repeated.
        for (int i = 0; i < 20; i++)
            Assert.Contains(SpinWheelPanel.GetTargetSlot(bindings, SpinnerRewardType.Crate), new[] { 0, 2 });
        Assert.Equal(1, SpinWheelPanel.GetTargetSlot(bindings, SpinnerRewardType.Gold));
        Assert.Equal(-1, SpinWheelPanel.GetTargetSlot(bindings, SpinnerRewardType.Powerup));
    }

    [Fact]
    public void APowerupSlotWithNothingLeftToGiveIsNeverLandedOn()
    {
        var powerup = new GameObject("powerup").AddComponent<AttackSpeedPlus>();
        SpinWheelBinding[] filled = [new(SpinnerRewardType.Gold), new(SpinnerRewardType.Powerup, powerup: powerup)];
        // Null means that no slot needs excluding; a weight array appears once a Powerup slot has
        // no powerup to give.
        Assert.Null(SpinWheelPanel.SlotWeights(filled));

        SpinWheelBinding[] oneShort = [.. filled, new(SpinnerRewardType.Powerup)];
        Assert.Equal([1f, 1f, 0f], SpinWheelPanel.SlotWeights(oneShort)!);
        // With equal weights, 200 draws would miss slot 2 with a chance of (2/3)^200, so a zero
        // weight that was ignored would show.
        for (int i = 0; i < 200; i++)
            Assert.NotEqual(2, com.quorvane.utils.Utils.GetRandomWithProbIndex(SpinWheelPanel.SlotWeights(oneShort)!));
    }

    [Fact]
    public void EquipmentRarityComesFromTheLastBandTheStageReached()
    {
        var settings = new SpinWheelSettings
        {
            stageEquipmentRarities = [Band(1, EquipmentRarity.Common), Band(5, EquipmentRarity.Rare)],
        };
        // Stage 0 lies before the first band, which starts at 1, and still gets that band's
        // rarity.
        Assert.Equal(EquipmentRarity.Common, settings.GetEquipmentRarity(0));
        Assert.Equal(EquipmentRarity.Common, settings.GetEquipmentRarity(4));
        Assert.Equal(EquipmentRarity.Rare, settings.GetEquipmentRarity(5));
        Assert.Equal(EquipmentRarity.Rare, settings.GetEquipmentRarity(30));
    }

    /// <summary>
    /// A single rarity with probability 1 makes the draw certain, so the result depends on the
    /// chosen band alone.
    /// </summary>
    private static SpinWheelSettings.StageEquipmentRarity Band(int startStage, EquipmentRarity rarity) =>
        new()
        {
            startStage = startStage,
            rarityProbabilities = new() { values = [rarity], probabilities = [1f] },
        };
}
