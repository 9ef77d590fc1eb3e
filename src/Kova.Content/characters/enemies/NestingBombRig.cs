namespace Kova.Content;

/// <summary>
/// The nesting bomb: a bomb on legs with smaller bombs inside it. Each painted seam is one more split to come, which
/// its animator shows from the tier that <see cref="NestingBombTier"/> gives it; the last of them has none and glows.
/// </summary>
internal static class NestingBombRig
{
    private static readonly Color Hot = Color.Hex("#ff9a5a");

    public static Rig Rig =>
        field ??= Rig.From("enemies/nesting")
            .Chain("shell", "leg_front")
            .Chain("shell", "leg_back")
            .Chain("shell", "fuse")
            .Limb("shell", mass: 2f)
            .Limb("leg_front", -40, 40)
            .Limb("leg_back", -40, 40)
            .Limb("fuse", -30, 30)
            .Plays(Stand, Waddle, Scurry, Fizz, Tier0, Tier1, Tier2, Flinch);

    // csharpier-ignore
    public static AnimatorGraph Graph => field ??= AnimatorGraph
        .Named("nesting bomb", fade: 0.08f)
        .Default("IsGrounded", 1f)
        .Blend("move", "Speed", (0, Stand), (1.2f, Waddle), (3f, Scurry))
        .State("limp").While(When.On("Ragdoll"), then: "move")
        .Layer("fuse", additive: true)
        .State(Fizz)
        .Layer("tier")
        .Blend("seams", "Tier", (0, Tier0), (1, Tier1), (2, Tier2))
        .Layer("hurt", additive: true)
        .State("calm")
        .State(Flinch).On("Hurt").On("Hurt2").FadeIn(0f).Then("calm");

    private static AnimationClip Stand =>
        field ??= Clip.Loop("stand", 1.2f).Squash("shell", 1f, 1.04f, 1f).Turn("fuse", -6, 6, -6);

    /// <summary>A rolling gait on its stubby legs, the whole bomb rocking from foot to foot.</summary>
    private static AnimationClip Waddle =>
        field ??= Clip.Loop("waddle", 0.5f)
            .Turn("leg_front", 24, -24, 24)
            .Turn("leg_back", -24, 24, -24)
            .Turn("shell", -7, 7, -7)
            .MoveY("shell", 0f, 0.05f, 0f, 0.05f, 0f)
            .Turn("fuse", 10, -10, 10);

    private static AnimationClip Scurry =>
        field ??= Clip.Loop("scurry", 0.3f)
            .Turn("leg_front", 34, -34, 34)
            .Turn("leg_back", -34, 34, -34)
            .Turn("shell", -10, 10, -10)
            .MoveY("shell", 0f, 0.08f, 0f, 0.08f, 0f)
            .Turn("fuse", 16, -16, 16);

    /// <summary>The fuse's spark never stops flickering.</summary>
    private static AnimationClip Fizz =>
        field ??= Clip.Loop("fizz", 0.24f).Scale("spark", 1f, 1.45f, 0.8f, 1f).Turn("spark", 0, 40, -30, 0);

    private static AnimationClip Tier0 => field ??= Seams("tier 0", 0);

    private static AnimationClip Tier1 => field ??= Seams("tier 1", 1);

    private static AnimationClip Tier2 => field ??= Seams("tier 2", 2);

    /// <summary>The last bomb of a nest has no seam left, and its core throbs red through its shell.</summary>
    private static AnimationClip Seams(string name, int tier) =>
        Clip.Loop(name, 0.6f)
            .Show("seam_outer", tier >= 2)
            .Show("seam_inner", tier >= 1)
            .Show("core", tier == 0)
            .Scale("core", 0.8f, 1.15f, 0.8f);

    private static AnimationClip Flinch =>
        field ??= Clip.Once("flinch", 0.2f).Squash("shell", 1f, 0.88f, 1f).Tint("shell", Color.White, Hot, Color.White);
}
