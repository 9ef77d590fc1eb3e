/*
 * Display adds to a static list that all viewers share, Update drops what has expired, and OnGui
 * draws the rest as buttons. Display also switches the component on or off to match logGUI.
 */
namespace com.quorvane.KOVA;

/// <summary>A log on the screen: each message stays for twenty seconds, or until it is clicked.</summary>
public sealed class GUIViewer : GuiBehaviour
{
    private const float DisplaySeconds = 20f;
    private const float Magnification = 1.5f;

    public static bool logGUI;
    private static readonly List<Message> _messages = [];

    static GUIViewer() =>
        GameLoop.OnReset += () =>
        {
            logGUI = false;
            _messages.Clear();
        };

    public void Display(string text)
    {
        Enabled = logGUI;
        if (logGUI)
            _messages.Add(new Message { message = text, displayTime = Time.Now });
    }

    protected override void Update()
    {
        // Removes at most one message per frame; others that have expired wait for later frames.
        int expired = _messages.FindIndex(static entry => Time.Now - entry.displayTime > DisplaySeconds);
        if (expired >= 0)
            _messages.RemoveAt(expired);
    }

    protected override void OnGui()
    {
        Gui.Scale *= Magnification;
        foreach (Message entry in _messages)
        {
            // A click ages the message by the full twenty seconds, so a later Update removes it;
            // removing it here would change the list during the loop.
            if (Gui.Button(entry.message))
                entry.displayTime -= DisplaySeconds;
        }
    }

    private sealed class Message
    {
        public string message = "";
        public float displayTime;
    }
}
