namespace com.quorvane.KOVA;

/// <summary>An endless stream of indices in shuffled cycles.</summary>
public sealed class RandomIndexStream
{
    private readonly int[] _indices;
    private readonly int _count;
    private int _currentIndicesIndex = -1;

    private RandomIndexStream(int[] indices) => (_indices, _count) = (indices, indices.Length);

    public static RandomIndexStream Create(int count) => Create(count, []);

    /// <summary>Leaves the ignored indices out, unless that would leave none.</summary>
    public static RandomIndexStream Create(int size, List<int> ignored)
    {
        int[] all = [.. Enumerable.Range(0, Math.Max(size, 0))];
        int[] allowed = [.. all.Except(ignored)];
        return new RandomIndexStream(allowed.Length > 0 ? allowed : all);
    }

    /// <summary>-1 when there are none. With three or more, no index comes twice in a row.</summary>
    public int GetNextIndex()
    {
        if (_count < 3)
            return _indices.TryGetRandomElement(out int index) ? index : -1;

        int previous = _currentIndicesIndex < 0 ? -1 : _indices[_currentIndicesIndex];
        _currentIndicesIndex = (_currentIndicesIndex + 1) % _count;
        if (_currentIndicesIndex == 0)
            StartCycle(previous);
        return _indices[_currentIndicesIndex];
    }

    private void StartCycle(int previous)
    {
        _indices.Shuffle();
        if (_indices[0] != previous)
            return;
        int other = Rng.Range(1, _count);
        (_indices[0], _indices[other]) = (_indices[other], _indices[0]);
    }
}
