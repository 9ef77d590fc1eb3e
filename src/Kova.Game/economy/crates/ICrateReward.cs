namespace com.quorvane.KOVA.ui;

/// <summary>What the player can press on the crate reveal.</summary>
public interface ICrateReward
{
    void OnCrateRewardClick();

    void OnSkipClick();
}
