namespace com.quorvane.KOVA.ui;

/// <summary>A press on the garage's crate.</summary>
public interface ILevelRewardButton
{
    void OnLevelRewardButtonPressed();
}
