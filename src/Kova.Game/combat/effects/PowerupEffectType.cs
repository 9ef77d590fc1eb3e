namespace com.quorvane.KOVA;

/// <summary>The effect that has just taken hold.</summary>
public enum PowerupEffectType
{
    Fire = 0,
    Ice = 1,
    Lightning = 2,
    Radiation = 3,
    Stun = 4,
    Tar = 5,
}
