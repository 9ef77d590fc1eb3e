namespace Kova.Playtest;

/// <summary>Each car stops short as it comes, gets further when half built, and arrives before it is fully built.</summary>
internal static class DriveUpgraded
{
    private const float LongestDrive = 200f;
    private const float MetresForEachSecondOfFuel = 3f;

    // The tank and the count of what it burnt each round on their own, step by step: a tank of more than 32 s burnt to
    // the last drop, at full and half rate in turn, can count a few ten-thousandths of a second short of what it held.
    private const float CountsApart = 0.01f;

    private static DrivingGameStats Stats => DrivingGameStats.instance;

    [Journey("drive-upgraded", Parts = 5, Seconds = 440)]
    private static void Tell(Story story)
    {
        var furthest = story.Remember<float>();
        foreach (int car in story.Share(Enumerable.Range(1, Ids.CarCount - 1)))
        {
            Drive(
                story,
                car,
                share: 0f,
                (player, tank) =>
                {
                    // How far a bare car gets depends on what stands in its way. It must still run dry on the
                    // road having burnt its whole tank, and keep rolling while it burns: the game ends a drive that
                    // stands still, and even one that shoves crates and bodies all the way makes three metres for
                    // each second of fuel. A car that only crawls makes about one.
                    player.ExpectEqual(Stats.failReason, FailReason.NoFuel);
                    player.Expect(BurntWholeTank(tank.Full, tank.Burnt));
                    player.Expect(Stats.DistanceTravelled > MetresForEachSecondOfFuel * tank.Burnt);
                    furthest.Value = Stats.DistanceTravelled;
                }
            );
            Drive(
                story,
                car,
                share: 0.3f,
                (player, _) =>
                {
                    player.Expect(!Stats.reachedLootingStation);
                    player.Expect(Stats.DistanceTravelled > 1.3f * furthest.Value);
                }
            );
            Drive(story, car, share: 0.86f, (player, _) => player.Expect(Stats.reachedLootingStation), drives: 2);
        }
    }

    /// <summary>Whether a drive burnt all that its tank held when it set off, as far as the two counts agree.</summary>
    internal static bool BurntWholeTank(float full, float burnt) => full > 0f && burnt >= full - CountsApart;

    /// <summary>Every part at a share of its levels, rounded down.</summary>
    public static (CarUpgradeType, int)[] Upgrades(float share) =>
        [.. CarParts.All.Select(part => (part.Type, (int)(part.Levels * share)))];

    /// <summary>
    /// Plays a drive and judges how it ended. Where the car should arrive, a drive lost as stuck is driven again: a
    /// pile hit at full boost can stand even a strong car on its nose or tail, and a player then sets off again.
    /// </summary>
    private static void Drive(Story story, int car, float share, Action<Player, Tank> judge, int drives = 1)
    {
        story.StartFrom(save => save.Car(car, Upgrades(share)));
        story.Play(player =>
        {
            var tank = new Tank();
            for (int drive = 1; ; drive++)
            {
                player.StartDrive();
                tank = new Tank();
                player.Until(() => !DrivingLevelState.currentLevel!.InDriving, LongestDrive, tank);
                player.Screenshot($"car{car}-{(int)(share * 100)}");
                if (Stats.failReason != FailReason.TooSlow || drive == drives)
                    break;
                Console.WriteLine($"note: car {car} with {share:P0} of its upgrades was stuck, and is driven again");
                player.See("Continue", seconds: 15);
                player.Click("Continue");
                Balance.GoHome(player);
            }
            Console.WriteLine(
                $"note: car {car} with {share:P0} of its upgrades: {Stats.DistanceTravelled:F0} m of {DrivingLevelState.distanceToLootingStation:F0} m, "
                    + $"{tank.Burnt:F1} s of fuel burnt of {tank.Full:F1} s"
            );
            judge(player, tank);
        });
    }

    /// <summary>
    /// Drives as <see cref="Driver"/> does, and reads the fuel gauge on the way: how full it set off and how much burnt.
    /// </summary>
    private sealed class Tank : IBot
    {
        private readonly Driver _driver = new();

        public float Full { get; private set; }
        public float Burnt { get; private set; }

        public void Act(Player player)
        {
            _driver.Act(player);
            var car = DrivingLevelState.currentCar.OrNull();
            if (car is null)
                return;
            if (car.FuelConsumed == 0f)
                Full = car.FuelAmount;
            Burnt = car.FuelConsumed;
        }
    }
}
