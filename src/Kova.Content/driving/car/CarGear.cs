namespace Kova.Content;

/// <summary>The wheels, guns, boosters and small things that every car shares.</summary>
public static class CarGear
{
    private const string Drawing = "cars/parts";

    public static Template Grass => field ??= Template.Named("grass").Sprite(Sprite("grass"));

    /// <summary>Longer and hotter with each level of the gun.</summary>
    public static Template Tracer => field ??= BuildTracer();

    /// <summary>The icons of the garage's upgrade rows.</summary>
    public static UpgradePartData[] UpgradeIcons =>
        field ??= [
            .. CarParts.All.Select(part => new UpgradePartData { type = part.Type, image = Sprite(IconOf(part.Type)) }),
        ];

    public static Sprite Sprite(string group) => Art.Sprite($"{Drawing}#{group}");

    /// <summary>An empty object at a mark of the drawing, placed for being a child of the piece that it is on.</summary>
    internal static Template Mark(string mark, string on) =>
        Template.Named(mark).At(Art.Load(Drawing).Joint(mark) - Art.Load(Drawing).Joint(on));

    private static string IconOf(CarUpgradeType part) =>
        part switch
        {
            CarUpgradeType.Wheel => "wheel-1",
            CarUpgradeType.Gun => "gun-2",
            CarUpgradeType.Boost => "booster-2",
            CarUpgradeType.ZombieKit => "kit-2",
            _ => part.ToString().ToLowerInvariant(),
        };

    private static Template BuildTracer()
    {
        int levels = CarParts.All.Single(part => part.Type == CarUpgradeType.Gun).Levels;
        Template[] looks = [.. Enumerable.Range(1, levels).Select(level => TracerLook(level / (float)levels))];
        return Template
            .Named("tracer")
            .Child(looks)
            .With<CarBulletEffect>(tracer => tracer._levelRoots = [.. looks.Select(look => look.GameObject)]);
    }

    private static Template TracerLook(float power) =>
        Template
            .Named("look")
            .Rotated(-12f)
            .Scaled(1f + 0.7f * power)
            .Sprite(Sprite("tracer"), 10, "Player", Color.Lerp(Color.Hex("#fff6d0"), Color.Hex("#ffb347"), power))
            .Inactive();
}
