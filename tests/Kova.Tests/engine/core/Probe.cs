/*
 * Gives the lifecycle tests a record of the engine's callbacks. All probes write to one static
 * list, so the order between several objects shows as well as the order within one; tests have to
 * empty it between steps with Take or Clear.
 */
namespace Kova.Tests;

/// <summary>Writes down each callback that it gets.</summary>
public class Probe : Behaviour
{
    public static List<string> Calls { get; } = [];

    public Action? WhenUpdated { get; set; }

    /// <summary>The calls since the last look, joined by spaces.</summary>
    public static string Take()
    {
        string calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }

    protected override void OnAfterLoad() => Note("load");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void FixedUpdate() => Note("fixed");

    protected override void Update()
    {
        // Noted first, so that the call is on record even when WhenUpdated throws.
        Note("update");
        WhenUpdated?.Invoke();
    }

    protected override void LateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string call) => Calls.Add(Name + call);
}
