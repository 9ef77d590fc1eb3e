namespace com.quorvane.KOVA;

// TODO: send the vault's reward.
public sealed partial class Analytics
{
    public void TrackVaultReward(SpecialAbility ability) { }
}
