using Kova.Engine.Drawing;

namespace Kova.Engine.UI;

/// <summary>Fades, switches off or lets the pointer through everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>At 0 nothing below is drawn, but it still takes the pointer unless <see cref="BlocksRaycasts"/> is off.</summary>
    [Authored]
    public float Alpha
    {
        get;
        set
        {
            var wasVisible = field > 0;
            field = Maths.Clamp01(value);
            if (wasVisible != field > 0)
                Announce();
        }
    } = 1;

    [Authored]
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Announce();
        }
    } = true;

    [Authored]
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>
    /// Its graphics paint every pixel of the screen without a gap: while it shows at full opacity on a screen canvas,
    /// nothing behind it is drawn, neither the cameras into the window nor what the canvases hold below it.
    /// </summary>
    [Authored]
    public bool Opaque { get; set; }

    /// <summary>The enabled groups marked <see cref="Opaque"/> on active objects.</summary>
    internal static List<CanvasGroup> Opaques { get; } = Rendering.NewRegistry<CanvasGroup>();

    public static bool AllowsInteraction(Transform transform) => Around(transform).Interactable;

    /// <summary>What the groups on and above a transform come to. A disabled canvas there hides everything.</summary>
    public static (float Alpha, bool Interactable, bool BlocksRaycasts) Around(Transform? transform)
    {
        var (alpha, interactable, blocks) = (1f, true, true);
        for (var at = transform; at is not null; at = at.Parent)
        {
            if (at is RectTransform { Group: { Enabled: true } group })
                (alpha, interactable, blocks) = (
                    alpha * group.Alpha,
                    interactable && group.Interactable,
                    blocks && group.BlocksRaycasts
                );
            if (at is RectTransform { Canvas.Enabled: false })
                (alpha, blocks) = (0, false);
        }
        return (alpha, interactable, blocks);
    }

    protected override void OnCreate() => (Transform as RectTransform)?.Group = this;

    protected override void OnEnable()
    {
        if (Opaque)
            Opaques.Add(this);
    }

    protected override void OnDisable() => Opaques.Remove(this);

    protected override void OnDestroy() => (Transform as RectTransform)?.Group = null;

    private static void Announce(Transform transform)
    {
        (transform as RectTransform)?.Tell(static listener => listener.OnCanvasGroupChanged());
        for (var i = 0; i < transform.Children.Count; i++)
        {
            if (transform.Children[i].GameObject.ActiveSelf)
                Announce(transform.Children[i]);
        }
    }

    private void Announce()
    {
        if (IsActiveAndEnabled)
            Announce(Transform);
    }
}
