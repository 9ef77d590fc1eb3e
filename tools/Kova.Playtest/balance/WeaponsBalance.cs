namespace Kova.Playtest;

/// <summary>
/// The hero's weapons side by side, in the balance's fighter's hands: for each of a few stages from early to late, one
/// save with a hero of fixed level and loadout, which only the weapon's type changes, and the same opening rooms of the
/// stage played again and again with each weapon. The table says what each weapon takes to clear a room, and what the
/// room takes from the hero, against the revolver, which every weapon's attack is measured from.
/// </summary>
internal static class WeaponsBalance
{
    /// <summary>The revolver first: the others are compared with it.</summary>
    private static readonly WeaponType[] Arms =
    [
        WeaponType.Revolver,
        WeaponType.Shotgun,
        WeaponType.AssaultRifle,
        WeaponType.SniperRifle,
        WeaponType.LaserCannon,
        WeaponType.RocketLauncher,
        WeaponType.DualBeretta,
        WeaponType.MiniGun,
        WeaponType.Katana,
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

    private const int RunsAStage = 2;

    private static SkillLooting Run => SkillLooting.Instance;
    private static bool HasEnded => UIState.current.ShowingEndGame;

    private sealed record Hero(int Stage, int Level, EquipmentRarity Rarity);

    /// <summary>What one weapon met on one stage, over all its runs.</summary>
    public sealed record Fight
    {
        public int Attack;
        public int Health;
        public int RoomsLeft;
        public float RoomSeconds;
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
            story.StartFrom(save => Arm(save.Stage(hero.Stage).Hero(hero.Level), arm).Loadout(hero.Rarity));
            story.Play(player =>
            {
                var fight = new Fight();
                for (int run = 1; run <= RunsAStage; run++)
                    PlayRooms(player, hero.Stage, fight);
                Console.WriteLine(
                    $"note: stage {hero.Stage}, {arm}: attack {fight.Attack}, health {fight.Health}; {fight.RoomsLeft} rooms left in {fight.RoomSeconds:0} s, {fight.Hits} hits, {fight.Bars:0.00} bars, {fight.RoomsLost} rooms lost"
                );
                var all = fights.Value;
                all[index] = fight;
                fights.Value = all;
            });
        }
        story.Prepare(() => Console.WriteLine(Table(fights.Value, reached)));
    }

    /// <summary>Wears an item of the weapon's type in place of the weapon worn; the loadout then raises it.</summary>
    private static PreparedSave Arm(PreparedSave save, WeaponType type)
    {
        var owned = save.State.PlayerEquipmentSaveData;
        var loadout = save.State.PlayerHeroSaveData.Loadout;
        if (owned.TryGetHeroEquipmentSaveData(loadout.weapon, out var worn) && worn.equipmentTypeID == Ids.Weapon(type))
            return save;
        var item = owned.RewardItem(null, Ids.Weapon(type), EquipmentType.Weapon, 0, EquipmentRarity.Common);
        loadout.SetEquipped(EquipmentType.Weapon, item.guid);
        return save;
    }

    /// <summary>
    /// One run of the stage, until the hero has left its opening rooms, falls, or is held too long in a room; then it is
    /// given up. The rooms left through their door add the seconds played in them, from the door in to the door out.
    /// </summary>
    private static void PlayRooms(Player player, int stage, Fight fight)
    {
        var fighter = new Fighter { Reflexes = Reflexes.Decent };
        Balance.GoHome(player);
        if (Hub.HeroManager.TryGetCurrentHeroSaveData(out var saved))
        {
            var stats = Hub.GetPlayerMetaStats(saved);
            (fight.Attack, fight.Health) = ((int)stats.metaAttack, (int)stats.metaHealth);
        }
        var wounds = new Wounds();
        player.StartRun();
        player.ExpectEqual(Hub.SceneLoader.CurrentLootingLevelConfig!.id, Ids.Stage(stage));
        bool lost = false;
        for (int room = 1; !HasEnded && room <= RoomsARun; room = Run.CurrentRoomNumber)
        {
            float played = 0f;
            for (float waited = 0f; !HasEnded && Run.CurrentRoomNumber == room; waited += 0.5f)
            {
                if (waited > Balance.LongestRoom && LootingTime.inGameplay)
                    break;
                if (LootingTime.inGameplay)
                    played += 0.5f;
                wounds.Watch();
                player.Wait(0.5f, fighter);
            }
            if (HasEnded || Run.CurrentRoomNumber == room)
            {
                lost = true;
                break;
            }
            (fight.RoomSeconds, fight.RoomsLeft) = (fight.RoomSeconds + played, fight.RoomsLeft + 1);
        }
        wounds.Stop();
        (fight.Hits, fight.Bars) = (fight.Hits + wounds.Hits, fight.Bars + wounds.Share);
        if (lost)
            fight.RoomsLost++;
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

    /// <summary>A line a weapon: each stage's seconds a room against the revolver's there, and the whole.</summary>
    private static string Table(Fight?[] fights, int reached)
    {
        string stages = string.Concat(Stages[..reached].Select(hero => $" Stage {hero.Stage}: attack, seconds, vs revolver |"));
        var lines = new List<string>
        {
            $"| Weapon |{stages} Seconds a room vs revolver | Hits a room | Health lost a room | Rooms lost |",
            "|" + string.Concat(Enumerable.Repeat("---|", reached + 5)),
        };
        foreach (var (armIndex, arm) in Arms.Index())
        {
            var line = $"| {arm} |";
            var (ratios, rooms, hits, bars, lost) = (new List<double>(), 0, 0, 0f, 0);
            foreach (var stageIndex in Enumerable.Range(0, reached))
            {
                var fight = fights[stageIndex * Arms.Length + armIndex];
                var revolver = fights[stageIndex * Arms.Length];
                if (fight is null || revolver is null)
                {
                    line += " not played |";
                    continue;
                }
                double ratio = PerRoom(fight) / PerRoom(revolver);
                ratios.Add(ratio);
                line += $" {fight.Attack}, {PerRoom(fight):0.0}, {ratio:0.00} |";
                (rooms, hits, bars, lost) = (
                    rooms + fight.RoomsLeft + fight.RoomsLost,
                    hits + fight.Hits,
                    bars + fight.Bars,
                    lost + fight.RoomsLost
                );
            }
            int played = Math.Max(1, rooms);
            line +=
                $" {(ratios.Count > 0 ? ratios.Average() : 0):0.00} | {(float)hits / played:0.0} | {bars / played:0.00} | {lost} of {rooms} |";
            lines.Add(line);
        }
        return string.Join('\n', lines);
    }

    private static double PerRoom(Fight fight) => fight.RoomSeconds / Math.Max(1, fight.RoomsLeft);
}
