namespace com.quorvane.ui;

/// <summary>A context that offers nothing to bind.</summary>
public sealed class EmptyContext : IContext;
