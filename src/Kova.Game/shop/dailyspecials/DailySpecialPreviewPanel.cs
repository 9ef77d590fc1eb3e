namespace com.quorvane.KOVA.ui;

/// <summary>The preview of a daily special piece of equipment.</summary>
// TODO: the screen; until then nothing opens it.
public sealed class DailySpecialPreviewPanel : IContext
{
    public DailySpecialPreviewPanel(GameManager gameManager) { }

    public bool Visible { get; set; }
}
