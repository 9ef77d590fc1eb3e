namespace com.quorvane.KOVA;

/// <summary>For trying things in a test scene: fires its events at once when asked, and every so many seconds.</summary>
public sealed class TestTriggerEvent : Behaviour
{
    /// <summary>Set by hand to fire now.</summary>
    [Authored]
    public bool trigger;

    /// <summary>Waits a whole period before the first firing, instead of firing on the first frame.</summary>
    [Authored]
    public bool triggerTimer;

    [Authored]
    public float triggerTime = 5f;

    public float timer;

    [Authored]
    public AuthoredEvent events = new();

    [Authored]
    public AuthoredEvent onEnableEvent = new();

    protected override void OnCreate()
    {
        if (triggerTimer)
            timer = triggerTime;
    }

    /// <summary>For a UI or animation event to call.</summary>
    public void Onable() => onEnableEvent.Invoke();

    protected override void Update()
    {
        if (trigger)
        {
            events.Invoke();
            trigger = false;
        }
        if (timer > 0f)
            timer -= Time.DeltaTime;
        else
        {
            events.Invoke();
            timer = triggerTime;
        }
    }
}
