/*
 * Checks what happens when a powerup is enabled, either directly through Enable or through the
 * selection queue that RewardAndClearCurrentSelection works off. Each test stocks dummy powerups,
 * picks them in some context, then reads levels, run records and notices. The context decides what
 * a pick leaves behind: whether it is recorded, whether it is saved as seen, and whether it uses
 * up an extra level or an owed egg.
 */
using static com.quorvane.KOVA.EnablePowerupContext;
using static com.quorvane.KOVA.PowerupType;

namespace Kova.Tests;

public sealed class PowerupEnablingTests : PowerupTest
{
    [Theory]
    [InlineData(Standard, 3, true)]
    [InlineData(EnablePowerupContext.SpecialAbility, 0, true)]
    [InlineData(ResumeFromPause, 0, false)]
    public void LevelsStopAtTheHighestAndAreRecordedOnlyOnce(EnablePowerupContext context, int records, bool seen)
    {
        Stock(PowerupType.Drill);

        // Stocked powerups stop at level 3, so the fourth call returns false. ToArray forces the
        // lazy Select to make its four calls here, before the records are read.
        Assert.Equal(
            [true, true, true, false],
            Enumerable.Range(0, 4).Select(_ => Enable(PowerupType.Drill, context)).ToArray()
        );
        Assert.Single(Powerups.EnabledPowerups);
        Assert.Equal(records, Stats.acquiredItems.Count);
        Restart();
        Assert.Equal(seen, State.UserSettingsSaveData.HasPowerupBeenSelected(PowerupType.Drill));
    }

    [Fact]
    public void AGunPartIsRecordedButNotCounted()
    {
        Stock(PowerupType.Drill, PowerupType.Tar);
        this[PowerupType.Drill].definition.category = PowerupCategory.GunPart;
        List<int> totals = [];
        PlayerPowerup.onApplyPowerup.AddListener((_, _, total) => totals.Add(total));

        Enable(PowerupType.Drill);
        Enable(PowerupType.Tar);

        // Drill, as a gun part, raises no event and leaves the total alone, so Tar reports 1 and
        // not 2.
        Assert.Equal([1], totals);
        Assert.Equal(2, Stats.acquiredItems.Count);
    }

    [Theory]
    [InlineData(Standard, 2, false, 1)]
    [InlineData(MerchantReward, 1, true, 1)]
    [InlineData(EnablePowerupContext.GoldenEgg, 1, true, 0)]
    public void TheExtraLevelGoesToTheFirstOrdinaryPick(
        EnablePowerupContext context,
        int level,
        bool extraLeft,
        int owed
    )
    {
        Stock(PowerupType.Drill);
        (Powerups.ExtraLevelPowerup, Powerups.GoldenEggPowerupCount) = (true, 1);
        Powerups.uiSelectedPowerups.Add(new(this[PowerupType.Drill], context));

        // A Standard pick ends at 1 + 1 = 2 and spends the extra level. The other two contexts
        // stay at 1 and keep it, and GoldenEgg lowers the owed eggs from 1 to 0.
        Assert.False(Powerups.RewardAndClearCurrentSelection());

        Assert.Equal(
            (level, extraLeft, owed),
            (this[PowerupType.Drill].Level, Powerups.ExtraLevelPowerup, Powerups.GoldenEggPowerupCount)
        );
        Assert.True(Run.CheckPlayerLevelUp);
    }

    [Theory]
    [InlineData(0, PowerupType.Drill, 0)]
    [InlineData(3, PowerupType.Drill, 3)]
    [InlineData(3, PowerupType.GoldenEgg, 1)]
    public void ADrinkGivesWhatItHoldsButOnlyOneEgg(int sips, PowerupType content, int level)
    {
        Stock(PowerupType.MysteryDrink, content);
        Powerups._mysteryDrinkRewardContext = RewardContext.Merchant;
        // The index is the number of powerups in the drink, so putting the whole weight on one
        // index makes the draw certain.
        Powerups._mysteryDrinkPowerupCountChance = [.. Enumerable.Range(0, 4).Select(count => count == sips ? 1f : 0f)];
        Powerups.RarityChances.mysteryDrink = new()
        {
            rare = 0f,
            legendary = 0f,
            ultra = 0f,
        };
        Powerups.uiSelectedPowerups.Add(new(this[PowerupType.MysteryDrink], Standard));

        Powerups.RewardAndClearCurrentSelection();

        Assert.Equal(level, this[content].Level);
        // An empty drink still sends one notice, a null; otherwise there is one notice for each
        // level gained.
        Assert.Equal(level == 0 ? [null] : Enumerable.Repeat<BasePowerup?>(this[content], level), Notices);
    }
}
