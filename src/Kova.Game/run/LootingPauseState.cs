namespace com.quorvane.KOVA;

/// <summary>The reasons for which a looting run stands still.</summary>
// TODO: the other reasons, and the relay.
public static class LootingPauseState
{
    public static bool dialogPopupVisible;
}
