namespace com.quorvane.KOVA;

/// <summary>A powerup that the player picked.</summary>
public struct SelectedPowerup
{
    public string powerupType;
    public int level;
}
