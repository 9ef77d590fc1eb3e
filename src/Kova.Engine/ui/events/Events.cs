namespace Kova.Engine.UI;

/// <summary>Finds the object that handles an event and delivers the event to its components.</summary>
public static class Events
{
    /// <summary>The nearest object, from this one upwards, with an enabled handler of the kind.</summary>
    public static GameObject? HandlerOf<T>(GameObject? start)
        where T : class
    {
        for (var at = start.Exists() ? start.Transform : null; at is not null; at = at.Parent)
        {
            if (Layout.Find<T>(at) is not null)
                return at.GameObject;
        }
        return null;
    }

    /// <summary>Calls every enabled handler of the kind on a shown object.</summary>
    public static void Send<T>(GameObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class
    {
        if (target.Exists() && target.ActiveInHierarchy)
            Deliver(target, pointer, call);
    }

    public static void Down(GameObject? target, PointerEvent pointer) =>
        Send<IPointerDownHandler>(target, pointer, static (handler, e) => handler.OnPointerDown(e));

    /// <summary>Reaches also an object that was hidden during the press, so that nothing stays held.</summary>
    public static void Up(GameObject? target, PointerEvent pointer)
    {
        if (target.Exists())
            Deliver<IPointerUpHandler>(target, pointer, static (handler, e) => handler.OnPointerUp(e));
    }

    /// <summary>A control that is switched off keeps clicks from everything on its object.</summary>
    public static void Click(GameObject? target, PointerEvent pointer)
    {
        if (target.Exists() && Selectable.Accepts(target))
            Send<IPointerClickHandler>(target, pointer, static (handler, e) => handler.OnPointerClick(e));
    }

    internal static void Deliver<T>(GameObject target, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is not T handler || !target.Components[i].Enabled)
                continue;
            try
            {
                call(handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
