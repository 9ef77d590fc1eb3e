namespace com.quorvane.KOVA;

/// <summary>
/// One type of perk: what it does when a run starts, the authored numbers it reads, each under a name, and how its
/// sentence on the hero and equipment screens shows them. The kinds live in small family files under <c>kinds/</c>;
/// <see cref="PerkKinds"/> gathers them into one table with a kind for every <see cref="PerkType"/>.
/// </summary>
public sealed class PerkKind
{
    public PerkKind(PerkType type, PerkText text, PerkParameter[] reads, PerkApply? apply, PerkSum? sum = null)
    {
        Type = type;
        Text = text;
        Reads = reads;
        Apply = apply;
        Sum = sum;
    }

    public PerkType Type { get; }

    /// <summary>Which of the perk's numbers its sentence shows.</summary>
    public PerkText Text { get; }

    /// <summary>The numbers that the effect reads; a definition that lacks one is not applied.</summary>
    public IReadOnlyList<PerkParameter> Reads { get; }

    /// <summary>The effect at a run's start; none for a flag, which the run's list of perk types answers for.</summary>
    public PerkApply? Apply { get; }

    /// <summary>For a perk that only changes a number: what it adds to the sums, in a run and on the screens.</summary>
    public PerkSum? Sum { get; }

    /// <summary>A flag: the code that it changes asks the run's list of perk types, and applying it does nothing.</summary>
    public static PerkKind Flag(PerkType type) => new(type, PerkText.None, [], apply: null);

    /// <summary>A type that stays valid in data and saves but that nothing in the game acts on.</summary>
    public bool Inert { get; private init; }

    /// <summary>A type that the data may name but that has no effect of its own: applying it is logged.</summary>
    public static PerkKind Unrecognised(PerkType type) =>
        new(type, PerkText.None, [], (_, _) => Log.Warning($"Unrecognised {nameof(PerkType)}: {type}"))
        {
            Inert = true,
        };

    /// <summary>
    /// Kinds that act on one part of what the run gives them, and do nothing for a hero who lacks that part.
    /// </summary>
    public static PerkOn<T> On<T>(Func<PerkTarget, T?> part)
        where T : class =>
        (type, text, reads, apply) =>
            new(
                type,
                text,
                reads,
                (on, values) =>
                {
                    if (part(on) is { } found)
                        apply(found, values);
                }
            );

    /// <summary>The first number that the definition lacks, if any.</summary>
    public PerkParameter? Missing(PerkDefinition perk) => Reads.FirstOrDefault(read => !read.IsIn(perk));
}

/// <summary>Makes a kind whose effect acts on one part of what the run gives it.</summary>
public delegate PerkKind PerkOn<T>(PerkType type, PerkText text, PerkParameter[] reads, Action<T, PerkValues> apply);

/// <summary>A perk's effect when a run starts, on what the run gives it and the perk's own numbers.</summary>
public delegate void PerkApply(PerkTarget on, PerkValues values);

/// <summary>What a perk that only changes a number adds to the sums.</summary>
public delegate void PerkSum(ref PerkUtils.AccumulatedStats sums, PerkValues values);

/// <summary>
/// Which numbers a perk's sentence shows, and how: a share as a percentage, a count, a number as stored (durations in
/// seconds), or the few that show something of their own.
/// </summary>
public enum PerkText
{
    /// <summary>No arguments.</summary>
    None,

    /// <summary>The first float, times 100.</summary>
    Percent,

    /// <summary>The first two floats, times 100.</summary>
    TwoPercents,

    /// <summary>The first int.</summary>
    Count,

    /// <summary>The first float as it is stored.</summary>
    PlainNumber,

    /// <summary>The second int: the bleed stacks that a weak point adds.</summary>
    WeakPoints,

    /// <summary>The first two ints: the drill's bleed stacks and their cap.</summary>
    DrillBleed,

    /// <summary>The second int, then the granted powerup's name.</summary>
    Powerup,
}

/// <summary>Which of a definition's arrays a number is in.</summary>
public enum PerkValueArray
{
    Floats,
    Ints,
    Curves,
}

/// <summary>One number that a perk reads, by its place in the definition and what it means.</summary>
public abstract record PerkParameter(PerkValueArray Array, int Index, string Name)
{
    public bool IsIn(PerkDefinition perk) =>
        Index
        < Array switch
        {
            PerkValueArray.Floats => perk.floatVals.Length,
            PerkValueArray.Ints => perk.intVals.Length,
            _ => perk.curveVals.Length,
        };

    public sealed override string ToString() => $"{Name} ({Array.ToString().ToLowerInvariant()} {Index})";
}

/// <summary>A float of the definition.</summary>
public sealed record PerkFloat(int Index, string Name) : PerkParameter(PerkValueArray.Floats, Index, Name);

/// <summary>An int of the definition.</summary>
public sealed record PerkInt(int Index, string Name) : PerkParameter(PerkValueArray.Ints, Index, Name);

/// <summary>A curve of the definition.</summary>
public sealed record PerkCurve(int Index, string Name) : PerkParameter(PerkValueArray.Curves, Index, Name);

/// <summary>A definition's numbers, read by their names.</summary>
public readonly struct PerkValues(PerkDefinition perk)
{
    public PerkDefinition Definition => perk;

    public float this[PerkFloat parameter] => perk.floatVals[parameter.Index];

    public int this[PerkInt parameter] => perk.intVals[parameter.Index];

    public Curve this[PerkCurve parameter] => perk.curveVals[parameter.Index];
}
