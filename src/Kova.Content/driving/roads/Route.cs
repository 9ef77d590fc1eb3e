namespace Kova.Content;

/// <summary>
/// All that is written by hand for a driving level. The rest grows from the seed. Saves know a pickup by its section
/// and its number there, so leave a shipped route as it is.
/// </summary>
/// <param name="Index">The level's place, which is also its car's.</param>
/// <param name="Seed">Decides every size and place.</param>
/// <param name="Land">How it looks.</param>
/// <param name="Road">One letter for each section between the start and the station: see <see cref="Stretches"/>.</param>
public sealed record Route(int Index, int Seed, Landscape Land, string Road)
{
    private const int FirstWithHeroPrizes = 3;

    /// <summary>Scales hills, jumps and pits at the start and at the end of the road. 1 is steep.</summary>
    public (float From, float To) Roughness { get; init; } = (0.6f, 1f);

    /// <summary>The speed, in metres a second, at which a car without boost follows the arcs of coins.</summary>
    public float Pace { get; init; } = 14f;

    public bool IsFirstDrive => Index == 0;
    public bool HasHeroPrizes => Index >= FirstWithHeroPrizes;
    public RoadPlan Plan => field ??= new(this);
}
