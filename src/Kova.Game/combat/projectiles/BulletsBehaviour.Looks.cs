/*
 * Switches the child objects that give a bullet its appearance. The Enable methods go through
 * ReplaceBase, which hides the base look and shows one variant. Variants are not hidden by one
 * another, so ShowBaseLook, run on each enabling, is what returns a reused bullet to its plain
 * state.
 */
namespace com.quorvane.KOVA;

public sealed partial class BulletsBehaviour
{
    public static void SetActive(GameObject? look, bool active) => look.OrNull()?.SetActive(active);

    public void ReplaceBase(GameObject? variant)
    {
        // A template without this variant keeps its base look, so the bullet does not turn
        // invisible.
        if (!variant.Exists())
            return;
        SetActive(_baseBulletRoot, false);
        SetActive(variant, true);
    }

    public void EnableEchoBullet() => ReplaceBase(_echoBulletRoot);

    public void EnableSplitBullet() => ReplaceBase(_splitBulletRoot);

    public void EnableFireBullet() => ReplaceBase(_fireBulletRoot);

    public void EnableIceBullet() => ReplaceBase(_iceBulletRoot);

    public void EnableNuclearWasteBullet() => ReplaceBase(_nuclearWasteBulletRoot);

    public void EnableLightningBullet() => ReplaceBase(_lightningBulletRoot);

    public void EnableTarBullet() => ReplaceBase(_tarBulletRoot);

    public void EnableBleedBullet() => ReplaceBase(_bleedBulletRoot);

    public void EnableCriticalBullet()
    {
        ReplaceBase(_criticalBulletRoot);
        // Raised even if the template has no critical look.
        _onCritical.Invoke();
    }

    public void SetKatanaBulletEffect(bool charged)
    {
        // Exactly one of the two is switched on, and the base look is left as it was.
        SetActive(_katanaBulletNormal, !charged);
        SetActive(_katanaBulletChanged, charged);
    }

    public void SetDeflectedEffectActive(bool active) => SetActive(_deflectedBulletRoot, active);

    /// <summary>
    /// Effects without a look of their own give null, which ReplaceBase ignores.
    /// </summary>
    private void ShowLookOf(EffectType effect) =>
        ReplaceBase(
            effect switch
            {
                EffectType.FireEffect => _fireBulletRoot,
                EffectType.FreezeEffect => _iceBulletRoot,
                EffectType.RadiationEffect => _nuclearWasteBulletRoot,
                EffectType.StunEffect => _lightningBulletRoot,
                EffectType.TarEffect => _tarBulletRoot,
                _ => null,
            }
        );

    private void ShowBaseLook()
    {
        SetActive(_baseBulletRoot, true);
        // A new variant that can be switched on must be added here, or a reused bullet would still
        // show it. The equipment perk root is absent because OnDisable switches it off.
        ReadOnlySpan<GameObject?> variants =
        [
            _echoBulletRoot,
            _splitBulletRoot,
            _fireBulletRoot,
            _iceBulletRoot,
            _nuclearWasteBulletRoot,
            _lightningBulletRoot,
            _tarBulletRoot,
            _criticalBulletRoot,
            _bleedBulletRoot,
            _katanaBulletNormal,
            _katanaBulletChanged,
            _deflectedBulletRoot,
        ];
        foreach (var variant in variants)
            SetActive(variant, false);
    }
}
