namespace com.quorvane.KOVA;

/// <summary>The souls that the kraken eye holds.</summary>
public struct KrakenEyePowerupEffect
{
    public int stackCount;
    public int level;
}
