/*
 * Keeps one item for each scrap machine and updates it in place. Init builds the items and then
 * subscribes to the run's update event, so that an update finds its item. The end popup later
 * reads the same items for a lost run.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The arena's scrap machines, rightmost first, with the scrap each still needs.</summary>
public sealed partial class SurvivalModeObjectivesBar(GameManager gameManager) : IContext
{
    private readonly ContextListContainer<SurvivalModeObjectiveItem> _Items = new();
    private readonly ContextSetterGetter<bool> _Visible = new();
    private readonly GameManager _gameManager = gameManager;

    public void Init(SurvivalModeLootingGameplay gameplay)
    {
        Items.Clear();
        // Machines at X 12, -3 and 5 are listed as 12, 5, -3.
        foreach (var machine in gameplay.ScrapMachines.OrderByDescending(entry => entry.machine.Transform.Position.X))
            Items.Add(new SurvivalModeObjectiveItem(machine));
        gameplay.onScrapMachineUpdatedEvent.AddListener(OnScrapMachineValueChanged);
    }

    public void OnScrapMachineValueChanged(
        SurvivalModeLootingGameplay gameplay,
        SurvivalModeLootingGameplay.ScrapMachineProgressVars record
    )
    {
        foreach (SurvivalModeObjectiveItem item in Items)
        {
            if (item.machine != record.machine)
                continue;
            // Pads to two digits: 7 shows as "07", while 120 stays "120".
            item.Text = record.Remaining.ToString("D2");
            // A completed machine keeps its last fill and plays no collect animation.
            if (record.Completed)
            {
                item.TriggerCompleteAnimation();
                item.Complete = true;
            }
            else
            {
                item.UpdateProgress(record.Percent);
                item.TriggerCollectAnimation();
            }
            return;
        }
    }
}
