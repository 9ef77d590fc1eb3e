namespace com.quorvane.KOVA.ui;

/// <summary>The mission that the reroll popup offers to swap.</summary>
public sealed partial class MissionRowPreview : IContext
{
    private readonly ContextSetter<string> _Description = new();
    private readonly ContextSetter<int> _StarCount = new();
}
