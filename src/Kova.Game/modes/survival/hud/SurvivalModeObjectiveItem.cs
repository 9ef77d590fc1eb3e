/*
 * Holds what one machine's widget displays, built either from a run's progress record or by
 * copying another item. It does not listen to the run itself: SurvivalModeObjectivesBar finds the
 * item through its machine and pushes each change into it.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>One scrap machine on the HUD: its picture, the scrap it still needs and its fill.</summary>
public sealed partial class SurvivalModeObjectiveItem : IContext
{
    private static readonly int _collect = Animator.Hash("Collect");
    private static readonly int _complete = Animator.Hash("Complete");

    private readonly ContextSetterGetter<string> _Text = new();
    private readonly ContextSetterGetter<bool> _Complete = new();
    private readonly ContextGetter<Animator?> _Animator = new();
    private readonly ContextSetterGetter<int> _SkinSprite = new();
    private readonly ContextSetterGetter<float> _BarFillPercent = new();
    public SurvivalModeScrapDepositArea? machine;

    public SurvivalModeObjectiveItem(SurvivalModeLootingGameplay.ScrapMachineProgressVars record)
    {
        machine = record.machine;
        Text = record.Remaining.ToString();
        Complete = record.Completed;
        SkinSprite = (int)record.machine.SkinType;
        // The fill starts empty whatever the record's progress, and moves at the first
        // UpdateProgress.
        BarFillPercent = 0f;
    }

    /// <summary>
    /// Copies the values but not the animator's state, so a completed machine's animation has to be
    /// triggered again on the copy.
    /// </summary>
    public SurvivalModeObjectiveItem(SurvivalModeObjectiveItem other)
    {
        machine = other.machine;
        Text = other.Text;
        Complete = other.Complete;
        SkinSprite = other.SkinSprite;
        BarFillPercent = other.BarFillPercent;
    }

    public void TriggerCollectAnimation() => Animator?.SetTrigger(_collect);

    /// <summary>
    /// A bool stays set, unlike the collect trigger, which is used up and can fire again at the
    /// next deposit.
    /// </summary>
    public void TriggerCompleteAnimation() => Animator?.SetBool(_complete, true);

    public void UpdateProgress(float percent) => BarFillPercent = percent;
}
