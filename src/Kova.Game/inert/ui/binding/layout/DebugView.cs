namespace com.quorvane.ui;

/// <summary>The base of views that only developers see.</summary>
public abstract class DebugView : Behaviour;
