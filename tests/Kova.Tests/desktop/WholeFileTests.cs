using Kova.Desktop;

namespace Kova.Tests;

/// <summary>
/// A picture is never seen half written: a stuck life's failure picture may be written by the game's thread and by the
/// watchdog at once, and read meanwhile.
/// </summary>
public sealed class WholeFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("whole-file-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>A writer that writes the first half of its bytes, waits until it is let go, and writes the rest.</summary>
    private sealed class StoppedMidway(byte[] bytes)
    {
        public readonly ManualResetEventSlim Halfway = new();
        public readonly ManualResetEventSlim LetGo = new();

        public Task WriteTo(string path) =>
            Task.Run(() =>
                Offscreen.WriteWhole(
                    path,
                    stream =>
                    {
                        stream.Write(bytes, 0, bytes.Length / 2);
                        stream.Flush();
                        Halfway.Set();
                        LetGo.Wait();
                        stream.Write(bytes, bytes.Length / 2, bytes.Length - bytes.Length / 2);
                    }
                )
            );
    }

    private static byte[] Filled(byte value) => Enumerable.Repeat(value, 64 * 1024).ToArray();

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // the watchdog finishes first, then the game's thread, or the other way round
    public async Task TwoWritersAtOnceLeaveTheWholeFileOfWhicheverFinishedLast(bool firstFinishesLast)
    {
        var path = Path.Combine(_folder, "life-failure.png");
        File.WriteAllBytes(path, Filled(9));
        var (first, second) = (new StoppedMidway(Filled(1)), new StoppedMidway(Filled(2)));
        var writing = new[] { first.WriteTo(path), second.WriteTo(path) };
        Assert.True(first.Halfway.Wait(TimeSpan.FromSeconds(10)) && second.Halfway.Wait(TimeSpan.FromSeconds(10)));

        // Both are halfway: a reader finds the earlier picture whole.
        Assert.Equal(Filled(9), File.ReadAllBytes(path));

        var (earlier, later, laterBytes) = firstFinishesLast ? (second, first, Filled(1)) : (first, second, Filled(2));
        earlier.LetGo.Set();
        await writing[firstFinishesLast ? 1 : 0].WaitAsync(TimeSpan.FromSeconds(10));
        later.LetGo.Set();
        await Task.WhenAll(writing).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal(laterBytes, File.ReadAllBytes(path));
        Assert.Equal([path], Directory.GetFiles(_folder));
    }

    [Fact]
    public async Task AFileWrittenForTheFirstTimeIsNotThereUntilItIsWhole()
    {
        var path = Path.Combine(_folder, "pictures", "life-failure.png");
        var writer = new StoppedMidway(Filled(3));
        var writing = writer.WriteTo(path);
        Assert.True(writer.Halfway.Wait(TimeSpan.FromSeconds(10)));

        Assert.False(File.Exists(path));

        writer.LetGo.Set();
        await writing.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal(Filled(3), File.ReadAllBytes(path));
    }

    [Fact]
    public void AWriterThatFailsLeavesTheEarlierFileAndNothingBeside()
    {
        var path = Path.Combine(_folder, "life-failure.png");
        File.WriteAllBytes(path, Filled(9));

        Assert.Throws<IOException>(() =>
            Offscreen.WriteWhole(
                path,
                stream =>
                {
                    stream.Write(Filled(4), 0, 100);
                    throw new IOException("The disk is full.");
                }
            )
        );

        Assert.Equal(Filled(9), File.ReadAllBytes(path));
        Assert.Equal([path], Directory.GetFiles(_folder));
    }
}
