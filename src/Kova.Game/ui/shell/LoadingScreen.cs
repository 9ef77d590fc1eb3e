namespace com.quorvane.KOVA.ui;

/// <summary>Covers the game while it starts and while levels load.</summary>
// TODO: the view, and the progress of its first load.
public sealed partial class LoadingScreen
{
    public int InitialLoadState => 0;
}
