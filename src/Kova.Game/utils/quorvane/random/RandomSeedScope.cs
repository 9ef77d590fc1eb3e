namespace com.quorvane.utils;

/// <summary>Runs a block under a fixed seed; afterwards the generator goes on as if the block had never run.</summary>
public readonly struct RandomSeedScope : IDisposable
{
    private readonly ulong _previousState;

    public RandomSeedScope(int seed)
    {
        _previousState = Rng.State;
        Rng.Seed(seed);
    }

    public void Dispose() => Rng.State = _previousState;
}
