namespace Kova.Playtest;

/// <summary>
/// Picks what to do next: a fresh plan, or the rest of the one under way. A plan that stands before it goes is charged
/// for the standing that the hero has already done while putting the going off. Its run lies partly beyond what the
/// foresight sees, so it can look cheaper than going at once; chosen fresh at every thought, it would never be played.
/// </summary>
internal sealed class Choice
{
    private const float ThoughtSeconds = 1f / 15f;

    private float _putOff; // seconds stood, thought after thought, by plans that were to go later

    public Move Next(Move underWay, Func<Move, float> costOf)
    {
        float PriceOf(Move move) => costOf(move) + (move.Played == 0 && PutsOff(move) ? _putOff : 0f);
        var next = Move.All.Append(underWay.Next()).MinBy(PriceOf);
        _putOff = PutsOff(next) ? _putOff + ThoughtSeconds : 0f;
        return next;
    }

    // Whether its next step stands where a later one runs.
    private static bool PutsOff(Move move) => move.SideAt(0) == 0 && move.Then != 0;
}
