/*
 * Takes a reward cell's press; GrowthFundRewardItem answers by its current state.
 */
namespace com.quorvane.KOVA.ui;

public interface IGrowthFundRewardItem
{
    void OnButtonPressed();
}
