namespace com.quorvane.KOVA;

/// <summary>The variant that a player was given in one test.</summary>
public sealed class ABTestingSelection
{
    public string key = "";
    public string value = "";
}
