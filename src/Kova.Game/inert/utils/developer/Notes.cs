namespace com.quorvane.KOVA;

/// <summary>A note left in a scene for whoever opens it next.</summary>
public sealed class Notes : Component
{
    [Authored]
    public string notes = "";
}
