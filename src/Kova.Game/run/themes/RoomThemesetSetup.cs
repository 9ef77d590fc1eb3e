namespace com.quorvane.KOVA;

/// <summary>Dresses a room in the level's theme.</summary>
// TODO: place the pieces.
public sealed class RoomThemesetSetup : Behaviour
{
    public void ClearAllPooledLevelReskinnables() { }
}
