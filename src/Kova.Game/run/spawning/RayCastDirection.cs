namespace com.quorvane.KOVA;

/// <summary>Where an area looks for its surface: a floor, a ceiling or a wall.</summary>
public enum RayCastDirection
{
    Down = 0,
    Up = 1,
    Right = 2,
    Left = 3,
}
