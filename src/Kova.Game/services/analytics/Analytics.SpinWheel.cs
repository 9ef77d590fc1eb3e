namespace com.quorvane.KOVA;

// TODO: send the special spin's claim.
public sealed partial class Analytics
{
    public static void TrackSpecialSpinWheelClaimed(ui.SpinnerRewardType rewardType, int amount) { }
}
