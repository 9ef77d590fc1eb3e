/*
 * Copies the state of one enemy health bar into the bound values of the boss display. Update
 * compares the bar's previous and current info field by field and writes only what differs, so
 * unchanged values cause no work in the bindings. The bar's needsInitialise flag overrides the
 * comparison once, to fill the display at the start.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The large bar of a boss room, with the boss's name and status badges.</summary>
public sealed partial class BossHealthBar : IContext
{
    private readonly ContextSetter<bool> _Visible = new(false);
    private readonly ContextSetter<string> _Name = new();
    private readonly ContextSetter<float> _HealthFill = new();
    private readonly ContextSetter<float> _PreviousHealthFill = new();
    private readonly ContextSetter<float> _GuillotineFill = new();
    private readonly ContextSetter<bool> _VisibleNuclearWaste = new(false);
    private readonly ContextSetter<string> _NuclearWasteValue = new();
    private readonly ContextSetter<bool> _VisibleWanted = new(false);
    private readonly ContextSetter<bool> _VisibleRemovedArmour = new(false);
    private readonly ContextSetter<string> _ArmourRemovedValue = new();

    public void Update(HealthBarComponent? bar)
    {
        if (!bar.Exists())
            return;
        // The flag is read and then cleared, so this call writes each compared value and later
        // ones only the changes. Without it, values equal in both infos would never reach a newly
        // shown bar.
        bool all = bar.needsInitialise;
        bar.needsInitialise = false;
        // Both are references into the bar, and nothing here copies the current info to the
        // previous one.
        ref readonly HealthBarInfo was = ref bar.previousInfo;
        ref readonly HealthBarInfo now = ref bar.currentInfo;

        if (all || was.lifePercent != now.lifePercent)
            _HealthFill.Value = now.lifePercent;
        if (all || was.delayedLifePercent != now.delayedLifePercent)
            _PreviousHealthFill.Value = now.delayedLifePercent;
        if (all || was.guillotinePercent != now.guillotinePercent)
            _GuillotineFill.Value = now.guillotinePercent;
        if (all || was.inRadiationEffect != now.inRadiationEffect)
            _VisibleNuclearWaste.Value = now.inRadiationEffect;
        if (all || was.radiationStackCount != now.radiationStackCount)
            _NuclearWasteValue.Value = now.radiationStackCount.ToString();
        if (all || was.isWantedPosterTarget != now.isWantedPosterTarget)
            _VisibleWanted.Value = now.isWantedPosterTarget;
        if (all || was.armourRemoved != now.armourRemoved)
        {
            // The badge is hidden at zero. Going from 0 to 3 shows it with the text 3.
            _VisibleRemovedArmour.Value = now.armourRemoved != 0;
            _ArmourRemovedValue.Value = now.armourRemoved.ToString();
        }
    }
}
