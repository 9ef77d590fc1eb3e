namespace Kova.Playtest;

/// <summary>Does at random whatever a player or a player's machine could do.</summary>
internal sealed class Monkey(Player player, RandomStream random)
{
    private static readonly Key[] Keys =
    [
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.Up,
        Key.Down,
        Key.Left,
        Key.Right,
        Key.Space,
        Key.Enter,
        Key.Escape,
        Key.P,
        Key.Digit1,
        Key.Digit2,
        Key.Digit3,
    ];
    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 768), (2560, 1080)];

    private Vector2 Anywhere => new Vector2(random.Value, random.Value) * Screen.Size;

    /// <summary>Each deed with how often it is done.</summary>
    private (int Weight, Action Deed)[] Deeds =>
        field ??= [
            (40, PressAControl),
            (8, () => player.ClickAt(Anywhere)),
            (15, () => player.Press(random.Pick(Keys), random.Range(0.02f, 0.4f))),
            (12, HoldKeys),
            (5, () => player.Drag(Anywhere, Anywhere, random.Range(0.1f, 0.6f))),
            (5, TurnTheWheel),
            (10, () => player.Wait(random.Range(0.1f, 2f))),
            (1, () => player.Pass(TimeSpan.FromHours(random.Range(1f, 50f)))),
            (1, () => player.LeaveFor(TimeSpan.FromSeconds(random.Range(5f, 600f)))),
            (1, Resize),
            (1, UpsetAService),
            (2, MendServices),
        ];

    /// <summary>Every control that a click would reach now, with the spot to click.</summary>
    public static List<(string Name, Vector2 Spot)> Controls() =>
        [
            .. from rect in Sight.Active()
            where rect.GetComponent<IPointerClickHandler>() is not null
            let spot = Sight.Reach(rect)
            where spot is not null
            select (rect.Name, spot.Value),
        ];

    private void UpsetAService()
    {
        var line = random.Pick(Services.Local.Lines);
        line.Condition = random.Pick(Enum.GetValues<ServiceCondition>());
        // The general analytics' start only hears whether it worked, so its error names no answer that the monkey made.
        if (line == Services.Local.Analytics.Line && line.Condition != ServiceCondition.Working)
            player.AllowError(AnalyticsFailedToStart);
        // A download asked for while the bundles' line fails checks the bundle again first. A failed check leaves it in
        // a state that cannot download, which the download queue logs when it comes to it; a screen that wants the
        // bundle later asks for it again.
        if (
            line == Services.Local.Bundles.Line
            && line.Condition is ServiceCondition.Failing or ServiceCondition.Offline
        )
            player.AllowError(BundleCheckFailed);
    }

    public static void MendServices()
    {
        foreach (var line in Services.Local.Lines)
            line.Condition = ServiceCondition.Working;
    }

    /// <summary>
    /// What a request that the monkey made fail answers (<see cref="ServiceLine"/>). The game may log that as an
    /// error; it is foreseen, where anything else that goes wrong on its way is not.
    /// </summary>
    private static readonly string[] FaultsMade = ["There is no connection.", "The service is unavailable."];

    /// <summary>What the game logs when the general analytics' start, its first request, finds the line down.</summary>
    private const string AnalyticsFailedToStart = "General analytics could not start";

    /// <summary>What the download queue logs when it comes to a bundle whose check the bundles' line failed.</summary>
    private const string BundleCheckFailed = "Cannot download bundle while it is in state CheckKeyValidityFailed";

    /// <summary>
    /// What the game logs as an error after something that a player may well do. The skill tree is open from the first
    /// visit to the menu, so a new player may buy its first skill before its lesson comes: the lesson then says that it
    /// cannot be shown, marks itself done and lets go of the menu.
    /// </summary>
    private static readonly string[] PlayersDoings = ["First Skill Tree upgrade is Upgraded, cannot show tutorial"];

    public void Play(float seconds)
    {
        foreach (var foreseen in FaultsMade.Concat(PlayersDoings))
            player.AllowError(foreseen);
        for (float end = Time.RealNow + seconds; Time.RealNow < end && !Host.QuitRequested; )
        {
            int draw = random.Range(0, Deeds.Sum(entry => entry.Weight));
            Deeds.First(entry => (draw -= entry.Weight) < 0).Deed();
            player.WaitFrames(random.Range(1, 20));
            ExpectNoDebts();
        }
    }

    private void PressAControl()
    {
        if (Controls() is [_, ..] controls)
            player.ClickAt(random.Pick(controls).Spot);
    }

    private void HoldKeys()
    {
        Key[] held = [random.Pick([Key.W, Key.D, Key.D, Key.A]), random.Pick([Key.W, Key.Space, Key.S])];
        player.Hold(held);
        player.Wait(random.Range(0.5f, 4f));
        player.Release(held);
    }

    private void TurnTheWheel()
    {
        player.PointAt(Anywhere);
        player.Scroll(random.Range(-3, 4));
    }

    private void Resize()
    {
        var (width, height) = random.Pick(Windows);
        player.ResizeWindow(width, height);
    }

    private void ExpectNoDebts()
    {
        // The first frame of a start can pass before the game has made its hub; there are no balances to read yet.
        if (GameManager.Instance.OrNull()?.PlayerState is not { } state)
            return;
        var tokens = state.PlayerTokenSaveData;
        player.Expect(state.Cash.Value >= 0 && state.Gold.Value >= 0);
        player.Expect(
            tokens.TotalCarTokens >= 0
                && tokens.heroFood >= 0
                && tokens.TokenSaveData.All(account => account.Tokens >= 0)
        );
    }
}
