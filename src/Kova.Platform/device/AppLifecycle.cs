namespace Kova.Platform;

/// <summary>Decides when a window counts as a phone app that has gone to the background.</summary>
public sealed class AppLifecycle
{
    /// <summary>Set by the game. Coming back from the background clears the stored run, so a run never leaves.</summary>
    public Func<bool> IsInRun { get; set; } = () => false;

    public bool IsInBackground { get; private set; }

    public void OnMinimised()
    {
        if (IsInBackground || IsInRun())
            return;
        IsInBackground = true;
        GameLoop.NotifyPause(true);
    }

    /// <summary>The window was restored, or has the focus again.</summary>
    public void OnReturned()
    {
        if (!IsInBackground)
            return;
        IsInBackground = false;
        GameLoop.NotifyPause(false);
    }

    // The handler that opened the link finishes first, as it would on a phone.
    internal void OnLeftByLink() => GameLoop.Post(OnMinimised);
}
