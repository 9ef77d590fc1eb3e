namespace Kova.Playtest;

/// <summary>
/// The hero's weapons side by side, in the balance's fighter's hands: for each of a few stages from early to late, one
/// save with a hero of fixed level and loadout, which only the weapon's type changes, and the same opening rooms of the
/// stage played again and again with each weapon. The table says what each weapon takes to clear a room, and what the
/// room takes from the hero, against the revolver, which every weapon's attack is measured from.
/// </summary>
internal static class WeaponsBalance
{
    /// <summary>
    /// The revolver first: the others are compared with it. The last is the revolver again, its item two rarities
    /// above the rest of the loadout: what its stronger attack saves says what a second a room is worth in attack.
    /// </summary>
    private static readonly Arm[] Arms =
    [
        new(WeaponType.Revolver),
        new(WeaponType.Shotgun),
        new(WeaponType.AssaultRifle),
        new(WeaponType.SniperRifle),
        new(WeaponType.LaserCannon),
        new(WeaponType.RocketLauncher),
        new(WeaponType.DualBeretta),
        new(WeaponType.MiniGun),
        new(WeaponType.Katana),
        new(WeaponType.Revolver, Rarer: 2),
    ];

    /// <summary>
    /// The stages played, each with a hero about as strong as the campaign's fighter stood on reaching it, so that
    /// rooms take him their usual time and now and then one is lost.
    /// </summary>
    private static readonly Hero[] Stages =
    [
        new(Stage: 3, Level: 0, Rarity: EquipmentRarity.Common),
        new(Stage: 12, Level: 5, Rarity: EquipmentRarity.Rare),
        new(Stage: 26, Level: 15, Rarity: EquipmentRarity.EpicPlusOne),
        new(Stage: 40, Level: 28, Rarity: EquipmentRarity.LegendaryPlusOne),
    ];

    /// <summary>The opening rooms of a stage, which are the same in every run of it.</summary>
    private const int RoomsARun = 8;

    private const int RunsAStage = 4;

    /// <summary>Hearts enough that a fall costs the room it happened in, and the run goes on.</summary>
    private const int Hearts = 20;

    private static SkillLooting Run => SkillLooting.Instance;
    private static bool HasEnded => UIState.current.ShowingEndGame;

    private sealed record Hero(int Stage, int Level, EquipmentRarity Rarity);

    private sealed record Arm(WeaponType Type, int Rarer = 0)
    {
        public override string ToString() => Rarer == 0 ? $"{Type}" : $"{Type}, {Rarer} rarities up";
    }

    /// <summary>What one weapon met on one stage, over all its runs.</summary>
    public sealed record Fight
    {
        public int Attack;
        public int Health;

        /// <summary>What the weapon's item gives of the hero's attack.</summary>
        public float WeaponShare;
        public int RoomsLeft;
        public float RoomSeconds;

        /// <summary>By room of the stage, from the first: the seconds of the times it was cleared, and those times.</summary>
        public float[] Seconds = new float[RoomsARun];
        public int[] Clears = new int[RoomsARun];

        public int Hits;
        public float Bars;
        public int RoomsLost;
    }

    [Balance("weapons")]
    private static void Compare(Story story)
    {
        var fights = story.Remember(new Fight[Arms.Length * Stages.Length]);
        int reached = story.Reach is > 0 and var reach ? Math.Min(reach, Stages.Length) : Stages.Length;
        foreach (var (stageIndex, hero) in Stages[..reached].Index())
        foreach (var (armIndex, arm) in Arms.Index())
        {
            int index = stageIndex * Arms.Length + armIndex;
            story.StartFrom(save =>
            {
                Wield(save.Stage(hero.Stage).Hero(hero.Level), arm, hero.Rarity);
                save.State.Revives.revives = Hearts;
            });
            story.Play(player =>
            {
                var fight = new Fight();
                for (int run = 1; run <= RunsAStage; run++)
                    PlayRooms(player, hero.Stage, fight);
                Console.WriteLine(
                    $"note: stage {hero.Stage}, {arm}: attack {fight.Attack}, health {fight.Health}; {fight.RoomsLeft} rooms left in {fight.RoomSeconds:0} s, {fight.Hits} hits, {fight.Bars:0.00} bars, {fight.RoomsLost} rooms lost; by room {string.Join(" ", fight.Seconds.Zip(fight.Clears, (seconds, clears) => clears > 0 ? $"{seconds / clears:0}" : "-"))}"
                );
                var all = fights.Value;
                all[index] = fight;
                fights.Value = all;
            });
        }
        story.Prepare(() => Console.WriteLine(Table(fights.Value, reached)));
    }

