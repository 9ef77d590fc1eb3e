namespace Kova.Content;

/// <summary>The worm's head, its segments and how they move: a head that roars and spits, segments that writhe.</summary>
internal static class WormRig
{
    private static readonly Color Pale = Color.Hex("#7a6c80");
    private static readonly Color Sore = Color.Hex("#ffb0b0");

    public static Rig Head =>
        field ??= Rig.From("enemies/worm")
            .Chain("skull", "jaw")
            .Chain("skull", "eyes")
            .Plays(Idle, Roar, Gape, Spit, Dead, Chomp, Glare, Shudder, Hiss, Snap);

    /// <summary>What it plays over the top of an arc, and as it backs down into the floor after spitting.</summary>
    public const string Overhead = "overhead";

    public const string Sinking = "sinking";

    public static (string Key, AnimationClip[] Clips)[] Taunts =>
        [(Overhead, [Chomp, Glare, Shudder]), (Sinking, [Hiss, Snap])];

    // csharpier-ignore
    public static AnimatorGraph HeadGraph => field ??= AnimatorGraph
        .Named("worm head", fade: 0.1f)
        .State(Idle)
        .State(Roar).On("Rage").Then("idle").Sounding(BossSounds.Shriek)
        .State(Gape).On("ShootWarmup").To("idle", When.Fired("CloseMouth"))
        .State(Spit).On("Shoot").Then("gape").Sounding(EnemySounds.Spit)
        .State(Dead).On("Dead")
        // A layer of its own, so that nothing the head does cuts the wind-up short before the cannons fire.
        .Layer("volley", additive: true)
        .Default("AttackSpeedScale", 1f)
        .State("steady")
        .State(Bellow).On("Attack").SpeedFrom("AttackSpeedScale").Then("steady");

    /// <summary>A segment that grows a cannon in one of the phases.</summary>
    public static AnimatorGraph ArmedSegmentGraph => field ??= Segment("worm segment", armed: true);

    /// <summary>A segment that never carries a cannon: it writhes, flinches and dies the same, with no cannon layer.</summary>
    public static AnimatorGraph BareSegmentGraph => field ??= Segment("worm segment bare", armed: false);

    // csharpier-ignore
    private static AnimatorGraph Segment(string name, bool armed)
    {
        var die = Clip.Once("die", 0.5f).Tint("body", Color.White, Pale).Scale("body", 1, 0.85f);
        var graph = AnimatorGraph
            .Named(name, fade: 0.15f)
            .State(Pulsate).On("MovementPulsate")
            .State(Wriggle).On("MovementWriggle")
            .State(armed ? die.Show("cannon", false) : die).While(When.On("Dead"), then: "pulsate");
        if (armed)
            graph = graph
                .Layer("cannon")
                .State("hidden")
                .State(Clip.Once("reveal", 0.5f).Show("cannon", true).ScaleY("cannon", 0f, 1.2f, 1f)).While(When.On("RevealCannon"), then: "hidden").Then("armed")
                .State(Clip.Loop("armed", 1f).Show("cannon", true))
                .State(Fire).On("Shoot", When.On("RevealCannon")).Then("armed");
        return graph
            .Layer("hurt", additive: true)
            .State("calm")
            .State(Clip.Once("flinch", 0.25f).Scale("body", 1, 1.12f, 1).Tint("body", Color.White, Sore, Color.White)).On("Hurt").FadeIn(0f).Then("calm");
    }

    private static AnimationClip Idle => field ??= Clip.Loop("idle", 0.9f).Turn("jaw", 0, 8).Scale("eyes", 1, 1.08f);

    /// <summary>
    /// Before its cannons fire it rears its head and bellows, and they fire half way through; like every attack clip,
    /// it is authored a second long and played at the length of the wind-up.
    /// </summary>
    private static AnimationClip Bellow =>
        field ??= Clip.Once("bellow", 1f)
            .Beats(0, 0.3f, 0.5f, 1f)
            .Turn("jaw", 0, 30, 20, 0)
            .Turn("skull", 0, -12, 4, 0)
            .Scale("eyes", 1, 1.35f, 1.2f, 1)
            .Event(0.5f, nameof(AnimationDrivenAttack.TriggerAttackEvent));

