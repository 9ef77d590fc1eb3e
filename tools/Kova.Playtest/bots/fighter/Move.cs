namespace Kova.Playtest;

/// <summary>What the jump and drop keys do in a <see cref="Move"/>.</summary>
internal enum Leap
{
    None,
    Jump,
    DoubleJump,
    LateJump,
    Drop,
}

/// <summary>
/// A short plan for the keys: run one way (-1, 0 or 1), and from some step of the foresight on, another.
/// <see cref="Played"/> counts the steps of it already played, so that a plan can be weighed again as it goes on.
/// </summary>
internal readonly record struct Move(int First, int Then, int TurnStep, Leap Leap)
{
    public static readonly Move[] All =
    [
        .. from leap in Enum.GetValues<Leap>()
        from side in (int[])[-1, 1]
        from move in (Move[])
            [
                new(0, 0, 0, leap),
                new(side, side, 0, leap),
                new(side, 0, 2, leap),
                new(side, 0, 6, leap),
                new(0, side, 4, leap),
            ]
        where side < 0 || move.First != 0 || move.Then != 0
        select move,
    ];

    public int Played { get; init; }

    /// <summary>The rest of the plan, once its first step has been played.</summary>
    public Move Next() => this with { Played = Played + 1 };

    /// <summary>Whether the plan still has its jump or drop to come.</summary>
    public bool LeapsAhead =>
        Leap switch
        {
            Leap.Jump or Leap.Drop => Played == 0,
            Leap.DoubleJump => Played <= 5,
            Leap.LateJump => Played <= 3,
            _ => false,
        };

    /// <summary>A small price on fuss and on putting things off, which settles ties.</summary>
    public float Effort =>
        (
            SideAt(0) != 0 ? 0.01f
            : Then != 0 ? 0.04f
            : 0f
        )
        + (
            !LeapsAhead
                ? 0f
                : Leap switch
                {
                    Leap.Drop => 0.05f,
                    Leap.Jump => 0.1f,
                    Leap.LateJump => 0.14f,
                    _ => 0.16f,
                }
        );

    public int SideAt(int step) => step + Played < TurnStep ? First : Then;

    public bool JumpsAt(int step) =>
        (Leap, step + Played) is (Leap.Jump or Leap.DoubleJump, 0) or (Leap.DoubleJump, 5) or (Leap.LateJump, 3);

    public bool DropsAt(int step) => Leap == Leap.Drop && step + Played == 0;
}
