using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Kova.Desktop;

/// <summary>Runs the game loop in a window until the game or the player quits.</summary>
internal sealed unsafe class WindowHost : IDisposable
{
    private const int MinimisedPollMilliseconds = 200;

    private readonly GlWindow _window;
    private readonly EventPump _events;
    private readonly FramePacer _pacer = new();

    // Taken before the game boots, so that a signal during a slow boot also quits in good order.
    private readonly PosixSignalRegistration _interrupt = PosixSignalRegistration.Create(
        PosixSignal.SIGINT,
        QuitInGoodOrder
    );
    private readonly PosixSignalRegistration _terminate = PosixSignalRegistration.Create(
        PosixSignal.SIGTERM,
        QuitInGoodOrder
    );

    public WindowHost(GlWindow window)
    {
        (_window, _events) = (window, new EventPump(window));
        window.ReportSizes();
        Rendering.Device = window.Device;
        GameLoop.Draw = Draw;
    }

    public void Run()
    {
        while (!Host.QuitRequested)
        {
            int rate = Host.TargetFrameRate > 0 ? Host.TargetFrameRate : (int)MathF.Ceiling(Display.RefreshRate);
            double seconds = _pacer.NextFrame(rate);
            _window.TakesText = EventSystem.Focused.Exists();
            _events.Pump();
            if (_window.IsMinimised)
                SleepWhileMinimised();
            else
                GameLoop.Frame(seconds);
        }
        GameLoop.NotifyQuit();
    }

    public void Dispose()
    {
        _interrupt.Dispose();
        _terminate.Dispose();
    }

    // Ctrl+C or a log-out saves, as closing the window does. A second signal ends a game that is stuck.
    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = !Host.QuitRequested;
        Host.Quit();
    }

    // The game stands still meanwhile, so a run is found as it was left.
    private void SleepWhileMinimised()
    {
        Services.Lifecycle.OnMinimised();
        while (_window.IsMinimised && !Host.QuitRequested)
        {
            SDL_WaitEventTimeout(null, MinimisedPollMilliseconds);
            _events.Pump();
        }
        if (!Host.QuitRequested)
            Services.Lifecycle.OnReturned();
    }

    private void Draw()
    {
        _window.Device.DrawFrame();
        _window.Present();
    }
}
