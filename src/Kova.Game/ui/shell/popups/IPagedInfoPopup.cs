namespace com.quorvane.KOVA.ui;

/// <summary>What a paged info popup answers.</summary>
public interface IPagedInfoPopup
{
    void OnPreviousPageButtonPressed();

    void OnNextPageButtonPressed();

    void Close();
}
