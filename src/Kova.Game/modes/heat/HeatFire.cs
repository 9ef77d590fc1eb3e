/*
 * Reads the current run's modifiers on each call and keeps no state, so a component that needs one
 * answer for a whole activation stores it. Listen and Unlisten must get the same handler, or the
 * guns keep calling it.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>What the heat-mode enemy components ask of the run: its heat modifiers, its Incinerate, the hub's tuning.</summary>
internal static class HeatFire
{
    public static HeatModeManager? Manager => GameManager.Instance.OrNull()?.HeatModeManager;

    public static bool Has(EnemyModifier modifier) => SkillLooting.context.heatModeEnemyModifiers.Contains(modifier);

    public static bool TryGetIncinerate(out FireDamageConfig config)
    {
        bool found = SkillLooting.context.activeStageModifiers.TryGet(
            StageModifier.Incinerate,
            out IncinerateStageModSettings? settings
        );
        // Settings are used only when found; otherwise config is a default that callers should
        // ignore.
        config = found ? settings!.fireDamageConfig : default;
        return found;
    }

    public static void Listen(ShootingComponent[] guns, Action<GameObject> onShot)
    {
        foreach (ShootingComponent gun in guns)
        {
            // Removing first keeps one registration per gun, so a shot is not handled twice.
            gun.onShootBulletEvent.RemoveListener(onShot);
            gun.onShootBulletEvent.AddListener(onShot);
        }
    }

    public static void Unlisten(ShootingComponent[] guns, Action<GameObject> onShot)
    {
        foreach (ShootingComponent gun in guns)
            gun.onShootBulletEvent.RemoveListener(onShot);
    }
}
