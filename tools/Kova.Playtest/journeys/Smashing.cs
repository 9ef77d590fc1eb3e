/*
 * Drives the car along a cleared stretch of road towards chosen templates, and checks what hitting
 * them does to the stats, the ragdolls and the pooled objects. Each journey hands Drive a layout
 * and a script: Drive prepares the save, has Line rebuild the road plan, starts the drive and only
 * then runs the script. The scripts steer with a new Driver on each wait, and poll the car, the
 * stats and the scene, which Live, Ragdolls and PinnedLimbs search afresh on each call.
 */
namespace Kova.Playtest;

/// <summary>The real car on a level road, with one of everything in its way.</summary>
internal static class Smashing
{
    /// <summary>
    /// Item i of a line stands at Start + i * Spacing: 48, 55, 62 and so on.
    /// </summary>
    private const float Start = 48f;
    private const float Spacing = 7f;

    private static Car Car => DrivingLevelState.currentCar!;
    private static DrivingGameStats Stats => DrivingGameStats.instance;

    [Journey("smash-zombies")]
    private static void Zombies(Story story)
    {
        // Asked once for the layout and again for the script. Both must give the same order, as
        // the loop ties each zombie to its place by index.
        Template[] Crowd() => [.. DrivingZombies.All.Where(zombie => zombie != DrivingZombies.Clinger)];

        Drive(
            story,
            [],
            () => Line(Crowd(), ZombieKind.FootShift),
            player =>
            {
                foreach (var (index, zombie) in Crowd().Index())
                {
                    player.Until(() => Stats.zombiesKilled == index + 1, seconds: 10, bot: new Driver());
                    // The car may be at most two places short of where this zombie was put. For
                    // index 3, put at 69, it must be past 55, so a zombie that died with the car
                    // further off fails here.
                    player.Expect(
                        Car.Transform.Position.X > Start + (index - 2) * Spacing,
                        $"the {zombie.GameObject.Name} lived until the car came"
                    );
                    Watch(player, zombie);
                }
                // Waits until no ragdoll is active; the next check then takes in the inactive
                // ones, as a pooled ragdoll that had lost a limb would come back without it.
                player.Until(() => Ragdolls().Length == 0, seconds: 10, bot: new Driver());
                player.Expect(GameObject.FindComponents<ZombieRagdollBehaviour>(includeInactive: true).All(IsWhole));
            }
        );
    }

    [Journey("smash-things")]
    private static void Things(Story story) =>
        Drive(
            story,
            [],
            () => Line([.. Breakables.All], 0f, then: DrivingZombies.WalkerStanding),
            player =>
            {
                foreach (var thing in Breakables.All)
                {
                    // Live gives null while the thing is not in the scene, and null == true is
                    // false, so the wait lasts until it is both there and broken.
                    player.Until(() => Live<BreakableObject>(thing)?.Broken == true, seconds: 10, bot: new Driver());
                    Watch(player, thing);
                }
                player.ExpectEqual(Stats.boxesSmashed, Breakables.All.Count);
                player.ExpectEqual((Stats.explosivesSmashed, Stats.zombiesKilled), (1, 1));
            }
        );

    [Journey("smash-clinger")]
    private static void Clinger(Story story) =>
        Drive(
            story,
            [],
            () => Line([DrivingZombies.Clinger], ZombieKind.FootShift),
            player =>
            {
                player.Until(
                    () =>
                        Live<ZombieAttachStrategy>(DrivingZombies.Clinger)?.State
                        == ZombieAttachStrategy.AttachingZombieState.Jumping,
                    seconds: 12,
                    bot: new Driver()
                );
                player.Screenshot("leap");
                // One hinge must tie the clinger to the car after its leap, and must be gone again
                // before the car drives clear.
                player.Until(() => PinnedLimbs() == 1, seconds: 3, bot: new Driver());
                Watch(player, DrivingZombies.Clinger);
                player.Until(() => PinnedLimbs() == 0, seconds: 4, bot: new Driver());

                player.Until(
                    () =>
                        Live<ZombieAttachStrategy>(DrivingZombies.Clinger) is null
                        && Car.Transform.Position.X > Start + 60f,
                    seconds: 10,
                    bot: new Driver()
                );
                // The length is tested because All is true of an empty array. Each clinger must be
                // Idle again, or the next one taken from the pool would begin in the state where
                // the last one ended.
                var pooled = GameObject.FindComponents<ZombieAttachStrategy>(includeInactive: true);
                player.Expect(
                    pooled.Length > 0
                        && pooled.All(clinger => clinger.State == ZombieAttachStrategy.AttachingZombieState.Idle)
                );
            }
        );

