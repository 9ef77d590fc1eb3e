/*
 * Groups the offer kinds so that callers can ask about a family instead of listing members. The
 * families overlap: WorkbenchMechArm is both a workbench and a mech-arm offer, while
 * MerchantMechArm is only the latter.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The families of <see cref="PowerupSelectContext"/>.</summary>
public static class PowerupSelectContextExtensions
{
    public static bool IsLevelUp(this PowerupSelectContext context) =>
        context is PowerupSelectContext.LevelUp or PowerupSelectContext.LevelUpGoldenEgg;

    public static bool IsWorkbench(this PowerupSelectContext context) =>
        context is PowerupSelectContext.Workbench or PowerupSelectContext.WorkbenchMechArm;

    public static bool IsMechArm(this PowerupSelectContext context) =>
        context is PowerupSelectContext.MerchantMechArm or PowerupSelectContext.WorkbenchMechArm;
}
