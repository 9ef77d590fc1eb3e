namespace Kova.Engine;

/// <summary>A component that the loop ticks and that can run routines. Only overridden ticks cost anything.</summary>
public abstract class Behaviour : Component
{
    private List<Routine>? _routines;

    protected Behaviour() => Kind = BehaviourKind.Of(GetType());

    internal BehaviourKind Kind { get; }

    internal bool HasStarted { get; set; }

    /// <summary>Where this behaviour stands in each tick list, while it is enabled.</summary>
    internal TickSlots Slots;

    /// <summary>Runs the routine at once, up to its first wait. One that ends without waiting gives no handle.</summary>
    public Routine? StartRoutine(IEnumerator steps)
    {
        if (!GameObject.ActiveInHierarchy || IsDestroyed)
        {
            Log.Warning($"A routine cannot start on {this}, which is inactive", this);
            return null;
        }
        return Routines.Start(steps, this, _routines ??= []);
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    /// <summary>Runs once, before the first tick and later than the call that made the object.</summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    /// <summary>The application went to the background (true) or came back (false).</summary>
    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationFocus(bool focused) { }

    protected virtual void OnApplicationQuit() { }

    private protected sealed override void JoinLoop() => Ticks.Add(this);

    private protected sealed override void LeaveLoop() => Ticks.Remove(this);

    private protected sealed override void EndRoutines() => StopAllRoutines();

    internal void Receive(Tick tick)
    {
        try
        {
            switch (tick)
            {
                case Tick.Fixed:
                    FixedUpdate();
                    break;
                case Tick.Update:
                    Update();
                    break;
                case Tick.Late:
                    LateUpdate();
                    break;
                case Tick.Start:
                    Start();
                    break;
                case Tick.Paused or Tick.Resumed:
                    OnApplicationPause(tick == Tick.Paused);
                    break;
                case Tick.Focused or Tick.Unfocused:
                    OnApplicationFocus(tick == Tick.Focused);
                    break;
                case Tick.Quit:
                    OnApplicationQuit();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
