namespace Kova.Content;

public sealed partial class SectionPlan
{
    /// <summary>The height of a car's middle above the road.</summary>
    private const float RideHeight = 0.9f;
    private const float CoinGap = 1.3f;
    private const float BoostedPace = 1.35f;
    private const float Gravity = 9.81f;
    private const float PastTheLanding = 26f;
    private const float BeforeTheLip = 9f;
    private const float FlightStep = 0.25f;

    public List<(DrivingCollectableDropType Kind, Vector2 Position)> Pickups { get; } = [];

    /// <summary>A row of coins along the road.</summary>
    public void Coins(float from, int count)
    {
        for (int coin = 0; coin < count; coin++)
            Add(DrivingCollectableDropType.Cash, On(from + coin * CoinGap, RideHeight));
    }

    /// <summary>
    /// Scrap on the road, where every car that gets this far picks it up, so that each drive that goes further pays
    /// for the next upgrades.
    /// </summary>
    public void Prize(float x) => Add(DrivingCollectableDropType.CarToken, On(x, RideHeight));

    /// <summary>
    /// Coins along the flight from a lip, a prize from the deck where only a boosted jump gets to, and scrap on the
    /// road past the landing; where the section ends before that, on the way up to the lip, as a car would fly over it.
    /// </summary>
    public void Jump(Vector2 lip, float slope)
    {
        float apex = Apex(slope, route.Pace);
        for (int coin = -2; coin <= 3; coin++)
            Add(
                DrivingCollectableDropType.Cash,
                InFlight(lip, slope, route.Pace, MathF.Max(apex, 4f) + coin * CoinGap)
            );

        float boosted = route.Pace * BoostedPace;
        Add(prizes.Deal(), InFlight(lip, slope, boosted, 1.3f * Apex(slope, boosted)));
        float landed = lip.X + PastTheLanding;
        Prize(landed <= Width - 2f ? landed : lip.X - BeforeTheLip);
        Overrun = MathF.Max(Overrun, Landing(lip, slope, boosted) - Width);
    }

    // Where a flight from the lip comes down, over this section's ground and the level ground after it.
    private float Landing(Vector2 lip, float slope, float speed)
    {
        float distance = FlightStep;
        while (Flight(lip, slope, speed, distance) > Height(MathF.Min(lip.X + distance, Width)))
            distance += FlightStep;
        return lip.X + distance;
    }

    private static float Flight(Vector2 lip, float slope, float speed, float distance) =>
        lip.Y + slope * distance - Gravity * distance * distance * (1f + slope * slope) / (2f * speed * speed);

    // How far from the lip a flight is highest.
    private static float Apex(float slope, float speed) => speed * speed * slope / (Gravity * (1f + slope * slope));

    private Vector2 InFlight(Vector2 lip, float slope, float speed, float distance)
    {
        distance = MathF.Min(distance, Width - 1f - lip.X);
        float x = lip.X + distance;
        return new(x, MathF.Max(Flight(lip, slope, speed, distance), Height(x)) + RideHeight);
    }

    private void Add(DrivingCollectableDropType kind, Vector2 position)
    {
        if (!route.IsFirstDrive)
            Pickups.Add((kind, position));
    }
}
