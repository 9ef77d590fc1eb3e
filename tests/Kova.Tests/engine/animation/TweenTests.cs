/*
 * Runs tweens against _value, or an object's transform, and checks where they stand after a given
 * time. Setters write the field, Seconds advances the engine, and callbacks record what happened.
 * The expected numbers follow from duration, delay, loop type and ease.
 */
namespace Kova.Tests;

public sealed class TweenTests : EngineTest
{
    /// <summary>
    /// -1 lies outside what the tweens write, so it tells a setter that never ran from one that
    /// wrote 0.
    /// </summary>
    private float _value = -1f;

    [Fact]
    public void EasesOutAfterItsDelayFromTheValueOfThatMoment()
    {
        var calls = new List<string>();
        // Starts at 0.49 s from the 2 set meanwhile and is 0.51 s in at 1 s: a quadratic ease-out
        // gives 2 + 8 × (1 - 0.49²) = 8.08, a straight line only 6.08.
        var tween = Tween.To(() => _value, v => _value = v, 10f, 1f).SetDelay(0.49f);
        tween.OnStart(() => calls.Add("start")).OnComplete(() => calls.Add($"end {_value} {tween.IsActive}"));
        Seconds(0.25f);
        _value = 2f;
        Seconds(0.75f);
        Assert.Equal(8f, _value, 0.1f);
        Seconds(2f);
        Assert.Equal(["start", "end 10 False"], calls);
    }

    [Fact]
    public void EveryEaseIsContinuous()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var i = 0; i < 1000; i++)
                Assert.Equal(ease.Evaluate(i / 1000f), ease.Evaluate((i + 1) / 1000f), 0.05f);
        }
    }

    [Theory]
    [InlineData(LoopType.Yoyo, 0.75f, 0f)]
    [InlineData(LoopType.Restart, 0.25f, 1f)]
    public void Loops(LoopType type, float inSecondLoop, float atEnd)
    {
        Tween.Value(0f, 1f, 1f, v => _value = v).SetEase(Ease.Linear).SetLoops(2, type);
        // A quarter into the second loop: Yoyo has run back from 1 to 0.75, Restart is at 0.25.
        Seconds(1.25f);
        Assert.Equal(inSecondLoop, _value, 0.01f);
        Seconds(1f);
        Assert.Equal(atEnd, _value);
    }

    [Theory]
    [InlineData(false, -1f)]
    [InlineData(true, 5f)]
    public void KillingCompletesOnlyOnRequest(bool complete, float expected)
    {
        var completions = 0;
        var tween = Tween.Value(0f, 5f, 1f, v => _value = v).OnComplete(() => completions++);
        tween.Kill(complete);
        tween.Kill(complete);
        Seconds(2f);
        Assert.Equal((expected, complete ? 1 : 0), (_value, completions));
    }

    [Fact]
    public void OnlyDelayedCallsRunWhileTimeStandsStill()
    {
        Time.Scale = 0f;
        var called = false;
        Tween.DelayedCall(0.5f, () => called = true);
        Tween.Value(0f, 1f, 0.5f, v => _value = v);
        // The tween gets as far as writing its start value 0 and no further.
        Seconds(1f);
        Assert.Equal((true, 0f), (called, _value));
    }

    [Fact]
    public void ASequencePlaysEachStepOnceALoopEvenAcrossLongFrames()
    {
        var seen = new List<float>();
        // The first step is over within 0.001 s, but must still write its end value 1 before the
        // callback after it reads _value.
        Tween
            .Sequence()
            .Append(Tween.Value(0f, 1f, 0.001f, v => _value = v))
            .AppendCallback(() => seen.Add(_value))
            .AppendInterval(0.2f)
            .Append(Tween.To(() => _value, v => _value = v, 3f, 0.2f))
            .AppendCallback(() => seen.Add(_value))
            .SetLoops(2);
        Seconds(2f);
        Assert.Equal([1f, 3f, 1f, 3f], seen);
    }

    [Fact]
    public void DiesWithItsTargetOrItsOwnException()
    {
        var thing = new GameObject("thing");
        var move = thing.Transform.TweenMove(Vector3.One, 1f).OnComplete(() => Assert.Fail("completed"));
        var broken = Tween.Value(0f, 1f, 1f, _ => throw new InvalidOperationException("broken setter"));
        thing.DestroyImmediate();
        // The setter's exception must not escape from here, but end its own tween and be reported
        // as an error.
        Frames(3);
        ExpectError("broken setter");
        Assert.False(move.IsActive || broken.IsActive);
    }
}
