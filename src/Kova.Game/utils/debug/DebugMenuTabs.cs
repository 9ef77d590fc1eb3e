/*
 * Defines the debug menu's tabs, numbered 0 to 5 in field order; categories compare by these
 * values, so changing a tab's order or name changes its categories too.
 */
namespace com.quorvane.KOVA;

/// <summary>The tabs of the debug menu.</summary>
public static class DebugMenuTabs
{
    public static readonly DebugMenuTab mainMenu = new(0, "Main Menu");
    public static readonly DebugMenuTab looting = new(1, "Looting");
    public static readonly DebugMenuTab driving = new(2, "Driving");
    public static readonly DebugMenuTab misc = new(3, "Miscellaneous");
    public static readonly DebugMenuTab search = new(4, "Search", isCustom: true);
    public static readonly DebugMenuTab console = new(5, "Console", isCustom: true);
}
