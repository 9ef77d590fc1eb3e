namespace Kova.Engine.UI;

/// <summary>Lets keys press, hold and click its object as the pointer would, unless it is hidden or covered.</summary>
public sealed class Hotkey : UIBehaviour
{
    private static readonly List<Hotkey> Shown = [];
    private static readonly List<Hotkey> Matching = [];

    private readonly PointerEvent _pointer = new() { ClickCount = 1 };
    private readonly List<Key> _held = [];

    static Hotkey() => GameLoop.OnReset += Shown.Clear;

    [Authored]
    public Key[] Keys { get; set; } = [];

    /// <summary>For a pedal: it is down whenever a key is down and it is in reach, however either came about.</summary>
    [Authored]
    public bool FollowsHeldKeys { get; set; }

    internal static void KeyWentDown(Key key)
    {
        // Chosen before any is pressed, so that one stroke does not also press what the first press uncovers.
        Matching.Clear();
        foreach (var hotkey in Shown)
        {
            if (Array.IndexOf(hotkey.Keys, key) >= 0 && EventSystem.CanReach(hotkey.RectTransform))
                Matching.Add(hotkey);
        }
        foreach (var hotkey in Matching)
            hotkey.Press(key);
    }

    internal static void KeyWentUp(Key key)
    {
        Matching.Clear();
        Matching.AddRange(Shown);
        foreach (var hotkey in Matching)
            hotkey.Release(key);
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable()
    {
        Shown.Remove(this);
        LetGo();
    }

    protected override void Update()
    {
        if (!FollowsHeldKeys)
            return;
        foreach (var key in Keys)
        {
            if (!Input.IsHeld(key) || Input.WasReleased(key))
                continue;
            if (EventSystem.Enabled && EventSystem.Focused is null && EventSystem.CanReach(RectTransform))
                Press(key);
            else
                LetGo();
        }
    }

    private void LetGo()
    {
        if (_held.Count == 0)
            return;
        _held.Clear();
        Events.Up(GameObject, _pointer);
    }

    private void Press(Key key)
    {
        if (!IsActiveAndEnabled || _held.Contains(key))
            return;
        _held.Add(key);
        if (_held.Count > 1)
            return;
        _pointer.Position = _pointer.PressPosition = RectTransform.ScreenRect.Center;
        _pointer.Target = GameObject;
        Events.Down(GameObject, _pointer);
    }

    private void Release(Key key)
    {
        if (!_held.Remove(key) || _held.Count > 0)
            return;
        Events.Up(GameObject, _pointer);
        if (EventSystem.CanReach(RectTransform))
            Events.Click(GameObject, _pointer);
    }
}
