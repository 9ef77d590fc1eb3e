namespace com.quorvane.KOVA;

/// <summary>A boom box that stands in a room.</summary>
// TODO: play.
public sealed class BoomBoxBehaviour : Behaviour
{
    public static int numberActive;
}