    /// <summary>
    /// The loadout of the stage's rarity, with an item of the weapon's type worn in place of the weapon, raised as far
    /// as the arm asks.
    /// </summary>
    private static void Wield(PreparedSave save, Arm arm, EquipmentRarity rarity)
    {
        var owned = save.State.PlayerEquipmentSaveData;
        var loadout = save.State.PlayerHeroSaveData.Loadout;
        if (
            !owned.TryGetHeroEquipmentSaveData(loadout.weapon, out var worn)
            || worn.equipmentTypeID != Ids.Weapon(arm.Type)
        )
        {
            worn = owned.RewardItem(null, Ids.Weapon(arm.Type), EquipmentType.Weapon, 0, EquipmentRarity.Common);
            loadout.SetEquipped(EquipmentType.Weapon, worn.guid);
        }
        save.Loadout(rarity);
        var raised = rarity + arm.Rarer;
        (worn.EquipmentRarity, worn.Level) = (
            raised,
            EquipmentCollectionData.GetEquipmentMaxLevel(EquipmentType.Weapon, raised)
        );
    }

    /// <summary>
    /// One run of the stage, until the hero has left its opening rooms, or is held too long in a room or falls for good;
    /// then it is given up. A fall is paid for with a heart, and costs only its room. The rooms left through their door
    /// without a fall add the seconds played in them, from the door in to the door out.
    /// </summary>
    private static void PlayRooms(Player player, int stage, Fight fight)
    {
        var fighter = new Fighter { Reflexes = Reflexes.Decent };
        Balance.GoHome(player);
        if (Hub.HeroManager.TryGetCurrentHeroSaveData(out var saved))
        {
            var stats = Hub.GetPlayerMetaStats(saved);
            (fight.Attack, fight.Health) = ((int)stats.metaAttack, (int)stats.metaHealth);
            Hub.PlayerEquipmentSaveData.TryGetHeroEquipmentSaveData(
                Hub.PlayerState.PlayerHeroSaveData.Loadout.weapon,
                out var weapon
            );
            float item = AttachmentUpgradeManager.GetAttackValue(EquipmentCatalogue.Collection, weapon);
            fight.WeaponShare = item * stats.metaAttackScale * stats.heroAttackScale / MathF.Max(1f, stats.metaAttack);
        }
        var wounds = new Wounds();
        player.StartRun();
        player.ExpectEqual(Hub.SceneLoader.CurrentLootingLevelConfig!.id, Ids.Stage(stage));
        for (int room = 1; !HasEnded && room <= RoomsARun; room = Run.CurrentRoomNumber)
        {
            var (played, fell) = (0f, false);
            for (float waited = 0f; !HasEnded && Run.CurrentRoomNumber == room; waited += 0.5f)
            {
                if (waited > Balance.LongestRoom && LootingTime.inGameplay)
                    break;
                if (LootingTime.inGameplay)
                    played += 0.5f;
                fell |= PlayerComponents.instance.IsValid && PlayerComponents.instance.health.InDeath;
                wounds.Watch();
                player.Revive(stuck: false);
                player.Wait(0.5f, fighter);
            }
            bool held = HasEnded || Run.CurrentRoomNumber == room;
            if (held || fell)
                fight.RoomsLost++;
            if (held)
                break;
            if (fell)
                continue;
            (fight.RoomSeconds, fight.RoomsLeft) = (fight.RoomSeconds + played, fight.RoomsLeft + 1);
            (fight.Seconds[room - 1], fight.Clears[room - 1]) = (
                fight.Seconds[room - 1] + played,
                fight.Clears[room - 1] + 1
            );
        }
        wounds.Stop();
        (fight.Hits, fight.Bars) = (fight.Hits + wounds.Hits, fight.Bars + wounds.Share);
        if (HasEnded)
        {
            player.See("Continue", seconds: 30);
            player.Click("Continue");
        }
        else
        {
            player.Until(() => LootingTime.inGameplay, seconds: 20);
            player.Press(Key.Escape);
            player.Click("pause_quit");
            player.Click("Confirm");
        }
        Balance.GoHome(player);
    }

