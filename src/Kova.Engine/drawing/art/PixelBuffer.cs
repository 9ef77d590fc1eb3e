using System.Runtime.InteropServices;

namespace Kova.Engine.Drawing;

/// <summary>
/// Pixels on their way to the graphics device, held outside the collected heap. Baked art comes in megabytes at a
/// time and lives only until it is sent; in managed arrays it would set off full collections of the whole heap while
/// the game starts. The device frees each buffer once it has sent it.
/// </summary>
public sealed unsafe class PixelBuffer : IDisposable
{
    private byte* _bytes;

    /// <summary>Zeroed: a clear, transparent image.</summary>
    public PixelBuffer(int length)
    {
        Length = length;
        _bytes = (byte*)NativeMemory.AllocZeroed((nuint)Math.Max(length, 1));
    }

    ~PixelBuffer() => Free();

    public int Length { get; }

    /// <exception cref="ObjectDisposedException">The buffer has been freed.</exception>
    public Span<byte> Span =>
        _bytes is not null ? new(_bytes, Length) : throw new ObjectDisposedException(nameof(PixelBuffer));

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        NativeMemory.Free(_bytes);
        _bytes = null;
    }
}
