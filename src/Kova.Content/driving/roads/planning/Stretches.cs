/*
 * Turns the letters of a road into methods that each lay out one section. A method calls Shape
 * first, because coins, prizes, jumps and pieces take their height from the ground as they are
 * added. Fixtures are stored as functions and built later, so random choices for them are made
 * beforehand, outside the function. Draws follow the order of the code, and reordering them
 * changes the section that a given seed yields.
 */
namespace Kova.Content;

/// <summary>Lays out one section: its ground first, then what stands on it.</summary>
public delegate void Stretch(SectionPlan section);

/// <summary>The kinds of section that a road is spelled with. Each begins and ends on level ground.</summary>
public static class Stretches
{
    /// <summary>
    /// Start and Finish have no letter here. An unknown letter throws, and so does a capital.
    /// </summary>
    public static Stretch Named(char letter) =>
        letter switch
        {
            'h' => Hills,
            'u' => Climb,
            'd' => Descent,
            'j' => Jump,
            'r' => Ramp,
            'p' => Pit,
            'w' => Pond,
            'c' => Cave,
            'b' => Barricade,
            'x' => Explosives,
            _ => throw new ArgumentException($"No kind of section is spelled '{letter}'."),
        };

    public static void Start(SectionPlan s)
    {
        s.Shape(new(8f, 0f), new(14f, -0.5f), new(34f, -0.5f), new(46f, 0.2f));
        s.Clear(RoadPlan.SpawnX - 3f, RoadPlan.SpawnX + 3f);
        s.Coins(34f, 5);
        s.Crowd(43f, 50f);
    }

    public static void Finish(SectionPlan s)
    {
        // No ground is shaped, so the section keeps the constant height 0 that a plan begins with.
        s.Clear(Stations.TriggerX - 3f, Stations.TriggerX + 28f);
        s.Fixtures.Add(s.Route.IsFirstDrive ? Stations.WithWorm : Stations.Plain);
    }

    private static void Hills(SectionPlan s)
    {
        // Draws anew at each call, so the two crests differ in height.
        float Crest() => s.Between(1.3f, 2.1f) * s.Roughness;
        // At most 13, which puts the second crest at 37 and keeps the keys in rising order before
        // the one at 49.
        float first = s.Between(10f, 13f);
        s.Shape(
            new(first, Crest()),
            new(first + 12f, -0.2f),
            new(first + 24f, Crest()),
            new(49f, s.Between(-0.5f, 0.5f))
        );
        s.Coins(first + 9.5f, 5);
        s.Crowd(2f, first - 2f);
        s.Crowd(first + 9f, first + 20f);
        SetPieces.Thicket(s, first + 10f);
        SetPieces.Lurker(s, first + 22f);
    }

    private static void Climb(SectionPlan s)
    {
        float top = s.Between(6f, 7.5f) * s.Roughness;
        // The rise pauses on a level terrace from 20 to 24, half way up, where the lurker is put
        // at 22.
        s.Shape(new(3f, 0f), new(20f, top / 2f), new(24f, top / 2f), new(42f, top));
        s.Coins(8f, 6);
        s.Prize(40f);
        s.Crowd(17f, 27f);
        s.Crowd(42f, 50f);
        SetPieces.Lurker(s, 22f);
    }

    private static void Descent(SectionPlan s)
    {
        float bottom = -s.Between(5.5f, 7f) * s.Roughness;
        s.Shape(new(2f, 0f), new(32f, bottom));
        s.Coins(22f, 6);
        s.Crowd(28f, 41f);
        // The pyramid gets its level ground because the curve stays flat after its last key at 32.
        SetPieces.Pyramid(s, 45f, rows: 3);
    }

    private static void Jump(SectionPlan s)
    {
        float slope = 0.22f + 0.2f * s.Roughness;
        // The ground goes from level at 4 to the full slope at 15, so it climbs at half the slope
        // on average: 11 m of that gives slope * 5.5. At roughness 0.5 the slope is 0.32 and the
        // lip is 1.76 m high.
        var lip = new Vector2(15f, slope * 5.5f);
        float landing = -s.Between(1f, 2f) * s.Roughness;
        s.Shape(
            new(4f, 0f),
            new(lip.X, lip.Y, slope, slope),
            new(lip.X + 1.2f, lip.Y + 0.2f),
            new(24f, 0.2f, -0.15f, -0.15f),
            new(42f, landing)
        );
        // Has to follow Shape, since the landing is found by stepping along the finished ground.
        s.Jump(lip, slope);
        s.Crowd(2f, 10f);
        s.Crowd(34f, 50f);
    }

