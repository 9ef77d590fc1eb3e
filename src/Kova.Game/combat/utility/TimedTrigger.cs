namespace com.quorvane.KOVA;

/// <summary>Raises its event a random while after each time it is switched on.</summary>
public sealed class TimedTrigger : Behaviour
{
    private static readonly Wait waitForEndOfFrame = Wait.EndOfFrame;

    /// <summary>The shortest wait, in seconds.</summary>
    [Authored]
    public float min;

    /// <summary>The longest wait, in seconds.</summary>
    [Authored]
    public float max = 1f;

    [Authored]
    internal AuthoredEvent _triggerObject = new();

    protected override void OnEnable() => StartRoutine(WaitThenTrigger());

    private IEnumerator WaitThenTrigger()
    {
        float wait = Rng.Range(min, max);
        float waited = 0f;
        while (waited < wait)
        {
            waited += Time.DeltaTime;
            yield return waitForEndOfFrame;
        }
        _triggerObject.Invoke();
    }
}
