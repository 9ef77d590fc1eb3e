/*
 * Checks on which frame a routine resumes after each kind of wait, and what ends it early. Each
 * test starts Steps, which logs the frame count at its start and after each wait, and compares
 * that log with the frames expected. A missing entry means that the wait never ended.
 */
namespace Kova.Tests;

public class RoutineTests : EngineTest
{
    private sealed class Runner : Behaviour;

    private readonly Runner _runner;
    private readonly List<int> _framesReached = [];

    public RoutineTests() => _runner = new GameObject().AddComponent<Runner>();

    private IEnumerator Steps(params object?[] waits)
    {
        _framesReached.Add(Time.FrameCount);
        foreach (object? wait in waits)
        {
            yield return wait;
            _framesReached.Add(Time.FrameCount);
        }
    }

    [Fact]
    public void ARoutineThatNeverWaitsRunsAtOnceAndHasNoHandle()
    {
        Assert.Null(_runner.StartRoutine(Steps(Steps(), Wait.Until(() => true))));
        // The outer start, the inner start, then the outer again after each of its two waits.
        Assert.Equal([0, 0, 0, 0], _framesReached);
    }

    [Fact]
    public void EachWaitEndsOnItsFrameAndCanBeShared()
    {
        var second = Wait.Seconds(1f);
        _runner.StartRoutine(Steps(null, Wait.EndOfFrame, Wait.EndOfFrame, Wait.FixedStep, second, second));
        Seconds(3f);
        // The first EndOfFrame ends within frame 1, the next in frame 2; one second is 60 frames,
        // so 3, 63, 123.
        Assert.Equal([0, 1, 1, 2, 3, 63, 123], _framesReached);
    }

    [Fact]
    public void OnlyScaledWaitsStandStillWithTheGame()
    {
        Time.Scale = 0f;
        _runner.StartRoutine(Steps(Wait.EndOfFrame, Wait.RealSeconds(0.5f), Wait.Seconds(0.1f)));
        Seconds(2f);
        // Half a real second takes 30 frames, 1 to 31; the scaled wait never ends.
        Assert.Equal([0, 1, 31], _framesReached);
    }

    [Fact]
    public void StoppingAParentStopsWhatItWaitsOn()
    {
        var child = Routines.Start(Steps(Wait.Seconds(1f)))!;
        _runner.StartRoutine(Steps(child))!.Stop();
        Seconds(2f);
        // Only the two starts: neither child nor parent resumes.
        Assert.Equal([0, 0], _framesReached);
    }

    [Fact]
    public void DisablingKeepsRoutinesAndDeactivatingEndsThem()
    {
        _runner.StartRoutine(Steps(null, null));
        _runner.Enabled = false;
        Frames();
        _runner.GameObject.SetActive(false);
        _runner.GameObject.SetActive(true);
        Frames();
        // The disabled runner still resumes in frame 1; reactivating does not revive the second
        // wait.
        Assert.Equal([0, 1], _framesReached);
    }
}
