namespace com.quorvane.KOVA.ui;

/// <summary>The buttons of the prize for finding all of a road's pickups.</summary>
public interface IDrivingCollectionRewardButton
{
    void OnRewardButtonPressed();
}
