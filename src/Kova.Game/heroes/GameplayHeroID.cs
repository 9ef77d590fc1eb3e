namespace com.quorvane.KOVA;

/// <summary>How a hero plays; one bit each, so that a powerup can be kept for some heroes.</summary>
[Flags]
public enum GameplayHeroID
{
    Greyson = 1,
    Sofia = 2,
    Chib = 4,
    Duke = 8,
}
