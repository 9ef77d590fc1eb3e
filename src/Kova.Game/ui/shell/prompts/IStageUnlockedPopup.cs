namespace com.quorvane.KOVA.ui;

/// <summary>The way out of the news of an unlocked stage.</summary>
public interface IStageUnlockedPopup
{
    void Close();
}
