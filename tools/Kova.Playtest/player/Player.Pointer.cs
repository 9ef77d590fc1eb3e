namespace Kova.Playtest;

// Positions are in pixels from the bottom left of the window.
public sealed partial class Player
{
    public void PointAt(Vector2 position) => Do(InputEvent.PointerMove(position));

    public void PointerDown() => Do(InputEvent.PointerDown(Input.PointerPosition));

    public void PointerUp() => Do(InputEvent.PointerUp(Input.PointerPosition));

    public void ClickAt(Vector2 position)
    {
        PointAt(position);
        PointerDown();
        PointerUp();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        PointAt(from);
        PointerDown();
        var frames = Math.Max(1, Maths.RoundToInt(seconds * FramesPerSecond));
        for (var frame = 1; frame <= frames; frame++)
            PointAt(Vector2.Lerp(from, to, (float)frame / frames));
        PointerUp();
    }

    /// <summary>Turns the wheel where the pointer is; positive is away from the player.</summary>
    public void Scroll(float notches) => Do(InputEvent.Wheel(new Vector2(0f, notches)));

    private void Do(InputEvent action)
    {
        Input.Queue(action);
        WaitFrames();
    }
}
