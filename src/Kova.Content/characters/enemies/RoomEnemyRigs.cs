/*
 * Builds the rigs, animation graphs and clips of the vulture, roller, pigeon, bomber, nest, queen
 * and sentry. Each property makes its object on first read and returns that same one afterwards,
 * so a rig and its graph share their clips. Graphs name the states they move to by the clip's own
 * name in plain text, so a clip renamed in one place must be renamed in both. Triggers fired from
 * elsewhere move a graph, and events inside the clips call component methods by name, so the
 * moment of a shot, spawn or blast is set by the clip's timing. Vulture, pigeon and bomber have
 * limbs and a limp state held while "Ragdoll" is on; the others have neither and end on a "Die"
 * clip.
 */
namespace Kova.Content;

/// <summary>The rigs and graphs of the enemies that are no zombie on foot: the bird, the bomb, the nest and the sentry.</summary>
public static class RoomEnemyRigs
{
    /// <summary>
    /// These names must match the parts of the vulture drawing exactly. The rig and the clips both
    /// use them, so the two cannot drift apart, but "Neck" and "eyes" are spelled out where they
    /// are needed and have to be changed by hand.
    /// </summary>
    public const string VultureTorso = "Torso";
    public const string VultureFeet = "Feet-CTRL";
    public const string VultureRightWing = "R-Wing";
    public const string VultureLeftWing = "L-Wing";
    public const string VultureTail = "Tail-0";

    /// <summary>
    /// Tints run from Color.White, which leaves the art's own colours as drawn, to this one and
    /// back, to mark strain or a hit: the vulture's hunch, the roller's rev, the nest's flinch.
    /// </summary>
    private static readonly Color Hot = Color.Hex("#ff9a5a");
    /// <summary>
    /// Kept for the moment just before harm: the bomber's blinking lamp, the last key of its
    /// swelling bomb, and the sentry's lamp at 0.45 s, just ahead of its shot at 0.5 s.
    /// </summary>
    private static readonly Color Alarm = Color.Hex("#ff3b4e");
    /// <summary>
    /// White at zero alpha, so that fading the sentry's aiming line to or from white changes its
    /// opacity alone and does not pass through grey.
    /// </summary>
    private static readonly Color Clear = Color.White.WithAlpha(0f);

    /// <summary>
    /// Every chain starts at the torso, so neck, wings, tail and feet all hang from it and follow
    /// it. The feet are chained but are no limb of their own. Plays lists the three clips of the
    /// Bird graph; its limp state has no clip, which leaves the pose to the ragdoll.
    /// </summary>
    public static Rig Vulture =>
        field ??= Rig.From("enemies/vulture")
            .Chain(VultureTorso, "Neck")
            .Chain(VultureTorso, VultureLeftWing)
            .Chain(VultureTorso, VultureRightWing)
            .Chain(VultureTorso, VultureTail)
            .Chain(VultureTorso, VultureFeet)
            .Limb(VultureTorso, mass: 2f)
            .Limb("Neck", -40, 40)
            .Limb(VultureLeftWing, -60, 60)
            .Limb(VultureRightWing, -60, 60)
            .Limb(VultureTail)
            .Plays(Glide, Hunch, Stoop);

    // csharpier-ignore
    public static AnimatorGraph Bird => field ??= AnimatorGraph
        .Named("bird", fade: 0.1f)
        .State(Glide)
        .State("limp").While(When.On("Ragdoll"), then: "glide")
        .State(Hunch).On("WindUp").To("stoop", When.Fired("Recover"))
        .State(Stoop).To("glide", When.Fired("Recover"));

    /// <summary>
    /// No chains or limbs here, and so no limp state in the Tyre graph: a roller dies by playing
    /// the flat clip.
    /// </summary>
    public static Rig Roller => field ??= Rig.From("enemies/roller").Plays(Roll, Rev, Flat);

