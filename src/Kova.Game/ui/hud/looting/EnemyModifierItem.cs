/*
 * Passes a modifier's text and three difficulty flags to the view, each property writing straight
 * to its own slot.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>One enemy modifier of heat mode, with its step of difficulty.</summary>
public sealed class EnemyModifierItem : IContext
{
    private readonly ContextSetter<string> _Description = new();
    private readonly ContextSetter<bool> _Difficulty1 = new();
    private readonly ContextSetter<bool> _Difficulty2 = new();
    private readonly ContextSetter<bool> _Difficulty3 = new();

    public string Description
    {
        set => _Description.Value = value;
    }

    /// <summary>
    /// The three flags do not exclude each other, and setting one clears none, so an item that is
    /// used again needs all three written.
    /// </summary>
    public bool Difficulty1
    {
        set => _Difficulty1.Value = value;
    }

    public bool Difficulty2
    {
        set => _Difficulty2.Value = value;
    }

    public bool Difficulty3
    {
        set => _Difficulty3.Value = value;
    }
}
