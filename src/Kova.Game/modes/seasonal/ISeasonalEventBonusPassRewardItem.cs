namespace com.quorvane.KOVA.ui;

/// <summary>What a reward of the bonus pass answers.</summary>
public interface ISeasonalEventBonusPassRewardItem
{
    void OnButtonPressed();
}
