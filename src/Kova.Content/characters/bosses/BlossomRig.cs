namespace Kova.Content;

/// <summary>How the blossom rises out of a hatch, opens its three turrets, sinks away, and wilts.</summary>
internal static class BlossomRig
{
    public const float IntroSeconds = 3.6f;
    private static readonly Color Flushed = Color.Hex("#ffb0c8");
    private const float Gone = 0.05f; // its scale, shrunk into a hatch

    public static Rig Rig =>
        field ??= Rig.From("enemies/blossom")
            .Chain("roots", "stem", "bulb")
            .Chain("stem", "petal_left")
            .Chain("stem", "petal_right")
            .Plays(Intro, Idle, Sink, Rise, Rage, Death, Swell);

    // csharpier-ignore
    public static AnimatorGraph Graph => field ??= AnimatorGraph
        .Named("blossom", fade: 0.12f)
        .State(Intro).Then("idle").Sounding(BossSounds.Shriek)
        .State(Idle)
        .State(Sink).On("Sink").Then("hidden").Sounding(EnemySounds.Gurgle)
        .State("hidden", Hidden)
        .State(Rise).On("Rise").Then("idle").Sounding(BossSounds.Call)
        .State(Death).On("Die").Sounding(BossSounds.Collapse)
        // A layer of its own, so that a phase that begins as it sinks or rises neither cuts that move short, whose end
        // takes it to the next hatch and opens its turrets there, nor goes unannounced.
        .Layer("rage", additive: true)
        .State("composed")
        .State(Rage).On("Rage").Then("composed").Sounding(BossSounds.Rage)
        .Layer("hurt", additive: true)
        .State("calm")
        .State(Flinch).On("Hurt").On("Hurt2").FadeIn(0f).Then("calm")
        // A layer of its own, so that nothing the body does cuts the wind-up short before it looses the volley.
        .Layer("volley", additive: true)
        .Default("AttackSpeedScale", 1f)
        .State("steady")
        .State(Swell).On("Attack").SpeedFrom("AttackSpeedScale").Then("steady");

    /// <summary>
    /// It waits shrunk in its hatch while the hatch opens, bursts up with its petals spread, shrieks, and opens its
    /// turrets. It fills the camera's visit.
    /// </summary>
    private static AnimationClip Intro =>
        field ??= Clip.Once("intro", IntroSeconds)
            .Beats(0, 1.1f, 1.6f, 1.9f, 2.4f, 2.9f, IntroSeconds)
            .Scale("roots", Gone, Gone, 1.15f, 0.95f, 1f, 1f, 1f)
            .Turn("petal_left", 0, 0, 40, -10, -20, -5, 0)
            .Turn("petal_right", 0, 0, -40, 10, 20, 5, 0)
            .ScaleY("maw", 1, 1, 1, 1.6f, 1.9f, 1.2f, 1)
            .Scale("eye", 1, 1, 1.3f, 1.3f, 1.2f, 1f, 1f)
            .Tint("bulb", Color.White, Color.White, Color.White, Flushed, Flushed, Color.White, Color.White)
            .Event(0.2f, nameof(BossBloomTurretAnimController.HatchPlayOpen))
            .Event(3.1f, nameof(BossBloomTurretAnimController.TurretPlayOpen), 0)
            .Event(3.2f, nameof(BossBloomTurretAnimController.TurretPlayOpen), 1)
            .Event(3.3f, nameof(BossBloomTurretAnimController.TurretPlayOpen), 2);

    private static AnimationClip Idle =>
        field ??= Clip.Loop("idle", 2.4f)
            .Turn("stem", -2, 2)
            .Turn("petal_left", -4, 6)
            .Turn("petal_right", 4, -6)
            .Lag(0.3f)
            .Squash("bulb", 1f, 1.04f);

