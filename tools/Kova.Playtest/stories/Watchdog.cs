namespace Kova.Playtest;

/// <summary>Ends the process when the game is stuck inside one frame, which no wait of a story could notice.</summary>
internal sealed class Watchdog : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Timer _timer;
    private int _lastFrame = -1;

    public Watchdog() => _timer = new Timer(_ => Check(), null, Patience / 60, Patience);

    public void Dispose() => _timer.Dispose();

    private void Check()
    {
        if (Time.FrameCount == _lastFrame)
        {
            Console.WriteLine($"Stuck in frame {_lastFrame} for {Patience.TotalSeconds} real seconds.");
            Environment.Exit(LifeProcess.Failed);
        }
        _lastFrame = Time.FrameCount;
    }
}
