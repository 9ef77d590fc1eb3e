namespace com.quorvane.KOVA;

/// <summary>The player's stock of free revives.</summary>
public sealed class Revives : CloudSavingObject
{
    public int revives;
}
