namespace Kova.Engine;

/// <summary>A list borrowed for the length of a <c>using</c> block. Borrowing may nest.</summary>
public readonly struct Scratch<T> : IDisposable
{
    private static readonly Stack<List<T>> Spare = new();

    private Scratch(List<T> list) => List = list;

    public List<T> List { get; }

    public static Scratch<T> Borrow() => new(Spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        List.Clear();
        Spare.Push(List);
    }
}
