namespace Kova.Engine.UI;

/// <summary>Escape is the back button: each press goes to the handler that was pushed last, and to no other.</summary>
public static class BackStack
{
    private static readonly List<IBackHandler> Handlers = [];

    static BackStack() => GameLoop.OnReset += Handlers.Clear;

    public static IBackHandler? Top => Handlers.Count > 0 ? Handlers[^1] : null;

    public static void Push(IBackHandler handler)
    {
        Handlers.Remove(handler);
        Handlers.Add(handler);
    }

    public static void Remove(IBackHandler handler) => Handlers.Remove(handler);
}
