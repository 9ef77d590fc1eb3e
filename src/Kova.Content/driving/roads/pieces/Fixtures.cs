/*
 * Builds scenery templates that sections can hold as children. The milestone crate is made once
 * and kept, while Ramp and Cave return a new template at every call, a cave being shaped by its
 * section and span. The ramp has a solid edge; the cave has only drawn shapes and a trigger that
 * sets the brightness. The crate's clips find the part they move by its name, "crate", so the
 * child and the clips must agree on it.
 */
namespace Kova.Content;

/// <summary>The ramps, caves and milestone crates of the driving levels.</summary>
public static class Fixtures
{
    /// <summary>Rise over run at the ramp's lip.</summary>
    public const float RampSlope = 1f / 3f;

    private const float CaveHeight = 4.4f;
    private const float MountainHeight = 16f;

    /// <summary>From the ramp's foot.</summary>
    public static readonly Vector2 RampLip = new(6f, 1.7f);

    public static Template MilestoneCrate =>
        field ??= Template
            .Named("milestone")
            .Child(Template.Named("crate").At(0f, 0.9f).Sprite("driving/milestone", layer: "Foreground"))
            .Animated(MilestoneGraph);

    /// <summary>
    /// The crate bobs in "standard" until "Collect" is triggered, plays the collect clip once, and
    /// goes back to bobbing.
    /// </summary>
    private static AnimatorGraph MilestoneGraph =>
        // csharpier-ignore
        AnimatorGraph
            .Named("milestone")
            .State(Clip.Loop("standard", 2.4f).MoveY("crate", 0f, 0.25f).Lag(0.5f).Turn("crate", -5f, 5f))
            .State(Collect)
            .On("Collect")
            .Then("standard")
            .With<AnimationEventStateBehaviour>()
            .With<PlaySoundStateBehaviour>(sound => sound._sound = RouteSounds.Milestone);

    /// <summary>
    /// The scale ends at 0, so the crate has vanished by the time it has flown 8 forward and 4 up.
    /// </summary>
    private static AnimationClip Collect =>
        Clip.Once("collect", 0.7f)
            .Scale("crate", 1f, 1.5f, 1.2f, 0f)
            .MoveY("crate", 0f, 0.6f, 1.8f, 4f)
            .MoveX("crate", 0f, 3f, 6f, 8f);

    /// <summary>
    /// The edge starts a little before the foot and below it, so that it meets the road without a
    /// step. Its last slope, from (3, 0.7) to the lip at (6, 1.7), rises 1 over 3, which is
    /// RampSlope: change them together. Past the lip it drops straight to the foot's level.
    /// </summary>
    public static Template Ramp() =>
        Template
            .Named("ramp")
            .OnLayer("StaticObject")
            .Sprite("driving/ramp", order: -1)
            .Edge(new(-0.3f, -0.06f), new(3f, 0.7f), RampLip, RampLip.WithY(0f))
            .Surface(friction: 1f);

    /// <summary>A mountain over a span of road. Its roof is only drawn: the road under it is too gentle to jump from.</summary>
    public static Template Cave(SectionPlan section, float from, float to)
    {
        var land = section.Route.Land;
        var floor = section.Surface(from, to, 4f);
        // Follows the floor, with clearance going 4.4, 4.8, 4.4 and so on, for a ragged ceiling.
        Vector2[] roof = [.. floor.Select((point, index) => point + Vector2.Up * (CaveHeight + index % 2 * 0.4f))];
        // One closed outline: up the left side, over the top, down the right, then back along the
        // roof. The roof runs left to right, so it is reversed to keep the outline from crossing
        // itself. The summit's corners lie 7 in from each end, so the span must be longer than 14.
        Vector2[] mountain =
        [
            new(from - 1.5f, 6.5f),
            new(from + 1f, 9f),
            new(from + 7f, MountainHeight),
            new(to - 7f, MountainHeight),
            new(to - 1f, 9f),
            new(to + 1.5f, 6.5f),
            .. roof.Reverse(),
        ];
        Vector2[] wall =
        [
            new(from - 1f, -3f),
            new(from + 1.2f, 2f),
            new(from + 0.4f, 5.5f),
            new(to - 0.4f, 5.5f),
            new(to - 1.2f, 2f),
            new(to + 1f, -3f),
        ];
        // The gloom is centred on the span and exactly as wide. Fittings leave out the first and
        // last floor points, which keeps the cave's mouths clear, and take turns between prop and
        // crystal.
        return Template
            .Named("cave")
            .Child(
                Template.Named("wall").Shape(land.CaveWall, Corners(wall), order: -2, layer: "Props"),
                Template
                    .Named("roof")
                    .Shape(land.CaveRoof, Corners(mountain), order: SectionTemplate.GroundOrder, layer: "Foreground"),
                Template
                    .Named("gloom")
                    .OnLayer("CarTrigger")
                    .Box(to - from, 12f, (from + to) / 2f)
                    .Trigger()
                    .With<CaveVolume>(cave => cave._brightnessValue = 0.8f)
            )
            .Child(
                floor[1..^1]
                    .Select(
                        (foot, index) =>
                            Template
                                .Named("fitting")
                                .At(foot)
                                .Sprite(index % 2 == 0 ? "driving/cave#prop" : "driving/cave#crystal", layer: "Props")
                    )
            );
    }

    private static ShapePoint[] Corners(Vector2[] points) => [.. points.Select(point => new ShapePoint(point))];
}
