namespace Kova.Engine.UI;

// An event goes to the nearest object, from the one that was hit upwards, with an enabled component that handles it.

/// <summary>Told when the pointer comes over this object or one below it.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>Told when the pointer has left this object and all below it.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Told when the pointer goes down.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told when a press on it ends, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told when the pointer is released over the object on which it went down.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Told when the object is activated without the pointer.</summary>
public interface ISubmitHandler
{
    void OnSubmit();
}

/// <summary>Told when a drag of its object starts.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>Makes its object draggable.</summary>
public interface IDragHandler
{
    /// <summary>A drag that nothing on the object takes goes on to the object's parents.</summary>
    bool TakesDrag(PointerEvent pointer) => true;

    /// <summary>The drag starts with the first movement, not after a few pixels.</summary>
    bool DragsAtOnce => false;

    void OnDrag(PointerEvent pointer);
}

/// <summary>Told when a drag of its object ends.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Told when the wheel turns.</summary>
public interface IWheelHandler
{
    /// <summary>False passes the turn on to the object's parents.</summary>
    bool OnWheel(PointerEvent pointer);
}

/// <summary>Something that the back key can close; see <see cref="BackStack"/>.</summary>
public interface IBackHandler
{
    /// <summary>False while the player could not press it either, such as a button under a popup.</summary>
    bool TakesBack => true;

    void OnBack();
}
