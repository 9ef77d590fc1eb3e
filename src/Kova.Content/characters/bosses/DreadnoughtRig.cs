/*
 * Builds the dreadnought's animation as data: clips pose named bones, and two graphs decide when
 * those clips run. Beats sets the key times for the tracks that follow it, up to the next Beats,
 * so those tracks need one value per beat. The main graph goes from intro to idle, leaves idle on
 * "Attack" or "Die", and refers to states by clip name, so a renamed clip needs its transitions
 * renamed too. Cracks run on a separate "damage" layer driven by "Phase". The gun has its own
 * graph, with its own triggers.
 */
namespace Kova.Content;

/// <summary>How the dreadnought rolls in, gives its orders, breaks up and blows apart.</summary>
internal static class DreadnoughtRig
{
    /// <summary>
    /// Serves as both the length of the death clip and the last beat of its tracks. It has to stay
    /// above 2.6, the beat before it, or the beats fall out of order.
    /// </summary>
    private const float DeathSeconds = 3.2f;
    /// <summary>
    /// Blast i appears at 0.05 + i * 0.36 seconds, so the seven run from 0.05 to 2.21, the last
    /// just as the admiral takes off at 2.2. A tenth blast would land at 3.29, past the end of the
    /// clip.
    /// </summary>
    private const float BlastSpacing = 0.36f;
    /// <summary>
    /// Burnt parts end on this tint: the hull, tower and furnace in the death clip, and the barrel
    /// as the gun droops.
    /// </summary>
    private static readonly Color Soot = Color.Hex("#6f6785");

    /// <summary>Where it explodes as it dies, in order.</summary>
    public static Vector2[] Blasts =>
        [
            new(-1.2f, 1.6f),
            new(1.1f, 2.2f),
            new(-0.3f, 3f),
            new(1.3f, 0.9f),
            new(-1f, 0.8f),
            new(0.2f, 1.8f),
            new(0f, 3.3f),
        ];

    /// <summary>
    /// Built on first use and then kept. Turning the hull carries the parts chained under it, which
    /// is why the clips give the tower and admiral only their own extra motion.
    /// </summary>
    public static Rig Rig =>
        field ??= Rig.From("enemies/dreadnought")
            .Chain("hull", "tower", "admiral")
            .Chain("hull", "stack")
            .Chain("hull", "flag")
            .Chain("hull", "skirt")
            .Plays(Intro, Idle, Order, Death);

    // csharpier-ignore
    public static AnimatorGraph Graph => field ??= AnimatorGraph
        .Named("dreadnought", fade: 0.12f)
        .Default("AttackSpeedScale", 1f)
        .State(Intro).Then("idle").Sounding(EnemySounds.Arrival)
        .State(Idle)
        .State(Death).On("Die").Sounding(EnemySounds.Wreck)
        .State(Order).On("Attack").SpeedFrom("AttackSpeedScale").Then("idle").Sounding(EnemySounds.Whistle)
        .Layer("damage")
        .State(Cracked(0)).To("cracked 1", When.Above("Phase", 0.5f))
        .State(Cracked(1)).To("cracked 2", When.Above("Phase", 1.5f))
        .State(Cracked(2));

    // csharpier-ignore
    public static AnimatorGraph Gun => field ??= AnimatorGraph
        .Named("gun", fade: 0.05f)
        .State(Clip.Once("deploy", 2.4f).Beats(0, 1.7f, 2.1f, 2.4f).ScaleX("barrel", 0.15f, 0.15f, 1.2f, 1)).Then("rest")
        .State("rest")
        .State(Clip.Once("droop", 2f).Turn("barrel", 0, -8, -38).Tint("barrel", Color.White, Soot, Soot)).While(When.On("Dead"), then: "rest")
        .State(Glow).On("Charge").To("rest", When.Fired("Attack_Stop"))
        .State(Clip.Once("fire", 0.35f).Beats(0, 0.05f, 0.35f).MoveX("barrel", 0, -0.32f, 0)).On("Fire").Then("rest");

    /// <summary>
    /// Loops from "Charge" until "Attack_Stop" sends the gun to rest or "Fire" takes over. It isn't
    /// cached itself, but the cached Gun graph holds on to the one it reads.
    /// </summary>
    private static AnimationClip Glow =>
        Clip.Loop("charge", 0.16f)
            .Show("barrel/heat", true)
            .Scale("barrel/heat", 1.4f, 2.2f)
            .Tint("barrel/heat", Color.Hex("#ff7a33"))
            .ScaleY("barrel", 1.1f, 1.2f)
            .Tint("barrel", Color.Hex("#ffb199"), Color.Hex("#ff7a5a"));

