namespace com.quorvane.KOVA.ui;

/// <summary>The mission that the reroll popup offers to swap.</summary>
public sealed class MissionRowPreview : IContext
{
    private readonly ContextSetter<string> _Description = new();
    private readonly ContextSetter<int> _StarCount = new();

    public string Description
    {
        set => _Description.Value = value;
    }

    public int StarCount
    {
        set => _StarCount.Value = value;
    }
}
