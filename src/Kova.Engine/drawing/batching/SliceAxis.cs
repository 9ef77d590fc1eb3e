/*
 * Splits one axis of a nine-patch into cells, each pairing a span of the target with fractions of
 * the sprite's length. The constructor settles the edges, step and count; the indexer then works
 * out cells on demand. DrawList.NinePatch crosses a column axis with a row axis.
 */
namespace Kova.Engine.Drawing;

/// <summary>The cells of a sliced or tiled sprite along one axis: a border, one or more middles, a border.</summary>
internal readonly struct SliceAxis
{
    private const int MostTiles = 1024;

    private readonly float _start;
    private readonly float _end;
    private readonly float _middleStart;
    private readonly float _middleEnd;
    private readonly float _lowFraction;
    private readonly float _highFraction;
    private readonly float _step;

    public SliceAxis(float start, float length, float naturalLength, float lowBorder, float highBorder, bool tile)
    {
        length = MathF.Max(length, 0f);
        float borders = lowBorder + highBorder;
        // Borders longer than the whole shrink in proportion and leave no middle: 4 + 4 in a
        // length of 6 become 3 + 3.
        float squeeze = borders > length ? length / borders : 1f;
        (_start, _end) = (start, start + length);
        (_middleStart, _middleEnd) = (_start + lowBorder * squeeze, _end - highBorder * squeeze);
        (_lowFraction, _highFraction) = (lowBorder / naturalLength, 1f - highBorder / naturalLength);

        float middle = _middleEnd - _middleStart;
        bool repeats = tile && naturalLength > borders;
        // The lower bound stretches tiles rather than exceed MostTiles.
        _step = repeats ? MathF.Max(naturalLength - borders, middle / MostTiles) : middle;
        // The small subtraction stops rounding noise from adding a sliver: 30 / 10 gives 3
        // middles, as does 25 / 10.
        Count = 2 + (middle > 0f ? (int)MathF.Ceiling(middle / _step - 1e-4f) : 0);
    }

    public readonly record struct Cell(float From, float To, float FromFraction, float ToFraction, bool IsMiddle);

    public int Count { get; }

    public Cell this[int index]
    {
        get
        {
            if (index == 0)
                return new(_start, _middleStart, 0f, _lowFraction, false);
            if (index == Count - 1)
                return new(_middleEnd, _end, _highFraction, 1f, false);
            float from = _middleStart + (index - 1) * _step;
            float to = index == Count - 2 ? _middleEnd : _middleStart + index * _step;
            // A last tile cut to 5 of a step of 10 stops halfway through the middle's art, so it
            // is cropped, not squashed.
            return new(from, to, _lowFraction, Maths.Lerp(_lowFraction, _highFraction, (to - from) / _step), true);
        }
    }
}
