namespace Kova.Engine.UI;

/// <summary>The pointer's state as handlers see it. There is one, reused: copy what you want to keep.</summary>
public sealed class PointerEvent
{
    /// <summary>In screen pixels, y up.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The last movement, in screen pixels.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Notches; positive away from the player.</summary>
    public float Wheel { get; set; }

    /// <summary>1 for a single click, 2 for the second of a double click, and so on.</summary>
    public int ClickCount { get; set; }

    public bool IsDragging { get; set; }

    /// <summary>The object whose graphic is under the pointer.</summary>
    public GameObject? Target { get; set; }

    /// <summary>The axis along which the pointer has mostly moved since it went down.</summary>
    public Axis DragAxis => (Position - PressPosition).MainAxis();
}
