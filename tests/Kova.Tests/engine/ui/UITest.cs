/*
 * Lets a test build a screen, act on it by object name and read the result. Show and Do both run
 * Frames before they return, so rectangles are laid out and queued input is handled by the time
 * Find, Middle or AssertAt looks.
 */
namespace Kova.Tests;

/// <summary>Shows widgets in a window of the reference size, where a canvas unit is a pixel, and works the pointer.</summary>
public abstract class UITest : EngineTest
{
    protected UITest() => Screen.Resize(1138, 640);

    protected static GameObject Show(params Widget[] widgets)
    {
        var screen = Widgets.ScreenCanvas("Screen", widgets).Spawn();
        Frames();
        return screen;
    }

    /// <summary>
    /// The object must exist and have a RectTransform; a wrong name fails here and not in a later
    /// assertion.
    /// </summary>
    protected static RectTransform Find(string name) => (RectTransform)GameObject.Find(name)!.Transform;

    protected static T The<T>(string name)
        where T : Component => Find(name).GetComponent<T>()!;

    protected static Vector2 Middle(string name) => Find(name).ScreenRect.Center;

    protected static void Do(params InputEvent[] events)
    {
        Array.ForEach(events, Input.Queue);
        Frames();
    }

    protected static void Click(string name) =>
        Do(InputEvent.PointerDown(Middle(name)), InputEvent.PointerUp(Middle(name)));

    protected static void Tap(Key key) => Do(InputEvent.KeyDown(key), InputEvent.KeyUp(key));

    protected static void Drag(string name, float x, float y)
    {
        // The start is read once, so an object that follows the pointer does not shift the path. A
        // drag of x = 50 moves to 5, 10 and so on up to 50, with frames run after each step.
        var (from, by) = (Middle(name), new Vector2(x, y));
        Do(InputEvent.PointerDown(from));
        for (var step = 1; step <= 10; step++)
            Do(InputEvent.PointerMove(from + by * step / 10));
        Do(InputEvent.PointerUp(from + by));
    }

    protected static void AssertAt(string name, float x, float y, float width, float height)
    {
        var rect = Find(name).ScreenRect;
        // Position and size are each rounded to whole pixels, so a width of 99.6 passes as 100.
        Assert.Equal(new Rect(x, y, width, height), new Rect(Vector2.Round(rect.Min), Vector2.Round(rect.Size)));
    }
}
