using System.Diagnostics;

namespace Kova.Playtest;

/// <summary>
/// A sound card that plays to nowhere. A thread of its own asks the mixer for a block whenever a real card would, a
/// block ahead of what it has played, so that sounds are made, kept and mixed as they are in a window.
/// </summary>
internal static class SilentSpeaker
{
    private static Thread? _thread;

    /// <summary>As the game's host opens its sound card: before the game starts, and once for the process.</summary>
    public static void Open()
    {
        if (_thread is not null)
            return;
        Mixer.HasDevice = true;
        _thread = new Thread(Pull)
        {
            IsBackground = true,
            Name = "Silent speaker",
            Priority = ThreadPriority.AboveNormal,
        };
        _thread.Start();
    }

    private static void Pull()
    {
        var block = new Vector2[Mixer.BufferLength];
        var clock = Stopwatch.StartNew();
        for (long frames = 0; ; frames += block.Length)
        {
            Mixer.Render(block);
            double due = (double)(frames - Mixer.BufferLength * (Mixer.BufferCount - 1)) / Mixer.SampleRate;
            var wait = TimeSpan.FromSeconds(due) - clock.Elapsed;
            if (wait > TimeSpan.Zero)
                Thread.Sleep(wait);
        }
    }
}
