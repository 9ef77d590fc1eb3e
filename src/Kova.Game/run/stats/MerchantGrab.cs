namespace com.quorvane.KOVA;

/// <summary>A powerup taken from the merchant.</summary>
public struct MerchantGrab
{
    public int attempts;
    public string powerup;
}
