namespace Kova.Content;

/// <summary>
/// How the drone boss, a spider of a machine on a rotor, drops into its room sparking, hovers and falls apart; and how
/// each of its four turrets turns between a gun and an eye.
/// </summary>
internal static class SpiderRig
{
    public const float IntroSeconds = 3.5f;
    public const int Turrets = 4;

    public static Rig Rig =>
        field ??= Rig.From("enemies/spider")
            .Chain("hull", "mast", "rotor")
            .Chain("hull", "abdomen")
            .Chain("hull", "leg1")
            .Chain("hull", "leg2")
            .Chain("abdomen", "leg_back1")
            .Chain("abdomen", "leg_back2")
            .Limb("hull", mass: 3f)
            .Limb("abdomen", -30, 30, mass: 2f)
            .Limb("rotor")
            .Limb("leg1", -50, 50)
            .Limb("leg2", -50, 50)
            .Plays(Intro, Hover, Scuttle, Brace);

    // csharpier-ignore
    public static AnimatorGraph Graph => field ??= AnimatorGraph
        .Named("spider", fade: 0.15f)
        .State(Intro).Then("hover").Sounding(EnemySounds.SawRev)
        .State(Hover)
        .State("limp").While(When.On("Ragdoll"), then: "hover")
        .State(Scuttle).While(When.On("Spinning"), then: "hover")
        .Layer("lean", additive: true)
        .Blend("lean", "speedX", (-1f, Lean(-1f)), (0f, Lean(0f)), (1f, Lean(1f)))
        // A layer of its own, so that nothing the body does cuts the wind-up short before it looses the volley.
        .Layer("volley", additive: true)
        .Default("AttackSpeedScale", 1f)
        .State("steady")
        .State(Brace).On("Attack").SpeedFrom("AttackSpeedScale").Then("steady");

    /// <summary>It leans into its flight: its brain gives it a third of its speed in x.</summary>
    private static AnimationClip Lean(float way) =>
        Clip.Loop($"lean {way}", 1f).Turn("hull", 8f * way).Turn("leg1", -10f * way).Turn("leg2", -10f * way);

    /// <summary>
    /// It drops from the roof on its rotor with sparks off its legs, catches itself, and opens its four eyes on the hero.
    /// It fills the camera's visit.
    /// </summary>
    private static AnimationClip Intro =>
        field ??= TurretEvents(
            Clip.Once("intro", IntroSeconds)
                .Beats(0, 1f, 1.5f, 2.1f, 2.7f, IntroSeconds)
                .MoveY("hull", 5f, 0.6f, -0.3f, 0.1f, 0f, 0f)
                .Turn("hull", 0, -8, 6, -3, 0, 0)
                .Turn("leg1", 0, 30, -20, 10, 0, 0)
                .Turn("leg2", 0, 30, -20, 10, 0, 0)
                .Scale("eyes", 1, 1, 1, 1.35f, 1.35f, 1)
                .Beats(0, 0.15f, 0.3f, 0.45f, 0.6f, 0.75f, 0.9f, 1.05f, 1.2f, 1.35f, 1.5f)
                .ScaleX("rotor", 1, 0.1f, 1, 0.1f, 1, 0.1f, 1, 0.1f, 1, 0.1f, 1)
                .Event(0f, nameof(BossSpiderAnimationEvents.IntroStart))
                .Event(1.5f, nameof(BossSpiderAnimationEvents.StopLegSparks))
        );

    private static Clip TurretEvents(Clip intro)
    {
        for (int turret = 0; turret < Turrets; turret++)
            intro.Event(2.4f + 0.15f * turret, nameof(BossSpiderAnimGroupHandler.IntroEye), turret);
        return intro;
    }

    private static AnimationClip Hover =>
        field ??= Clip.Loop("hover", 0.9f)
            .ScaleX("rotor", 1, 0.15f, 1, 0.15f, 1, 0.15f, 1, 0.15f)
            .MoveY("hull", -0.06f, 0.06f)
            .Lag(0.2f)
            .Turn("leg1", -6, 6)
            .Turn("leg2", 6, -6)
            .Turn("leg_back1", 5, -5)
            .Turn("leg_back2", -5, 5);

