namespace Kova.Playtest;

public sealed partial class Player
{
    private readonly HashSet<Key> _held = [];

    /// <summary>Holds a key or lets it go. The game sees that in the next frame.</summary>
    public void SetKey(Key key, bool held)
    {
        if (held ? _held.Add(key) : _held.Remove(key))
            Input.Queue(held ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }

    /// <summary>Keeps keys down until they are released.</summary>
    public void Hold(params Key[] keys) => Array.ForEach(keys, key => SetKey(key, true));

    public void Release(params Key[] keys) => Array.ForEach(keys, key => SetKey(key, false));

    /// <summary>Holds a key for a moment, or for as long as given, and lets it go.</summary>
    public void Press(Key key, float seconds = 0.05f)
    {
        Hold(key);
        Wait(seconds);
        Release(key);
        WaitFrames();
    }

    public void Type(string text)
    {
        Input.Queue(InputEvent.Typed(text));
        WaitFrames();
    }
}
