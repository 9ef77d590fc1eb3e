/*
 * Sets the weapon type and the triggers on a bare figure that carries only the hero's animator
 * graph, then reads which clip each layer plays. No hero or gun takes part, so the results depend
 * on the graph's transitions alone. The weapon type has to be set before the frames run, because
 * it decides which layer answers a trigger.
 */
using static com.quorvane.KOVA.CharacterAnimatorConsts;

namespace Kova.Tests;

/// <summary>Which of the hero's layers play a shot and a reload, for the guns whose layers play their own.</summary>
public sealed class HeroGraphTests : EngineTest
{
    private readonly Animator _animator;

    public HeroGraphTests() =>
        _animator = Template.Named("figure").Animated(HeroGraph.Graph).Spawn().GetComponent<Animator>()!;

    /// <summary>
    /// Answers null when the layer plays no clip, which is how the tests tell that a layer stays
    /// out of it.
    /// </summary>
    private string? Playing(int layer) => _animator.GetCurrentClip(layer)?.Name;

    [Fact]
    public void TheRifleReloadsOnItsOwnLayerEvenWhenTheLastShotComesInTheSameFrame()
    {
        _animator.SetFloat(AnimFloat.weaponType, (int)WeaponType.AssaultRifle);
        _animator.SetTrigger(AnimTrigger.shoot);
        _animator.SetTrigger("Reload");
        Frames(3);
        // The shooting layer plays only a cue clip while the rifle's own layer plays the reload
        // itself, so both have to be checked.
        Assert.Equal(
            (HeroGunClips.AssaultReloadCue.Name, HeroGunClips.AssaultReload.Name),
            (Playing(HeroControllerLayer.shooting), Playing(HeroControllerLayer.assultRifle))
        );
    }

    [Fact]
    public void AnotherGunReloadsOnTheShootingLayerAlone()
    {
        _animator.SetFloat(AnimFloat.weaponType, (int)WeaponType.Shotgun);
        _animator.SetTrigger("Reload");
        Frames(2);
        Assert.Equal(
            (HeroGunClips.Reload.Name, null),
            (Playing(HeroControllerLayer.shooting), Playing(HeroControllerLayer.assultRifle))
        );
    }

    [Fact]
    public void ARocketKicksOnTheLauncherLayerAndNotOnTheShootingLayer()
    {
        _animator.SetFloat(AnimFloat.weaponType, (int)WeaponType.RocketLauncher);
        _animator.SetTrigger(AnimTrigger.shoot);
        Frames(2);
        Assert.Equal(
            (null, HeroGunClips.Launch.Name),
            (Playing(HeroControllerLayer.shooting), Playing(HeroControllerLayer.exoLauncher))
        );
    }
}
