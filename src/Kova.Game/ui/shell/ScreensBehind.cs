using System.Diagnostics;

namespace com.quorvane.KOVA.ui;

/// <summary>
/// The screens that the menu does not need to open, made after it: each holds its seat among the screens until it is
/// made, a few each frame once the menu is up and the loading screen has lifted, in a small part of the frame, so that
/// the menu comes sooner and none of its frames stutters.
/// A press of a key or of the pointer makes all that are left at once, so that whatever it opens is there to show; so
/// does a load, behind its loading screen. A screen's view keeps what it was told meanwhile, and shows it once bound.
/// </summary>
public sealed class ScreensBehind : Behaviour
{
    private const double FrameBudgetMs = 3;

    private readonly Queue<(Transform Seat, Func<IEnumerable<Template>> Make)> _waiting = new();

    /// <summary>Screens that are still to be made.</summary>
    public bool Pending => _waiting.Count > 0;

    /// <summary>Makes the screens on a later frame, in the seat's place among its siblings.</summary>
    public void Add(Transform seat, Func<IEnumerable<Template>> make) => _waiting.Enqueue((seat, make));

    /// <summary>Makes every screen that is left, now.</summary>
    public void MakeAll()
    {
        while (Pending)
            MakeNext();
    }

    protected override void Update()
    {
        if (!Pending)
            return;
        if (Input.PointerWentDown || Input.AnyKeyPressed || IsLoading)
        {
            MakeAll();
            return;
        }
        if (!IsMenuAtRest)
            return;
        // On a virtual clock the machine's own time says nothing of the player's, and would make a seed play
        // differently on a busy machine: there each frame makes one.
        bool timed = Host.Clock is not VirtualClock;
        long started = Stopwatch.GetTimestamp();
        do MakeNext();
        while (Pending && timed && Stopwatch.GetElapsedTime(started).TotalMilliseconds < FrameBudgetMs);
    }

    // The boot and the menu's first frames, as the loading screen lifts, come first.
    private static bool IsMenuAtRest => GameManager.Instance.OrNull() is not { } hub || hub.IsMenuAtRest;

    private static bool IsLoading =>
        GameManager.Instance.OrNull()?.SceneLoader is { } loader && loader.CurrentState != SceneLoader.LoaderState.Idle;

    private void MakeNext()
    {
        var (seat, make) = _waiting.Dequeue();
        if (!seat.Exists() || GameObject.Scene is not { } scene)
            return;
        // A screen that cannot be made is missing, but the game and every other screen go on.
        Log.Guard(() => Seat(scene, seat, [.. make().Select(screen => screen.GameObject)]));
    }

    // Each goes live switched off, so that its creation runs once it sits under the canvas, as the others' did.
    private void Seat(Scene scene, Transform seat, GameObject[] screens)
    {
        bool[] active = [.. screens.Select(screen => screen.ActiveSelf)];
        foreach (var screen in screens)
            screen.SetActive(false);
        Scenes.Adopt(scene, screens);
        int index = seat.SiblingIndex;
        var root = GetComponent<UIRootBinding>()!;
        for (int i = 0; i < screens.Length; i++)
        {
            screens[i].Transform.SetParent(Transform, keepWorldPose: false);
            screens[i].Transform.SiblingIndex = index + i;
            screens[i].SetActive(active[i]);
            root.BindBranch(screens[i].Transform);
        }
        seat.GameObject.Destroy();
    }
}
