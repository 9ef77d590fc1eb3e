namespace com.quorvane.utils;

/// <summary>A wait in real time, counted from when it is made; it runs on while the game is paused.</summary>
public sealed class WaitForSecondsRealTime(float seconds) : IEnumerator
{
    private readonly double _waitTime = Time.ExactRealNow + seconds;

    public bool keepWaiting => Time.ExactRealNow < _waitTime;

    object? IEnumerator.Current => null;

    bool IEnumerator.MoveNext() => keepWaiting;

    void IEnumerator.Reset() { }
}