    // csharpier-ignore
    public static AnimatorGraph Tyre => field ??= AnimatorGraph
        .Named("tyre", fade: 0.08f)
        .State(Roll)
        .State(Rev).On("Rev").Then("roll")
        .State(Flat).On("Die");

    /// <summary>
    /// Built like the vulture, with the body as the root of every chain and the feet left without a
    /// limb. While it is limp, the graph's condition on "Spit" keeps it from starting a squat, and
    /// so from dropping anything.
    /// </summary>
    public static Rig Pigeon =>
        field ??= Rig.From("enemies/pigeon")
            .Chain("body", "head")
            .Chain("body", "wing")
            .Chain("body", "wing_back")
            .Chain("body", "tail")
            .Chain("body", "feet")
            .Limb("body", mass: 1.5f)
            .Limb("head", -40, 40)
            .Limb("wing", -60, 60)
            .Limb("wing_back", -60, 60)
            .Limb("tail")
            .Plays(Flutter, Squat);

    // csharpier-ignore
    public static AnimatorGraph PigeonGraph => field ??= AnimatorGraph
        .Named("pigeon", fade: 0.08f)
        .Default("AttackSpeedScale", 1f)
        .State(Flutter)
        .State("limp").While(When.On("Ragdoll"), then: "flutter")
        .State(Squat).On("Spit", When.Off("Ragdoll")).SpeedFrom("AttackSpeedScale").Then("flutter").Sounding(RoomEnemySounds.Coo)
        .Layer("aim", additive: true)
        .State(PigeonAim.HeadAim);

    /// <summary>
    /// The lamp is chained behind the bomb, so it swings with the bomb when that turns. It has no
    /// limb of its own, unlike the hull, the bomb and both rotors.
    /// </summary>
    public static Rig Bomber =>
        field ??= Rig.From("enemies/bomber")
            .Chain("hull", "bomb", "lamp")
            .Chain("hull", "rotor")
            .Chain("hull", "rotor_back")
            .Limb("hull", mass: 2f)
            .Limb("bomb", mass: 1.5f)
            .Limb("rotor")
            .Limb("rotor_back")
            .Plays(Buzz, Ticking, Swell);

    // csharpier-ignore
    public static AnimatorGraph Bomb => field ??= AnimatorGraph
        .Named("bomb", fade: 0.1f)
        .State(Buzz)
        .State("limp").While(When.On("Ragdoll"), then: "buzz")
        .State(Ticking).On("FoundTarget").To("buzz", When.Fired("LostTarget"))
        .State(Swell).On("Explode").Sounding(RoomEnemySounds.Fuse);

    /// <summary>
    /// Nest and queen play the same clips, so both drawings need parts called sac, mound, mouth,
    /// pod_left and pod_right. Flinch is not in this list: it runs on the graph's additive "hurt"
    /// layer, over whichever of these four is playing.
    /// </summary>
    public static Rig Nest => field ??= Rig.From("enemies/nest").Plays(Throb, Brood, Gag, Burst);

    /// <summary>The nest's mother, on the same graph.</summary>
    public static Rig Queen => field ??= Rig.From("enemies/queen").Plays(Throb, Brood, Gag, Burst);

    // csharpier-ignore
    public static AnimatorGraph NestGraph => field ??= AnimatorGraph
        .Named("nest", fade: 0.1f)
        .Default("FacingDirection", 1f)
        .State(Throb)
        .State(Brood).On("Summon").Then("throb").Sounding(RoomEnemySounds.Brood)
        .State(Gag).On("Spit").SpeedFrom("AttackSpeedScale").Then("throb").Sounding(RoomEnemySounds.Squelch)
        .State(Burst).On("Die")
        .Layer("hurt", additive: true)
        .State("calm")
        .State(Flinch).On("Hurt").On("Hurt2").FadeIn(0f).Then("calm");

