using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace com.quorvane.KOVA;

/// <summary>Enciphers bytes under a password, and packs files by compressing and then enciphering them.</summary>
public static class ZipUtils
{
    private const string Extension = ".pebf";

    // Settings of the cipher, none of them secret. Data can be read only with the values that wrote it.
    internal static string _hash = "SHA1";
    internal static string _salt = "k7v2q9xw4m1zr8td";
    internal static string _vector = "p3n6h0yc5b8jf2ls";
    internal static int _iterations = 2;
    internal static int _keySize = 256;

    public static byte[] Encrypt(byte[] value, string password)
    {
        using Aes aes = Cipher(password);
        return aes.EncryptCbc(value, aes.IV);
    }

    public static byte[] Decrypt(byte[] value, string password)
    {
        using Aes aes = Cipher(password);
        return aes.DecryptCbc(value, aes.IV);
    }

    public static void CompressAndEncrypt(FileInfo fi, byte[] pKey, byte[] pIV)
    {
        using var aes = Aes.Create();
        using ICryptoTransform encryptor = aes.CreateEncryptor(pKey, pIV);
        using FileStream source = fi.OpenRead();
        using FileStream target = File.Create(fi.FullName + Extension);
        using var cipher = new CryptoStream(target, encryptor, CryptoStreamMode.Write);
        using var deflate = new DeflateStream(cipher, CompressionLevel.SmallestSize);
        source.CopyTo(deflate);
    }

    public static void DecompressAndDecrypt(FileInfo fi, byte[] pKey, byte[] pIV)
    {
        using var aes = Aes.Create();
        aes.Key = pKey;
        // Unpacked in memory first, so that a wrong key cannot wipe the file that is already there.
        using var packed = new MemoryStream(aes.DecryptCbc(File.ReadAllBytes(fi.FullName), pIV));
        using var inflate = new DeflateStream(packed, CompressionMode.Decompress);
        using var plain = new MemoryStream();
        inflate.CopyTo(plain);
        File.WriteAllBytes(Path.ChangeExtension(fi.FullName, null), plain.ToArray());
    }

    private static Aes Cipher(string password)
    {
        // PBKDF1, extended past the length of one hash.
        using var derivation = new PasswordDeriveBytes(password, Encoding.ASCII.GetBytes(_salt), _hash, _iterations);
        var aes = Aes.Create();
        aes.Key = derivation.GetBytes(_keySize / 8);
        aes.IV = Encoding.ASCII.GetBytes(_vector);
        return aes;
    }
}
