namespace com.quorvane.KOVA.ui;

/// <summary>Opens the link of a rich-text label that the player taps; the rest of the label does nothing.</summary>
public sealed class TMPOpenHyperlink : Behaviour, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (GetComponent<Text>() is not { } label)
            return;
        if (label.LinkAt(Input.PointerPosition) is { Length: > 0 } link)
            Services.Links.Open(link);
    }
}
