namespace Kova.Authoring;

/// <summary>What an enemy is for in a room.</summary>
internal enum EnemyRole
{
    Normal,
    Miniboss,

    /// <summary>Bosses, and whatever only summoners bring: they get stats but never a place in a wave.</summary>
    Placed,
}

/// <summary>One kind of looting enemy, with its values in the first room of stage 1.</summary>
internal sealed record EnemyKind(string Name, int LibraryIndex, float Health)
{
    public EnemyRole Role { get; init; }
    public int FirstStage { get; init; } = 1;

    /// <summary>The room of its first stage in which it first appears.</summary>
    public int FirstRoom { get; init; } = 1;

    /// <summary>How much of a wave's budget one takes; a plain walker is 1.</summary>
    public float Threat { get; init; } = 1;

    /// <summary>
    /// What one of the kind, dealt into a wave, costs the hero: hundredths of his health, as the balance's fighter, who
    /// dodges as a decent player does, lost to the kind over some sixty-six campaign plays (twenty-six whole, the rest
    /// stopped part way; 4640 runs), for each one of it that stood in the rooms he reached. The plays differed in their
    /// bosses, curves and rewards but shared their casts. A run's record names only the five sources that hurt most, so
    /// what hurts little counts for less still. Brood is charged to the kind that calls it up (a nest's walkers and
    /// leapers, a nesting bomb's or a fabricator's nestlings and bomblets), a miniboss's to the miniboss, and a boss's to
    /// the boss. Where the brood's kind could have come from several (a plain leaper beside a nest's, a nesting bomb's
    /// bomblets beside a fabricator's, or the keeper's and the matriarch's calls in the last room), its hits are shared in
    /// proportion to what each would be expected to deal, by how many of each stood and its own figure, until the
    /// figures agree with the shares. Enemies hit harder as the hero's health grows, stage by stage, so a share of his
    /// health is one figure for the whole campaign. Threat says what a kind takes to kill; this says what it takes from
    /// the hero while he does.
    /// </summary>
    public float Harm { get; init; }

    /// <summary>
    /// The most of this kind in one room, over all its waves: kinds that call up brood for as long as they stand make
    /// a room a wall when several stand together, as the brood comes faster than the hero can cut through it.
    /// </summary>
    public int MostInARoom { get; init; } = int.MaxValue;
    public float Melee { get; init; }
    public float Shot { get; init; }
    public OrderedDictionary<string, int>? CustomShots { get; init; }
    public OrderedDictionary<string, int>? CustomMelee { get; init; }

    /// <summary>
    /// The room of every stage before which it never stands: a kind that calls up brood outpaces a hero who has not
    /// yet grown in the run, and a stage's first rooms become its wall.
    /// </summary>
    public int EarliestRoom { get; init; } = 1;

    public bool IsMetBy(int stage, int room) =>
        room >= EarliestRoom && (stage > FirstStage || (stage == FirstStage && room >= FirstRoom));
}