    /// <summary>It curls up and shrinks into its hatch; an eye looks out after it, and then it is elsewhere.</summary>
    private static AnimationClip Sink =>
        field ??= Clip.Once("sink", 1f)
            .Beats(0, 0.3f, 1f)
            .Scale("roots", 1f, 1.1f, Gone)
            .Turn("petal_left", 0, 30, 60)
            .Turn("petal_right", 0, -30, -60)
            .Event(0.95f, nameof(BossBloomTurretAnimController.HatchRevealEye))
            .Event(1f, nameof(Teleport.TeleportToNextPosition));

    private static AnimationClip Hidden => field ??= Clip.Loop("hidden", 1f).Scale("roots", Gone);

    private static AnimationClip Rise =>
        field ??= Clip.Once("rise", 0.9f)
            .Beats(0, 0.5f, 0.7f, 0.9f)
            .Scale("roots", Gone, 1.15f, 0.95f, 1f)
            .Turn("petal_left", 60, -10, 5, 0)
            .Turn("petal_right", -60, 10, -5, 0)
            .Event(0.9f, nameof(Teleport.OnFinishTeleport));

    /// <summary>A phase begins: it throws its petals wide and shrieks.</summary>
    private static AnimationClip Rage =>
        field ??= Clip.Once("rage", 1.2f)
            .Beats(0, 0.3f, 0.6f, 0.9f, 1.2f)
            .Turn("petal_left", 0, -35, -25, -35, 0)
            .Turn("petal_right", 0, 35, 25, 35, 0)
            .ScaleY("maw", 1, 2f, 2.2f, 2f, 1)
            .Tint("bulb", Color.White, Flushed, Flushed, Flushed, Color.White);

    /// <summary>It wilts: its petals fall, the bulb droops over, and its eye shuts.</summary>
    private static AnimationClip Death =>
        field ??= Clip.Once("death", 2f)
            .Beats(0, 0.5f, 1.2f, 2f)
            .Turn("stem", 0, 8, -20, -34)
            .Turn("bulb", 0, -10, -30, -40)
            .Turn("petal_left", 0, 40, 80, 95)
            .Turn("petal_right", 0, -40, -80, -95)
            .ScaleY("eye", 1, 1, 0.3f, 0.1f)
            .MoveY("roots", 0, 0, -0.1f, -0.2f)
            .Tint("bulb", Color.White, Color.Hex("#c8b8c8"), Color.Hex("#a8a0a8"), Color.Hex("#a8a0a8"));

    /// <summary>
    /// Before each volley it draws itself up, petals back and maw wide, and looses the volley half way through; like
    /// every attack clip, it is authored a second long and played at the length of the wind-up.
    /// </summary>
    private static AnimationClip Swell =>
        field ??= Clip.Once("swell", 1f)
            .Beats(0, 0.3f, 0.5f, 0.7f, 1f)
            .Squash("bulb", 1f, 1.12f, 0.94f, 1.02f, 1f)
            .Turn("petal_left", 0, 22, -8, 4, 0)
            .Turn("petal_right", 0, -22, 8, -4, 0)
            .ScaleY("maw", 1, 1.8f, 1.3f, 1.1f, 1)
            .Event(0.5f, nameof(AnimationDrivenAttack.TriggerAttackEvent));

    private static AnimationClip Flinch =>
        field ??= Clip.Once("flinch", 0.25f).Beats(0, 0.08f, 0.25f).Squash("bulb", 1f, 0.92f, 1f);

    /// <summary>A turret: a bud whose gun pokes out of it; its look is its pattern's skin.</summary>
    public static Rig Turret =>
        field ??= Rig.From("enemies/blossomturret")
            .Chain("bud", "barrel")
            .Plays(TurretClosed, TurretOpening, TurretOpen, TurretSpin, TurretShot, TurretDeath);

    /// <summary>States are played by name: "Closed", "ToOpen", "ToClose", "SpinGun", "Shoot", "Hurt", "Death".</summary>
    // csharpier-ignore
    public static AnimatorGraph TurretGraph => field ??= AnimatorGraph
        .Named("blossom turret", fade: 0.08f)
        .State("Closed", TurretClosed)
        .State("ToOpen", TurretOpening).Then("Open")
        .State("Open", TurretOpen)
        .State("ToClose", TurretClosing).Then("Closed")
        .State("SpinGun", TurretSpin)
        .State("Shoot", TurretShot).Then("Open")
        .State("Hurt", TurretShot).Then("Open")
        .State("Death", TurretDeath);

