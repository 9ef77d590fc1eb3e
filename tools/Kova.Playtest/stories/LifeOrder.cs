/*
 * Carries an order across the process boundary as a flat list of strings: StoryRunner puts the
 * list on the child's command line, and LifeProcess plays the order rebuilt from it.
 */
namespace Kova.Playtest;

/// <summary>Tells a child process which life of which story to play, and where.</summary>
internal sealed record LifeOrder(Entry Entry, int Life, string Folder, PlayOptions Options)
{
    public const string Verb = "--life";

    /// <summary>
    /// Position alone identifies a value, so any change here needs the same change in
    /// FromArguments. A null Shots or Output is sent as an empty string, which keeps the later
    /// values in their places.
    /// </summary>
    public string[] ToArguments() =>
        [
            Verb,
            Entry.Whole,
            $"{Entry.Token}",
            $"{Entry.Part}",
            $"{Entry.Parts}",
            $"{Life}",
            Folder,
            $"{Options.Seed}",
            Options.Shots ?? "",
            $"{Options.Width}",
            $"{Options.Height}",
            $"{Options.Minutes}",
            $"{Options.Reach}",
            Options.Output ?? "",
            Options.Language,
        ];

    /// <summary>
    /// Expects the verb still at index 0, so the entry starts at 1. Empty text at 8 or 13 becomes
    /// null again; a malformed number throws.
    /// </summary>
    public static LifeOrder FromArguments(string[] args) =>
        new(
            Entry.FromToken(args[1], int.Parse(args[2]), int.Parse(args[3]), int.Parse(args[4])),
            int.Parse(args[5]),
            args[6],
            new PlayOptions(
                int.Parse(args[7]),
                args[8] is "" ? null : args[8],
                int.Parse(args[9]),
                int.Parse(args[10]),
                int.Parse(args[11]),
                int.Parse(args[12]),
                args[13] is "" ? null : args[13],
                args[14]
            )
        );
}
