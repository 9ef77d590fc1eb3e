/*
 * Computes a SHA-256 digest. Hash pads the message to whole blocks and passes them in order to
 * Mix, which folds each one into the eight-word state that the next block starts from. The final
 * state, written out big-endian, is the digest. The static arrays are only read, so calls on
 * several threads, as when tables are indexed side by side, do not disturb each other.
 */
using System.Buffers.Binary;

namespace Kova.Engine;

/// <summary>
/// The SHA-256 digest, in plain code. A row's id is its first sixteen bytes; the system's cryptography would load a
/// native library of several megabytes for the few hundred short names that the tables hash as they load.
/// </summary>
internal static class Sha256
{
    // csharpier-ignore
    private static readonly uint[] Rounds =
    [
        0x428a2f98, 0x71374491, 0xb5c0fbcf, 0xe9b5dba5, 0x3956c25b, 0x59f111f1, 0x923f82a4, 0xab1c5ed5,
        0xd807aa98, 0x12835b01, 0x243185be, 0x550c7dc3, 0x72be5d74, 0x80deb1fe, 0x9bdc06a7, 0xc19bf174,
        0xe49b69c1, 0xefbe4786, 0x0fc19dc6, 0x240ca1cc, 0x2de92c6f, 0x4a7484aa, 0x5cb0a9dc, 0x76f988da,
        0x983e5152, 0xa831c66d, 0xb00327c8, 0xbf597fc7, 0xc6e00bf3, 0xd5a79147, 0x06ca6351, 0x14292967,
        0x27b70a85, 0x2e1b2138, 0x4d2c6dfc, 0x53380d13, 0x650a7354, 0x766a0abb, 0x81c2c92e, 0x92722c85,
        0xa2bfe8a1, 0xa81a664b, 0xc24b8b70, 0xc76c51a3, 0xd192e819, 0xd6990624, 0xf40e3585, 0x106aa070,
        0x19a4c116, 0x1e376c08, 0x2748774c, 0x34b0bcb5, 0x391c0cb3, 0x4ed8aa4a, 0x5b9cca4f, 0x682e6ff3,
        0x748f82ee, 0x78a5636f, 0x84c87814, 0x8cc70208, 0x90befffa, 0xa4506ceb, 0xbef9a3f7, 0xc67178f2,
    ];

    // csharpier-ignore
    private static readonly uint[] Start =
    [
        0x6a09e667, 0xbb67ae85, 0x3c6ef372, 0xa54ff53a, 0x510e527f, 0x9b05688c, 0x1f83d9ab, 0x5be0cd19,
    ];

    /// <summary>The 32 bytes of the digest of <paramref name="data"/>.</summary>
    public static byte[] Hash(ReadOnlySpan<byte> data)
    {
        Span<uint> state = stackalloc uint[8];
        // Mix changes the state in place, so it works on a copy and the starting values stay
        // intact for the next call.
        Start.CopyTo(state);
        // The message, a one bit, zeros, and its length in bits, filling whole blocks of 64 bytes.
        int blocks = (data.Length + 8) / 64 + 1;
        // A new array is zeroed, which supplies the padding zeros. With 55 bytes of data, the
        // marker byte and 8 length bytes just fill one block; 56 bytes need a second.
        var message = new byte[blocks * 64];
        data.CopyTo(message);
        message[data.Length] = 0x80;
        // Three bytes of data store 24 here. The cast comes before the multiplication, so a long
        // message does not overflow int.
        BinaryPrimitives.WriteUInt64BigEndian(message.AsSpan(message.Length - 8), (ulong)data.Length * 8);
        // Allocated once outside the loop, since stack space is only given back when the method
        // returns. Mix refills all 64 words for each block.
        Span<uint> words = stackalloc uint[64];
        for (int block = 0; block < blocks; block++)
            Mix(state, words, message.AsSpan(block * 64, 64));
        var digest = new byte[32];
        for (int i = 0; i < 8; i++)
            BinaryPrimitives.WriteUInt32BigEndian(digest.AsSpan(i * 4), state[i]);
        return digest;
    }

    private static void Mix(Span<uint> state, Span<uint> words, ReadOnlySpan<byte> block)
    {
        for (int i = 0; i < 16; i++)
            words[i] = BinaryPrimitives.ReadUInt32BigEndian(block[(i * 4)..]);
        // Each further word comes from four earlier ones: word 16 uses words 0, 1, 9 and 14. These
        // sums, like those below, must wrap at 32 bits, so checked arithmetic would break them.
        for (int i = 16; i < 64; i++)
        {
            var (early, late) = (words[i - 15], words[i - 2]);
            uint s0 = uint.RotateRight(early, 7) ^ uint.RotateRight(early, 18) ^ (early >> 3);
            uint s1 = uint.RotateRight(late, 17) ^ uint.RotateRight(late, 19) ^ (late >> 10);
            words[i] = words[i - 16] + s0 + words[i - 7] + s1;
        }
        uint a = state[0],
            b = state[1],
            c = state[2],
            d = state[3],
            e = state[4],
            f = state[5],
            g = state[6],
            h = state[7];
        // The tuple assignment that ends each round evaluates its whole right side first, so every
        // variable receives a value from before the shift.
        for (int i = 0; i < 64; i++)
        {
            uint sum1 = uint.RotateRight(e, 6) ^ uint.RotateRight(e, 11) ^ uint.RotateRight(e, 25);
            // Where a bit of e is 1 the result takes the bit of f, otherwise that of g.
            uint choice = (e & f) ^ (~e & g);
            uint first = h + sum1 + choice + Rounds[i] + words[i];
            uint sum0 = uint.RotateRight(a, 2) ^ uint.RotateRight(a, 13) ^ uint.RotateRight(a, 22);
            uint majority = (a & b) ^ (a & c) ^ (b & c);
            (h, g, f, e, d, c, b, a) = (g, f, e, d + first, c, b, a, first + sum0 + majority);
        }
        // Adding to the old state, rather than replacing it, carries the earlier blocks into the
        // result.
        state[0] += a;
        state[1] += b;
        state[2] += c;
        state[3] += d;
        state[4] += e;
        state[5] += f;
        state[6] += g;
        state[7] += h;
    }
}
