namespace com.quorvane.KOVA.ui;

/// <summary>The look and timings that all screens share.</summary>
// TODO: the libraries, timings and colours.
public sealed partial class UISettings : Asset
{
    [Authored]
    public RewardIcons rewardIcons = new();
}
