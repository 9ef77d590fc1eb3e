namespace Kova.Content;

/// <summary>How the hornet, the drone boss, drops into its room, hovers and falls apart.</summary>
internal static class HornetRig
{
    public static Rig Rig =>
        field ??= Rig.From("enemies/hornet")
            .Chain("hull", "mast", "rotor")
            .Chain("hull", "mast_back", "rotor_back")
            .Chain("hull", "stinger")
            .Limb("hull", mass: 3f)
            .Limb("rotor")
            .Limb("rotor_back")
            .Limb("stinger")
            .Plays(Intro, Hover);

    // csharpier-ignore
    public static AnimatorGraph Graph => field ??= AnimatorGraph
        .Named("hornet", fade: 0.15f)
        .State(Intro).Then("hover").Sounding(EnemySounds.SawRev)
        .State(Hover)
        .State("limp").While(When.On("Ragdoll"), then: "hover")
        .Layer("lean", additive: true)
        .Blend("lean", "speedX", (-1f, Lean(-1f)), (0f, Lean(0f)), (1f, Lean(1f)));

    /// <summary>It leans into its flight: its brain gives it a third of its speed in x.</summary>
    private static AnimationClip Lean(float way) =>
        Clip.Loop($"lean {way}", 1f).Turn("hull", 9f * way).Turn("stinger", -6f * way);

    /// <summary>It drops from the roof with its rotors screaming, catches itself and looks round. It fills the camera's visit.</summary>
    private static AnimationClip Intro =>
        field ??= Clip.Once("intro", 3.5f)
            .Beats(0, 1f, 1.5f, 2.1f, 2.7f, 3.5f)
            .MoveY("hull", 5f, 0.6f, -0.3f, 0.1f, 0f, 0f)
            .Turn("hull", 0, -8, 6, -3, 0, 0)
            .Turn("stinger", 0, 0, 20, -15, 10, 0)
            .Scale("eyes", 1, 1, 1, 1.35f, 1.35f, 1)
            .Beats(0, 0.15f, 0.3f, 0.45f, 0.6f, 0.75f, 0.9f, 1.05f, 1.2f, 1.35f, 1.5f)
            .ScaleX("rotor", 1, 0.1f, 1, 0.1f, 1, 0.1f, 1, 0.1f, 1, 0.1f, 1)
            .ScaleX("rotor_back", 1, 0.1f, 1, 0.1f, 1, 0.1f, 1, 0.1f, 1, 0.1f, 1);

    private static AnimationClip Hover =>
        field ??= Clip.Loop("hover", 0.9f)
            .ScaleX("rotor", 1, 0.15f, 1, 0.15f, 1, 0.15f, 1, 0.15f)
            .ScaleX("rotor_back", 0.15f, 1, 0.15f, 1, 0.15f, 1, 0.15f, 1)
            .MoveY("hull", -0.06f, 0.06f)
            .Lag(0.2f)
            .Turn("hull", -3, 3)
            .Turn("stinger", 6, -6);
}
