namespace Kova.Content;

/// <summary>What sets one car apart: its drawing, its outline, its wheels' size and its voice.</summary>
/// <param name="Art">An SVG with the groups that docs/driving.md lists.</param>
/// <param name="Hull">The corners of the body's collider, in the drawing's own coordinates.</param>
public sealed record CarDesign(string Art, CarModel.CarEngineType Sound, float WheelRadius, (int X, int Y)[] Hull)
{
    /// <summary>
    /// A wrecking ball hangs this many links of this length below the mark "chain": low enough at rest to meet the heads
    /// of standing zombies.
    /// </summary>
    public const int ChainLinks = 6;

    public const float ChainLinkLength = 0.17f;

    public Artwork Drawing => Kova.Engine.Drawing.Art.Load(Art);

    /// <summary>From back to front.</summary>
    public IEnumerable<Vector2> Axles => Groups("axle-").Select(Drawing.Joint).OrderBy(axle => axle.X);

    public Vector2[] Outline => [.. Hull.Select(corner => new Vector2(corner.X, -corner.Y) / Drawing.PixelsPerUnit)];

    public IEnumerable<string> Groups(string prefix) =>
        Drawing.Parts.Where(part => part.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>An empty object at one of the drawing's marks.</summary>
    public Template Mount(string mark) => Template.Named(mark).At(Drawing.Joint(mark));
}
