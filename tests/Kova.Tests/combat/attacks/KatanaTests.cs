/*
 * Drives the hero's katana without any collisions: a swing is the blade's damage window opened,
 * its hit event raised on a bare walker, and the window closed again. Landed swings build up a
 * charge that, with the perks, enlarges the cut and raises damage, attack speed and movement speed
 * until it has drained. Every test calls Perks first, since that switches the blade on and sets
 * the damage and the curves on which the expected numbers rest.
 */
namespace Kova.Tests;

public sealed class KatanaTests : PowerupTest
{
    private readonly KatanaWeapon _blade;
    private readonly HealthComponent _walker;

    public KatanaTests()
    {
        // The weapon definitions are read from the hero, so he has to be set up before the blade
        // can be looked up.
        Hero.Setup(Heroes.Greyson.Spawn());
        var katana = Hero.weaponSelector.weaponDefinitions.Single(entry => entry.weaponType == WeaponType.Katana);
        _blade = katana.weaponRoot!.GetComponent<KatanaWeapon>()!;
        _walker = Template.Named("walker").With<HealthComponent>().Spawn().GetComponent<HealthComponent>()!;
    }

    private static PlayerComponents Hero => PlayerComponents.instance;

    /// <summary>
    /// The collider's scale is the size of the cut, 1 at rest and 1.5 when charged.
    /// </summary>
    private Transform Cut => _blade._meleeDamageCollider.Transform;

    // The charged blade's own entry in the hero's movement speed, if it has one.
    private float? SpeedBoost() =>
        _blade._characterMovementComponent.MovementSpeedModifierCollection.GetModifiedValue(
            _blade.InstanceId,
            ValueModifierCollection.ModifierIDType.ComponentID,
            out float boost
        )
            ? boost
            : null;

    private void Perks(params PerkType[] types)
    {
        var perks = PerkUtils.AccumulatedStats.one;
        foreach (var type in types)
            PerkUtils.ApplyPerk(Run, Hero, ref perks, new(), new PerkDefinition { perkType = type });
        _blade.GameObject.SetActive(true);
        // The cut is a multiple of the shot's damage: with no damage a missing bonus would read the same.
        _blade._shootingComponent.Damage = 10f;
        // Constant curves make the numbers simple: four landed swings fill the charge, a quarter
        // each, and a full charge drains in one second.
        _blade._chargedBladeEffectAttackNumberTriggerCurve = Curve.Constant(4f);
        _blade._chargedBladeEffectDecayRateCurve = Curve.Constant(1f);
    }

    // One swing that lands on the walker as many times as it is asked.
    private void Swing(int hits = 1)
    {
        _blade.EnableMeleeDamage();
        for (int hit = 0; hit < hits; hit++)
            _blade._meleeDamageComponent.onPerformDamage.Invoke(_walker);
        _blade.DisableMeleeDamage();
    }

    /// <summary>
    /// The first swing lands three times and the next two once each. That makes five hits but three
    /// swings, so the charge stands at 0.75; counting hits would have charged the blade already.
    /// </summary>
    [Fact]
    public void TheFourthLandedSwingChargesTheBladeAndASwingThroughACrowdCountsOnce()
    {
        Perks(PerkType.ChargeBladeBonusDamageAndSize, PerkType.ChargeBladeBoostMovementAndAttack);
        Swing(hits: 3);
        Swing();
        Swing();
        Assert.Equal(0.75f, _blade._chargeBladeStatusPercentage, 3);
        Assert.False(_blade._inChargedState);

        Swing();
        Assert.True(_blade._inChargedState);
        Assert.Equal(1.5f, Cut.LocalScale.X, 3);
        Assert.Equal(1.5f, Hero.attackStatsComponents.weapon.cooldownModifiers.chargeBladeAttackSpeed);
        Assert.Equal(1, Hero.shootingComponents.weapon.bulletCountStats.katanaCharged);
        Assert.Equal(_blade._chargeBladeBonusMovementSpeed, SpeedBoost());
        // The window is opened again because the doubled damage can be read only while the cut is
        // live.
        _blade.EnableMeleeDamage();
        Assert.Equal(2f * Hero.shootingComponents.weapon.Damage, _blade._meleeDamageComponent.DamageValue, 3);
        _blade.DisableMeleeDamage();
    }

    /// <summary>
    /// The charge lasts one second: after 0.5 the blade is still charged, and after 1.2 it is idle.
    /// Everything the charge gave has to be back at its resting value, and the speed entry has to
    /// be gone altogether, not left at some neutral value.
    /// </summary>
    [Fact]
    public void AChargedBladeDrainsBackToIdleAndUndoesWhatItGave()
    {
        Perks(PerkType.ChargeBladeBonusDamageAndSize, PerkType.ChargeBladeBoostMovementAndAttack);
        for (int swing = 0; swing < 4; swing++)
            Swing();
        Seconds(0.5f);
        Assert.True(_blade._inChargedState);
        Assert.Equal(2, _blade._animator.GetInteger(Animator.Hash("KatanaState")));

        Seconds(0.7f);
        Assert.False(_blade._inChargedState);
        Assert.Equal(0f, _blade._chargeBladeStatusPercentage);
        Assert.Equal(1f, Cut.LocalScale.X, 3);
        Assert.Equal(1f, Hero.attackStatsComponents.weapon.cooldownModifiers.chargeBladeAttackSpeed);
        Assert.Equal(0, Hero.shootingComponents.weapon.bulletCountStats.katanaCharged);
        Assert.Null(SpeedBoost());
        Assert.Equal(0, _blade._animator.GetInteger(Animator.Hash("KatanaState")));
    }

    /// <summary>
    /// Six landed swings are more than the four that would fill the charge, so the zero comes from
    /// the missing perks and not from too few hits.
    /// </summary>
    [Fact]
    public void WithoutItsPerksTheBladeCutsButNeverCharges()
    {
        Perks();
        for (int swing = 0; swing < 6; swing++)
            Swing();
        Assert.Equal(0f, _blade._chargeBladeStatusPercentage);
        Assert.False(_blade._meleeDamageComponent.Enabled);
        _blade.EnableMeleeDamage(); // the cut's damage is read while it is live
        Assert.Equal(Hero.shootingComponents.weapon.Damage, _blade._meleeDamageComponent.DamageValue, 3);
        _blade.DisableMeleeDamage();
    }

    /// <summary>
    /// The profile, like the damage, is read between opening and closing the window.
    /// </summary>
    [Fact]
    public void TheCutWeighsItsBlowsAsTheHerosBulletsDo()
    {
        Perks();
        _blade.EnableMeleeDamage();
        Assert.Equal(DamageProfileType.BasePlayer, _blade._meleeDamageComponent.DamageProfileType);
        _blade.DisableMeleeDamage();
    }
}
