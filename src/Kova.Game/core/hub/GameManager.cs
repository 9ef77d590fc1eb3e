namespace com.quorvane.KOVA;

/// <summary>The hub: holds every manager and the player's saved state, and lives as long as the application.</summary>
// TODO: the rest of the creation step, the start routine, the per-frame duties and the run flows.
public sealed partial class GameManager : Behaviour
{
    private static GameManager? _instance;
    private static bool _instanceSearchPerformed;

    // How far the start routine and the menu entry have come, for the developer e-mail.
    internal int _startProgress;
    internal int _enterMainMenuProgress;

    static GameManager() => GameLoop.OnReset += ForgetInstance;

    /// <summary>The hub. It is missing before the boot scene is created: early callers ask <c>Exists()</c>.</summary>
    public static GameManager Instance
    {
        get
        {
            if (!_instance.Exists() && !_instanceSearchPerformed)
            {
                _instanceSearchPerformed = true;
                _instance = GameObject.FindComponent<GameManager>();
            }
            return _instance!;
        }
    }

    protected override void OnCreate()
    {
        _instance = this;
        LoadPlayerState();
        VibrationUtils.Initialise(PlayerState);
        UnbiasedTime.Instance.Initialise();
    }

    protected override void OnApplicationQuit() => PlayerState.Save(SavingSlot.All);

    private static void ForgetInstance()
    {
        _instance = null;
        _instanceSearchPerformed = false;
    }
}
