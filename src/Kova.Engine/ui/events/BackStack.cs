namespace Kova.Engine.UI;

/// <summary>
/// Escape is the back button: each press goes to the handler that was pushed last and can take it now. A back button
/// under a popup shown after it cannot, so the key goes on to the one the player sees on top, as a click would.
/// </summary>
public static class BackStack
{
    private static readonly List<IBackHandler> Handlers = [];

    static BackStack() => GameLoop.OnReset += Handlers.Clear;

    public static void Push(IBackHandler handler)
    {
        Handlers.Remove(handler);
        Handlers.Add(handler);
    }

    public static void Remove(IBackHandler handler) => Handlers.Remove(handler);

    /// <summary>Gives the key to the latest handler that takes it; false when none does.</summary>
    public static bool Press()
    {
        for (var i = Handlers.Count - 1; i >= 0; i--)
        {
            var handler = Handlers[i];
            if (!handler.TakesBack)
                continue;
            handler.OnBack();
            return true;
        }
        return false;
    }
}
