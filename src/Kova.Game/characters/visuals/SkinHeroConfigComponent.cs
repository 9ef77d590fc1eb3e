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
    internal readonly List<string>? _skins;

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

    // TODO: keep the list of skins.
    public void SelectWeapon(WeaponType weaponType) { }

    public void AddSkin(string name) { }

    public void RemoveSkin(string name) { }
}
