/*
 * Checks the survival timer bar with its miniboss icons, and the small state calculations that
 * feed the display. The bar places an icon for each spawn time within its length and passes each
 * miniboss state on to its icon, which turns it into an animation name. The last two tests take
 * the miniboss state and the scrap machine's progress from plain values, without a running game.
 */
using State = com.quorvane.KOVA.SurvivalModeLootingGameplay.MinibossState;

namespace Kova.Tests;

public sealed class SurvivalHudTests : EngineTest
{
    // Spawn times 60, 120 and 300 on a 240 s bar: the last is past its end.
    [Fact]
    public void MinibossesAfterTheBarsEndGetNoIconAndTheOthersSitAtTheirTime()
    {
        var bar = new SurvivalModeHordeTimerBar();
        bar.Init([60f, 120f, 300f], 240f);
        // The position is spawn time over bar length: 60 / 240 = 0.25 and 120 / 240 = 0.5.
        Assert.Equal([0.25f, 0.5f], bar.MinibossIcons.Select(icon => icon.BarPercent));
        Assert.Equal([-28.7f, -30.6f], bar.MinibossIcons.Select(icon => MathF.Round(icon.Height, 1)));
        // Three states arrive for two icons, because the miniboss at 300 has none; its state must
        // be passed over without an error. The time is twice the bar's length, so progress stops
        // at 1.
        bar.UpdateTime(480f, [State.Dead, State.Spawned, State.Spawning]);
        Assert.Equal(1f, bar.Progress);
        Assert.Equal(["Dead", "Active"], bar.MinibossIcons.Select(icon => icon.IconAnimator));
    }

    [Fact]
    public void AnIconNamesAStateOnlyWhenItChangesAndKeepsItsNameOnTheWayBack()
    {
        // The name is watched through a private field found by its name, so renaming that field
        // breaks this test at run time and not at compile time.
        var icon = new SurvivalModeHordeBarMiniboss();
        var shown = new List<string>();
        (
            (ContextProperty<string>)
                typeof(SurvivalModeHordeBarMiniboss)
                    .GetField(
                        "_IconAnimator",
                        System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance
                    )!
                    .GetValue(icon)!
        ).AddDelegate(shown.Add);
        // Drops anything the listener received on being added, so only later changes are counted.
        shown.Clear();
        icon.State = State.Spawning;
        icon.State = State.Spawning;
        // Going back to NotSpawned sends no new name. The list still has the one "Warmup" from the
        // first change, and the icon keeps it.
        icon.State = State.NotSpawned;
        Assert.Equal(["Warmup"], shown);
        Assert.Equal("Warmup", icon.IconAnimator);
    }

    [Theory]
    [InlineData(100f, 80f, false, false, State.NotSpawned)]
    [InlineData(100f, 91f, false, false, State.Spawning)]
    [InlineData(100f, 91f, true, false, State.Spawned)]
    [InlineData(100f, 200f, true, true, State.Dead)]
    public void AMinibossIsOnItsWayTenSecondsBeforeItsTime(float due, float now, bool spawned, bool dead, State state)
    {
        // With a spawn time of 100 and a lead of 10, the warning begins around 90: 80 is too early
        // and 91 is inside it. The flags outrank the clock, so a spawned miniboss at 91 reads
        // Spawned, and dead outranks spawned.
        var miniboss = new SurvivalModeLootingGameplay.MinibossSpawn
        {
            spawnTime = due,
            spawned = spawned,
            dead = dead,
        };
        Assert.Equal(state, miniboss.StateAt(now, 10f));
    }

    [Theory]
    [InlineData(0, 0, 0f, true)]
    [InlineData(3, 12, 0.25f, false)]
    [InlineData(12, 12, 1f, true)]
    public void AMachinesProgressIsItsDepositsOverItsTarget(int deposited, int target, float percent, bool complete)
    {
        // A target of 0 is the edge case: the percentage is 0, not a division by zero, yet the
        // machine counts as complete. With 3 of 12 the share is 0.25 and 9 remain.
        var machine = new SurvivalModeLootingGameplay.ScrapMachineProgressVars
        {
            scrapDeposited = deposited,
            scrapTarget = target,
        };
        Assert.Equal((percent, complete, target - deposited), (machine.Percent, machine.Completed, machine.Remaining));
    }
}
