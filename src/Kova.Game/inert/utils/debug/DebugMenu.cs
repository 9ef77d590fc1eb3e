/*
 * Keeps the registration calls compiling while doing nothing: the methods have empty bodies, so no
 * delegate passed to them is stored or run, and no owner is held on to. Callers need no check of
 * their own before registering.
 */
namespace com.quorvane.KOVA;

/// <summary>Where code registers its cheats and debug views. The shipped game accepts and ignores them all.</summary>
public sealed class DebugMenu : Behaviour
{
    /// <summary>
    /// The authored fields are held but not read by this class, so changing them has no effect on
    /// its methods.
    /// </summary>
    [Authored]
    internal GameObject? _uiBlocker;

    [Authored]
    internal Vector2 _minWindowSize = new(520f, 260f);

    [Authored]
    internal Vector2 _buttonSizePixels = new(160f, 40f);

    [Authored]
    internal int _buttonColumns = 3;

    [Authored]
    internal float _minConsoleHeight = 203f;

    [Authored]
    internal Color _bgColour = Colors.Black;

    /// <summary>What a custom view answers each time it is drawn.</summary>
    public enum ViewState
    {
        KeepOpen,
        HideButKeepView,
        CloseThisView,
        CloseMenu,
    }

    /// <summary>
    /// Constant, so code that asks whether the menu is open takes its closed path.
    /// </summary>
    public static bool Visible => false;

    public static void RefreshGUIScale(int width, int height) { }

    public static void AddButton(
        object owner,
        DebugMenuCategory category,
        Func<string> getLabel,
        Func<string?> onPress,
        Func<bool>? getEnabled = null,
        Key? keyBinding = null
    ) { }

    /// <summary>
    /// customOnGUI is not called, so its ViewState answer is not acted on, and onShow does not run
    /// either.
    /// </summary>
    public static void AddCustomView(
        object owner,
        DebugMenuCategory category,
        Func<string> getLabel,
        Func<object?, ViewState> customOnGUI,
        object? viewContext = null,
        Func<bool>? getEnabled = null,
        Action? onShow = null,
        Key? keyBinding = null
    ) { }

    public static void AddKeyBinding(object owner, Key keyCode, string info, Action onPress) { }

    public static void AddCommand(object owner, Func<string, Action<string>, bool> onCommand) { }

    public static void TryOpenCustomView(Func<object?, ViewState> customOnGUI) { }
}
