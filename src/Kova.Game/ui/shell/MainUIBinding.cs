namespace com.quorvane.KOVA.ui;

/// <summary>The root that creates and owns every view.</summary>
// TODO: the views.
public sealed partial class MainUIBinding : Behaviour
{
    [Authored]
    internal UISettings _uiSettings = null!;

    public UISettings UISettings => _uiSettings;
    public LoadingScreen LoadingScreen { get; } = new();
}
