namespace com.quorvane.ui;

/// <summary>The controller of a bound interface: its context properties are the screens.</summary>
public abstract class UIBinding : Behaviour, IContext;