    /// <summary>
    /// A line a weapon: each stage's seconds a room against the revolver's there, and over the stages the mean of those,
    /// and the attack that would bring the weapon level with the revolver, from what a second a room is worth in attack
    /// (the stronger revolver's seconds against its attack, stage by stage, taken as a power law).
    /// </summary>
    private static string Table(Fight?[] fights, int reached)
    {
        Fight? At(int stage, int arm) => fights[stage * Arms.Length + arm];
        var worth = Enumerable
            .Range(0, reached)
            .Where(stage => At(stage, 0) is not null && At(stage, Arms.Length - 1) is not null)
            .Select(stage => (stronger: At(stage, Arms.Length - 1)!, revolver: At(stage, 0)!))
            .Where(pair => Against(pair.stronger, pair.revolver) is not null)
            .Select(pair =>
                -Math.Log(Against(pair.stronger, pair.revolver)!.Value)
                / Math.Log((double)pair.stronger.Attack / pair.revolver.Attack)
            )
            .ToList();
        double power = worth.Count > 0 ? worth.Average() : double.NaN;
        string stages = string.Concat(
            Stages[..reached].Select(hero => $" Stage {hero.Stage}: attack, seconds, vs revolver |")
        );
        var lines = new List<string>
        {
            $"Seconds a room fall as attack to the power {power:0.00} (by stage: {string.Join(", ", worth.Select(value => $"{value:0.00}"))}).",
            $"| Weapon |{stages} Seconds a room vs revolver | Attack to match the revolver | Weapon's share of attack | Hits a room | Health lost a room | Rooms lost |",
            "|" + string.Concat(Enumerable.Repeat("---|", reached + 7)),
        };
        foreach (var (armIndex, arm) in Arms.Index())
        {
            var line = $"| {arm} |";
            var (ratios, shares, rooms, hits, bars, lost) = (new List<double>(), new List<double>(), 0, 0, 0f, 0);
            foreach (var stageIndex in Enumerable.Range(0, reached))
            {
                if (At(stageIndex, armIndex) is not { } fight || At(stageIndex, 0) is not { } revolver)
                {
                    line += " not played |";
                    continue;
                }
                if (Against(fight, revolver) is not { } ratio)
                {
                    line += " no room cleared by both |";
                    continue;
                }
                ratios.Add(ratio);
                shares.Add(fight.WeaponShare);
                line += $" {fight.Attack}, {PerRoom(fight):0.0}, {ratio:0.00} |";
                (rooms, hits, bars, lost) = (
                    rooms + fight.RoomsLeft + fight.RoomsLost,
                    hits + fight.Hits,
                    bars + fight.Bars,
                    lost + fight.RoomsLost
                );
            }
            int played = Math.Max(1, rooms);
            double mean = ratios.Count > 0 ? ratios.Average() : double.NaN;
            line +=
                $" {mean:0.00} | {Math.Pow(mean, 1 / power):0.00} | {(shares.Count > 0 ? shares.Average() : 0):P0} | {(float)hits / played:0.0} | {bars / played:0.00} | {lost} of {rooms} |";
            lines.Add(line);
        }
        return string.Join('\n', lines);
    }

    private static double PerRoom(Fight fight) => fight.RoomSeconds / Math.Max(1, fight.RoomsLeft);

    /// <summary>
    /// The weapon's seconds against the revolver's in the same rooms: over the rooms that both cleared, the sum of the
    /// weapon's mean seconds in each over the revolver's. Rooms differ far more from one another than weapons do. None
    /// when no room was cleared by both.
    /// </summary>
    private static double? Against(Fight fight, Fight revolver)
    {
        var (mine, theirs) = (0.0, 0.0);
        for (int room = 0; room < RoomsARun; room++)
        {
            if (fight.Clears[room] == 0 || revolver.Clears[room] == 0)
                continue;
            mine += fight.Seconds[room] / fight.Clears[room];
            theirs += revolver.Seconds[room] / revolver.Clears[room];
        }
        return theirs > 0 ? mine / theirs : null;
    }
}