    /// <summary>
    /// SentryWreck loads the same drawing and looks up its legs, body and lamp by name, so a part
    /// renamed there has to change in the wreck's pieces as well as in these clips.
    /// </summary>
    public static Rig Sentry => field ??= Rig.From("enemies/sentry").Plays(Watch, Warm, Fried);

    // csharpier-ignore
    public static AnimatorGraph SentryGraph => field ??= AnimatorGraph
        .Named("sentry", fade: 0.08f)
        .Default("AttackSpeedScale", 1f)
        .State(Watch)
        .State(Warm).On("Attack").SpeedFrom("AttackSpeedScale").Then("watch")
        .State(Fried).On("Die");

    /// <summary>
    /// The resting state, to which both limp and stoop return by the name "glide". Each track ends
    /// on the value it began with, so the loop closes without a jump.
    /// </summary>
    private static AnimationClip Glide =>
        field ??= Clip.Loop("glide", 0.9f)
            .Turn(VultureLeftWing, 0, -38, 0)
            .Turn(VultureRightWing, 0, -30, 0)
            .Lag(0.08f)
            .MoveY(VultureTorso, 0.04f, -0.04f, 0.04f)
            .Turn(VultureTail, -4, 6, -4)
            .Turn("Neck", 4, -4, 4);

    /// <summary>Wings up and neck drawn in, before a dive.</summary>
    private static AnimationClip Hunch =>
        field ??= Clip.Loop("hunch", 0.2f)
            .Turn(VultureLeftWing, 24, 30)
            .Turn(VultureRightWing, 28, 34)
            .Turn("Neck", -16, -20)
            .Scale("eyes", 1.3f)
            .Tint(VultureTorso, Color.White, Hot);

    /// <summary>
    /// A held pose, one value to a track. In the Bird graph it has no trigger of its own: "WindUp"
    /// starts the hunch, a first "Recover" moves it on to this, and a second "Recover" goes back to
    /// glide. A dive that fires "Recover" only once leaves the bird stooping.
    /// </summary>
    private static AnimationClip Stoop =>
        field ??= Clip.Loop("stoop", 0.3f).Turn(VultureLeftWing, -55).Turn(VultureRightWing, -50).Turn("Neck", 12);

    /// <summary>
    /// The Tyre graph gives this state no SpeedFrom, so the graph does not tie the spin to how fast
    /// the roller travels.
    /// </summary>
    private static AnimationClip Roll => field ??= Clip.Loop("roll", 0.8f).Spin("tyre", -1f).Turn("rider", -4, 4);

    /// <summary>It rocks on the spot, spinning fast, before it charges.</summary>
    private static AnimationClip Rev =>
        field ??= Clip.Once("rev", 0.55f)
            .Spin("tyre", -3f)
            .MoveX("tyre", 0f, -0.06f, 0.06f, -0.06f, 0f)
            .Scale("eyes", 1f, 1.4f, 1.4f, 1f)
            .Tint("tyre", Color.White, Hot, Color.White);

    /// <summary>
    /// Beats gives the times of the keys, and each track needs one value for each beat. At 0.2 s
    /// the tyre bulges to 1.1 and the rider tips to -20; by 0.7 s the tyre is squashed to 0.35 and
    /// 0.3 lower, with the rider at -80. Nothing in the graph leads out of this state.
    /// </summary>
    private static AnimationClip Flat =>
        field ??= Clip.Once("flat", 0.7f)
            .Beats(0, 0.2f, 0.7f)
            .Squash("tyre", 1f, 1.1f, 0.35f)
            .MoveY("tyre", 0f, 0f, -0.3f)
            .Turn("rider", 0, -20, -80)
            .Fade("", 1f, 1f, 0.4f);

    /// <summary>
    /// The body is lowest on the same middle key that has the wings furthest down. Squat returns
    /// here with the back wing at 0 while this starts it at -10; the graph's fade covers that step.
    /// </summary>
    private static AnimationClip Flutter =>
        field ??= Clip.Loop("flutter", 0.3f)
            .Turn("wing", 0, -50, 0)
            .Turn("wing_back", -10, -55, -10)
            .MoveY("body", 0.03f, -0.03f, 0.03f)
            .Turn("head", 4, -6, 4);

