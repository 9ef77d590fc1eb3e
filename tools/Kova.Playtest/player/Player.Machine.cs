namespace Kova.Playtest;

public sealed partial class Player
{
    /// <summary>Moves the date for device and server alike, as if that much time had gone by in an instant.</summary>
    public void Pass(TimeSpan time) => _life.Clock.UtcNow += time;

    /// <summary>Moves the device's clock only, as a cheat would. The server knows better until the game closes.</summary>
    public void TurnDeviceClock(TimeSpan by)
    {
        Pass(by);
        Services.Local.Backend.ClockOffset -= by;
    }

    public void GoOffline() => Services.Local.Device.IsOnline = false;

    public void GoOnline() => Services.Local.Device.IsOnline = true;

    public void ResizeWindow(int width, int height)
    {
        Screen.Resize(width, height);
        WaitFrames();
    }

    /// <summary>At each window size in turn, lets the layout settle and looks; then comes back to the first size.</summary>
    public void AtEachSize((int Width, int Height)[] sizes, Action<int, int> look)
    {
        foreach (var (width, height) in sizes)
        {
            ResizeWindow(width, height);
            Wait(1.2f);
            look(width, height);
        }
        ResizeWindow(sizes[0].Width, sizes[0].Height);
        Wait(0.5f);
    }

    /// <summary>Minimises the window, stays away for a while, and comes back.</summary>
    public void LeaveFor(TimeSpan time)
    {
        Release([.. _held]);
        GameLoop.NotifyFocus(false);
        Services.Lifecycle.OnMinimised();
        Pass(time);
        Services.Lifecycle.OnReturned();
        GameLoop.NotifyFocus(true);
        WaitFrames();
    }

    /// <summary>Kills the process: no quit notice, no flush. The story goes on with its next block.</summary>
    public void Kill()
    {
        _life.HandOver();
        LifeProcess.Kill();
    }

    /// <summary>Repeats something, and kills the process in the middle of it after some real time.</summary>
    public void KillDuring(Action work, TimeSpan after)
    {
        _life.HandOver();
        using var killer = new Timer(_ => LifeProcess.Kill(), null, after, Timeout.InfiniteTimeSpan);
        while (true)
            work();
    }
}
