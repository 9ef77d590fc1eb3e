namespace Kova.Playtest;

/// <summary>What one life leaves for the next. Its file exists only if that life went as its script said.</summary>
internal sealed record Handover(DateTime UtcNow, Dictionary<string, string> Memos)
{
    /// <summary>A Monday noon, far from any daily reset.</summary>
    private static readonly DateTime FirstLaunch = new(2027, 3, 8, 12, 0, 0, DateTimeKind.Utc);

    public static string PathAfter(string folder, int life) => Path.Combine(folder, $"after-life-{life}.txt");

    /// <summary>The seed shifts the first launch by some minutes, because the game seeds itself from the clock.</summary>
    public static Handover Before(string folder, int life, int seed)
    {
        if (life == 0)
            return new Handover(FirstLaunch.AddMilliseconds((uint)seed % 1000 * 1001), []);
        var lines = File.ReadAllLines(PathAfter(folder, life - 1));
        var memos = lines.Skip(1).Select(line => line.Split(' ', 2)).ToDictionary(memo => memo[0], memo => memo[1]);
        return new Handover(new DateTime(long.Parse(lines[0]), DateTimeKind.Utc), memos);
    }

    public void Write(string folder, int life) =>
        File.WriteAllLines(
            PathAfter(folder, life),
            [$"{UtcNow.Ticks}", .. Memos.Select(memo => $"{memo.Key} {memo.Value}")]
        );
}
