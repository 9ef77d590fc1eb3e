namespace Kova.Engine;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputKind
{
    KeyDown,
    KeyRepeat,
    KeyUp,
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    Text,
}

/// <summary>One thing that the player did. Positions are in pixels from the bottom left.</summary>
public readonly record struct InputEvent(
    InputKind Kind,
    Key Key = Key.None,
    Vector2 Position = default,
    Vector2 Delta = default,
    string Text = ""
)
{
    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown, key);

    public static InputEvent KeyRepeat(Key key) => new(InputKind.KeyRepeat, key);

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp, key);

    public static InputEvent PointerMove(Vector2 position) => new(InputKind.PointerMove, Position: position);

    public static InputEvent PointerDown(Vector2 position) => new(InputKind.PointerDown, Position: position);

    public static InputEvent PointerUp(Vector2 position) => new(InputKind.PointerUp, Position: position);

    /// <summary>In notches; y is positive away from the player.</summary>
    public static InputEvent Wheel(Vector2 notches) => new(InputKind.Wheel, Delta: notches);

    public static InputEvent Typed(string text) => new(InputKind.Text, Text: text);
}
