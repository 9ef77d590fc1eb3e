namespace com.quorvane.KOVA;

/// <summary>A fungus that grows in a room.</summary>
// TODO: wake and burst.
public sealed class Mushroom : Behaviour
{
    public static int numberOfActiveMushroom;
}