    [Journey("smash-kit")]
    private static void Kit(Story story) =>
        Drive(
            story,
            [(CarUpgradeType.ZombieKit, 1)],
            () => Line([.. Enumerable.Repeat(DrivingZombies.WalkerStanding, 10)], ZombieKind.FootShift),
            player =>
            {
                // Ten walkers stand from 48 to 111. Pinned limbs are waited for first, since the
                // last wait asks for none and would not show that there had been some.
                player.Until(() => PinnedLimbs() > 0, seconds: 15, bot: new Driver());
                Watch(player, DrivingZombies.WalkerStanding);
                player.Until(() => Stats.zombiesKilled == 10 && PinnedLimbs() == 0, seconds: 20, bot: new Driver());
            }
        );

    [Journey("smash-slow-motion")]
    private static void Slowly(Story story) =>
        Drive(
            story,
            [],
            () => Line([SlowMotion.Gate], 0f, then: DrivingZombies.ChargerStanding, gap: 11f),
            player =>
            {
                // Compared with false because a charger that is not in the scene gives null, which
                // is not false: only a live one that can no longer be targeted ends the wait.
                player.Until(
                    () => Live<SlowMoShootingTarget>(DrivingZombies.ChargerStanding)?.CanBeTargeted == false,
                    seconds: 10,
                    bot: new Driver()
                );
                player.Screenshot("marked");
                player.Until(() => Stats.zombiesKilled == 1, seconds: 5, bot: new Driver());
                // The gate is at 48 and the charger was put at 59. A car still short of 56 has not
                // reached that place when the kill is counted.
                player.Expect(Car.InSlowTime && Car.Transform.Position.X < Start + 8f, "it was shot, not run over");
                player.Until(() => Time.Scale == 1f, seconds: 6, bot: new Driver());
            }
        );

    private static void Drive(Story story, (CarUpgradeType, int)[] upgrades, Action layOut, Action<Player> play)
    {
        story.StartFrom(save => save.Car(1, [(CarUpgradeType.Fuel, 7), (CarUpgradeType.Engine, 3), .. upgrades]));
        story.Play(player =>
        {
            // The layout changes the route's plan, so it must come before StartDrive, which builds
            // the road from it.
            layOut();
            player.StartDrive();
            play(player);
        });
    }

    /// <summary>Levels and clears the car's road before it is built, and lines things up on it.</summary>
    private static void Line(Template[] things, float height, Template? then = null, float gap = 3f)
    {
        // The slice leaves out the last section, which keeps its own shape and contents.
        var sections = Routes.All[1].Plan.Sections;
        foreach (var section in sections[..^1])
        {
            section.Shape();
            section.Pieces.Clear();
            section.Fixtures.Clear();
            section.Crowds.Clear();
        }
        foreach (var (index, thing) in things.Index())
            Put(thing, Start + index * Spacing, height);
        // Measured from the last thing in the line: after two things with a gap of 3, it stands at
        // 48 + 7 + 3 = 58.
        if (then is not null)
            Put(then, Start + (things.Length - 1) * Spacing + gap, ZombieKind.FootShift);

        // Splits a road position into a section and a place within it: were sections 20 wide, x =
        // 55 would fall in section 2 at 15. An x beyond the last section is out of range.
        void Put(Template thing, float x, float above) =>
            sections[(int)(x / SectionPlan.Width)].Put(() => thing, x % SectionPlan.Width, above);
    }

    private static void Watch(Player player, Template victim)
    {
        player.Wait(0.22f, new Driver());
        player.Screenshot(victim.GameObject.Name);
    }

    /// <summary>
    /// Finds a template's copy in the scene by their shared pool ID. With several copies it gives
    /// the first found, and it gives null when there is none or it has no T.
    /// </summary>
    private static T? Live<T>(Template template)
        where T : Component =>
        GameObject
            .FindComponents<LevelPoolable>()
            .FirstOrDefault(piece => piece.ID == template.Get<LevelPoolable>().ID)
            ?.GetComponent<T>();

    private static ZombieRagdollBehaviour[] Ragdolls() => GameObject.FindComponents<ZombieRagdollBehaviour>();

    /// <summary>
    /// The first body part is not asked for a hinge; each of the others must still have its own.
    /// </summary>
    private static bool IsWhole(ZombieRagdollBehaviour ragdoll) =>
        ragdoll.BodyParts.Skip(1).All(limb => limb.GetComponent<HingeJoint>().Exists());

    /// <summary>
    /// Counts only hinges whose other end is the car's body, so those that join limb to limb are
    /// left out.
    /// </summary>
    private static int PinnedLimbs() =>
        Ragdolls()
            .SelectMany(ragdoll => ragdoll.GetComponentsInChildren<HingeJoint>())
            .Count(joint => joint.ConnectedBody == Car.RigidBody2D);
}
