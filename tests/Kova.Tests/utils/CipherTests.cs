/*
 * Pins down the exact output of the text and file ciphers, so that data written earlier can still
 * be read. Expected values are built independently with the platform's own hashing and AES, then
 * compared in both directions. File tests work in a temporary folder that is deleted after each
 * test.
 */
using System.Security.Cryptography;
using System.Text;

namespace Kova.Tests;

public sealed class CipherTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void TextCipherRoundTripsWithoutAByteOrderMark()
    {
        const string key = "0123456789abcdef0123456789abcdef";
        // Fourteen characters but fifteen UTF-8 bytes, since ñ takes two. Padding fills one
        // 16-byte block; a three-byte order mark would push the result to 32.
        const string fifteenBytes = "ñ0123456789abc";
        string cipher = AesOperation.EncryptString(key, fifteenBytes);

        Assert.Equal(16, Convert.FromBase64String(cipher).Length);
        Assert.Equal(fifteenBytes, AesOperation.DecryptString(key, cipher));
    }

    [Fact]
    public void PasswordKeyIsTheExtendedTwoRoundHash()
    {
        byte[] first = SHA1.HashData(Encoding.UTF8.GetBytes("secret" + ZipUtils._salt));
        using var aes = Aes.Create();
        // The second hash gives 20 key bytes. Hashing the first one again behind the character 1
        // supplies the other 12, for 32 in all.
        aes.Key = [.. SHA1.HashData(first), .. SHA1.HashData([(byte)'1', .. first])[..12]];
        byte[] plain = [1, 2, 3, 4, 5];
        byte[] expected = aes.EncryptCbc(plain, Encoding.ASCII.GetBytes(ZipUtils._vector));

        Assert.Equal(expected, ZipUtils.Encrypt(plain, "secret"));
        Assert.Equal(plain, ZipUtils.Decrypt(expected, "secret"));
    }

    [Fact]
    public void PackedFileComesBackAndAWrongKeyHarmsNothing()
    {
        string path = Path.Combine(_folder.FullName, "save.json");
        var packed = new FileInfo(path + ".pebf");
        File.WriteAllText(path, "old");
        ZipUtils.CompressAndEncrypt(new FileInfo(path), new byte[32], new byte[16]);
        File.WriteAllText(path, "new");

        // A 16-byte key cannot undo what a 32-byte key packed, and the failure must come before
        // the existing file is overwritten.
        Assert.ThrowsAny<Exception>(() => ZipUtils.DecompressAndDecrypt(packed, new byte[16], new byte[16]));
        Assert.Equal("new", File.ReadAllText(path));
        ZipUtils.DecompressAndDecrypt(packed, new byte[32], new byte[16]);
        Assert.Equal("old", File.ReadAllText(path));
    }

    [Fact]
    public void MailLinksKeepSpacesAndPlusSignsApart() =>
        Assert.Equal("a%20%2B%20b%26c", OpenUrlEmailService.Escape("a + b&c"));
}
