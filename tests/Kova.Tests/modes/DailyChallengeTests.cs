/*
 * Checks which stage modifiers the daily challenge draws from its pool and when the mode unlocks.
 * UsePool installs a pool of chosen kinds in the manager's settings, and Today returns the kinds
 * drawn for one difficulty. The draw follows dailyRandomSeed in the save, so leaving the seed
 * alone repeats a day and changing it starts another.
 */
namespace Kova.Tests;

public sealed class DailyChallengeTests : HubTest
{
    private DailyChallengeManager Challenge => Hub.DailyChallengeManager;

    private void UsePool(params StageModifier[] kinds)
    {
        var pool = new StageModCollection();
        pool.AddRange(Kova.Content.StageModifiers.All().Where(settings => kinds.Contains(settings.ModifierType)));
        Challenge._settings = new() { stageModifiers = pool };
    }

    private StageModifier[] Today(ChallengeModeDifficulty difficulty)
    {
        var today = new StageModCollection();
        Challenge.GetTodaysModifiers(difficulty, today);
        return [.. today.Select(settings => settings.ModifierType)];
    }

    /// <summary>
    /// Kinds rationed by difficulty, as the seed loop checks: none on Normal, at most one on Hard,
    /// at most two on Apocalypse.
    /// </summary>
    private static readonly StageModifier[] HighTier =
    [
        StageModifier.CupidsArrow,
        StageModifier.DeathDuplication,
        StageModifier.EnemyTakeover,
        StageModifier.JammedWeapon,
    ];

    [Fact]
    public void EachDayGivesOneTwoAndThreeModifiersTheSameOnEveryCall()
    {
        UsePool([.. Enum.GetValues<StageModifier>()]);
        for (int seed = 0; seed < 200; seed++)
        {
            State.DailyChallengeSaveData.dailyRandomSeed = seed * 7919;
            var normal = Today(ChallengeModeDifficulty.Normal);
            var hard = Today(ChallengeModeDifficulty.Hard);
            var apocalypse = Today(ChallengeModeDifficulty.Apocalypse);
            Assert.Equal((1, 2, 3), (normal.Length, hard.Length, apocalypse.Length));
            Assert.Equal(apocalypse, Today(ChallengeModeDifficulty.Apocalypse));
            Assert.DoesNotContain(normal[0], HighTier);
            Assert.True(hard.Count(HighTier.Contains) <= 1);
            Assert.True(apocalypse.Count(HighTier.Contains) <= 2);
            Assert.False(
                apocalypse.Contains(StageModifier.DeathDuplication) && apocalypse.Contains(StageModifier.EnemyTakeover)
            );
            Assert.False(
                apocalypse.Contains(StageModifier.CupidsArrow) && apocalypse.Contains(StageModifier.EnemyTakeover)
            );
            Assert.False(
                apocalypse.Contains(StageModifier.CupidsArrow) && apocalypse.Contains(StageModifier.HeavyGravity)
            );
        }
    }

    [Fact]
    public void APoolThatRunsOutGivesFewer()
    {
        // Two of these three are high-tier and exclude each other. Normal can therefore only draw
        // HeavyFog, whatever the seed, and Apocalypse gets HeavyFog plus one of the others: 2
        // instead of 3.
        UsePool(StageModifier.CupidsArrow, StageModifier.EnemyTakeover, StageModifier.HeavyFog);
        Assert.Equal([StageModifier.HeavyFog], Today(ChallengeModeDifficulty.Normal));
        Assert.Equal(2, Today(ChallengeModeDifficulty.Apocalypse).Length);
        Assert.Empty(Today((ChallengeModeDifficulty)5));
    }

    [Fact]
    public void ThePoolIsMarkedAsTheChallengesAndTheGateStaysOpen()
    {
        UsePool(StageModifier.HeavyFog);
        // UsePool sets no source itself, so the mark must have been added by the time Settings is
        // read.
        Assert.Equal(StageModifierSource.ChallengeMode, Challenge.Settings.stageModifiers[0].source);
        Assert.False(Challenge.IsUnlocked);
        // Unlocks Looting_01 to Looting_04. Nothing here sets hasIntroducedInventor, so it must
        // turn true through the unlocking or through reading IsUnlocked.
        for (int stage = 0; stage < 4; stage++)
            State.PlayerLevelSaveData.UnlockLootingLevel($"Looting_{stage + 1:00}", stage);
        Assert.True(Challenge.IsUnlocked);
        Assert.True(State.DailyChallengeSaveData.hasIntroducedInventor);
    }
}