    private static AnimationClip TurretClosed =>
        field ??= Clip.Loop("turret closed", 1f).Scale("barrel", 0f).Squash("bud", 1f, 0.96f);

    private static AnimationClip TurretOpening =>
        field ??= Clip.Once("turret opening", 0.5f)
            .Beats(0, 0.35f, 0.5f)
            .Scale("barrel", 0f, 1.2f, 1f)
            .Squash("bud", 1f, 1.2f, 1f)
            .Event(0.5f, nameof(BossBloomTurretAnimController.OnAnimationFinishOpen));

    private static AnimationClip TurretClosing =>
        field ??= Clip.Once("turret closing", 0.4f)
            .Scale("barrel", 1f, 0f)
            .Event(0.4f, nameof(BossBloomTurretAnimController.OnAnimationFinishClose));

    private static AnimationClip TurretOpen => field ??= Clip.Loop("turret open", 1.2f).Squash("bud", 1f, 1.06f);

    private static AnimationClip TurretSpin => field ??= Clip.Loop("turret spin", 0.4f).Spin("bud");

    private static AnimationClip TurretShot =>
        field ??= Clip.Once("turret shot", 0.3f).Beats(0, 0.06f, 0.3f).Squash("bud", 1f, 0.8f, 1f);

    private static AnimationClip TurretDeath =>
        field ??= Clip.Once("turret death", 0.8f).Scale("barrel", 1f, 0.2f).Squash("bud", 1f, 0.6f);

    /// <summary>A hatch in the floor: two lids, and an eye that looks out of it.</summary>
    public static Rig Hatch =>
        field ??= Rig.From("enemies/blossomhatch")
            .Chain("pit", "eye", "pupil")
            .Plays(HatchShut, HatchOpening, HatchOpen, HatchEye);

    /// <summary>States are played by name: "ToOpen", "ToClose", "RevealEye".</summary>
    // csharpier-ignore
    public static AnimatorGraph HatchGraph => field ??= AnimatorGraph
        .Named("blossom hatch", fade: 0.1f)
        .State("Shut", HatchShut)
        .State("ToOpen", HatchOpening).Then("Open")
        .State("Open", HatchOpen)
        .State("ToClose", HatchClosing).Then("Shut")
        .State("RevealEye", HatchEye);

    private static AnimationClip HatchShut => field ??= Clip.Loop("hatch shut", 1f).Scale("eye", 0f);

    private static AnimationClip HatchOpening =>
        field ??= Clip.Once("hatch opening", 0.4f).Turn("lid_left", 0, 105).Turn("lid_right", 0, -105).Scale("eye", 0f);

    private static AnimationClip HatchOpen =>
        field ??= Clip.Loop("hatch open", 1f).Turn("lid_left", 105).Turn("lid_right", -105).Scale("eye", 0f);

    private static AnimationClip HatchClosing =>
        field ??= Clip.Once("hatch closing", 0.4f).Turn("lid_left", 105, 0).Turn("lid_right", -105, 0).Scale("eye", 0f);

    /// <summary>The lids part a little and an eye looks out, blinking.</summary>
    private static AnimationClip HatchEye =>
        field ??= Clip.Loop("hatch eye", 2f)
            .Beats(0, 0.2f, 1.7f, 1.8f, 1.9f, 2f)
            .Turn("lid_left", 105, 105, 105, 105, 105, 105)
            .Turn("lid_right", -105, -105, -105, -105, -105, -105)
            .MoveY("eye", 0f, 0.35f, 0.35f, 0.35f, 0.35f, 0.35f)
            .ScaleX("eye", 0f, 1, 1, 1, 1, 1)
            .ScaleY("eye", 0f, 1, 1, 0.1f, 1, 1);
}