    /// <summary>It grinds forward, the hatch opens, and the admiral draws his sabre. It fills the camera's visit.</summary>
    private static AnimationClip Intro =>
        field ??= Enumerable
            .Range(1, 5)
            .Aggregate(
                Clip.Once("intro", 4f).Beats(0, 1.5f, 4f),
                (clip, wheel) => clip.Turn($"wheel{wheel}", -280, 0, 0)
            )
            .MoveX("", 1.5f, 0, 0)
            .Beats(0, 1.4f, 1.6f, 1.9f, 2.2f, 2.4f, 2.8f, 3.1f, 3.6f, 4f)
            .Turn("hull", -1.5f, -1.5f, 3, 0, 0, 0, -1.5f, 1, 0, 0)
            .ScaleY("admiral", 0, 0, 0, 0, 1.2f, 1, 1, 1.08f, 1.08f, 1)
            .Turn("sabre", 0, 0, 0, 0, 0, 10, -50, 35, 30, 0)
            .Turn("head", 0, 0, 0, 0, 0, 0, -12, 8, 8, 0)
            .ScaleY("mouth", 1, 1, 1, 1, 1, 1, 1.3f, 2, 2, 1)
            .MoveY("hat", 0, 0, 0, 0, 0.35f, 0, 0, 0.15f, 0.05f, 0);

    /// <summary>
    /// Tracks have different key counts on purpose: within one 1.2 second loop the hull bobs three
    /// times and the stack puffs twice, while the flag sways once.
    /// </summary>
    private static AnimationClip Idle =>
        field ??= Clip.Loop("idle", 1.2f)
            .MoveY("hull", 0, 0.025f, 0, 0.025f, 0, 0.025f)
            .Squash("stack", 1, 1.06f, 1, 1.06f)
            .Scale("furnace", 1, 1.06f, 1, 1.04f)
            .Turn("flag", -3, 3)
            .Turn("admiral", -2, 2)
            .Lag(0.2f)
            .Turn("head", 4, -3)
            .Turn("sabre", -8, 8);

    /// <summary>
    /// The sabre rises to -58 by 0.44 and is down at 55 by 0.52, so the attack event at 0.5 lands
    /// inside the downswing. Move the event along with those beats if the swing is retimed. The
    /// graph scales this clip's speed by AttackSpeedScale.
    /// </summary>
    private static AnimationClip Order =>
        field ??= Clip.Once("order", 1f)
            .Beats(0, 0.25f, 0.44f, 0.52f, 0.8f, 1f)
            .Turn("sabre", 0, -48, -58, 55, 50, 0)
            .Turn("admiral", 0, -7, -9, 9, 7, 0)
            .ScaleY("mouth", 1, 1.2f, 1.4f, 2.1f, 1.6f, 1)
            .Scale("lamp", 1, 1.5f, 1.7f, 1, 1, 1)
            .Scale("furnace", 1, 1.15f, 1.25f, 0.95f, 1, 1)
            .Squash("stack", 1, 0.9f, 0.84f, 1.15f, 1, 1)
            .Event(0.5f, nameof(AnimationDrivenAttack.TriggerAttackEvent));

    /// <summary>It shudders through a chain of explosions, and the last one sends the admiral through the roof.</summary>
    private static AnimationClip Death =>
        field ??= Enumerable
            .Range(0, Blasts.Length)
            .Aggregate(
                Clip.Once("death", DeathSeconds),
                (clip, i) => clip.Beats(0, 0.05f + i * BlastSpacing, DeathSeconds).Show($"blast{i}", false, true, true)
            )
            .Beats(0, 0.36f, 0.72f, 1.08f, 1.44f, 1.8f, 2.2f, 2.6f, DeathSeconds)
            .Turn("hull", 0, -3, 3, -3, 3, -2, 2, 5, 4)
            .MoveY("hull", 0, 0.08f, 0, 0.08f, 0, 0.08f, 0.15f, -0.22f, -0.18f)
            .Turn("tower", 0, 3, -3, 4, -4, 3, 0, -12, -9)
            .Turn("stack", 0, 0, -6, -4, -10, -8, -14, -34, -30)
            .Turn("flag", 0, 0, 0, -10, -8, -20, -25, -70, -65)
            .Turn("head", 0, 16, -16, 16, -16, 16, 0, 0, 0)
            .ScaleY("mouth", 1, 2, 2, 2, 2, 2, 2, 2, 2)
            .Beats(0, 2.2f, DeathSeconds)
            .MoveY("admiral", 0, 0, 9)
            .Turn("admiral", 0, 0, 500)
            .Scale("admiral", 1, 1, 0)
            .Tint("hull", Color.White, Color.White, Soot)
            .Tint("tower", Color.White, Color.White, Soot)
            .Tint("furnace", Color.White, Color.White, Soot);

    /// <summary>
    /// Cracks add up: phase 0 shows none, 1 shows the first set, 2 shows both. The graph steps from
    /// one to the next at 0.5 and 1.5, halfway between whole phases, and has no transition back.
    /// The clip name must match the "cracked 1" and "cracked 2" targets there.
    /// </summary>
    private static AnimationClip Cracked(int phase) =>
        Clip.Loop($"cracked {phase}", 1f).Show("cracks1", phase >= 1).Show("cracks2", phase >= 2);
}
