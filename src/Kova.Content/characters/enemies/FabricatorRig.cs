namespace Kova.Content;

/// <summary>
/// The flying fabricator: a workshop on rotors. It rivets the hero from two guns in turn, and from time to time
/// hangs back to weld a bomb together in its claws and drop it. Its clips' events reach it through
/// <see cref="FlyingFabricatorAnimationForwarding"/>.
/// </summary>
internal static class FabricatorRig
{
    private const string RecoilLeft = "RecoilLeft";
    private const string RecoilRight = "RecoilRight";
    private static readonly Color Hot = Color.Hex("#ff9a5a");
    private static readonly Color Weld = Color.Hex("#fff6d0");

    public static Rig Rig =>
        field ??= Rig.From("enemies/fabricator")
            .Chain("hull", "rotor")
            .Chain("hull", "rotor_back")
            .Chain("hull", "gun_left")
            .Chain("hull", "gun_right")
            .Chain("hull", "arm_front")
            .Chain("hull", "arm_back", "torch")
            .Limb("hull", mass: 2.5f)
            .Limb("rotor")
            .Limb("rotor_back")
            .Limb("gun_left")
            .Limb("gun_right")
            .Limb("arm_front", -50, 50)
            .Limb("arm_back", -50, 50)
            .Plays(Hover, Aim, Craft, KickLeft, KickRight);

    // csharpier-ignore
    public static AnimatorGraph Graph => field ??= AnimatorGraph
        .Named("fabricator", fade: 0.1f)
        .Default("AttackSpeedScale", 1f)
        .State(Hover)
        .State("limp").While(When.On("Ragdoll"), then: "hover")
        .State(Aim).On("Spit", When.Off("Ragdoll")).SpeedFrom("AttackSpeedScale").Then("hover").Sounding(RoomEnemySounds.Ratchet)
        .State(Craft).On("Summon", When.Off("Ragdoll")).Then("hover")
        .Layer("recoil", additive: true)
        .State("steady")
        .State(KickLeft).On(RecoilLeft).FadeIn(0f).Then("steady")
        .State(KickRight).On(RecoilRight).FadeIn(0f).Then("steady");

    /// <summary>Rotors blur, the hull bobs, and the claws hang empty.</summary>
    private static AnimationClip Hover =>
        field ??= Clip.Loop("hover", 0.8f)
            .ScaleX("rotor", 1, 0.15f, 1, 0.15f, 1, 0.15f, 1, 0.15f)
            .ScaleX("rotor_back", 0.15f, 1, 0.15f, 1, 0.15f, 1, 0.15f, 1)
            .MoveY("hull", -0.04f, 0.04f)
            .Lag(0.15f)
            .Turn("arm_front", -6, 6)
            .Turn("arm_back", 6, -6)
            .Show("work", false)
            .Show("spark", false);

    /// <summary>It leans into its guns and its eye glows; the shot goes off half way.</summary>
    private static AnimationClip Aim =>
        field ??= Clip.Once("aim", 1f)
            .Beats(0, 0.4f, 0.5f, 0.7f, 1f)
            .ScaleX("rotor", 1, 0.15f, 1, 0.15f, 1)
            .ScaleX("rotor_back", 0.15f, 1, 0.15f, 1, 0.15f)
            .Turn("hull", 0, -8, -8, -3, 0)
            .Scale("eyes", 1f, 1.3f, 1.35f, 1.1f, 1f)
            .Tint("eyes", Color.White, Hot, Hot, Color.White, Color.White)
            .Show("work", false, false, false, false, false)
            .Event(0.5f, nameof(AnimationDrivenAttack.TriggerAttackEvent));

