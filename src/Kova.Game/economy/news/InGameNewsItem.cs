namespace com.quorvane.KOVA;

/// <summary>One sent copy of an in-game mail; its GUID is also its read mark.</summary>
public sealed class InGameNewsItem(string guid, InGameNewsItemDefinition definition, DateTime timestamp)
{
    public readonly string guid = guid;
    public readonly InGameNewsItemDefinition definition = definition;
    public readonly DateTime timestamp = timestamp;
}
