namespace com.quorvane.KOVA;

/// <summary>The game's two string tables.</summary>
public static class TextTables
{
    /// <summary>The words of the interface.</summary>
    public static StringTable UI { get; } = new("UI_Text");

    /// <summary>The names and descriptions of the game's content.</summary>
    public static StringTable Items { get; } = new("Game_Items");
}
