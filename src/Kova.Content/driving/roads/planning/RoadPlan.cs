namespace Kova.Content;

/// <summary>A route worked out into sections. It is plain numbers: no template is built until the level loads.</summary>
public sealed class RoadPlan
{
    /// <summary>Where the car starts, from the left end of the road.</summary>
    public const float SpawnX = 24f;

    public RoadPlan(Route route)
    {
        Stretch[] stretches =
        [
            Stretches.Start,
            .. route.Road.Where(char.IsLetter).Select(Stretches.Named),
            Stretches.Finish,
        ];
        var prizes = new PrizeDeck(route.HasHeroPrizes);
        Sections = new SectionPlan[stretches.Length];
        foreach (var (index, stretch) in stretches.Index())
        {
            float roughness = Maths.Lerp(route.Roughness.From, route.Roughness.To, index / (stretches.Length - 1f));
            var section = Sections[index] = new SectionPlan(route, index, roughness, prizes)
            {
                Incoming = index > 0 ? Sections[index - 1].Overrun : float.NegativeInfinity,
            };
            stretch(section);
            section.Dress();
        }
    }

    public SectionPlan[] Sections { get; }

    /// <summary>From the spawn point to the station.</summary>
    public float Length => (Sections.Length - 1) * SectionPlan.Width + Stations.TriggerX - SpawnX;

    /// <summary>A third of the way, two thirds, and the station.</summary>
    public List<float> Checkpoints => [Tidy(Length / 3f), Tidy(Length * 2f / 3f), Length];

    public DrivingCollectableCounts Pickups
    {
        get
        {
            var counts = new DrivingCollectableCounts();
            foreach (var pickup in Sections.SelectMany(section => section.Pickups))
                counts.Add(pickup.Kind);
            return counts;
        }
    }

    private static float Tidy(float metres) => MathF.Round(metres / 10f) * 10f;
}
