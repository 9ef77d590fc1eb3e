/*
 * Counts one for each bullet event of the player's weapon, up to shootCount. RegisterEvents keeps
 * the weapon it subscribed to, so UnregisterEvents detaches from that same component and not from
 * whatever playerComponents holds by then.
 */
namespace com.quorvane.KOVA;

/// <summary>Fire the hero's weapon.</summary>
public sealed class ShootWeaponMissionDefinition : CumulativeMissionDefinition
{
    [Authored]
    public int shootCount = 100;

    private ShootingComponent? _weapon;

    public override int Target => shootCount;

    public override void RegisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents)
    {
        _weapon = playerComponents.shootingComponents.weapon;
        _weapon.onShootBulletEvent.AddListener(OnShoot);
    }

    public override void UnregisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents)
    {
        // The null check lets this run without a registration before it, and clearing the field
        // makes a repeated call harmless.
        _weapon?.onShootBulletEvent.RemoveListener(OnShoot);
        _weapon = null;
    }

    private void OnShoot(GameObject bullet) => Count();

    public override string LocaliseDescription(
        GameManager gameManager,
        MissionSaveSlot? saveSlot,
        ShowContext context
    ) => Describe(gameManager, UI_Text.mission_shoot, context);
}