    /// <summary>
    /// Before each volley it rears back on its rotor and its eyes flare, and it looses the volley half way through; like
    /// every attack clip, it is authored a second long and played at the length of the wind-up.
    /// </summary>
    private static AnimationClip Brace =>
        field ??= Clip.Once("brace", 1f)
            .Beats(0, 0.3f, 0.5f, 0.7f, 1f)
            .MoveY("hull", 0, 0.35f, 0.1f, -0.08f, 0)
            .Turn("hull", 0, 10, -6, 2, 0)
            .Turn("leg1", 0, -28, 18, 4, 0)
            .Turn("leg2", 0, -28, 18, 4, 0)
            .Scale("eyes", 1, 1.4f, 1.2f, 1.1f, 1)
            .Event(0.5f, nameof(AnimationDrivenAttack.TriggerAttackEvent));

    private static AnimationClip Scuttle =>
        field ??= Clip.Loop("scuttle", 0.3f).Turn("leg1", -25, 25).Turn("leg2", 25, -25).Turn("leg_back1", 20, -20);

    /// <summary>A turret under the hull: a dome out of which comes a gun, or an eye.</summary>
    public static Rig Turret =>
        field ??= Rig.From("enemies/spiderturret")
            .Chain("dome", "gun")
            .Chain("dome", "eye", "pupil")
            .Plays(Shut, Eye, Gun);

    // csharpier-ignore
    public static AnimatorGraph TurretGraph => field ??= AnimatorGraph
        .Named("spider turret", fade: 0.08f)
        .State(Shut)
        .State(Eye)
        .State(Gun)
        .State(Opening).On("IntroEye").Then("eye")
        .State(ToEye).On("ToEye").Then("eye")
        .State(ToGun).On("ToGun").On("IntroGun").Then("gun")
        .State(Clip.Once("pop", 0.4f).Beats(0, 0.2f, 0.4f).Squash("dome", 1, 1.2f, 1)).On("Intro").Then("shut")
        .State(Glow).On("Charge").To("gun", When.Fired("Attack_Stop"))
        .State(Clip.Once("fire", 0.3f).Beats(0, 0.05f, 0.3f).MoveY("gun", 0, 0.18f, 0).Scale("eye", 0f)).On("Fire").Then("gun")
        .State(Clip.Loop("dazed", 0.3f).Turn("dome", -12, 12).Scale("gun", 0f)).While(When.On("Stunned"), then: "eye")
        .State(Clip.Once("dead", 0.8f).Scale("gun", 1f, 0.3f).Scale("eye", 0f).Tint("dome", Color.White, Color.Hex("#6a6470"))).On("Death");

    private static AnimationClip Shut => field ??= Clip.Loop("shut", 1f).Scale("gun", 0f).Scale("eye", 0f);

    private static AnimationClip Eye =>
        field ??= Clip.Loop("eye", 2.6f)
            .Beats(0, 2.3f, 2.45f, 2.6f)
            .Scale("gun", 0f, 0f, 0f, 0f)
            .ScaleY("eye", 1, 1, 0.1f, 1);

    private static AnimationClip Gun => field ??= Clip.Loop("gun", 1f).Scale("eye", 0f);

    private static AnimationClip Opening =>
        field ??= Clip.Once("opening", 0.5f).Scale("gun", 0f).Scale("eye", 0f, 1.2f, 1f);

    private static AnimationClip ToEye =>
        field ??= Clip.Once("to eye", 0.5f).Beats(0, 0.25f, 0.5f).Scale("gun", 1f, 0f, 0f).Scale("eye", 0f, 0f, 1f);

    private static AnimationClip ToGun =>
        field ??= Clip.Once("to gun", 0.5f).Beats(0, 0.25f, 0.5f).Scale("eye", 1f, 0f, 0f).Scale("gun", 0f, 0f, 1f);

    private static AnimationClip Glow =>
        field ??= Clip.Loop("charge", 0.16f)
            .Scale("eye", 0f)
            .ScaleY("gun", 1.1f, 1.2f)
            .Tint("gun", Color.Hex("#ffb199"), Color.Hex("#ff7a5a"));
}
