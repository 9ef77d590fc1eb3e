using static com.quorvane.KOVA.CharacterAnimatorConsts;
using static Kova.Content.HeroClips;
using static Kova.Content.HeroGunClips;

namespace Kova.Content;

/// <summary>The animator that every hero shares. Its layers are in the order of <see cref="HeroControllerLayer"/>.</summary>
public static class HeroGraph
{
    public const string Death = "Death";
    public const string DoubleJump = "DoubleJump";

    /// <summary>Where the aim rests: a little below level.</summary>
    public const float RestingAim = 0.46f;

    private const string Ground = "LocoMotion";
    private const string Air = "air";

    /// <summary>Fired by the missile pod with each missile.</summary>
    public const string MissileLaunched = "MiniMissileLaunch";

    /// <summary>How full the survival run's scrap bag is, 0 to 3.</summary>
    public const string MessengerBag = "MessengerBag";

    private const string Rest = "rest";
    private const string ReloadTrigger = "Reload";
    private const string ReloadScale = "ReloadScale";

    // csharpier-ignore-start
    public static AnimatorGraph Graph =>
        field ??= AnimatorGraph.Named("hero", fade: 0.08f)
            .Default(AnimBool.isGrounded, 1f)
            .Default(AnimFloat.aimDirection, RestingAim)
            .Default(AnimFloat.weaponType, (int)WeaponType.Revolver)
            .Default(AnimFloat.minigunSpinSpeed, 0f) // still until a minigun in play keeps a target
            .Body()
            .Layer("top")
            .Blend("face", "ChibFace", (0, Blink), (1, WideEyed), (2, EyesShut))
            .Guns()
            .Layer("hurt", additive: true)
            .State(Rest)
            .State(HumanoidClips.Hit).On(AnimTrigger.hurt).FadeIn(0f).Then(Rest)
            .State(Wince).On(AnimTrigger.hurt2).FadeIn(0f).Then(Rest)
            .Layer("land", additive: true)
            .State(Rest)
            .State(Land).On(AnimTrigger.land).FadeIn(0f).Then(Rest)
            .Gear();

    private static AnimatorGraph Body(this AnimatorGraph graph) =>
        graph
            .Blend(Ground, "SmoothSpeed", (-3.5f, Backpedal), (0, Idle), (3.5f, Run))
                .SpeedFrom(AnimFloat.runAnimationScale).Jumps()
                .To(Air, When.Off(AnimBool.isGrounded)).To(Stunned.Name, When.On(AnimBool.stunned))
            .Blend(Air, "VerticalSpeed", (-5, Fall), (4, Rise)).Jumps().Lands()
            .State(Jump).FadeIn(0.03f).Jumps().Lands().To(Air, When.Below(AnimFloat.verticalSpeed, 4f))
            .State(Tuck).Jumps().Lands().Then(Air)
            .State(Somersault).FadeIn(0f).Then("unwound")
            // A cross-fade out of the full turn would spin him back again.
            .State("unwound", Fall).FadeIn(0f).To(Air)
            .State(Stunned).To(Ground, When.Off(AnimBool.stunned))
            .Blend("dead", "Die Direction", (0, HeroDeathClips.FallBack), (1, HeroDeathClips.FallForwards)).On(Death)
                .To("revive", When.Fired("Revive")).To("revive", When.Fired("RevivePowerup"))
            .State(HeroDeathClips.Revive).FadeIn(0.12f).Then(Ground);

    // Not from any state, or a last press could jump out of the death.
    private static AnimatorGraph Jumps(this AnimatorGraph graph) =>
        graph
            .To(Tuck.Name, When.Fired(AnimTrigger.jump), When.Fired(DoubleJump), When.On(AnimBool.hasTarget))
            .To(Somersault.Name, When.Fired(AnimTrigger.jump), When.Fired(DoubleJump))
            .To(Jump.Name, When.Fired(AnimTrigger.jump));

    private static AnimatorGraph Lands(this AnimatorGraph graph) =>
        graph.To(Ground, When.On(AnimBool.isGrounded), When.Below(AnimFloat.verticalSpeed, 0.5f));

