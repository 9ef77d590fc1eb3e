namespace com.quorvane.KOVA;

/// <summary>Every placeholder type, and the themes that can dress them.</summary>
public sealed class LevelReskinnableLibrary : Asset
{
    [Authored]
    public Entry[] levelReskinnableEntries = [];

    [Authored]
    public LevelReskinnableTemplate[] levelReskinnableTemplates = [];

    /// <summary>The templates that ship with the game, as opposed to those kept for trying things out.</summary>
    [Authored]
    public LevelReskinnableTemplate[] levelReskinnableInGameTemplates = [];

    public LevelReskinnableTemplate? GetLevelReskinnableTemplate(WorldTheme worldTheme) =>
        Array.Find(levelReskinnableTemplates, template => template.worldTheme == worldTheme);

    /// <summary>The placeholder of one type.</summary>
    public readonly record struct Entry(string typeID, LevelReskinnable? levelReskinnablePrefab);
}
