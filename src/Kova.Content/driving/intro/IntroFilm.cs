/*
 * Makes the opening film out of live scenery instead of a recorded file. Film pairs the Stage
 * method, which builds camera, curtain and sets, with a sound track; Cuts then shows one set at a
 * time, by name, and runs the black curtain over each change. Subtitles derives its times from the
 * same Shot length, so pictures and words move together when that changes. Positions of moving
 * things come from clips laid over their starting places.
 */
namespace Kova.Content;

/// <summary>The opening film, in four shots: the town, the radio, the road, and what is under the road.</summary>
public static class IntroFilm
{
    /// <summary>
    /// The key by which a player asks for the film; Find compares against it and Intro.Player plays
    /// it.
    /// </summary>
    public const string Url = "intro";

    /// <summary>
    /// Seconds for each shot. The film lasts 4 * 4.5 = 18, and the clips, cuts and subtitles are
    /// measured in it.
    /// </summary>
    public const float Shot = 4.5f;
    private const int Shots = 4;
    private const float Dissolve = 0.4f;
    /// <summary>
    /// Height of the road's surface; the ground, the car and the worm beneath are all placed from
    /// it.
    /// </summary>
    private const float RoadY = -1.7f;

    public static VideoClip Film => field ??= new(Url, Stage) { SoundTrack = RouteSounds.FilmScore };

    /// <summary>
    /// The first line runs from 0.4 to 4.4 and the second from 4.9 to 8.9: each waits for the
    /// curtain to open and ends 0.1 before the next shot. Keys count from 1, though the range
    /// counts from 0.
    /// </summary>
    public static CutsceneTextDefinition[] Subtitles =>
        [
            .. Enumerable
                .Range(0, Shots)
                .Select(shot => new CutsceneTextDefinition
                {
                    localizationKey = $"intro_film_{shot + 1}",
                    startTime = shot * Shot + Dissolve,
                    endTime = (shot + 1) * Shot - 0.1f,
                }),
        ];

    /// <summary>
    /// Null for any other address, so the caller must be ready for no clip.
    /// </summary>
    public static VideoClip? Find(string url) => url == Url ? Film : null;

    /// <summary>
    /// The road holds for two shots, 9 to 18, under a single long curtain, so the third shot passes
    /// into the fourth without a dip to black. The names must match those of the templates in
    /// Stage.
    /// </summary>
    private static Timeline Cuts =>
        Timeline
            .Named("intro", Shots * Shot)
            .Show(0f, Shot, "town")
            .Show(Shot, 2f * Shot, "radio")
            .Show(2f * Shot, Shots * Shot, "road")
            .Play(0f, "curtain", Curtain(Shot))
            .Play(Shot, "curtain", Curtain(Shot))
            .Play(2f * Shot, "curtain", Curtain(2f * Shot));

    /// <summary>
    /// The curtain is a sibling of the sets, so it stays when they are switched, and its "UI" layer
    /// is there to put it in front of them.
    /// </summary>
    private static Template Stage() =>
        Template
            .Named("intro film")
            .Child(
                Template
                    .Named("camera")
                    .At(0f, 0f, -10f)
                    .With<Camera>(camera => (camera.Size, camera.Background) = (3.6f, Color.Black)),
                Template.Named("curtain").Scaled(14f, 8f).Sprite(Sprite.White, layer: "UI", color: Color.Black),
                Town(),
                Radio(),
                Road()
            )
            .Staged(Cuts);

    /// <summary>
    /// Over 4.5 seconds it clears by 0.4, stays clear until 4.1 and is black again at 4.5. The next
    /// curtain begins black, which hides the cut. A length under 0.8 would put the beats out of
    /// order.
    /// </summary>
    private static AnimationClip Curtain(float seconds) =>
        Clip.Once("curtain", seconds).Beats(0f, Dissolve, seconds - Dissolve, seconds).Fade("", 1f, 0f, 0f, 1f);

    private static Clip Drift(float metres, float seconds) =>
        Clip.Once("drift", seconds).Eased(Ease.Linear).MoveX("", 0f, metres);

    /// <summary>
    /// Slides from 0.8 to -0.8. The walkers are its children and go with it, so a walker's own 2
    /// metres come to 0.4 across the view.
    /// </summary>
    private static Template Town() =>
        Template
            .Named("town")
            .Inactive()
            .At(0.8f, 0f)
            .Sprite("intro/town", layer: "Background")
            .Playing(Drift(-1.6f, Shot))
            .Child(new[] { -6.6f, -5.2f, -3.1f, -1.9f, 0.2f, 1.5f, 3.4f }.Select(Shambler));

    /// <summary>
    /// The index varies the crowd without chance, so it is the same at each showing. Walker 4 has 4
    /// % 3 = 1 and 4 % 2 = 0: it stands at -2.32, is scaled 1.68, drifts 2 metres and walks at 0.98
    /// speed.
    /// </summary>
    private static Template Shambler(float x, int index) =>
        Template
            .Named("walker")
            .At(x, -2.2f - index % 3 * 0.12f)
            .Scaled(1.5f + index % 3 * 0.18f)
            .Playing(Drift(2f + index % 2 * 0.6f, Shot))
            .Child(
                Template
                    .Named("figure")
                    .Rigged(ZombieRigs.Shambler, playing: "walk")
                    .Edit<SkeletonAnimation>(figure => figure.TimeScale = 0.7f + index * 0.07f)
            );

