using System.Runtime.CompilerServices;

namespace Kova.Engine;

/// <summary>What the loop can tell a behaviour. The first three repeat, and index its <see cref="TickSlots"/>.</summary>
internal enum Tick
{
    Fixed,
    Update,
    Late,
    Start,
    Paused,
    Resumed,
    Focused,
    Unfocused,
    Quit,
}

[InlineArray(3)]
internal struct TickSlots
{
    private int _slot;
}
