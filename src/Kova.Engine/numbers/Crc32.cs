/*
 * Computes the standard reflected CRC-32 over UTF-8 bytes, one table lookup per byte, and returns
 * its bits as an int, which may be negative.
 */
using System.Text;

namespace Kova.Engine;

/// <summary>The checksum by which animators know their names; the same in every process.</summary>
public static class Crc32
{
    private static readonly uint[] Table = [.. Enumerable.Range(0, 256).Select(Remainder)];

    public static int Of(string text)
    {
        // A UTF-16 unit takes at most three UTF-8 bytes, so 128 of them fit in 384.
        Span<byte> bytes = text.Length <= 128 ? stackalloc byte[384] : new byte[Encoding.UTF8.GetByteCount(text)];
        return Of(bytes[..Encoding.UTF8.GetBytes(text, bytes)]);
    }

    public static int Of(ReadOnlySpan<byte> bytes)
    {
        uint sum = uint.MaxValue;
        foreach (byte value in bytes)
            sum = Table[(byte)sum ^ value] ^ (sum >> 8);
        return (int)~sum;
    }

    private static uint Remainder(int value)
    {
        uint bits = (uint)value;
        // Multiplying by the low bit applies the polynomial only when that bit is set.
        for (int i = 0; i < 8; i++)
            bits = (bits >> 1) ^ ((bits & 1) * 0xEDB88320);
        return bits;
    }
}
