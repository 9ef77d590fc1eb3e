namespace Kova.Playtest;

/// <summary>Tells a child process which life of which story to play, and where.</summary>
internal sealed record LifeOrder(Entry Entry, int Life, string Folder, PlayOptions Options)
{
    public const string Verb = "--life";

    public string[] ToArguments() =>
        [
            Verb,
            Entry.Name,
            $"{Entry.Token}",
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

    public static LifeOrder FromArguments(string[] args) =>
        new(
            Entry.FromToken(args[1], int.Parse(args[2])),
            int.Parse(args[3]),
            args[4],
            new PlayOptions(
                int.Parse(args[5]),
                args[6] is "" ? null : args[6],
                int.Parse(args[7]),
                int.Parse(args[8]),
                int.Parse(args[9]),
                int.Parse(args[10]),
                args[11] is "" ? null : args[11],
                args[12]
            )
        );
}
