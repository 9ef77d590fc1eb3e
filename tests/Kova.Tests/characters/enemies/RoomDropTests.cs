/*
 * Checks how much hero food a room gives and how a reward is filled from the drop table, scaled
 * and capped. The table is put in place before Initialise is called, and the reward is filled
 * after that.
 */
namespace Kova.Tests;

public sealed class RoomDropTests : EngineTest
{
    /// <summary>
    /// The expected counts already include the food scale of 2.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(9, 2)]
    [InlineData(10, 4)]
    [InlineData(25, 0)]
    [InlineData(40, 0)]
    public void HeroFoodGoesByRoom(int room, int food) =>
        Assert.Equal(
            food,
            LootingDropConfig.GetHeroFoodDropCount(room, SkillLootingContext.StatScales.defaultValue with { food = 2f })
        );

    [Fact]
    public void DropsAreScaledAndCapped()
    {
        Table<RoomDropConfig>.Use([
            new()
            {
                // Min equals Max, so the roll cannot vary.
                name = "cash",
                DropWeight = 1,
                Min = 10,
                Max = 10,
            },
            new()
            {
                name = "piggy_token_drop",
                DropWeight = 1,
                Min = 5,
                Max = 5,
            },
        ]);
        LootingDropConfig.Initialise();
        var drop = new RewardDrop(default);

        LootingDropConfig.FillRewardDrop(
            drop,
            SkillLootingContext.StatScales.defaultValue with
            {
                cash = 1.5f,
                currentRoomWave = 2f,
            },
            12
        );

        // Cash is 10 from the table × 1.5 × 2 for the wave, which makes 30.
        Assert.Equal((30, 12), (drop.cash.lootingReward, drop.experience));
        // Tokens stop at the table's 5, so asking with 9 gives 5.
        Assert.Equal([0, 3, 5], new[] { 0, 3, 9 }.Select(LootingDropConfig.GetPiggyTokensDropCount));
        Assert.All(LootingDropConfig.waveBasedRoomRewardScale, scale => Assert.Equal(1f, scale));
    }
}
