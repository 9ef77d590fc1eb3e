namespace com.quorvane.KOVA;

/// <summary>A tab of the debug menu; a custom one shows a view of its own instead of category buttons.</summary>
public readonly record struct DebugMenuTab(int order, string name, bool isCustom = false);
