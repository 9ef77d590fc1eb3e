namespace com.quorvane.KOVA.ui;

/// <summary>One enemy modifier of heat mode, with its step of difficulty.</summary>
public sealed partial class EnemyModifierItem : IContext
{
    private readonly ContextSetter<string> _Description = new();
    private readonly ContextSetter<bool> _Difficulty1 = new();
    private readonly ContextSetter<bool> _Difficulty2 = new();
    private readonly ContextSetter<bool> _Difficulty3 = new();
}
