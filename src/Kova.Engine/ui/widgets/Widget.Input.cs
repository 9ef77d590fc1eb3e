namespace Kova.Engine.UI;

public partial class Widget
{
    /// <summary>Takes the pointer over its whole rectangle, even where it draws nothing.</summary>
    public Widget Solid() =>
        GameObject.GetComponent<Graphic>() is { } graphic ? Then(graphic.RaycastTarget = true) : With<HitArea>();

    /// <summary>The pointer passes through it and everything in it.</summary>
    public Widget ClickThrough() => Ensure<CanvasGroup>(group => group.BlocksRaycasts = false);

    /// <summary>Makes it a button; keys press it too.</summary>
    public Widget Clickable(params Key[] keys) =>
        keys.Length > 0 ? Solid().Ensure<Button>().Keys(keys) : Solid().Ensure<Button>();

    /// <summary>Makes it a button that calls a component of the same template. Make the lambda static.</summary>
    public Widget OnClick<TTarget>(TTarget target, Action<TTarget> call)
        where TTarget : class => Solid().Ensure<Button>(button => button.Clicked.Add(target, call));

    /// <summary>These keys press, hold and click it.</summary>
    public Widget Keys(params Key[] keys) => Ensure<Hotkey>(hotkey => hotkey.Keys = keys);

    /// <summary>Like <see cref="Keys"/>, and a key that is already down when it comes into reach holds it too.</summary>
    public Widget HeldBy(params Key[] keys) => Keys(keys).Ensure<Hotkey>(hotkey => hotkey.FollowsHeldKeys = true);

    /// <summary>Escape clicks it, while it is the latest such widget shown.</summary>
    public Widget AsBackButton() => Ensure<BackButton>();
}
