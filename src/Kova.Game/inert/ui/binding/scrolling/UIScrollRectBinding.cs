/*
 * Reads and writes the enabled state of the authored scroll view, not of this binding.
 */
namespace com.quorvane.ui;

/// <summary>Switches a scroll view on and off.</summary>
public sealed class UIScrollRectBinding : UIBaseBinding
{
    [Authored]
    internal ScrollView _scrollRect = null!;

    [UIBindableProperty]
    public new bool Enabled
    {
        get => _scrollRect.Enabled;
        set
        {
            // Leftover speed could otherwise carry on once the view is enabled again.
            if (!value)
                _scrollRect.StopMovement();
            _scrollRect.Enabled = value;
        }
    }
}
