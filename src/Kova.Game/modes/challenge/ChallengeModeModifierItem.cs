namespace com.quorvane.KOVA.ui;

/// <summary>The icon of a stage modifier.</summary>
// TODO: its icon, texts and tooltip.
public sealed class ChallengeModeModifierItem : IContext
{
    private readonly ContextSetter<bool> _Visible = new();
    private readonly ContextSetter<Sprite?> _Icon = new();

    public ChallengeModeModifierItem(GameManager gameManager, StageModifier? modifier = null) { }

    public bool Visible
    {
        set => _Visible.Value = value;
    }

    public Sprite? Icon
    {
        set => _Icon.Value = value;
    }
}
