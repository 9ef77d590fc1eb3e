using System.Runtime.InteropServices;

namespace Kova.Engine;

/// <summary>The keyboard and the pointer as of this frame. A press and its release within one frame both show.</summary>
public static class Input
{
    private static readonly List<InputEvent> Waiting = [];
    private static readonly List<InputEvent> ThisFrame = [];
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];
    private static readonly HashSet<Key> Released = [];

    /// <summary>This frame's events, in the order they happened.</summary>
    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(ThisFrame);

    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerHeld { get; private set; }

    /// <summary>True whatever is under the pointer.</summary>
    public static bool PointerWentDown { get; private set; }

    public static bool PointerWentUp { get; private set; }

    public static Vector2 Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    public static bool AnyKeyPressed => Pressed.Count > 0;

    /// <summary>A tap that was over within the frame counts as held for that frame.</summary>
    public static bool IsHeld(Key key) => Held.Contains(key) || Pressed.Contains(key);

    public static bool WasPressed(Key key) => Pressed.Contains(key);

    public static bool WasReleased(Key key) => Released.Contains(key);

    /// <summary>The host reports here; the game sees it at the start of the next frame.</summary>
    public static void Queue(InputEvent happened) => Waiting.Add(happened);

    /// <summary>Lets go of everything, as the releases will not arrive while another window has the focus.</summary>
    public static void ReleaseAll()
    {
        var down = Waiting.Where(waiting => waiting.Kind == InputKind.KeyDown).Select(waiting => waiting.Key);
        foreach (var key in Held.Union(down).ToArray())
            Queue(InputEvent.KeyUp(key));
        int lastClick = Waiting.FindLastIndex(waiting => waiting.Kind is InputKind.PointerDown or InputKind.PointerUp);
        if (lastClick < 0 ? PointerHeld : Waiting[lastClick].Kind == InputKind.PointerDown)
            Queue(InputEvent.PointerUp(lastClick < 0 ? PointerPosition : Waiting[lastClick].Position));
    }

    internal static void BeginFrame()
    {
        ThisFrame.Clear();
        Pressed.Clear();
        Released.Clear();
        PointerWentDown = PointerWentUp = false;
        Wheel = Vector2.Zero;
        TypedText = "";

        ThisFrame.AddRange(Waiting);
        Waiting.Clear();
        foreach (var happened in ThisFrame)
            Apply(happened);
    }

    internal static void Reset()
    {
        Waiting.Clear();
        Held.Clear();
        PointerHeld = false;
        PointerPosition = Vector2.Zero;
        BeginFrame();
    }

    private static void Apply(InputEvent happened)
    {
        switch (happened.Kind)
        {
            case InputKind.KeyDown when Held.Add(happened.Key):
                Pressed.Add(happened.Key);
                break;
            case InputKind.KeyUp when Held.Remove(happened.Key):
                Released.Add(happened.Key);
                break;
            case InputKind.PointerMove:
                PointerPosition = happened.Position;
                break;
            case InputKind.PointerDown:
                (PointerPosition, PointerHeld, PointerWentDown) = (happened.Position, true, true);
                break;
            case InputKind.PointerUp:
                (PointerPosition, PointerHeld, PointerWentUp) = (happened.Position, false, true);
                break;
            case InputKind.Wheel:
                Wheel += happened.Delta;
                break;
            case InputKind.Text:
                TypedText += happened.Text;
                break;
        }
    }
}
