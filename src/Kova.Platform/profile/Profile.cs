using System.Runtime.InteropServices;

namespace Kova.Platform;

/// <summary>The folder that holds everything of one player, locked against a second copy of the game.</summary>
public sealed class Profile : IDisposable
{
    // What opening a locked file reports on Linux, macOS and Windows.
    private static readonly int[] AlreadyLocked = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream _lock;
    private readonly FolderLock? _folderLock;

    private Profile(string folder, FileStream heldLock, FolderLock? folderLock, string? lockWarning) =>
        (Folder, _lock, _folderLock, LockWarning) = (folder, heldLock, folderLock, lockWarning);

    public static string DefaultFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "KOVA"
        );

    public string Folder { get; }

    /// <summary>
    /// The line for the log where the folder itself could not be locked, which the session writes once its log is
    /// open; null where the folder is locked, or on Windows, whose lock file is enough.
    /// </summary>
    public string? LockWarning { get; }

    /// <summary>Locks a descriptor as flock does; a test puts a file system that keeps no such locks in its place.</summary>
    internal static Func<int, int, int> LockDescriptor { get; set; } = FolderLock.Flock;

    /// <summary>Creates the folder if need be. The lock ends with the process, however that ends.</summary>
    /// <exception cref="ProfileException">The folder is in use or cannot be written.</exception>
    public static Profile Open(string folder)
    {
        try
        {
            folder = Directory.CreateDirectory(folder).FullName;
            var folderLock = FolderLock.Take(folder, out int error);
            string? warning =
                folderLock is null && error != 0
                    ? $"The profile folder {folder} could not be locked (error {error}); the lock file alone guards it."
                    : null;
            try
            {
                var heldLock = File.Open(
                    Path.Combine(folder, "lock"),
                    FileMode.Create,
                    FileAccess.Write,
                    FileShare.None
                );
                return new Profile(folder, heldLock, folderLock, warning);
            }
            catch
            {
                folderLock?.Dispose();
                throw;
            }
        }
        catch (FolderInUseException e)
        {
            throw new ProfileException(InUse(folder), e);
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

    public void Dispose()
    {
        _lock.Dispose();
        _folderLock?.Dispose();
    }

    private sealed class FolderInUseException() : IOException("The profile folder is locked.");

    /// <summary>
    /// A lock on the folder itself. On Linux and macOS a file that is open can still be deleted, and with it goes its
    /// lock: deleting the lock file and the databases together let a second copy start beside the first, where both
    /// claimed the same rewards. The folder cannot be deleted while it holds the first copy's files, so its lock lasts
    /// until that copy ends. Windows refuses to delete a file that is open, so the lock file is enough there.
    /// </summary>
    private sealed class FolderLock : IDisposable
    {
        private const int ReadOnly = 0;
        private const int Exclusive = 2;
        private const int DoNotWait = 4;

        // Kept from the programs that the game starts, such as a browser for a link, which would hold the lock on.
        private static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

        private int _descriptor;

        private FolderLock(int descriptor) => _descriptor = descriptor;

        /// <returns>
        /// Null on Windows, and where the folder cannot be opened or its file system keeps no such locks: the lock file
        /// then guards the profile alone, as it always did.
        /// </returns>
        /// <param name="folder">The profile's folder.</param>
        /// <param name="error">The system's error where the folder could not be locked, else 0.</param>
        /// <exception cref="FolderInUseException">Another process holds the folder.</exception>
        public static FolderLock? Take(string folder, out int error)
        {
            error = 0;
            if (OperatingSystem.IsWindows())
                return null;
            int descriptor = open(folder, ReadOnly | CloseOnExec);
            if (descriptor < 0)
            {
                error = Marshal.GetLastPInvokeError();
                return null;
            }
            if (LockDescriptor(descriptor, Exclusive | DoNotWait) == 0)
                return new FolderLock(descriptor);
            error = Marshal.GetLastPInvokeError();
            close(descriptor);
            return AlreadyLocked.Contains(error) ? throw new FolderInUseException() : null;
        }

        public static int Flock(int descriptor, int operation) => flock(descriptor, operation);

        public void Dispose()
        {
            if (_descriptor >= 0)
                close(_descriptor);
            _descriptor = -1;
        }

        [DllImport("libc", SetLastError = true)]
        private static extern int open(string path, int flags);

        [DllImport("libc", SetLastError = true)]
        private static extern int flock(int descriptor, int operation);

        [DllImport("libc")]
        private static extern int close(int descriptor);
    }
}
