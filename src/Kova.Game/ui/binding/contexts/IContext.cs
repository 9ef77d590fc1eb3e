namespace com.quorvane.ui;

/// <summary>Marks a view context: a plain object to whose members widgets are bound by name.</summary>
public interface IContext;
