namespace com.quorvane.KOVA;

/// <summary>What a character is made of.</summary>
public enum CharacterType
{
    Unknown = 0,
    Hero = 1,
    Zombie = 2,
    Robot = 3,
}
