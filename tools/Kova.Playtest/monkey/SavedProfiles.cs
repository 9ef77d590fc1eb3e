using System.Globalization;

namespace Kova.Playtest;

/// <summary>
/// Whole profiles that the bots played into, kept for the monkey to start from: the save, the phone's own services and
/// the backend, with the time at which the game last closed on them. The game wrote every byte of them.
/// </summary>
internal static class SavedProfiles
{
    /// <summary>A story's folder holds the backend; the profile of its first device is in "phone".</summary>
    private static readonly string[] Files = ["backend.db", "phone/preferences.db", "phone/services.db"];

    private const string ClosedAt = "closed-at.txt";
    private const string Journal = "-wal";

    /// <summary>An hour after the game last closed on it, as a player would come back.</summary>
    private static readonly TimeSpan Away = TimeSpan.FromHours(1);

    private static string Shipped(string name) => Path.Combine(AppContext.BaseDirectory, "monkey", "saves", name);

    /// <summary>Starts the story from the kept profile of this name, on the day it was kept.</summary>
    public static void StartFrom(this Story story, string name)
    {
        var from = Shipped(name);
        var closed = DateTime.Parse(
            File.ReadAllText(Path.Combine(from, ClosedAt)),
            CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal
        );
        story.SetDate(closed + Away);
        story.Arrange((folder, _) => Copy(from, folder));
    }

    /// <summary>Keeps the profile as it is now, under this name in the folder that the command was given.</summary>
    public static void Keep(this Story story, string name)
    {
        if (story.Output is not { } output)
            throw new InvalidOperationException("Profiles are kept only by the command that makes them.");
        story.Arrange(
            (folder, now) =>
            {
                var to = Path.Combine(output, name);
                Copy(folder, to);
                File.WriteAllText(Path.Combine(to, ClosedAt), now.ToString("O", CultureInfo.InvariantCulture));
                Console.WriteLine($"note: kept the {name} save in {to}");
            }
        );
    }

    /// <summary>Puts the story's profiles and its backend aside, so that the next start of the game is a new player's.</summary>
    public static void Forget(string folder)
    {
        foreach (var file in Files.SelectMany(file => new[] { file, file + Journal, file + "-shm" }))
            File.Delete(Path.Combine(folder, file));
        // The copy of the device's id, which would otherwise give the new player the old one's device.
        File.Delete(Path.Combine(folder, "phone", "device"));
    }

    private static void Copy(string from, string to)
    {
        foreach (var file in Files)
        {
            var target = Path.Combine(to, file);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(Path.Combine(from, file), target, overwrite: true);
            // A database that was not closed in order still has part of itself in its journal.
            if (File.Exists(Path.Combine(from, file + Journal)))
                File.Copy(Path.Combine(from, file + Journal), target + Journal, overwrite: true);
        }
    }
}
