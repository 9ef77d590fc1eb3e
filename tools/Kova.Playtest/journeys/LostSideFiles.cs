using System.Text.Json.Nodes;

namespace Kova.Playtest;

/// <summary>
/// A player far into the campaign loses one of the profile's databases, deleted or filled with junk: the save, the
/// phone's services or the backend. What the others hold brings the rest back: the next start is the same player on
/// the same account, with the same balances, levels and slots, and so is the start after that, once the game has quit.
/// Only what the lost file alone held may go: without the save, the slots that are never sent to the cloud.
/// </summary>
internal static class LostSideFiles
{
    private static PlayerPersistentState State => Hub.PlayerState;

    private static readonly string[] Files = ["phone/preferences.db", "phone/services.db", "backend.db"];

    private static readonly (string Name, Action<string> Damage)[] Damages =
    [
        ("deleted", Delete),
        ("filled with junk", Junk),
    ];

    [Journey("lost-side-files", Parts = 6, Seconds = 80)]
    private static void Tell(Story story)
    {
        var before = story.Remember<Snapshot>();
        var cases = from file in Files from damage in Damages select (File: file, damage.Name, damage.Damage);
        foreach (var (file, name, damage) in story.Share(cases))
        {
            string what = $"{Path.GetFileName(file)} {name}";
            story.StartFrom(CampaignSaves.Middle);
            story.Play(player =>
            {
                player.WaitForBoot();
                player.WaitForCloud();
                player.CloseOffers();
                player.WaitForCloud();
                before.Value = Snapshot.Take(player);
            });
            story.Arrange((folder, _) => damage(Path.Combine(folder, file)));
            foreach (var start in (string[])["the start after", "the start after that"])
                story.Play(player =>
                {
                    if (damage == Junk && start == "the start after")
                        player.ExpectError($"{Path.GetFileName(file)} is damaged and was kept as");
                    player.WaitForBoot();
                    player.WaitForCloud();
                    player.WaitForMenu();
                    Snapshot.Take(player).ExpectLike(player, before.Value, $"{what}, {start}", file);
                });
        }
    }

    private static void Delete(string path)
    {
        foreach (var suffix in (string[])["", "-wal", "-shm"])
            File.Delete(path + suffix);
    }

    /// <summary>Bytes that no database begins with, as long as the file was.</summary>
    private static void Junk(string path)
    {
        var length = (int)new FileInfo(path).Length;
        File.WriteAllBytes(path, [.. Enumerable.Range(0, length).Select(index => (byte)(index * 37 + 11))]);
    }

    /// <summary>A slot's text without the moment of its last cloud copy, which a cloud copy made again moves on.</summary>
    private static string Content(object record)
    {
        var json = JsonNode.Parse(RecordJson.Write(record))!.AsObject();
        json.Remove(nameof(CloudSavingObject.remoteSavingSyncIndex));
        return json.ToJsonString();
    }

    /// <summary>What the player owns and who they are, as the game and the backend see it.</summary>
    private sealed record Snapshot(
        string Account,
        int Cash,
        int Gold,
        (int Cash, int Gold) Backend,
        string CashOnTopBar,
        int HighestStage,
        Dictionary<string, string> Slots
    )
    {
        public static Snapshot Take(Player player)
        {
            Hub.UI.MenuBar.UpdateGoldAndCash();
            return new(
                Hub.PlayFabService.PlayFabId,
                State.Cash.Value,
                State.Gold.Value,
                player.BackendBalances(),
                Hub.UI.MenuBar.CoinText,
                State.PlayerLevelSaveData.HighestLootingLevelNumber,
                // The balances are compared as balances: each login stamps the time of its sync on them.
                SaveSlot
                    .All.Where(slot => slot.Flag is not (SavingSlot.Cash or SavingSlot.Gold))
                    .ToDictionary(slot => slot.Key, slot => Content(slot.Record(State)))
            );
        }

        public void ExpectLike(Player player, Snapshot before, string what, string lostFile)
        {
            player.ExpectEqual((Cash, Gold), (before.Cash, before.Gold), $"{what}: the cash and gold");
            player.ExpectEqual(Account, before.Account, $"{what}: the account");
            player.ExpectEqual(Backend, before.Backend, $"{what}: the backend's balances");
            player.ExpectEqual(CashOnTopBar, before.CashOnTopBar, $"{what}: the cash on the top bar");
            player.ExpectEqual(HighestStage, before.HighestStage, $"{what}: the highest stage");
            bool saveLost = lostFile.EndsWith("preferences.db", StringComparison.Ordinal);
            foreach (var slot in SaveSlot.All.Where(slot => Slots.ContainsKey(slot.Key)))
            {
                // Only the cloud copy outlives the save.
                if (saveLost && !slot.Synced)
                    continue;
                player.ExpectEqual(Slots[slot.Key], before.Slots[slot.Key], $"{what}: {slot.Key}");
            }
            // The account has a cloud copy of every synced slot again, for the next device or reinstall to take.
            var synced = SaveSlot.Mirrored.Select(slot => CloudSavingObject.GetContentSaveKey(slot.Key)).ToList();
            Dictionary<string, string>? cloud = null;
            Services.Backend.GetPlayerData(synced, answer => cloud = answer);
            player.Until(() => cloud is not null, seconds: 5);
            player.ExpectEqual(
                string.Join(", ", synced.Where(key => !cloud!.ContainsKey(key))),
                "",
                $"{what}: the synced slots that the cloud lacks"
            );
        }
    }
}
