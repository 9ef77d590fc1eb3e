/*
 * Stands in for a button's graphics as one target. Start points the button's control at this
 * graphic, so the control's tint arrives in CrossFadeColor, which fans it out to the graphics
 * below. OnPointerUp does the same for release sounds. The scratch lists and the lock are static
 * and shared by all groups, so each use must finish with a list before another one fills it.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>Takes the pointer for all the graphics of a button, and passes the button's tint on to them.</summary>
public sealed class ButtonGroup : Graphic, IPointerUpHandler
{
    private static readonly List<Graphic> Graphics = new(32);
    private static readonly List<ControlSound> Emitters = new(4);
    private static UISettings? _uiSettings;
    /// <summary>
    /// Set during a fan-out, so that a nested group neither fades its graphics twice nor refills
    /// the list being walked.
    /// </summary>
    private static bool _modificationLock;

    static ButtonGroup() => GameLoop.OnReset += () => _uiSettings = null;

    /// <summary>
    /// A null result is not kept, so a call made before the manager exists leaves the next one to
    /// look again.
    /// </summary>
    public static UISettings? GetUISettings() => _uiSettings ??= GameManager.Instance.OrNull()?.UI?.UISettings;

    public override void CrossFadeColor(
        Color target,
        float seconds,
        bool ignoreTimeScale = true,
        bool useAlpha = true,
        bool useRgb = true
    )
    {
        // A group reached through another's fan-out has had its graphics faded already.
        if (!_modificationLock)
        {
            _modificationLock = true;
            foreach (var graphic in OtherGraphics())
                graphic.CrossFadeColor(target, seconds, ignoreTimeScale, useAlpha, useRgb);
            Graphics.Clear();
            _modificationLock = false;
        }
        base.CrossFadeColor(target, seconds, ignoreTimeScale, useAlpha, useRgb);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        GetComponentsInChildren(Emitters);
        foreach (var emitter in Emitters)
        {
            // An emitter on the group's own object is passed over; only those below it are played
            // from here.
            if (emitter._onRelease && emitter.GameObject != GameObject)
                emitter.Play();
        }
        Emitters.Clear();
    }

    protected override void Start()
    {
        if (GetComponent<Selectable>() is { } control && GetUISettings() is { } settings)
        {
            var colours = control.Colors;
            settings.buttonTintSettings.WriteTo(ref colours);
            (control.Colors, control.TargetGraphic) = (colours, this);
        }
        // Inactive graphics are included, so one that is shown later does not take the pointer
        // from the group.
        foreach (var graphic in OtherGraphics())
            graphic.RaycastTarget = false;
        Graphics.Clear();
        RaycastTarget = true;
    }

    private List<Graphic> OtherGraphics()
    {
        Graphics.Clear();
        GetComponentsInChildren(Graphics, includeInactive: true);
        Graphics.Remove(this);
        return Graphics;
    }
}
