namespace Kova.Platform;

/// <summary>The folder that holds everything of one player, locked against a second copy of the game.</summary>
public sealed class Profile : IDisposable
{
    // What opening a locked file reports on Linux, macOS and Windows.
    private static readonly int[] AlreadyLocked = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream _lock;

    private Profile(string folder, FileStream heldLock) => (Folder, _lock) = (folder, heldLock);

    public static string DefaultFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "KOVA"
        );

    public string Folder { get; }

    /// <summary>Creates the folder if need be. The lock ends with the process, however that ends.</summary>
    /// <exception cref="ProfileException">The folder is in use or cannot be written.</exception>
    public static Profile Open(string folder)
    {
        try
        {
            folder = Directory.CreateDirectory(folder).FullName;
            var heldLock = File.Open(Path.Combine(folder, "lock"), FileMode.Create, FileAccess.Write, FileShare.None);
            return new Profile(folder, heldLock);
        }
        catch (IOException e) when (AlreadyLocked.Contains(e.HResult))
        {
            throw new ProfileException(InUse(folder), e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ProfileException($"Cannot write to the profile folder {folder}: {e.Message}", e);
        }
    }

    /// <summary>What a second copy of the game is told.</summary>
    internal static string InUse(string folder) => $"Another copy of KOVA is already using the profile {folder}.";

    /// <summary>The full path of a file of the profile; an absolute path stays as it is.</summary>
    public string PathOf(string file) => Path.Combine(Folder, file);

    public void Dispose() => _lock.Dispose();
}