    /// <summary>Tail up and wings wide, and what it carries drops half way.</summary>
    private static AnimationClip Squat =>
        field ??= Clip.Once("squat", 1f)
            .Beats(0, 0.4f, 0.5f, 0.7f, 1f)
            .Turn("tail", 0, 30, 40, 10, 0)
            .Turn("wing", 0, 40, 45, -30, 0)
            .Turn("wing_back", 0, 35, 40, -30, 0)
            .Squash("body", 1f, 1.12f, 0.85f, 1f, 1f)
            .Tint("body", Color.White, Hot, Color.White, Color.White, Color.White)
            .Event(0.5f, nameof(AnimationDrivenAttack.TriggerAttackEvent));

    /// <summary>
    /// The two rotors take opposite widths on every key, one at 1 while the other is at 0.2, so
    /// they never look narrow together. Seven keys, an odd number, let each rotor end as it began.
    /// </summary>
    private static AnimationClip Buzz =>
        field ??= Clip.Loop("buzz", 0.6f)
            .ScaleX("rotor", 1, 0.2f, 1, 0.2f, 1, 0.2f, 1)
            .ScaleX("rotor_back", 0.2f, 1, 0.2f, 1, 0.2f, 1, 0.2f)
            .Turn("bomb", -6, 6)
            .MoveY("hull", -0.03f, 0.03f);

    /// <summary>The lamp blinks and the bomb shakes while it has someone to fly at.</summary>
    private static AnimationClip Ticking =>
        field ??= Clip.Loop("ticking", 0.3f)
            .ScaleX("rotor", 1, 0.15f, 1, 0.15f)
            .ScaleX("rotor_back", 0.15f, 1, 0.15f, 1)
            .Tint("lamp", Color.White, Alarm, Color.White)
            .Scale("lamp", 1f, 1.4f, 1f)
            .Turn("bomb", -10, 10);

    /// <summary>The bomb swells red and goes off at the end.</summary>
    private static AnimationClip Swell =>
        field ??= Clip.Once("swell", 0.7f)
            .Scale("bomb", 1f, 1.15f, 1.05f, 1.3f)
            .Tint("bomb", Color.White, Hot, Color.White, Alarm)
            .Turn("bomb", -14, 14, -14, 0)
            .AtEnd(nameof(BombDroneAI.OnAnimationExplodeEvent));

    /// <summary>
    /// Brood and gag both return here, and all three start and end with their parts at scale 1, so
    /// the nest passes between them without a jump in size.
    /// </summary>
    private static AnimationClip Throb =>
        field ??= Clip.Loop("throb", 1.4f)
            .Squash("sac", 1f, 1.05f, 1f)
            .Scale("pod_left", 1f, 1.1f, 1f)
            .Lag(0.3f)
            .Scale("pod_right", 1f, 1.1f, 1f);

    /// <summary>The sac heaves and the pod on the spawning side bursts.</summary>
    private static AnimationClip Brood =>
        field ??= Clip.Once("brood", 1.2f)
            .Beats(0, 0.3f, 0.6f, 0.75f, 1.2f)
            .Squash("sac", 1f, 1.15f, 0.85f, 1.1f, 1f)
            .Scale("pod_left", 1f, 1.3f, 1.5f, 0.6f, 1f)
            .Scale("pod_right", 1f, 1.3f, 1.5f, 0.6f, 1f)
            .Tint("sac", Color.White, Color.Hex("#d6ff7a"), Color.White, Color.White, Color.White)
            .Event(0.75f, nameof(SpawnEnemyBehaviour.TriggerSpawnAnimationEvent));

