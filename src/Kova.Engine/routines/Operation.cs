namespace Kova.Engine;

/// <summary>Work that ends on a later frame. A routine waits for it by yielding it.</summary>
public class Operation
{
    private Action? _listeners;

    public bool IsDone { get; private set; }

    /// <summary>Why it failed; none while it runs and after it succeeded.</summary>
    public Exception? Error { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    /// <summary>Calls back when the work ends, or at once if it already has.</summary>
    public void WhenDone(Action listener)
    {
        if (IsDone)
            listener();
        else
            _listeners += listener;
    }

    public void Finish(Exception? error = null)
    {
        if (IsDone)
            return;
        IsDone = true;
        Error = error;
        foreach (var listener in Delegate.EnumerateInvocationList(_listeners))
            Log.Guard(listener);
        _listeners = null;
    }
}
