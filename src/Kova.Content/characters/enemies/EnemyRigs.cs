/*
 * Holds the drone's rig and clips, the way to make humanoid rigs, and the state graphs that turn
 * triggers and flags into clips. ZombieGraph is the shared pattern: a move state blended by speed
 * and walk style, actions that return to it, and a separate layer for flinching. Zombie, Bloated
 * and Brute fill it with different blows, shots and voices. States, triggers and drawing groups
 * are matched by name, so renaming one means renaming it wherever it is used. Graphs are built
 * once and kept, which HasWalkStyles relies on when it compares them.
 */
using static Kova.Content.EnemyClips;

namespace Kova.Content;

/// <summary>The rigs of the rooms' enemies, and the graphs that move them.</summary>
public static class EnemyRigs
{
    /// <summary>
    /// The same graph must come back every time, or HasWalkStyles would not recognise it and Walks
    /// would leave out the random walk.
    /// </summary>
    public static AnimatorGraph Zombie => field ??= ZombieGraph(ZombieClips.Attack, Shoot, EnemySounds.Growl);

    /// <summary>
    /// Differs from Zombie only in its shot: Retch also swells the groups "throat" and "belly".
    /// </summary>
    public static AnimatorGraph Bloated => field ??= ZombieGraph(ZombieClips.Attack, Retch, EnemySounds.Growl);

    /// <summary>For one that carries something heavy.</summary>
    public static AnimatorGraph Brute => field ??= ZombieGraph(Smash, Shoot, EnemySounds.Bellow);

    /// <summary>
    /// Everything hangs from the hull, with the saw at the end of the fork. Only four groups become
    /// limbs of the corpse, the hull being given a mass of 2; the mast and the fork are not limbs.
    /// The clips address these groups by name.
    /// </summary>
    public static Rig Drone =>
        field ??= Rig.From("enemies/drone")
            .Chain("hull", "mast", "rotor")
            .Chain("hull", "fork", "saw")
            .Chain("hull", "tail")
            .Limb("hull", mass: 2f)
            .Limb("rotor")
            .Limb("saw")
            .Limb("tail")
            .Plays(Hover, Rev);

    // csharpier-ignore
    public static AnimatorGraph Flyer => field ??= AnimatorGraph
        .Named("flyer", fade: 0.1f)
        .State(Hover)
        .State("limp").While(When.On("Ragdoll"), then: "hover")
        .State(Rev).On("WindUp").To("hover", When.Fired("Recover"))
        .Layer("blade")
        .State("still")
        .State(Clip.Loop("saw", 0.3f).Spin("saw")).While(When.On("Armed"), then: "still");

    /// <summary>
    /// The rotor seems to spin because its width flips between full and 0.15: six times in 0.8
    /// seconds, or about once every 0.13. Flyer returns to this state by the name "hover".
    /// </summary>
    private static AnimationClip Hover =>
        field ??= Clip.Loop("hover", 0.8f)
            .ScaleX("rotor", 1, 0.15f, 1, 0.15f, 1, 0.15f, 1, 0.15f, 1, 0.15f, 1, 0.15f)
            .MoveY("hull", -0.04f, 0.04f)
            .Lag(0.2f)
            .Turn("hull", -4, 5)
            .Turn("fork", 5, -6);

    /// <summary>
    /// One flip of the rotor every 0.1 seconds, quicker than in Hover, with the hull shaking and
    /// the saw enlarged. Flyer loops it from "WindUp" until "Recover" fires.
    /// </summary>
    private static AnimationClip Rev =>
        field ??= Clip.Loop("rev", 0.1f)
            .ScaleX("rotor", 1, 0.15f)
            .MoveX("hull", 0.03f, -0.02f)
            .Turn("fork", -24)
            .Scale("saw", 1.25f)
            .Scale("eyes", 1.25f)
            .Tint("saw", Color.White, Color.Hex("#ff9a5a"));

    /// <summary>A drawing in the enemies' folder with the <see cref="Humanoid"/> groups, and the clips that are its own.</summary>
    public static Rig Humanoid(string name, params AnimationClip[] shown) =>
        Content.Humanoid.Drawn($"enemies/{name}").Plays([ZombieClips.Walk, ZombieClips.Lurch, .. shown]);

    // csharpier-ignore
    internal static AnimatorGraph ZombieGraph(AnimationClip blow, AnimationClip shot, string voice) =>
        AnimatorGraph.Named("room zombie", fade: 0.08f)
            .Default("IsGrounded", 1f).Default("AttackSpeedScale", 1f).Default("ChargeAnimationScale", 1f)
            .Blend("move", RandomWalkAnim.WalkAnimationVariant, (0, Gait(ZombieClips.Walk, ZombieClips.Run)), (1, Gait(ZombieClips.Lurch, ZombieClips.LurchRun)))
                .To("air", When.Off("IsGrounded"))
            .State("limp").While(When.On("Ragdoll"), then: "move")
            .State(ZombieClips.Stunned).While(When.On("Stunned"), then: "move")
            .State(blow).On("Attack", Able).SpeedFrom("AttackSpeedScale").Then("move").Sounding(voice)
            .State(shot).On("Spit", Able).SpeedFrom("AttackSpeedScale").Then("move").Sounding(EnemySounds.Gurgle)
            .State(Hop).On("JumpPointTrigger", Able).Then("move")
            .State(Air).To("move", When.On("IsGrounded"))
            .State(WindUp).On("WindUp", Able).To("charge", When.On("IsCharging"))
            .State(Charge).SpeedFrom("ChargeAnimationScale")
            .State("dazed", ZombieClips.Stunned).On("Recover", Able).Speed(2f).Then("move")
            .State(Crouch).On("Crouch", Able)
            .State("leap", Air).On("Leap", Able)
            .State(Touchdown).On("Touchdown", Able).Then("move")
            .Layer("hurt", additive: true)
            .State("calm")
            .State(HumanoidClips.Hit).On("Hurt").On("Hurt2").FadeIn(0f).Then("calm");

    /// <summary>The walks that <see cref="RandomWalkAnim"/> picks from, in its order.</summary>
    public const int WalkStyles = 2;

    /// <summary>
    /// Blends by the "Speed" parameter, from idle at 0 through the walk at 1.4 to the run at 3.2. A
    /// speed of 2.3 lies midway between walk and run. Both walk styles use the same thresholds, so
    /// changing style does not change when the run sets in.
    /// </summary>
    private static BlendTree Gait(AnimationClip walk, AnimationClip run) =>
        new("Speed", (0, ZombieClips.Idle), (1.4f, walk), (3.2f, run));

    /// <summary>Whether the graph has the walks of <see cref="WalkStyles"/>.</summary>
    public static bool HasWalkStyles(AnimatorGraph? graph) =>
        graph == Zombie || graph == Bloated || graph == Brute || graph == BarrelZombieRig.Graph;

    /// <summary>
    /// Goes with the triggers of the zombie graph's actions, so that a limp or stunned enemy does
    /// not start one. The "hurt" layer goes without it, and a hit can still show during a stun.
    /// </summary>
    private static When[] Able => [When.Off("Ragdoll"), When.Off("Stunned")];
}