    /// <summary>The mouth swells, and spits half way.</summary>
    private static AnimationClip Gag =>
        field ??= Clip.Once("gag", 1f)
            .Beats(0, 0.4f, 0.5f, 0.7f, 1f)
            .Scale("mouth", 1f, 1.5f, 0.7f, 1.1f, 1f)
            .Squash("sac", 1f, 0.92f, 1.1f, 1f, 1f)
            .Event(0.5f, nameof(AnimationDrivenAttack.TriggerAttackEvent));

    /// <summary>
    /// It starts and ends at rest, scale 1 and white, because it is layered over a base clip that
    /// may be moving the sac too. Either "Hurt" or "Hurt2" starts it, with no fade in, since a
    /// blend would swallow much of a clip only 0.2 s long.
    /// </summary>
    private static AnimationClip Flinch =>
        field ??= Clip.Once("flinch", 0.2f).Squash("sac", 1f, 0.9f, 1f).Tint("sac", Color.White, Hot, Color.White);

    /// <summary>The sac bursts, spattering goo, and the mound sinks.</summary>
    private static AnimationClip Burst =>
        field ??= Clip.Once("burst", 0.8f)
            .Beats(0, 0.15f, 0.4f, 0.8f)
            .Scale("sac", 1f, 1.3f, 0.2f, 0f)
            .Squash("mound", 1f, 1f, 0.7f, 0.45f)
            .Fade("", 1f, 1f, 1f, 0.3f)
            .Scale("pod_left", 1f, 1.2f, 0f, 0f)
            .Scale("pod_right", 1f, 1.2f, 0f, 0f)
            .Event(0.3f, nameof(AnimationDrivenSpawnGameObject.SpawnPoolingGameObject));

    /// <summary>
    /// Leaves the aiming line alone. That works because warm has already brought the line back to
    /// Clear by 0.6 s and holds it there until it ends at 1 s and returns here.
    /// </summary>
    private static AnimationClip Watch =>
        field ??= Clip.Loop("watch", 1.6f)
            .Tint("lamp", Color.White, Color.Hex("#ffb0b8"), Color.White)
            .MoveY("body", 0, -0.02f, 0);

    /// <summary>The gun's aiming line, under the figure.</summary>
    public const string SentrySight = "swivel/barrel/muzzle/sight";

    /// <summary>The lamp blazes and the aiming line brightens as the gun warms up; it fires half way.</summary>
    private static AnimationClip Warm =>
        field ??= Clip.Once("warm", 1f)
            .Beats(0, 0.45f, 0.5f, 0.6f, 1f)
            .Scale("lamp", 1f, 1.6f, 1.8f, 1f, 1f)
            .Tint("lamp", Color.White, Alarm, Color.White, Color.White, Color.White)
            .Tint(SentrySight, Clear, Color.White.WithAlpha(0.8f), Color.White, Clear, Clear)
            .MoveX("body", 0, 0, 0.05f, -0.03f, 0)
            .Event(0.5f, nameof(AnimationDrivenAttack.TriggerAttackEvent));

    /// <summary>It shudders and burns out; its wreck then takes its place and falls apart.</summary>
    private static AnimationClip Fried =>
        field ??= Clip.Once("fried", 0.9f)
            .Beats(0, 0.2f, 0.5f, 0.9f)
            .Turn("body", 0, -8, 14, 22)
            .MoveY("body", 0, 0.05f, -0.2f, -0.35f)
            .Tint("body", Color.White, Hot, SentryWreck.Soot, SentryWreck.Soot)
            .Tint("lamp", Color.White, Hot, SentryWreck.Soot, SentryWreck.Soot)
            .Tint("leg_middle", Color.White, Color.White, SentryWreck.Soot, SentryWreck.Soot)
            .Tint("leg_back", Color.White, Color.White, SentryWreck.Soot, SentryWreck.Soot)
            .Tint("leg_front", Color.White, Color.White, SentryWreck.Soot, SentryWreck.Soot)
            .Scale("lamp", 1f, 1.5f, 0.9f, 1f);
}
