namespace com.quorvane.KOVA;

/// <summary>A group of debug-menu entries under one tab.</summary>
public readonly record struct DebugMenuCategory(DebugMenuTab tab, string name);
