/*
 * Holds a tooltip's text and root object, and answers a click by telling the listener first and
 * then, if closeOnTooltipClicked is set, hiding the bubble.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>A bubble of text that another view nests.</summary>
public sealed partial class Tooltip : IContext, ITooltip
{
    public Action? onTooltipClickedEvent;
    public bool closeOnTooltipClicked;

    private readonly ContextSetterGetter<string> _Text = new();
    private readonly ContextGetter<GameObject?> _Root = new();

    public bool Visible
    {
        // False while no root is bound; setting it then does nothing.
        get => Root is { ActiveInHierarchy: true };
        set => Root?.SetActive(value);
    }

    public void OnClicked()
    {
        onTooltipClickedEvent?.Invoke();
        // Read after the listener has run, so the listener can still decide whether this click
        // closes the bubble.
        if (!closeOnTooltipClicked)
            return;
        if (Root?.GetComponent<TooltipAnim>() is { } animation)
            animation.Hide();
        else
            Visible = false;
    }
}
