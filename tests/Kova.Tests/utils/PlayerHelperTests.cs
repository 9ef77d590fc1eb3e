/*
 * Checks helpers that read the player's state through the hub: token shares, level rows, reward
 * scaling, the debug mail and vibration. Tests that need level rows call ReachLevel first, which
 * loads the table, sets up the stages and stores the highest level. Mail and vibration are
 * observed through the local activity list, where each leaves an entry.
 */
namespace Kova.Tests;

public sealed class PlayerHelperTests : HubTest
{
    /// <summary>
    /// There are at most six shares: 8 gives one to each and the two left over make two of them 2.
    /// With 4 there are four tokens and none worth zero.
    /// </summary>
    [Theory]
    [InlineData(8, new[] { 1, 1, 1, 1, 2, 2 })]
    [InlineData(4, new[] { 1, 1, 1, 1 })]
    [InlineData(0, new int[0])]
    public void BlueprintsAreSpreadEvenlyOverTheSlots(int total, int[] shares)
    {
        var reward = new RewardDrop(default);
        TokenUtils.AddDistributedTokens(reward, total);
        // Sorted, because which slot gets the larger share is not part of the rule.
        Assert.Equal(shares, reward.dropTokens.Select(token => token.tokenValue).Order());
    }

    /// <summary>
    /// The lag is not constant. At 18 missions are level with the highest and challenges one
    /// behind; at 19 challenges stay at 17; at 47, the last stage, both fall behind.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(18, 17, 18)]
    [InlineData(19, 17, 19)]
    [InlineData(47, 45, 46)]
    public void ChallengesAndMissionsTrailTheHighestLevel(int highest, int challenge, int missions)
    {
        ReachLevel(highest);
        Assert.True(LevelConfigDatabaseUtils.TryGetDailyChallengeLevelConfig(Hub, out var challengeRow));
        Assert.True(LevelConfigDatabaseUtils.TryGetMissionsLevelConfig(Hub, out var missionRow));
        Assert.Equal((challenge, missions), (challengeRow.LevelIndex, missionRow.LevelIndex));
    }

    /// <summary>
    /// 499 stays as it is although it is no multiple of five; from 500 on, 501 goes up to 505 and
    /// 505 stays.
    /// </summary>
    [Fact]
    public void LargeCashRoundsUpToFivesAndFoodScalesInWholeSteps()
    {
        ReachLevel(0);
        Assert.Equal(
            [499, 500, 505, 505],
            new[] { 499, 500, 501, 505 }.Select(cash => LevelConfigDatabaseUtils.GetCashScaled(Hub, cash))
        );

        ReachLevel(20);
        // Checks the remainder alone, so the test holds whatever factor the table gives for this
        // level.
        Assert.Equal(0, LevelConfigDatabaseUtils.GetHeroFoodScaledDrop(Hub, 1000) % 1000);
    }

    [Fact]
    public void WithoutARowRewardsStayUnscaled()
    {
        // Sets the level without ReachLevel, so there is no row for it. The 501 then comes back as
        // it was, without even the rounding to 505.
        State.PlayerLevelSaveData.HighestLootingLevelIndex = 40;
        Assert.Equal(501, LevelConfigDatabaseUtils.GetCashScaled(Hub, 501));
        Assert.True(Warned("Invalid levelIndex (40)"));
    }

    [Fact]
    public void DebugMailCarriesTheSaveEnciphered()
    {
        Hub._gameSettings = new() { _supportEmailAddress = "help@example.org" };
        Hub._startProgress = 9;
        State.PlayerProfile.currentLevelID = "Looting_02";

        Utils.SendDebugEmail(Hub);

        var mail = Assert.Single(Services.Local.Activity.Recent).Details;
        Assert.Equal(("help@example.org", "Debug"), (mail["to"], mail["subject"]));
        // Decrypting and parsing the body proves that the whole state survives, including the
        // start progress, which was set on the hub and not in the saved state.
        var sent = RecordJson.Read<PlayerStateContainer>(
            AesOperation.DecryptString(PlayerPersistentState.aesKey, mail["body"])
        )!;
        Assert.Equal((9, "Looting_02"), (sent.gameManagerStartProgress, sent.playerProfile.currentLevelID));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void DamageVibratesOnlyWhenThePlayerWantsIt(bool wanted, int vibrations)
    {
        State.UserSettingsSaveData.vibrationsOn = wanted;
        VibrationUtils.VibrateDamage();
        Assert.Equal(vibrations, Services.Local.Activity.Recent.Count);
    }

    private void ReachLevel(int index)
    {
        Table.Load(typeof(LevelConfig));
        var stages = Enumerable
            .Range(1, 48)
            .Select(number => new SceneCollection.StandardLootingLevelConfig { id = $"Looting_{number:00}" });
        // Stage numbers start at 1 and level indices at 0, so index 0 is Looting_01 and index 47
        // is Looting_48.
        Hub.SceneLoader.Setup(new SceneCollection { _lootingLevelConfigs = [.. stages] });
        State.PlayerLevelSaveData.HighestLootingLevelIndex = index;
    }
}