    /// <summary>
    /// The waves are a child of the picture, so they keep to the same spot on it while it grows.
    /// </summary>
    private static Template Radio() =>
        Template
            .Named("radio")
            .Inactive()
            .Sprite("intro/radio", layer: "Background")
            .Playing(Clip.Once("push in", Shot).Scale("", 1f, 1.12f))
            .Child(
                Effect
                    .Stream("Waves", 2.2f, Specks.Ring)
                    .Speed(0f)
                    .Life(1.3f)
                    .Size(2.6f)
                    .Grow(0.1f, 1f)
                    .Tint("#9dffc9")
                    .Fade(0.8f, 0f)
                    .Attached()
                    .At(2.62f, 2.63f)
            );

    // The whole set rises in the last shot, which tilts the view down into the soil.
    private static Template Road()
    {
        // Nine seconds, both shots of the road. The set is level until 4.9, has risen 3.1 by 6.5
        // and stays there. The ground slides 63 metres to the left, which brings its far end from
        // 80 to 17, so it must not be made much shorter. The car itself stands still, and the worm
        // comes from -9 to -1 and then 0.
        const float length = 2f * Shot;
        var land = Landscapes.Sunset;
        return Template
            .Named("road")
            .Inactive()
            .Playing(Clip.Once("tilt", length).Beats(0f, Shot + 0.4f, Shot + 2f, length).MoveY("", 0f, 0f, 3.1f, 3.1f))
            .Child(
                Desert.Sky(Rect.FromMinMax(-7f, -1.5f, 7f, 3.7f)),
                Template.Named("sun").At(3.3f, 0.3f).Sprite(land.Part("sun"), order: 1, layer: "Sky"),
                Template
                    .Named("ground")
                    .Ground(land.Ground, [new(-8f, RoadY), new(80f, RoadY)], order: -30, layer: "Foreground")
                    .Playing(Drift(-7f * length, length)),
                Getaway().At(1.2f, RoadY),
                Stowaway()
                    .At(-9f, RoadY - 2.3f)
                    .Playing(Clip.Once("gain", length).Beats(0f, Shot, length - 1.5f, length).MoveX("", 0f, 0f, 8f, 9f))
            )
            .Child(
                land.Layers.Select(
                    (layer, order) =>
                        Template
                            .Named(layer.Art)
                            .At(15f, layer.Height - 0.3f)
                            .Sprite(land.Part(layer.Art), order, "Background")
                            .Tiled(80f)
                            .Playing(Drift(-7f * length * layer.Parallax, length))
                )
            );
    }

    private static Template Getaway()
    {
        // The chassis is raised by this much, and the dust is lowered by it again to lie at the
        // road's surface.
        const float floor = 0.6f;
        var art = Art.Load("cars/pickup");
        // The rattle carries the cabin, driver and dust, which are children of the body. The
        // wheels are its siblings and stay steady.
        var body = Template
            .Named("body")
            .Sprite(art.Part("body"), order: 2, layer: "Player")
            .Playing(Clip.Loop("rattle", 0.3f).MoveY("", 0f, 0.04f))
            .Child(
                Template.Named("cabin").Sprite(art.Part("cabin"), layer: "Player"),
                Template.Named("driver").At(art.Joint("seat")).Sprite("cars/driver", order: 1, layer: "Player"),
                CarEffects.WheelDust().Speed(4f, 6f).Toward(170f, 20f).At(-1.1f, -floor)
            );
        return Template
            .Named("car")
            .Child(Template.Named("chassis").At(0f, floor).Child(body, Wheel("axle-rear"), Wheel("axle-front")));

        // The axle's name also picks the joint in the pickup's art, so the two must agree.
        Template Wheel(string axle) =>
            Template
                .Named(axle)
                .At(art.Joint(axle))
                .Sprite(CarGear.Sprite("wheel-0"), order: 3, layer: "Player")
                .Playing(Clip.Loop("roll", 0.35f).Spin("", -1f));
    }

    /// <summary>
    /// The negative scale turns the worm to face right and puts the rings behind it: ring 1, at
    /// 1.9, lands 1.33 to the left of the head. Each ring lags the one before by 0.12 seconds,
    /// which makes the wave travel. The remainder keeps the lag within one loop of 1.2, so ring 13
    /// moves with ring 3, at 0.36.
    /// </summary>
    private static Template Stowaway() =>
        Template
            .Named("worm")
            .Child(
                Template
                    .Named("mirrored")
                    .Scaled(-0.7f, 0.7f)
                    .Child(
                        Template
                            .Named("head")
                            .Rigged(Worm.HeadRig, playing: "chomp")
                            .Edit<SkeletonRenderer>(Worm.InFront)
                    )
                    .Child(
                        Enumerable
                            .Range(1, 16)
                            .Select(index =>
                                Template
                                    .Named("ring")
                                    .At(1.2f + index * 0.7f, 0f)
                                    .Child(Worm.Segment(index))
                                    .Playing(Clip.Loop("wave", 1.2f).Lag(index * 0.12f % 1.2f).MoveY("", -0.2f, 0.2f))
                            )
                    )
            );
}