    /// <summary>A cannon swells and glows while the head bellows, and kicks back as it fires half a second on.</summary>
    private static AnimationClip Fire =>
        field ??= Clip.Once("fire", 0.8f)
            .Beats(0, 0.45f, 0.55f, 0.8f)
            .Show("cannon", true, true, true, true)
            .ScaleY("cannon", 1, 1.3f, 0.7f, 1)
            .Tint("cannon", Color.White, Color.Hex("#ff9a7a"), Color.White, Color.White);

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

    private static AnimationClip Spit =>
        field ??= Clip.Once("spit", 0.35f)
            .Turn("jaw", 30, 44, 26)
            .Turn("skull", 0, 12, 0)
            .ScaleX(Muzzle, 1.6f, 0.6f, 1f);

    public const string Muzzle = "muzzle";

    private static AnimationClip Dead =>
        field ??= Clip.Once("dead", 1.2f)
            .Turn("jaw", 0, 40, 30)
            .Scale("eyes", 1, 0.3f, 0.2f)
            .Turn("skull", 0, 25, 40)
            .Tint("skull", Color.White, Pale, Pale)
            .Tint("jaw", Color.White, Pale, Pale);

    /// <summary>Its jaws snap three times at the hero below.</summary>
    private static AnimationClip Chomp =>
        field ??= Clip.Once("chomp", 0.9f)
            .Beats(0, 0.15f, 0.3f, 0.45f, 0.6f, 0.75f, 0.9f)
            .Turn("jaw", 0, 34, 0, 34, 0, 34, 0)
            .Turn("skull", 0, -6, 0, -6, 0, -6, 0);

    /// <summary>It narrows its eyes and lowers its head at the hero.</summary>
    private static AnimationClip Glare =>
        field ??= Clip.Once("glare", 1f)
            .Beats(0, 0.25f, 0.75f, 1f)
            .ScaleY("eyes", 1, 0.45f, 0.45f, 1)
            .ScaleX("eyes", 1, 1.15f, 1.15f, 1)
            .Turn("skull", 0, -14, -14, 0)
            .Turn("jaw", 0, 6, 6, 0);

    /// <summary>It shakes the dirt off its head, its jaw hanging loose.</summary>
    private static AnimationClip Shudder =>
        field ??= Clip.Once("shudder", 0.8f)
            .Beats(0, 0.13f, 0.26f, 0.4f, 0.53f, 0.66f, 0.8f)
            .Turn("skull", 0, 12, -12, 12, -12, 6, 0)
            .Turn("jaw", 0, 16, 10, 16, 10, 8, 0);

    /// <summary>Backing away, it hisses with its jaws half open, sore and glaring.</summary>
    private static AnimationClip Hiss =>
        field ??= Clip.Once("hiss", 1f)
            .Beats(0, 0.2f, 0.8f, 1f)
            .Turn("jaw", 0, 22, 22, 0)
            .ScaleY("eyes", 1, 0.6f, 0.6f, 1)
            .Tint("skull", Color.White, Sore, Sore, Color.White);

    /// <summary>One last snap of its jaws as it goes.</summary>
    private static AnimationClip Snap =>
        field ??= Clip.Once("snap", 0.5f)
            .Beats(0, 0.15f, 0.25f, 0.5f)
            .Turn("jaw", 0, 42, 0, 0)
            .Turn("skull", 0, 10, -4, 0);

    private static AnimationClip Pulsate => field ??= Clip.Loop("pulsate", 0.9f).Scale("body", 1, 1.07f);

    private static AnimationClip Wriggle =>
        field ??= Clip.Loop("wriggle", 0.4f).ScaleY("body", 1.1f, 0.92f).ScaleX("body", 0.94f, 1.06f);
}
