using System.Diagnostics;

namespace com.quorvane.KOVA;

/// <summary>Stops in the debugger when its object is switched on, to catch the moment. Without a debugger it does nothing.</summary>
public sealed class PauseOnEnable : Behaviour
{
    protected override void OnEnable()
    {
        if (Debugger.IsAttached)
            Debugger.Break();
    }
}
