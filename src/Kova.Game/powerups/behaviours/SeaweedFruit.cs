namespace com.quorvane.KOVA;

/// <summary>The powerup that grows seaweed in rooms.</summary>
// TODO: the powerup.
public static class SeaweedFruit
{
    public static int maxSeaweedFruitInRoom;
    public static int numberOfAllowedSeaweedFruit;
}
