/*
 * Runs a car dry in two lives of the same save. The first works out what the cash and scrap should
 * come to, checks them on the end screen and kills the game there. The second compares the stored
 * totals with those remembered values, then drives over the same road to see which earlier finds
 * can be collected again.
 */
namespace Kova.Playtest;

/// <summary>A drive that runs out of fuel pays for its pickups once, and the next drive remembers them.</summary>
internal static class DriveFail
{
    private static Level Level => DrivingLevelState.currentLevel!;
    private static int Scrap => Hub.PlayerTokenSaveData.GetCarTokenCount(GarageData.GlobalCarID);

    [Journey("drive-fail")]
    private static void Tell(Story story)
    {
        var cash = story.Remember<int>();
        var scrap = story.Remember<int>();

        story.StartFrom(save => save.Car(1));
        story.Play(player =>
        {
            player.StartDrive();
            // Taken before any driving, so that adding the drive's finds gives the exact totals
            // expected later.
            var (cashBefore, scrapBefore) = (Hub.PlayerState.Cash.Value, Scrap);
            RunDry(player);
            var (cashFound, scrapFound) = (
                Level.RewardDrop.cash.drivingReward,
                Level.RewardDrop.GetTokenCount(TokenCategory.Car)
            );
            // With nothing found, the totals would match even if the drive paid nothing.
            player.Expect(cashFound > 0 && scrapFound > 0);

            // The throttle, held on behind the end screen, earns nothing more.
            player.Wait(5f, bot: new Driver());
            player.Screenshot("end-screen");
            (cash.Value, scrap.Value) = (cashBefore + cashFound, scrapBefore + scrapFound);
            player.ExpectEqual((Hub.PlayerState.Cash.Value, Scrap), (cash.Value, scrap.Value));
            // Continue is never clicked, so the payout has to be stored by the time the end screen
            // shows.
            player.Kill();
        });
        story.Play(player =>
        {
            player.StartDrive();
            player.ExpectEqual((Hub.PlayerState.Cash.Value, Scrap), (cash.Value, scrap.Value));
            var record = Hub.PlayerState.CurrentDrivingLevelSaveData!;
            // The set is built at once: left lazy, the query would run again on the sections and
            // record as they are after more driving.
            var takenBefore = Pickups()
                .Where(pickup =>
                    record.IsDrivingCollectableAcquired(pickup.dropType, pickup.levelSectionIndex, pickup.itemIndex)
                )
                .ToHashSet();
            player.Expect(record.HighestDistance > 100f && !record.ReachedDestination);

            player.Until(
                () => GameObject.FindComponents<DrivingCollectable>().Any(ShowsAnOldFind),
                seconds: 60,
                bot: new Driver()
            );
            RunDry(player);
            var takenAgain = Level.CollectedCollectables.Where(takenBefore.Contains).Select(pickup => pickup.dropType);
            // Single throws on no type as well as on two, so at least one old find must be
            // collected again, and cash alone: cash twice passes, cash and scrap fails.
            player.ExpectEqual(takenAgain.Distinct().Single(), DrivingCollectableDropType.Cash);
            player.Click("Continue");
            player.WaitForMenu();

            bool ShowsAnOldFind(DrivingCollectable pickup) =>
                pickup is { IsShownAsTaken: true, DropType: not DrivingCollectableDropType.Cash }
                && takenBefore.Contains(new(pickup.DropType, pickup.LevelSectionIndex, pickup.Index));
        });
    }

    private static void RunDry(Player player)
    {
        // Any ending stops the driving, so the reason is checked next to rule out a stuck or
        // broken car.
        player.Until(() => !Level.InDriving, seconds: 120, bot: new Driver());
        player.ExpectEqual(DrivingGameStats.instance.failReason, FailReason.NoFuel);
        player.See("Continue", seconds: 15);
    }

    /// <summary>
    /// Covers only the sections loaded at the time of the call, and skips pool pieces whose id is
    /// no collectable. Type, section and index identify a pickup, as they do in ShowsAnOldFind.
    /// </summary>
    private static IEnumerable<Level.CollectedCollectable> Pickups()
    {
        foreach (
            var piece in Level.LevelStreamingManager!.LoadedLevelSections.SelectMany(section => section.PoolInstances)
        )
        {
            if (DrivingCollectablePoolIDs.TryGetType(piece.id, out var kind))
                yield return new(kind, piece.levelSectionIndex, piece.indexOfSameTypeInLevelSection);
        }
    }
}
