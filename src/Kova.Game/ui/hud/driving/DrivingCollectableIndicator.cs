namespace com.quorvane.KOVA.ui;

/// <summary>The mark of a pickup on the distance bar.</summary>
// TODO: its place and icon.
public sealed class DrivingCollectableIndicator : IContext;
