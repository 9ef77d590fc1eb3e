namespace com.quorvane.KOVA;

/// <summary>One seasonal offer.</summary>
// TODO: its dates, product and rewards.
public sealed class SeasonalOfferData
{
    public Sprite? buttonIcon;
}
