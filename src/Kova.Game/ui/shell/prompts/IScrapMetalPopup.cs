namespace com.quorvane.KOVA.ui;

/// <summary>The way out of the note on scrap metal.</summary>
public interface IScrapMetalPopup
{
    void OnClosePressed();
}
