namespace Kova.Content;

/// <summary>What stands in break rooms and hangs in arenas.</summary>
public static class Fittings
{
    private const string Drawing = "rooms/fittings";

    public static Template Workbench() =>
        Template
            .Named("workbench")
            .Sprite($"{Drawing}#workbench", 2, "Props")
            .Box(1.4f, 2f, y: 1.1f)
            .Trigger()
            .Child(Glows.Of("light", 2.6f, Color.Hex("#ffe9a8").WithAlpha(0.5f)).At(0.35f, 1.3f).As(out var light))
            .With<Workbench>(bench => (bench._light, bench._flickerIntervalRange) = (light, new(0.1f, 1.4f)));

    public static Template Vault()
    {
        var door = Template
            .Named("door")
            .At(-0.52f, 0f)
            .Sprite($"{Drawing}#vault-door", 3, "Props")
            .WithClips(Clip.Once("open", 0.5f).ScaleX("", 1f, -0.5f, -0.35f));
        return Template
            .Named("vault")
            .Sprite($"{Drawing}#vault", 2, "Props")
            .Box(1.2f, 1.4f, y: 0.8f)
            .Trigger()
            .Child(door)
            .With<Vault>(vault =>
            {
                vault._onOpenSound = SoundLibrary.RoomDoorUnlock;
                vault._onOpen.Add(door.Get<ClipPlayer>(), static hinge => hinge.Play("open"));
            });
    }

    /// <summary>
    /// A security camera under the ceiling that sweeps the room below, its lamp blinking. Its head turns through
    /// <see cref="SpineTurretCtrl"/>, from the aim that its clip keys; <paramref name="right"/> says which way it looks.
    /// </summary>
    public static Template SecurityCamera(bool right) =>
        Template
            .Named("security camera")
            .Rigged(CameraRig)
            .Edit<SkeletonRenderer>(renderer => (renderer.SortingLayerName, renderer.SortingOrder) = ("Background", 8))
            .Animated(CameraGraph)
            .As(out var camera)
            .With<SpineTurretCtrl>(turret =>
                (turret.skeletonMecanim, turret.flip) = (camera.Get<SkeletonAnimation>(), right)
            );

    private static Rig CameraRig => field ??= Rig.From("rooms/camera").Chain("Flip", "Pivot").Plays(Sweep);

    private static AnimatorGraph CameraGraph => field ??= AnimatorGraph.Named("security camera").State(Sweep);

    /// <summary>From looking down at the floor to looking across the room and back, with a blink at each end.</summary>
    private static AnimationClip Sweep =>
        field ??= Clip.Loop("sweep", 7f)
            .Beats(0f, 0.5f, 3f, 3.5f, 4f, 6.5f, 7f)
            .Key<SpineTurretCtrl, float>(
                "",
                nameof(SpineTurretCtrl.CurrentAimDirection),
                0.4f,
                0.4f,
                0.51f,
                0.51f,
                0.51f,
                0.4f,
                0.4f
            )
            .Show("lamp", false, true, true, false, true, true, false);

    public static Template Banner() =>
        Template
            .Named("banner")
            .Sprite($"{Drawing}#banner", 7, "Background")
            .Playing(Clip.Loop("stir", 3f).Turn("", -1.5f, 1.5f));
}
