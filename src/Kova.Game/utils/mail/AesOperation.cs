using System.Security.Cryptography;
using System.Text;

namespace com.quorvane.KOVA;

/// <summary>Enciphers a text into Base64 under a key of 16, 24 or 32 bytes of text.</summary>
public sealed class AesOperation
{
    // The tool that reads support mail expects this fixed vector.
    private static readonly byte[] ZeroVector = new byte[16];

    public static string EncryptString(string key, string plainText)
    {
        using Aes aes = Cipher(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), ZeroVector));
    }

    public static string DecryptString(string key, string cipherText)
    {
        using Aes aes = Cipher(key);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(cipherText), ZeroVector));
    }

    private static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
