/*
 * Stages one scene with rigged zombies, smoke, a ribbon and a video clip side by side, and takes a
 * single picture of it. Describe lists the scene's templates and puts a video player on a box in
 * the canvas row, with Film as its clip; Film is a small stage of its own, with a camera and a
 * timeline. Tell starts the video, lets it run, hands its texture to the image and tints one
 * zombie, and only then takes the screenshot.
 */
using static Kova.Engine.UI.Widgets;

namespace Kova.Playtest;

/// <summary>The other ways in which animation is drawn: in the UI, on a bone, flashing, as a ribbon and as a film.</summary>
internal static class AnimationSampler
{
    /// <summary>
    /// Reading this builds a new clip, whose stage comes from a lambda. The explosion starts
    /// inactive because the timeline shows it from 0.3 s on. The timeline finds its actors by name,
    /// so "Zombie" there has to match the child below.
    /// </summary>
    private static VideoClip Film =>
        new(
            "sample",
            () =>
                Template
                    .Named("Stage")
                    .Staged(Timeline.Named("blast", 3f).Play(0f, "Zombie", ZombieClips.Run).Show(0.3f, 3f, "Explosion"))
                    .Child(
                        Template
                            .Named("Camera")
                            .With<Camera>(camera => (camera.Size, camera.Background) = (1.6f, Color.Hex("#d9667a"))),
                        Effects.Explosion().Sorted("Props").At(-1f, 0f).Inactive(),
                        Template.Named("Zombie").At(1.2f, -1f).Rigged(ZombieRigs.Shambler)
                    )
        );

    [Picture("animation")]
    private static void Tell(Story story) =>
        story.Play(
            new SceneDefinition("Animation sampler", Describe),
            player =>
            {
                var video = GameObject.FindComponent<VideoPlayer>()!;
                video.Play();
                // At 0.6 s the film is past the 0.3 s mark at which its timeline shows the
                // explosion, so the still catches the blast as well as the runner.
                player.Wait(0.6f);
                // Describe gives the image no texture, so the player's is handed over here, once
                // the video has been started.
                video.GetComponent<RawImage>()!.Texture = video.Texture;
                GameObject
                    .Find("Flashing")!
                    .GetComponent<Renderer>()!
                    .Properties.SetColor(StandardProperties.Black, Color.Hex("#999999"));
                player.Screenshot();
            }
        );

    private static IEnumerable<Template> Describe() =>
        [
            Template.Named("Camera").MainCamera(3f, Color.Hex("#34506a")),
            Template.Named("Flashing").At(-4f, -2.6f).Rigged(ZombieRigs.Shambler, "walk"),
            Template
                .Named("Smoking")
                .At(-1.5f, -2.6f)
                .Turned()
                .Rigged(ZombieRigs.Shambler, "walk")
                .Child(Effects.Smoke().OnBone(Humanoid.HandFront, turning: false)),
            Template
                .Named("Ribbon")
                .At(0f, -2f)
                .Path(new SplinePoint(Vector3.Zero, 0f), (1.5f, 0.7f), (3f, -0.4f), (4.5f, 0.5f))
                .With<SplineRibbon>(ribbon => (ribbon.Width, ribbon.Color) = (0.3f, Color.Hex("#ffd24a"))),
            ScreenCanvas(
                "Canvas",
                Row(
                        ZombieRigs.Shambler.InUI(110f, "attack").Size(220, 200),
                        Effects.Smoke().InUI(120f).Size(220, 200),
                        Box().Size(480, 270).With<RawImage>().With<VideoPlayer>(video => video.Clip = Film)
                    )
                    .Anchor(Alignment.Top)
                    .Height(380)
            ),
        ];
}
