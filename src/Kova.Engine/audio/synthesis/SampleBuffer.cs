using System.Runtime.InteropServices;

namespace Kova.Engine.Audio;

/// <summary>
/// Samples on their way through a recipe's render, zeroed when made, and disposed once the next step has read them. A
/// song's parts are as long as its sections, tens of them one after another: as arrays they would go to the heap for
/// large objects, which the collector gives back only when it next collects everything, long after the menu is up, and
/// a long part is kept outside the collected heap instead, in memory given back as soon as it is disposed.
/// </summary>
internal sealed unsafe class SampleBuffer : IDisposable
{
    // From this length an array would go to the heap for large objects. Shorter ones cost the collector little.
    private const int OutsideFrom = 85_000 / sizeof(float);

    // Set while this thread makes samples as a check on those kept outside.
    [ThreadStatic]
    private static bool _allInArrays;

    private float[]? _array;
    private float* _outside;

    private SampleBuffer(int length)
    {
        Length = length;
        if (length >= OutsideFrom && !_allInArrays)
            _outside = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));
        else
        {
            _array = new float[length];
            GC.SuppressFinalize(this);
        }
    }

    ~SampleBuffer() => Free();

    public int Length { get; }

    public Span<float> Span => _outside != null ? new Span<float>(_outside, Length) : _array;

    /// <summary>As many samples of silence.</summary>
    public static SampleBuffer Silence(int length) => new(length);

    /// <summary>What <paramref name="make"/> gives with every buffer an array on the collected heap.</summary>
    public static T InArrays<T>(Func<T> make)
    {
        bool was = _allInArrays;
        _allInArrays = true;
        try
        {
            return make();
        }
        finally
        {
            _allInArrays = was;
        }
    }

    public void Dispose()
    {
        Free();
        _array = null;
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        if (_outside == null)
            return;
        NativeMemory.Free(_outside);
        _outside = null;
    }
}