    /// <summary>
    /// A wooden ramp over a row of barrels. Its lip drops straight down: a car that came down on it would tip over into
    /// the barrels. So after a lip the ramp stands well past where a boosted flight from it comes down: a car boosting
    /// harder than the prize asks comes down up to about 14 m further, and needs a few metres to set off.
    /// </summary>
    private static void Ramp(SectionPlan s)
    {
        const float pastTheLanding = 18f;
        // Without a lip before, Incoming is negative infinity and the foot goes to 9. A landing at
        // 4 gives 22, and one at 10 would give 28 but is held to 25.
        float foot = Maths.Clamp(s.Incoming + pastTheLanding, 9f, 25f);
        // Level at height 0 up to foot + 18, under ramp and barrels alike. With the foot at 25 the
        // last key would fall at 62, outside the section, so it is capped at 49.2.
        s.Shape(new(foot + 18f, 0f), new(MathF.Min(foot + 37f, SectionPlan.Width - 2f), -1.5f * s.Roughness));
        s.Fixtures.Add(() => Fixtures.Ramp().At(s.On(foot)));
        s.Clear(foot - 2f, foot + 14f);
        s.Jump(s.On(foot) + Fixtures.RampLip, Fixtures.RampSlope);
        if (!s.Route.IsFirstDrive)
            s.Put(() => SlowMotion.Gate, foot + Fixtures.RampLip.X, Fixtures.RampLip.Y);
        SetPieces.Row(
            s,
            foot + 10f,
            () => Breakables.Barrel,
            () => Breakables.ExplosiveBarrel,
            () => Breakables.Barrel
        );
        s.Crowd(foot + 18f, 48f);
    }

    private static void Pit(SectionPlan s)
    {
        const float slope = 0.3f;
        // Deepens with roughness, to 2.6 m below the start at 1. The floor is level from 21 to 26,
        // where the barrel stands.
        float floor = -2.6f * s.Roughness;
        var lip = new Vector2(11f, 1.1f);
        s.Shape(
            new(3f, 0f),
            new(lip.X, lip.Y, slope, slope),
            new(12f, 1.25f),
            new(21f, floor),
            new(26f, floor),
            new(40f, -0.4f)
        );
        s.Jump(lip, slope);
        s.Put(() => Breakables.ExplosiveBarrel, 23f);
        s.Crowd(19f, 30f);
        s.Crowd(42f, 50f);
    }

    private static void Pond(SectionPlan s)
    {
        const float depth = 0.75f;
        s.Shape(
            new(8f, 0.5f),
            new(12f, 0f, -0.2f, -0.2f),
            new(19f, -depth - 0.2f),
            new(27f, -depth - 0.2f),
            new(35f, 0f, 0.15f, 0.15f),
            new(41f, 0.4f)
        );
        // Picked here and captured, so the draw keeps its place in the order however late the
        // fixture is built.
        var pond = s.OneOf<Func<float, float, Template>>(Water.Pond, Water.TidalPond);
        // 23.5 is half way between the banks at 12 and 35. The bed at -0.95 lies one depth below
        // the -0.2 at which the pond is set.
        s.Fixtures.Add(() => pond(22f, depth + 0.2f).At(23.5f, -0.2f));
        s.Clear(11f, 36f);
        s.Coins(17f, 4);
        s.Prize(24f);
        s.Crowd(37f, 50f);
    }

    private static void Cave(SectionPlan s)
    {
        s.Shape(new(3f, 0f), new(18f, -1.6f), new(28f, -1.1f), new(36f, -1.5f), new(50f, 0f));
        s.Fixtures.Add(() => Fixtures.Cave(s, 6f, 46f));
        // Reaches 3 m past both ends of the span given to the cave.
        s.Clear(3f, 49f);
        s.Coins(11f, 6);
        s.Prize(30f);
        s.Crowd(18f, 33f);
        SetPieces.Row(s, 35.5f, () => Breakables.Crate, () => Breakables.ExplosiveBarrel);
    }

    private static void Barricade(SectionPlan s)
    {
        float level = s.Between(-0.8f, 0.8f);
        // Level from 12 onwards, as the pyramid and the roadblock need.
        s.Shape(new CurveKey(12f, level));
        s.Clear(14f, 22f);
        SetPieces.Pyramid(s, 18f, rows: s.Roughness > 0.7f ? 4 : 3);
        s.Crowd(22f, 36f);
        s.Coins(24f, 5);
        SetPieces.Roadblock(s, 40f);
        s.Prize(45f);
    }

    private static void Explosives(SectionPlan s)
    {
        s.Shape(new(9f, 0.8f * s.Roughness), new(19f, -0.3f));
        s.Clear(24f, 36f);
        s.Coins(4f, 5);
        s.Crowd(19f, 26f);
        // This barrel and the one at 32.5 stand 2.5 m either side of the pile, inside the blast
        // radius of 4.5 that Breakables gives them.
        s.Put(() => Breakables.ExplosiveBarrel, 27.5f);
        SetPieces.Pyramid(s, 30f, rows: 2);
        s.Put(() => Breakables.ExplosiveBarrel, 32.5f);
        s.Crowd(34f, 44f);
        SetPieces.Lurker(s, 47f);
    }
}
