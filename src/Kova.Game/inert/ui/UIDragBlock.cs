namespace com.quorvane.KOVA;

/// <summary>Takes every drag that starts on its element and does nothing with it, so a scroller behind it stays still.</summary>
public sealed class UIDragBlock : UIBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer) { }
}
