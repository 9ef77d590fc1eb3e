/*
 * Builds the command tree of the tool and turns a parsed line into a call of Batch.Play. The
 * static options are shared between verbs; the static constructor attaches their checks before any
 * verb is built. Each verb's action reads its names and options from the ParseResult, picks the
 * kind of entry by the type argument, and returns Batch's exit code as its own. Only list plays
 * nothing, and gallery may write art sheets first. A new verb must be added to All to be
 * reachable.
 */
using System.CommandLine;

namespace Kova.Playtest;

/// <summary>The tool's command line.</summary>
internal static class Verbs
{
    /// <summary>
    /// Takes any number of words, so in a verb with another argument it must be added after that
    /// one. No words reach Batch.Play as an empty array, which it reads as all entries of the kind.
    /// </summary>
    private static readonly Argument<string[]> Names = new("names")
    {
        Description = "Which ones; * matches anything. All of them when none is given.",
    };
    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "The same seed gives the same play.",
        DefaultValueFactory = _ => 1,
    };
    /// <summary>
    /// Has no default on purpose: SeedsIn takes the mere presence of a result as the request for
    /// several seeds, so a default here would put every run on drawn seeds.
    /// </summary>
    private static readonly Option<int> Seeds = new("--seeds")
    {
        Description = "Plays each on this many seeds, drawn from --seed or, without it, from the time.",
        HelpName = "N",
    };
    private static readonly Option<int> AtOnce = new("--at-once")
    {
        Description = "How many games are played at once; one for each processor by default.",
        HelpName = "N",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };
    private static readonly Option<DirectoryInfo> Shots = new("--shots") { Description = "Saves screenshots here." };
    private static readonly WindowSizeOption Size = new();
    private static readonly Option<string> Language = new("--language")
    {
        Description = "The language that the game starts in, unless the story picks one; en by default.",
        HelpName = "CODE",
    };

    /// <summary>
    /// Runs once, after the field initializers above. The options are single instances that several
    /// verbs hold, so a check added here applies to each of those verbs, while one added in a
    /// verb's builder would leak into the others.
    /// </summary>
    static Verbs()
    {
        Language.AcceptOnlyFromAmong([.. Languages.All.Select(locale => locale.Code)]);
        // Batch.Draw throws above this many, since it looks for that many different seeds; the
        // check makes it a parse error instead.
        Counts(Seeds, Batch.MostSeeds);
        // Batch hands this number to Parallel.ForEachAsync as its degree of parallelism, where 0
        // is refused and -1 means no limit, so only the lower bound matters here.
        Counts(AtOnce, int.MaxValue);
    }

    /// <summary>
    /// A count from 1 to <paramref name="most"/>. It is read from its word: a word that is no number is the parser's to
    /// report, and asking it for the value then would throw.
    /// </summary>
    private static void Counts(Option<int> count, int most) =>
        count.Validators.Add(result =>
        {
            // An option left to its default has no token and passes unchecked. A number too large
            // for an int also fails TryParse and is left to the parser. For --seeds, 0 gets the
            // "at least 1" error and 1000000 the "at most 999999" one.
            if (result.Tokens is not [{ Value: var word }] || !int.TryParse(word, out var value))
                return;
            if (value < 1)
                result.AddError($"{result.IdentifierToken?.Value} must be at least 1.");
            else if (value > most)
                result.AddError($"{result.IdentifierToken?.Value} must be at most {most}.");
        });

    public static RootCommand All() =>
        new("Plays KOVA as a player does.")
        {
            List(),
            Run(),
            Check(),
            Gallery(),
            Monkey(),
            Saves(),
            Bench(),
            TraceStart(),
            Balance(),
        };

    private static Command List()
    {
        var verb = new Command("list", "Names the journeys.");
        verb.SetAction(_ => Entry.All<JourneyAttribute>().ForEach(journey => Console.WriteLine(journey.Name)));
        return verb;
    }

    private static Command Run()
    {
        var verb = new Command("run", "Plays journeys.") { Names, Seed, Seeds, AtOnce, Shots, Size, Language };
        verb.SetAction(
            (line, stop) =>
                Batch.Play<JourneyAttribute>(
                    NamesIn(line),
                    OptionsIn(line, line.GetValue(Shots)),
                    line.GetValue(AtOnce),
                    Console.Out,
                    stop,
                    SeedsIn(line)
                )
        );
        return verb;
    }

    private static Command Check()
    {
        var verb = new Command("check", "Lints the content without playing.") { Names, AtOnce };
        verb.SetAction(
            (line, stop) =>
                Batch.Play<LintAttribute>(
                    NamesIn(line),
                    OptionsIn(line, null),
                    line.GetValue(AtOnce),
                    Console.Out,
                    stop
                )
        );
        return verb;
    }

    private static Command Gallery()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the pictures go." };
        // The folder stands before the names because arguments are filled by position: the first
        // word is the folder and the rest are names.
        var verb = new Command(
            "gallery",
            "Writes a PNG of each screen, theme and rig; art/FOLDER or art/FILE gives a contact sheet."
        )
        {
            folder,
            Names,
            Seed,
            AtOnce,
            Size,
            Language,
        };
        verb.SetAction(
            async (line, stop) =>
            {
                var (names, target) = (NamesIn(line), line.GetRequiredValue(folder));
                // Splits the names between two makers: those that ArtSheets takes become sheets,
                // the others are played as picture entries.
                var pictures = Array.FindAll(names, name => !ArtSheets.Takes(name));
                var outcome = ArtSheets.Write(
                    names.Length == 0 ? [ArtSheets.All] : names.Except(pictures),
                    target.FullName
                );
                // Stops when the sheets failed, or when names were given and all were art. The
                // second test is needed because an empty list means everything to Batch:
                // "art/FOLDER" alone would otherwise play every picture. With no names at all,
                // both the sheets and all pictures are made.
                if (outcome != 0 || (names.Length > 0 && pictures.Length == 0))
                    return outcome;
                return await Batch.Play<PictureAttribute>(
                    pictures,
                    OptionsIn(line, target),
                    line.GetValue(AtOnce),
                    Console.Out,
                    stop
                );
            }
        );
        return verb;
    }

    private static Command Monkey()
    {
        var minutes = new Option<int>("--minutes") { Description = "How much game time to play.", Required = true };
        var verb = new Command("monkey", "Plays at random; the seed also picks a new, middle or late save.")
        {
            minutes,
            Seed,
            Shots,
            Size,
            Language,
        };
        // The empty name list selects all entries of this kind, played one at a time.
        verb.SetAction(
            (line, stop) =>
                Batch.Play<MonkeyAttribute>(
                    [],
                    OptionsIn(line, line.GetValue(Shots)) with
                    {
                        Minutes = line.GetValue(minutes),
                    },
                    1,
                    Console.Out,
                    stop
                )
        );
        return verb;
    }

    private static Command Saves()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the saves go." };
        var verb = new Command("saves", "Bots play the campaign, and the saves that the monkey starts from are kept.")
        {
            folder,
            Seed,
        };
        verb.SetAction(
            (line, stop) =>
                Batch.Play<SavesAttribute>(
                    [],
                    OptionsIn(line, null) with
                    {
                        Output = line.GetValue(folder)!.FullName,
                    },
                    1,
                    Console.Out,
                    stop
                )
        );
        return verb;
    }

    // One at a time, so that scenes do not disturb each other; only their JSON lines go to standard output.
    private static Command Bench()
    {
        var verb = new Command("bench", "Measures scenes: one JSON line each.") { Names, Seed, Size };
        // Batch sends the output of a passing entry to Console.Out and all else to the writer
        // given here. Passing Console.Error keeps report lines and failures out of the
        // measurements.
        verb.SetAction(
            (line, stop) => Batch.Play<BenchAttribute>(NamesIn(line), OptionsIn(line, null), 1, Console.Error, stop)
        );
        return verb;
    }

    private static Command TraceStart()
    {
        var file = new Argument<FileInfo>("file")
        {
            Description = $"Where the list goes: content/{StartupMethods.FileName}.",
        };
        var verb = new Command(
            "trace-start",
            "Plays the start to the menu and lists the framework methods that the game thread compiled on the way, "
                + "which the game then compiles ahead on other threads."
        )
        {
            file,
            Seed,
            Size,
        };
        // Plays the same entry as "bench start", with Output set as well. The name is matched like
        // a typed one, so if that entry is renamed, Batch returns 2 and plays nothing.
        verb.SetAction(
            (line, stop) =>
                Batch.Play<BenchAttribute>(
                    ["start"],
                    OptionsIn(line, null) with
                    {
                        Output = line.GetRequiredValue(file).FullName,
                    },
                    1,
                    Console.Error,
                    stop
                )
        );
        return verb;
    }

    // The stages and the cars are played side by side; each prints its table when it ends.
    private static Command Balance()
    {
        var reach = new Option<int>("--reach")
        {
            Description = "Plays only this many stages and cars, from the first; all of them when it is left out.",
        };
        var verb = new Command("balance", "Bots play the campaign on earned resources only; prints runs needed.")
        {
            Names,
            Seed,
            reach,
            AtOnce,
            Shots,
        };
        // Reach has no default, so leaving it out gives 0, the same as --reach 0.
        verb.SetAction(
            (line, stop) =>
                Batch.Play<BalanceAttribute>(
                    NamesIn(line),
                    OptionsIn(line, line.GetValue(Shots)) with
                    {
                        Reach = line.GetValue(reach),
                    },
                    line.GetValue(AtOnce),
                    Console.Out,
                    stop
                )
        );
        return verb;
    }

    /// <summary>The seeds that <c>--seeds</c> asks for, or null for the one seed of <c>--seed</c>.</summary>
    private static int[]? SeedsIn(ParseResult line)
    {
        if (line.GetResult(Seeds) is null)
            return null;
        // --seed has a default, so its result exists even when it was not typed; Implicit tells
        // the two apart. "--seeds 3 --seed 7" draws the same three seeds each time, while "--seeds
        // 3" alone starts from the clock, not from 1.
        var from = line.GetResult(Seed) is { Implicit: false } ? line.GetValue(Seed) : TheTime();
        var seeds = Batch.Draw(line.GetValue(Seeds), from);
        // Names the starting seed so that a batch drawn from the clock can be repeated by passing
        // it as --seed with the same count.
        Console.WriteLine($"Seeds drawn from --seed {from}: {string.Join(' ', seeds)}");
        return seeds;
    }

    // A seed that changes every second, for a batch of seeds that no one chose.
    private static int TheTime() => (int)(DateTime.UtcNow.Ticks / TimeSpan.TicksPerSecond % 1_000_000);

    private static string[] NamesIn(ParseResult line) => line.GetValue(Names) ?? [];

    /// <summary>
    /// Serves verbs that lack some of these options: check, saves and balance do not take Size, so
    /// its ValueIn must cope with a line without it, and Language is null when absent or not typed.
    /// Settings of a single verb, such as Minutes or Output, are added by that verb using "with".
    /// </summary>
    private static PlayOptions OptionsIn(ParseResult line, DirectoryInfo? shots)
    {
        var size = Size.ValueIn(line);
        return new PlayOptions(
            line.GetValue(Seed),
            shots?.FullName,
            size.X,
            size.Y,
            Language: line.GetValue(Language) ?? "en"
        );
    }
}