    /// <summary>
    /// The claws close on a bomb as the torch sparks over it, and open to drop it. The bomb is let go as the
    /// welding ends.
    /// </summary>
    private static AnimationClip Craft =>
        field ??= Clip.Once("craft", 1.6f)
            .Beats(0, 0.15f, 0.5f, 0.8f, 1.1f, 1.25f, 1.6f)
            .ScaleX("rotor", 1, 0.15f, 1, 0.15f, 1, 0.15f, 1)
            .ScaleX("rotor_back", 0.15f, 1, 0.15f, 1, 0.15f, 1, 0.15f)
            .MoveY("hull", 0f, 0.08f, 0.06f, 0.08f, 0.06f, 0f, 0f)
            .Turn("arm_front", 0, 22, 26, 22, 26, -30, 0)
            .Turn("arm_back", 0, -30, -20, -34, -22, 20, 0)
            .Show("work", false, true, true, true, true, false, false)
            .Scale("work", 0.2f, 0.4f, 0.7f, 0.9f, 1f, 1f, 1f)
            .Tint("work", Weld, Weld, Hot, Color.White, Color.White, Color.White, Color.White)
            .Show("spark", false, true, true, true, true, false, false)
            .Scale("spark", 1f, 1.4f, 0.8f, 1.5f, 0.9f, 1f, 1f)
            .Event(0.15f, nameof(FlyingFabricatorAnimationForwarding.Crafting))
            .Event(1.25f, nameof(SpawnEnemyBehaviour.TriggerSpawnAnimationEvent))
            .Event(1.25f, nameof(FlyingFabricatorAnimationForwarding.CraftingComplete));

    private static AnimationClip KickLeft => field ??= Kick("kick left", "gun_left");

    private static AnimationClip KickRight => field ??= Kick("kick right", "gun_right");

    /// <summary>A barrel jumps back as it fires.</summary>
    private static AnimationClip Kick(string name, string gun) =>
        Clip.Once(name, 0.2f).MoveX(gun, 0f, 0.12f, 0f).Tint(gun, Color.White, Hot, Color.White);

    /// <summary>
    /// Two guns that take turns, the right one first, each kicking back as it fires; and the sparks and sounds of its
    /// welding.
    /// </summary>
    public static EnemyBuilder Guns(EnemyBuilder fabricator, BulletKind rivet, float every)
    {
        var left = Template.Named("muzzle left").OnBone("muzzle_left");
        var right = Template.Named("muzzle right").OnBone("muzzle_right");
        fabricator.Figure.Child(left, right);
        fabricator.Root.Shooting(
            rivet,
            right.Transform,
            every,
            gun =>
            {
                (gun._attackRange, gun._gunshotEvent) = (new(18f, 14f), RoomEnemySounds.NailGun);
                (gun._attackCooldownInitial, gun._attackCooldownInitialRandomOffset) = (every, every * 0.15f);
            }
        );
        var gun = fabricator.Root.Get<ShootingComponent>();
        gun.FlashesAt(left.Transform);
        gun.FlashesAt(right.Transform);
        fabricator.Announced("Spit", every, seconds: 1f);
        fabricator.Root.With<HomingTurretAlterBarrel>(turns =>
        {
            (turns._leftBarrel, turns._rightBarrel, turns._barrelAnimationAnimator) = (
                left.Transform,
                right.Transform,
                fabricator.Animator
            );
            (turns._leftBarrelShootingEvent, turns._rightBarrelShootingEvent) = (RecoilLeft, RecoilRight);
            turns._shootingImplementation = fabricator.Root.Get<ShootingImplementation>();
        });
        return fabricator;
    }

    /// <summary>The torch sparks and crackles while it welds, and the finished bomb drops with a clank.</summary>
    public static EnemyBuilder Welds(EnemyBuilder fabricator)
    {
        var torch = Effects.Sparks().Manual().OnBone("spark", turning: false);
        var done = Effects.Sparks().Manual().OnBone("work", turning: false);
        fabricator.Figure.Child(torch, done);
        fabricator.Root.With<FlyingFabricatorAnimationForwarding>(clips =>
        {
            clips._crafting.Bursts(torch).Sounds(fabricator.Root, RoomEnemySounds.Weld);
            clips._craftingComplete.Bursts(done).Sounds(fabricator.Root, RoomEnemySounds.Clonk);
        });
        return fabricator;
    }
}
