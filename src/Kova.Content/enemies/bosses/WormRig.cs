/*
 * Holds the worm's clips, the head's rig, and the animator graphs for head and segments. The head
 * roars on "Rage" and returns to idle. "ShootWarmup" opens its mouth, each "Shoot" spits and falls
 * back to the open mouth, and only "CloseMouth" leads from there to idle. A segment moves its body
 * on one layer, while its cannon and its flinch have layers of their own, so it can fire or be
 * hurt in mid-movement.
 */
namespace Kova.Content;

/// <summary>The worm's head, its segments and how they move: a head that roars and spits, segments that writhe.</summary>
internal static class WormRig
{
    private static readonly Color Pale = Color.Hex("#7a6c80");
    private static readonly Color Sore = Color.Hex("#ffb0b0");

    /// <summary>
    /// Jaw and eyes both hang from the skull, so a turn of the skull carries them along.
    /// </summary>
    public static Rig Head =>
        field ??= Rig.From("enemies/worm")
            .Chain("skull", "jaw")
            .Chain("skull", "eyes")
            .Plays(Idle, Roar, Gape, Spit, Dead);

    // csharpier-ignore
    public static AnimatorGraph HeadGraph => field ??= AnimatorGraph
        .Named("worm head", fade: 0.1f)
        .State(Idle)
        .State(Roar).On("Rage").Then("idle").Sounding(BossSounds.Shriek)
        .State(Gape).On("ShootWarmup").To("idle", When.Fired("CloseMouth"))
        .State(Spit).On("Shoot").Then("gape").Sounding(EnemySounds.Spit)
        .State(Dead).On("Dead");

    // csharpier-ignore
    public static AnimatorGraph SegmentGraph => field ??= AnimatorGraph
        .Named("worm segment", fade: 0.15f)
        .State(Pulsate).On("MovementPulsate")
        .State(Wriggle).On("MovementWriggle")
        .State(Clip.Once("die", 0.5f).Tint("body", Color.White, Pale).Scale("body", 1, 0.85f).Show("cannon", false)).While(When.On("Dead"), then: "pulsate")
        .Layer("cannon")
        .State("hidden")
        .State(Clip.Once("reveal", 0.5f).Show("cannon", true).ScaleY("cannon", 0f, 1.2f, 1f)).While(When.On("RevealCannon"), then: "hidden").Then("armed")
        .State(Clip.Loop("armed", 1f).Show("cannon", true))
        .State(Clip.Once("fire", 0.3f).Show("cannon", true).ScaleY("cannon", 1, 0.7f, 1)).On("Shoot", When.On("RevealCannon")).Then("armed")
        .Layer("hurt", additive: true)
        .State("calm")
        .State(Clip.Once("flinch", 0.25f).Scale("body", 1, 1.12f, 1).Tint("body", Color.White, Sore, Color.White)).On("Hurt").FadeIn(0f).Then("calm");

    /// <summary>
    /// HeadGraph returns to this clip by the name "idle", so rename both together.
    /// </summary>
    private static AnimationClip Idle => field ??= Clip.Loop("idle", 0.9f).Turn("jaw", 0, 8).Scale("eyes", 1, 1.08f);

    /// <summary>
    /// The tracks start and end at rest, which lets the roar blend back into idle without a jump.
    /// </summary>
    private static AnimationClip Roar =>
        field ??= Clip.Once("roar", 1.1f)
            .Beats(0, 0.25f, 0.8f, 1.1f)
            .Turn("jaw", 0, 38, 34, 0)
            .Scale("eyes", 1, 1.3f, 1.3f, 1)
            .Turn("skull", 0, -10, 8, 0);

    // The muzzle swells as the spit gathers and empties as it flies: the drool in the mouth follows it.
    private static AnimationClip Gape =>
        field ??= Clip.Loop("gape", 0.5f)
            .Turn("jaw", 26, 32)
            .Tint("skull", Color.White, Sore)
            .ScaleX(Muzzle, 1.3f, 1.6f, 1.3f);

    /// <summary>
    /// The jaw starts at 30 and ends at 26, within the 26 to 32 of Gape, because the graph goes
    /// back there after each shot.
    /// </summary>
    private static AnimationClip Spit =>
        field ??= Clip.Once("spit", 0.35f)
            .Turn("jaw", 30, 44, 26)
            .Turn("skull", 0, 12, 0)
            .ScaleX(Muzzle, 1.6f, 0.6f, 1f);

    /// <summary>
    /// Gape and Spit find the object to scale by this name, so the head's muzzle must carry it.
    /// </summary>
    public const string Muzzle = "muzzle";

    /// <summary>
    /// Nothing leads out of this state, so the last values are the pose that stays: jaw hanging,
    /// eyes shrunk, skull tipped to 40.
    /// </summary>
    private static AnimationClip Dead =>
        field ??= Clip.Once("dead", 1.2f)
            .Turn("jaw", 0, 40, 30)
            .Scale("eyes", 1, 0.3f, 0.2f)
            .Turn("skull", 0, 25, 40)
            .Tint("skull", Color.White, Pale, Pale)
            .Tint("jaw", Color.White, Pale, Pale);

    private static AnimationClip Pulsate => field ??= Clip.Loop("pulsate", 0.9f).Scale("body", 1, 1.07f);

    /// <summary>
    /// Height and width change in opposite directions, 1.1 by 0.94 and then 0.92 by 1.06, so the
    /// body keeps roughly the same area as it squirms.
    /// </summary>
    private static AnimationClip Wriggle =>
        field ??= Clip.Loop("wriggle", 0.4f).ScaleY("body", 1.1f, 0.92f).ScaleX("body", 0.94f, 1.06f);
}
