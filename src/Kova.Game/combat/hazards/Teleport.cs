namespace com.quorvane.KOVA;

/// <summary>
/// An enemy's jump between the places authored for it, driven by its brain and its clips' events: it pauses, moves on
/// to the next place in order, and says which.
/// </summary>
public sealed class Teleport : Behaviour
{
    [Authored]
    internal Transform[] _potentialTeleportTransforms = [];

    [Authored]
    internal Transform? _targetTransform; // what is moved

    [Authored]
    internal AuthoredEvent _onStartTeleport = new();

    [Authored]
    internal AuthoredEvent _onStopTeleport = new();

    [Authored]
    internal AuthoredEvent<int> _onTeleportToIndex = new();

    [Authored]
    internal float _teleportPauseTime = 1f; // seconds

    private bool _inTeleport;
    private int _currentTeleportIndex;

    public AuthoredEvent<int> OnTeleportToIndex => _onTeleportToIndex;
    public bool InTeleport => _inTeleport;

    public void StartTeleport()
    {
        _inTeleport = true;
        _onStartTeleport.Invoke();
    }

    public void OnFinishTeleport()
    {
        _inTeleport = false;
        _onStopTeleport.Invoke();
    }

    public void TeleportToNextPosition() => StartRoutine(WaitAndTeleport());

    public void SetTeleportPauseTime(float seconds) => _teleportPauseTime = seconds;

    private IEnumerator WaitAndTeleport()
    {
        for (float waited = 0f; waited < _teleportPauseTime; waited += Time.DeltaTime)
            yield return Wait.EndOfFrame;

        int count = _potentialTeleportTransforms.Length;
        _currentTeleportIndex = count > 0 ? (_currentTeleportIndex + 1) % count : _currentTeleportIndex + 1;
        _onTeleportToIndex.Invoke(_currentTeleportIndex);
        // With nowhere authored to go, it stays where it is.
        if (_targetTransform.OrNull() is { } moved && _currentTeleportIndex < count)
            moved.Position = _potentialTeleportTransforms[_currentTeleportIndex].Position;
    }
}