    private static AnimatorGraph Guns(this AnimatorGraph graph) =>
        graph
            .Layer("aim")
            .Blend("aim", "WeaponType", [.. Enum.GetValues<WeaponType>().Select(type => ((float)type, (Motion)AimOf(type)))])
                .TimeFrom(AnimFloat.aimDirection)
            .Layer("aimDual")
            .State(Rest)
            .State(AimOffHand).TimeFrom(AnimFloat.aimDirection)
                .While(When.Is(AnimFloat.weaponType, (int)WeaponType.DualBeretta), then: Rest)
            // The launcher's shots and the rifle's reload are played on their own layers further up.
            .Layer("shooting", additive: true)
            .State(Rest)
            .Shot(Shoot, AnimTrigger.shoot, CharacterShootingBehaviour.ShootingType.Standard, !Holding(WeaponType.RocketLauncher))
            .Shot(CriticalShoot, AnimTrigger.critShoot, CharacterShootingBehaviour.ShootingType.Standard, !Holding(WeaponType.RocketLauncher))
            .State(Reload).On(ReloadTrigger, !Holding(WeaponType.AssaultRifle)).SpeedFrom(ReloadScale).Then(Rest)
                .With<CharacterShootingBehaviour>()
            // The rifle's reload pose lies on its own layer, whose weight the cue's events fade in and out.
            .State(HeroGunClips.AssaultReloadCue).On(ReloadTrigger, Holding(WeaponType.AssaultRifle))
                .SpeedFrom(ReloadScale).Then(Rest).With<CharacterShootingBehaviour>()
                .With<PlaysAlong>(along => (along.State, along.Layer) = (HeroGunClips.AssaultReload.Name, HeroControllerLayer.assultRifle))
            .Layer("shootingDual", additive: true)
            .State(Rest)
            .Shot(ShootOffHand, AnimTrigger.shoot2, CharacterShootingBehaviour.ShootingType.Secondary)
            .Shot(CriticalShootOffHand, AnimTrigger.critShoot2, CharacterShootingBehaviour.ShootingType.Secondary);

    private static AnimatorGraph Shot(this AnimatorGraph graph, AnimationClip clip, int trigger, CharacterShootingBehaviour.ShootingType gun, params When[] also) =>
        graph.State(clip).On(trigger, also).FadeIn(0f).Then(Rest).With<CharacterShootingBehaviour>(state => state._shootingType = gun);

    private static When Holding(WeaponType weapon) => When.Is(AnimFloat.weaponType, (int)weapon);

    // The weapon layers are weighted by the skin as the weapon is chosen, the rifle's by its reload events; the
    // missile and bag layers add nothing until their gear is worn and used.
    private static AnimatorGraph Gear(this AnimatorGraph graph) =>
        graph
            .Layer("minigun", weight: 0f, additive: true)
            .State(HeroGunClips.MinigunSpin).SpeedFrom(AnimFloat.minigunSpinSpeed)
            .Layer("exoLauncher", weight: 0f, additive: true)
            .State(HeroGunClips.LauncherHold)
            .Launch(HeroGunClips.Launch, AnimTrigger.shoot)
            .Launch(HeroGunClips.CriticalLaunch, AnimTrigger.critShoot)
            .Katana()
            .Layer("assultRifle", weight: 0f)
            .State(Rest)
            .State(HeroGunClips.AssaultReload).SpeedFrom(ReloadScale).Then(Rest)
            .Layer("miniMissle", additive: true)
            .State(Rest)
            .State(HeroGearClips.MissileLaunch).On(MissileLaunched).FadeIn(0f).Then(Rest)
            .Layer("dancing", weight: 0f)
            .State(Rest)
            .State(Dance).While(When.On(AnimBool.dancing), then: Rest)
            .KatanaSwings()
            .Layer("messengerBag", additive: true)
            .Blend("bag", MessengerBag, (0, HeroGearClips.BagEmpty), (3, HeroGearClips.BagFull));

    private static AnimatorGraph Launch(this AnimatorGraph graph, AnimationClip clip, int trigger) =>
        graph.State(clip).On(trigger, Holding(WeaponType.RocketLauncher)).FadeIn(0f).Then(HeroGunClips.LauncherHold.Name)
            .With<CharacterShootingBehaviour>(state => state._shootingType = CharacterShootingBehaviour.ShootingType.Standard);

    // The blade's stance follows its meter; the swings ride a layer of their own above, so a stance never cuts one short.
    private static AnimatorGraph Katana(this AnimatorGraph graph) =>
        graph
            .Layer("katana", weight: 0f)
            .State(Rest)
            .State(HeroKatanaClips.Charging).SpeedFrom("KatanaChargingSpeed").While(When.Is("KatanaState", 1), then: Rest)
            .State(HeroKatanaClips.Charged).While(When.Is("KatanaState", 2), then: Rest);

    private static AnimatorGraph KatanaSwings(this AnimatorGraph graph) =>
        graph
            .Layer("shootingOverride", weight: 0f)
            .State(Rest)
            .Blend("swing", "KatanaAttackClip", (0, HeroKatanaClips.SwingDown), (1, HeroKatanaClips.SwingUp))
                .On(AnimTrigger.shoot).FadeIn(0f).Then(Rest);
    // csharpier-ignore-end
}
