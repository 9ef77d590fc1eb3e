using System.Security.Cryptography;
using System.Text.Json;

namespace com.quorvane.KOVA;

/// <summary>The enciphered save of older versions: a JSON object from slot key to slot text. It is never written.</summary>
internal static class LegacySaveFile
{
    public const string FileName = "SaveFile.es3";

    private static string FilePath => Path.Combine(Services.DataFolder, FileName);

    /// <summary>The text of each slot; nothing when the file is missing or can't be read.</summary>
    public static Dictionary<string, string> Read(string password)
    {
        if (!File.Exists(FilePath))
            return [];

        try
        {
            var json = AesOperation.DecryptString(password, File.ReadAllText(FilePath));
            return JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? [];
        }
        catch (Exception e)
            when (e
                    is IOException
                        or UnauthorizedAccessException
                        or FormatException
                        or ArgumentException
                        or CryptographicException
                        or JsonException
            )
        {
            return [];
        }
    }

    public static void Delete()
    {
        if (File.Exists(FilePath))
            File.Delete(FilePath);
    }
}
