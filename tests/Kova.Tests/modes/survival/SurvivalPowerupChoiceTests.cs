/*
 * Opens the powerup choice of a survival run and checks which cards it deals, when it closes by
 * itself and how keys drive it. Each test stocks some powerups as offensive, builds a drop table
 * of the same types and hands it to Choice.Show, then reads CandidateList and Visible. The choice
 * belongs to the hub's UI and not to the run, so one test destroys the run and checks that nothing
 * of it is kept.
 */
namespace Kova.Tests;

/// <summary>A survival run's powerup choice offers only powerups that can still grow, and fewer cards when few can.</summary>
public sealed class SurvivalPowerupChoiceTests : PowerupTest
{
    private SurvivalModePowerupSelection Choice => Hub.UI.GameLooting.SurvivalModePowerupSelection;

    /// <summary>
    /// Common and offensive are the sole chances set, so a roll has one rarity and one category to
    /// land on, and the listed types weigh the same. A drop names its powerup by the CRC-32 of the
    /// enum name, so renaming a type changes its key.
    /// </summary>
    private static SurvivalModeConfig.PowerupDropTable Table(params PowerupType[] types) =>
        new()
        {
            rarityChances = new() { common = 1f },
            categoryChances = new() { offsensive = 1f },
            powerups =
            [
                .. types.Select(type => new SurvivalModeConfig.PowerupDrop
                {
                    powerup = Crc32.Of($"{type}"),
                    levels = 1,
                    probability = 1f,
                }),
            ],
        };

    /// <summary>
    /// Gives the stocked powerups the one category that Table grants a chance to.
    /// </summary>
    private void StockOffensive(params PowerupType[] types)
    {
        Stock(types);
        foreach (var type in types)
            this[type].definition.category = PowerupCategory.LootingOffensive;
    }

    [Fact]
    public void AMaxedPowerupIsNeverOfferedAndTheSetShrinksToWhatCanGrow()
    {
        StockOffensive(PowerupType.Drill, PowerupType.Taser, PowerupType.Tar);
        // With a top level of 1, a single Enable uses up all of Tar's growth, so two of the
        // table's three entries remain.
        this[PowerupType.Tar].definition.maxLevel = 1;
        Assert.True(Enable(PowerupType.Tar));

        Choice.Show(Table(PowerupType.Drill, PowerupType.Taser, PowerupType.Tar), count: 1, canOpenAnother: false);

        Assert.True(Choice.Visible);
        Assert.Equal(
            [PowerupType.Drill, PowerupType.Taser],
            Choice.CandidateList.Select(card => card.Powerup.PowerupType).Order()
        );
    }

    [Fact]
    public void TheHudLetsGoOfTheRunOnceItsLevelIsDestroyed()
    {
        // The HUD outlives the run: a card or a machine's row kept would keep the whole level that went.
        StockOffensive(PowerupType.Drill, PowerupType.Taser, PowerupType.Tar);
        Choice.Show(Table(PowerupType.Drill, PowerupType.Taser, PowerupType.Tar), count: 1, canOpenAnother: false);
        var hud = Hub.UI.GameLooting;
        var row = new SurvivalModeObjectiveItem(
            new SurvivalModeLootingGameplay.ScrapMachineProgressVars
            {
                machine = Asleep<SurvivalModeScrapDepositArea>(),
            }
        );
        hud.SurvivalModeObjectivesBar.Items.Add(row);
        hud.SurvivalModeEndGamePopup.ObjectiveItems.Add(new SurvivalModeObjectiveItem(row));
        // Shows that there were cards to let go of; without it the empty list below would prove
        // nothing.
        Assert.NotEmpty(Choice.CandidateList);

        // Destroys at once, without waiting for the end of a frame, so the checks can follow
        // directly.
        Run.GameObject.DestroyImmediate();

        Assert.Empty(Choice.CandidateList);
        Assert.Empty(hud.SurvivalModeObjectivesBar.Items);
        Assert.Empty(hud.SurvivalModeEndGamePopup.ObjectiveItems);
    }

    [Fact]
    public void ATableOfOnlyMaxedPowerupsClosesTheChoiceAtOnce()
    {
        StockOffensive(PowerupType.Tar);
        this[PowerupType.Tar].definition.maxLevel = 1;
        Assert.True(Enable(PowerupType.Tar));

        // Neither a second set still due nor the right to open another may hold the choice open
        // when there is nothing to offer.
        Choice.Show(Table(PowerupType.Tar), count: 2, canOpenAnother: true);

        Assert.Empty(Choice.CandidateList);
        Assert.False(Choice.Visible);
    }

    [Fact]
    public void ANumberTakesACardAndEnterGoesOnOnceTheBatchIsTaken()
    {
        StockOffensive(PowerupType.Drill, PowerupType.Taser, PowerupType.Tar);
        // The real panel is spawned here because this test works through key presses, not through
        // calls on the choice.
        Widgets.ScreenCanvas("UI", SurvivalPanels.PowerupSelection()).BoundTo(Hub.UI).Spawn();
        Choice.Show(Table(PowerupType.Drill, PowerupType.Taser, PowerupType.Tar), count: 1, canOpenAnother: true);
        Seconds(0.5f);

        // While the cards are dealt, Enter passes none of them by.
        Tap(Key.Enter);
        Assert.True(Choice.Visible);
        Tap(Key.Digit2);
        // Exactly one: the Enter pressed during the deal took no card, and the 2 took its own.
        Assert.Single(LootingGameStats.instance.selectedPowerups);
        Seconds(0.6f);

        // The batch is taken: the offer of one more set stands beside the way on, and Enter takes the way on.
        Assert.True(Shown<bool>(Choice, "VisibleOpenAnother"));
        Tap(Key.Enter);
        Assert.False(Choice.Visible);
    }

    /// <summary>
    /// Queues the press and the release together before the game runs on, so no key is left held
    /// for the next tap.
    /// </summary>
    private static void Tap(Key key)
    {
        Input.Queue(InputEvent.KeyDown(key));
        Input.Queue(InputEvent.KeyUp(key));
        Frames();
    }
}
