/*
 * Wraps a bool so that only a real change invokes the callback; setting the same value again does
 * nothing.
 */
namespace com.quorvane.utils;

/// <summary>A flag that calls back when it changes.</summary>
public sealed class DirtyBool(Action? setDirty, bool value = false)
{
    private readonly Action? _setDirty = setDirty;
    private bool _value = value;

    public bool Value
    {
        get => _value;
        set
        {
            if (_value == value)
                return;
            // Stored before the call, so the callback reads the new value.
            _value = value;
            _setDirty?.Invoke();
        }
    }
}
