/*
 * Takes the carousel's input: page changes, paging, leaving, choosing a stage and asking for its
 * download.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The level select's controls.</summary>
public interface ILevelSelect
{
    void OnLevelSelectionChanged(int pageIndex);
    void OnBackButtonPressed();
    void OnSelectButtonPressed();
    void OnPressDownload();
    void OnLeftButtonPressed();
    void OnRightButtonPressed();
}
