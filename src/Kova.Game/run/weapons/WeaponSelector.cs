/*
 * Gathers the hero's gun, targeting and animation parts in one place, where WeaponFitting finds
 * them and gives them the weapon's values. Its own code only passes the held weapon's type to the
 * animation controller.
 */
namespace com.quorvane.KOVA;

/// <summary>Fits the hero with the equipped weapon.</summary>
public sealed class WeaponSelector : Behaviour
{
    [Authored]
    public WeaponDefinition[] weaponDefinitions = [];

    [Authored]
    public ShootingComponent primaryShooting = null!;

    [Authored]
    public AttackComponent primaryAttack = null!;

    [Authored]
    public AttackComponent secondaryAttack = null!;

    [Authored]
    public ShootingImplementation primaryShootImp = null!;

    [Authored]
    public ShootingImplementation secondaryShootImp = null!;

    [Authored]
    public GameObject secondaryRoot = null!;

    [Authored]
    public TargetingComponent primaryTargeting = null!;

    [Authored]
    public TargetingComponent secondaryTargeting = null!;

    [Authored]
    public CharacterAnimationController characterAnimationController = null!;

    [Authored]
    public PlayerWeaponDefinition? selectedWeaponDefinition;

    /// <summary>
    /// With no definition selected this gives Revolver, so SetupWeaponAnimator has a type to pass
    /// on in either case.
    /// </summary>
    public WeaponType SelectedWeaponType => selectedWeaponDefinition?.weaponType ?? WeaponType.Revolver;

    public void SetupWeaponAnimator()
    {
        // The type goes in before the animator is enabled, so that it does not start running
        // without one.
        characterAnimationController.SetWeaponType(SelectedWeaponType);
        characterAnimationController.Animator.Enabled = true;
    }

    /// <summary>How the hero holds one kind of weapon.</summary>
    public sealed class WeaponDefinition
    {
        public WeaponType weaponType;
        public PlayerWeaponDefinition? playerWeaponDefinition;
        public GameObject? weaponRoot;
        public Transform shootingTransform = null!;
        /// <summary>
        /// May be null for a single gun; WeaponFitting reads it only when dualShot is set.
        /// </summary>
        public Transform? secondaryShootingTransform;
        public AnimationClip? primaryAimClip;
        public AnimationClip? secondaryAimClip;
    }
}
