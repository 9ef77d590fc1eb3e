namespace com.quorvane.KOVA.ui;

/// <summary>A press on the home page's crate.</summary>
public interface ILootingLevelRewardButton
{
    void OnPressed();
}
