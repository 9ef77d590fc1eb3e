using static Kova.Content.ZombieClips;

namespace Kova.Content;

/// <summary>The zombies' rigs, and the animator graph they share.</summary>
public static class ZombieRigs
{
    public static Rig Shambler => field ??= Zombie("zombies/shambler");
    public static Rig Charger => field ??= Zombie("zombies/charger");
    public static Rig Barrel => field ??= Zombie("zombies/barrel");
    public static Rig Cactus => field ??= Zombie("zombies/cactus").Plays(RoadClips.CactusPose);
    public static Rig Sprinter => field ??= Zombie("zombies/sprinter").Plays(RoadClips.Sprint);
    public static Rig Lineman => field ??= Zombie("zombies/lineman").Plays(RoadClips.Hang);

    // csharpier-ignore
    /// <summary>"Speed" is in units a second, whichever way the zombie faces.</summary>
    public static AnimatorGraph Graph =>
        field ??= AnimatorGraph
            .Named("zombie", fade: 0.1f)
            .Blend("move", "Speed", (-3, Run), (-1, Walk), (0, Idle), (1, Walk), (3, Run))
            .State("limp").While(When.On("Ragdoll"), then: "move")
            .State(Stunned).While(When.On("Stunned"), then: "move")
            .State(Attack).On("Attack").SpeedFrom("AttackSpeedScale").Then("move")
            .Layer("hurt", additive: true)
            .State("calm")
            .State(HumanoidClips.Hit).On("Hurt").FadeIn(0f).Then("calm");

    /// <summary>Any drawing with the <see cref="Humanoid"/> groups, as a zombie.</summary>
    public static Rig Zombie(string art, Palette? palette = null) =>
        Humanoid.Drawn(art, palette).Plays(Idle, Walk, Run, Attack, Stunned, HumanoidClips.Hit);
}
