/*
 * Keeps a list of the hero's skins and rebuilds the outfit from it when the weapon or gear
 * changes. AddSkin, RemoveSkin and SelectWeapon edit the list and then call Dress, which sets up
 * all of it again. Skins put on through the base class aren't in the list, so a rebuild drops
 * them, and only the birthday skin is put back.
 */
using static com.quorvane.KOVA.CharacterAnimatorConsts;

namespace com.quorvane.KOVA;

/// <summary>Adds the hero's weapon and gear to the skins.</summary>
public sealed class SkinHeroConfigComponent : SkinConfigComponent
{
    [Authored]
    internal WeaponSelector? _weaponSelector;

    [Authored]
    public string weapon_exolauncher = "";

    [Authored]
    public string weapon_katana = "";

    [Authored]
    public string weapon_minigun = "";

    [Authored]
    public string powerup_astrohelmet = "";

    [Authored]
    public string powerup_neurocap = "";

    [Authored]
    public string powerup_minimissle = "";

    [Authored]
    public string powerup_catarm = "";

    [Authored]
    public string powerup_booster_boots = "";

    [Authored]
    public string misc_messengerbag = "";
    private List<string>? _skins;

    /// <summary>
    /// Copied on first use, so edits leave the authored array alone and later changes to that array
    /// aren't picked up.
    /// </summary>
    private List<string> Skins => _skins ??= [.. defaultSkins];

    public void EnableAstroHelmet() => AddSkin(powerup_astrohelmet);

    public void DisableAstroHelmet() => RemoveSkin(powerup_astrohelmet);

    public void EnableNeuroCap() => AddSkin(powerup_neurocap);

    public void DisableNeuroCap() => RemoveSkin(powerup_neurocap);

    public void EnableMiniMissle() => AddSkin(powerup_minimissle);

    public void DisableMiniMissle() => RemoveSkin(powerup_minimissle);

    public void EnableCatArm() => AddSkin(powerup_catarm);

    public void DisableCatArm() => RemoveSkin(powerup_catarm);

    public void EnableBoosterBoots() => AddSkin(powerup_booster_boots);

    public void DisableBoosterBoots() => RemoveSkin(powerup_booster_boots);

    public void EnableMessengerBag() => AddSkin(misc_messengerbag);

    public void DisableMessengerBag() => RemoveSkin(misc_messengerbag);

    public void SelectWeapon(WeaponType weaponType)
    {
        // Removes all three, whichever was held, so that the list never carries two different
        // weapons from here.
        Skins.Remove(weapon_minigun);
        Skins.Remove(weapon_exolauncher);
        Skins.Remove(weapon_katana);
        // Another weapon type gives an empty name, which TryList refuses, so the hero is dressed
        // without a weapon skin.
        TryList(
            weaponType switch
            {
                WeaponType.Katana => weapon_katana,
                WeaponType.RocketLauncher => weapon_exolauncher,
                WeaponType.MiniGun => weapon_minigun,
                _ => "",
            }
        );
        if (animator.Exists())
            SelectLayers(animator, weaponType);
        Dress();
    }

    public void AddSkin(string name)
    {
        if (TryList(name))
            Dress();
    }

    public void RemoveSkin(string name)
    {
        // Taking off something that isn't listed skips the rebuild.
        if (Skins.Remove(name))
            Dress();
    }

    // Waits for the weapon to be selected, which would take the skin off again.
    public override void XmasSkinSetup() => Tween.DelayedCall(0.1f, base.XmasSkinSetup).SetTarget(this);

    protected override void Start()
    {
        // Replaces the base Start. SelectWeapon dresses from the list, which begins with the
        // defaults, so they still go on; without a selector, Refresh does that unless gear was
        // added earlier.
        if (_weaponSelector.Exists())
            SelectWeapon(_weaponSelector.SelectedWeaponType);
        else
            Refresh();
    }

    private static void SelectLayers(Animator animator, WeaponType weaponType)
    {
        // The katana swaps the shooting layers for the override: it gives katana and
        // shootingOverride 1 and the other four 0. The minigun gives its own layer and both
        // shooting layers 1.
        float katana = weaponType == WeaponType.Katana ? 1f : 0f;
        animator.SetFloat(AnimFloat.weaponType, (int)weaponType);
        animator.SetLayerWeight(HeroControllerLayer.minigun, weaponType == WeaponType.MiniGun ? 1f : 0f);
        animator.SetLayerWeight(HeroControllerLayer.exoLauncher, weaponType == WeaponType.RocketLauncher ? 1f : 0f);
        animator.SetLayerWeight(HeroControllerLayer.katana, katana);
        animator.SetLayerWeight(HeroControllerLayer.shootingOverride, katana);
        animator.SetLayerWeight(HeroControllerLayer.shooting, 1f - katana);
        animator.SetLayerWeight(HeroControllerLayer.shootingDual, 1f - katana);
    }

    private bool TryList(string name)
    {
        // Returns whether the list changed, so enabling the same gear twice neither lists it twice
        // nor rebuilds the outfit.
        if (string.IsNullOrEmpty(name) || Skins.Contains(name))
            return false;
        Skins.Add(name);
        return true;
    }

    private void Dress()
    {
        SetupSkinsFromList(Skins);
        // Must come after the setup, which replaces the outfit and the birthday skin with it.
        OnSkinUpdate();
    }
}
