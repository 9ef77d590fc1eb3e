namespace Kova.Playtest;

/// <summary>
/// Each slot in turn is cut short, then filled with junk, then cut short with no network, so that the cloud cannot give
/// it back: the game still boots to a screen that can be played, the slot's text is kept aside, and every other slot
/// loads as it was, changed only by the load's own repairs.
/// </summary>
internal static class DamagedSaves
{
    /// <summary>The state that the damaged save should give, read before the game reads it.</summary>
    private static PlayerPersistentState? _expected;

    /// <summary>The slots that the load's repairs may change: ids, the highest level, tokens and the loadout.</summary>
    private const SavingSlot Repaired =
        SavingSlot.PlayerProfile | SavingSlot.Level | SavingSlot.Token | SavingSlot.Hero | SavingSlot.Meta;

    private static readonly (string Name, Func<string, string> Damage, bool Online)[] Damages =
    [
        ("cut short", CutShort, true),
        ("junk", Junk, true),
        ("cut short, offline", CutShort, false),
    ];

    /// <summary>Each part makes the save on a profile of its own, and then damages its share of the slots in turn.</summary>
    [Journey("damaged-saves", Parts = 5, Seconds = 530)]
    private static void Tell(Story story)
    {
        var saved = story.Remember<Dictionary<string, string>>();

        story.StartFrom(save => save.Stage(3).Hero(level: 2).Money(cash: 900, gold: 40));
        story.Play(player => player.WaitForMenu());
        story.Play(NoGame, _ => saved.Value = SaveSlot.All.ToDictionary(slot => slot.Key, StoredText));

        var damaged =
            from slot in SaveSlot.All
            from entry in Damages
            select (Slot: slot, entry.Name, entry.Damage, entry.Online);
        foreach (var (slot, name, damage, online) in story.Share(damaged))
            story.Play(
                () => Boot(saved.Value, slot.Key, damage, online),
                player => ExpectIntact(player, slot, name, saved.Value)
            );
    }

    private static void NoGame() { }

    private static string StoredText(SaveSlot slot) => Services.Preferences.GetString(slot.Key, "");

    /// <summary>Writes the whole save back, damages one slot of it, and starts the game on it.</summary>
    private static void Boot(
        Dictionary<string, string> saved,
        string damagedKey,
        Func<string, string> damage,
        bool online
    )
    {
        Services.Local.Device.IsOnline = online;
        var preferences = Services.Preferences;
        foreach (var (key, text) in saved)
            preferences.SetString(key, key == damagedKey ? damage(text) : text);
        preferences.Flush();

        _expected = PlayerPersistentState.Load(GameConfig.Collection.EquipmentCollectionData);
        KovaGame.Start();
    }

    private static void ExpectIntact(Player player, SaveSlot damaged, string damage, Dictionary<string, string> saved)
    {
        var damagedText = Damages.Single(entry => entry.Name == damage).Damage(saved[damaged.Key]);
        player.WaitForHub();
        // As the hub has just read it: what the load's own repairs make of the save, with the damaged slot at its
        // default. The start goes on to change what a start changes, the same with a damaged save or without.
        var expected = _expected!;
        expected.FixSaveFile(Hub);
        expected.FixSkillTreeToken(Hub);
        if (damaged.Flag == SavingSlot.PlayerEquipmentData)
            ExpectNewWeapon(player, expected);
        foreach (var slot in SaveSlot.All.Where(slot => slot != damaged))
        {
            var text = RecordJson.Write(slot.Record(Hub.PlayerState));
            player.Expect(
                (Repaired & slot.Flag) != 0 || text == saved[slot.Key],
                $"{slot.Key} after {damaged.Key} {damage}: unchanged"
            );
            player.ExpectEqual(
                RecordJson.Write(slot.Record(Hub.PlayerState)),
                RecordJson.Write(slot.Record(expected)),
                $"{slot.Key} after {damaged.Key} {damage}"
            );
        }
        // The cut is kept first, and the junk beside it.
        player.Expect(
            new[] { "_damaged", "_damaged_2" }.Any(suffix =>
                Services.Preferences.GetString(damaged.Key + suffix, "") == damagedText
            ),
            $"{damaged.Key} {damage}: its text is kept"
        );

        player.WaitForBoot();
        player.Until(
            () => Hub.UI.MenuState is MenuState.MainMenu or MenuState.GameDriving && Hub.UI.LoadingScreen.Alpha <= 0f,
            seconds: 20
        );
        if (Hub.UI.MenuState == MenuState.GameDriving)
            ExpectDrivable(player, $"{damaged.Key} {damage}");
        else
            ExpectPlayableHome(player);
    }

    /// <summary>Past the film and the talk, the car goes under the gas, with the HUD over the road.</summary>
    private static void ExpectDrivable(Player player, string save)
    {
        Console.WriteLine($"note: {save} boots into a drive");
        for (int tries = 0; tries < 60 && !(PlayerInput.ControlsEnabled && !player.IsTalking); tries++)
        {
            if (player.CanClick("Skip"))
                player.Click("Skip");
            else if (player.IsTalking)
                player.Press(Key.Space);
            player.Wait(0.5f);
        }
        player.Expect(PlayerInput.ControlsEnabled, $"{save}: the drive hands over the controls");
        player.Expect(player.Sees(nameof(IGameDriving.OnAccleratePressed)), $"{save}: the driving HUD's pedal");
        player.Expect(player.Sees(nameof(IGameDriving.OnPauseButtonPress)), $"{save}: the driving HUD's pause");
        var car = DrivingLevelState.currentCar!;
        float start = car.RigidBody2D.Position.X;
        player.Hold(Key.W);
        player.Wait(2f);
        player.Release(Key.W);
        player.Expect(
            car.RigidBody2D.Position.X > start + 5f,
            $"{save}: the car went {car.RigidBody2D.Position.X - start:0.0} units under the gas"
        );
    }

    /// <summary>The home page, once what the menu shows by itself (new features, offers) is dealt with, starts a run.</summary>
    private static void ExpectPlayableHome(Player player)
    {
        player.SettleOnHomePage();
        player.Click("Play");
        player.Until(() => Hub.UI.MenuState == MenuState.GameLooting && PlayerComponents.instance.IsValid, seconds: 30);
    }

    /// <summary>With the items gone, the loadout is given a new weapon, whose id no one can foresee.</summary>
    private static void ExpectNewWeapon(Player player, PlayerPersistentState expected)
    {
        var weapon = Hub.PlayerHeroSaveData.Loadout.weapon;
        player.Expect(
            Hub.PlayerEquipmentSaveData.TryGetHeroEquipmentSaveData(weapon, out _),
            "the loadout's weapon is owned"
        );
        expected.PlayerHeroSaveData.Loadout.weapon = weapon;
    }

    private static string CutShort(string text) => text[..(text.Length / 2)];

    /// <summary>Characters that no record reads: quotes, braces, controls and half a character, the slot's length.</summary>
    private static string Junk(string text)
    {
        const string pieces = "{\"[\0\u00ff\ud800,:]}\\ \u0007x9";
        return string.Concat(Enumerable.Range(0, text.Length).Select(index => pieces[(index * 7) % pieces.Length]));
    }
}
