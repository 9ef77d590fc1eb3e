namespace Kova.Playtest;

/// <summary>
/// Fights as a decent player does. A few times a second it imagines each thing that it could do with the keys, and
/// does the one that keeps it out of harm's way and brings it nearest to its errand.
/// </summary>
public sealed class Fighter : IBot
{
    private const int FramesPerThought = 4;
    private const float Patience = 12f; // seconds without progress before it tries something at random

    private static readonly Key[] Cards = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];

    private Threats? _threats;
    private readonly Random _whim = new(1);
    private Errands? _errands;
    private readonly Choice _choice = new();
    private Move _move;
    private int _frame;
    private int _pausedFrames;
    private int _whimsLeft;

    /// <summary>How quickly and how well it takes in what comes at it; sharp unless the story asks for a player's.</summary>
    public Reflexes Reflexes { get; init; } = Reflexes.Sharp;

    /// <summary>Off, it stays in a room that it has cleared.</summary>
    public bool TakesDoors { get; init; } = true;

    /// <summary>Off, it leaves cards and the merchant's offers to the story.</summary>
    public bool PicksCards { get; init; } = true;

    /// <summary>A place that the story sends it to before anything else, while it names one.</summary>
    public Func<Vector2?>? Goal { get; init; }

    public void Act(Player player)
    {
        var hero = PlayerComponents.instance;
        var room = SkillLooting.Instance.OrNull()?.CurrentRoomInstance.OrNull();
        // The missions panel stops the clock without holding the run.
        bool plays = hero.IsValid && room != null && !SkillLooting.IsGameplayPaused && !MissionsShown;
        _pausedFrames = plays ? 0 : _pausedFrames + 1;
        // A jump or a drop is a tap on the frame that the step begins with.
        bool leaps = false;
        if (!plays)
            _move = default;
        else if (_frame++ % FramesPerThought == 0)
            (_move, leaps) = (Think(hero, room!), true);

        var answer = plays ? null : Answer();
        player.SetKey(Key.A, _move.SideAt(0) < 0);
        player.SetKey(Key.D, _move.SideAt(0) > 0);
        player.SetKey(Key.S, leaps && _move.DropsAt(0));
        player.SetKey(Key.Space, (leaps && _move.JumpsAt(0)) || answer == Key.Space);
        foreach (var card in Cards)
            player.SetKey(card, answer == card);
        player.SetKey(Key.Enter, answer == Key.Enter);
        player.SetKey(Key.Escape, answer == Key.Escape);
    }

    // A room played without the hub has no missions.
    private static bool MissionsShown => GameManager.Instance.OrNull()?.UI?.MissionsPanel?.Visible == true;

    /// <summary>A tap, three times a second, for whatever holds the run. The revive offer is the story's business.</summary>
    private Key? Answer()
    {
        if (_pausedFrames % 20 != 0)
            return null;
        // The vault wants an ad: leave it shut.
        if (LootingPauseState.workstationUIVisible)
            return Key.Escape;
        // The merchant talks until a card is picked.
        if (LootingPauseState.dialogPopupVisible && !LootingPauseState.selectMerchantPowerupVisible)
            return Key.Space;
        // The missions that the merchant introduces, once he has done talking: a look, and back to the run.
        if (MissionsShown)
            return Key.Escape;
        // The prize wheel: one spin, and no video after it.
        if (LootingPauseState.spinWheelVisible)
            return GameManager.Instance.UI.SpinWheelPanel.VisibleCloseButton ? Key.Enter : Key.Space;
        if (!LootingPauseState.isInPowerupSelection)
            return LootingPauseState.showingCarPartUnlock ? Key.Enter : null;
        if (!PicksCards)
            return null;

        // The first card, and if the panel stays, the others in turn: some offers are to be taken whole.
        int tap = Math.Max(0, _pausedFrames / 20 - 8);
        bool leaves = !LootingPauseState.selectLevelUpPowerupVisible && tap % 5 == 4;
        return leaves ? Key.Enter : Cards[tap % Cards.Length];
    }

    private Move Think(PlayerComponents hero, Room room)
    {
        if (_errands?.Room != room)
            _errands = new(room, TakesDoors, Goal);
        _errands.Review(hero);
        _threats ??= new(Reflexes, seed: 2);
        _threats.Look(hero.rigidbody.Position, LootingTime.timeSinceStageStart, room.spawnContext.spawnQueue);
        if (_errands.IdleSeconds > Patience && _whimsLeft == 0 && _whim.Next(45) == 0)
        {
            int side = _whim.Next(2) * 2 - 1;
            (_whimsLeft, _move) = (12, new(side, side, 0, Leap.None));
        }
        if (_whimsLeft > 0)
            return _move with { Leap = --_whimsLeft % 5 == 1 ? Leap.Jump : Leap.None };

        // The plan under way is weighed again beside the fresh ones, so that a jump is not turned back in mid-air
        // for another that looks a shade better now and that, begun this late, lands neither.
        var foresight = new Foresight(hero.characterMovement, _threats, _errands, _errands.Caution(hero));
        return _choice.Next(_move, foresight.CostOf);
    }
}
