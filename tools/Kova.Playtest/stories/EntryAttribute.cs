namespace Kova.Playtest;

/// <summary>Marks a static method as something that one of the tool's verbs can run.</summary>
[AttributeUsage(AttributeTargets.Method)]
public abstract class EntryAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>
    /// How many parts the entry is played in, each on a profile and in processes of its own, at the same time as the
    /// others; a story takes its own share of what it plays with <see cref="Story.Share"/>.
    /// </summary>
    public int Parts { get; init; } = 1;

    /// <summary>
    /// About how many seconds the whole entry takes on a quiet machine, when that is long enough to matter: a batch
    /// starts the longest parts first, so that none of them is left to run alone at the end. The rest take a moment.
    /// </summary>
    public int Seconds { get; init; }
}

/// <summary>A <c>static void Method(Story)</c> that <c>run</c> plays.</summary>
public sealed class JourneyAttribute(string name) : EntryAttribute(name);

/// <summary>A <c>static void Method(Story)</c> that <c>gallery</c> plays for its screenshots.</summary>
public sealed class PictureAttribute(string name) : EntryAttribute(name);

/// <summary>A <c>static void Method(Story)</c> that <c>bench</c> plays for its measurement.</summary>
public sealed class BenchAttribute(string name) : EntryAttribute(name);

/// <summary>A <c>static void Method(Findings)</c> that <c>check</c> runs over the content.</summary>
public sealed class LintAttribute(string name) : EntryAttribute(name);

/// <summary>A <c>static void Method(Story)</c> that <c>monkey</c> plays for <see cref="Story.Minutes"/>.</summary>
public sealed class MonkeyAttribute(string name) : EntryAttribute(name);

/// <summary>A <c>static void Method(Story)</c> that <c>saves</c> plays to keep profiles in <see cref="PlayOptions.Output"/>.</summary>
public sealed class SavesAttribute(string name) : EntryAttribute(name);

/// <summary>A <c>static void Method(Story)</c> that <c>balance</c> plays, as far as <see cref="Story.Reach"/>.</summary>
public sealed class BalanceAttribute(string name) : EntryAttribute(name);
