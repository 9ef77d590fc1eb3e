using static SDL.SDL3;

namespace Kova.Desktop;

/// <summary>Holds the frame rate by sleeping, for when the display's own pacing is off or faster than wanted.</summary>
internal sealed class FramePacer
{
    private const double Nanoseconds = 1e9;

    private ulong _lastFrame = SDL_GetTicksNS();
    private ulong _due;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last.</summary>
    public double NextFrame(int framesPerSecond)
    {
        ulong now = SDL_GetTicksNS();

        // Counted from when the last frame was due, so that oversleeping does not add up; a late frame is not made up for.
        _due = Math.Max(_due + (ulong)(Nanoseconds / framesPerSecond), now);
        if (_due > now)
            SDL_DelayNS(_due - now);

        now = SDL_GetTicksNS();
        double seconds = (now - _lastFrame) / Nanoseconds;
        _lastFrame = now;
        return seconds;
    }
}
