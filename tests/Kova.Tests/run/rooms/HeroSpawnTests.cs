/*
 * Checks where the hero starts, first in the built rooms and then in a plan drawn as text. The
 * room test clones each template, lays a box around the hero's spawn point and compares it with
 * the solid colliders. It gathers its findings in a list, so one run names all the rooms that
 * fail.
 */
namespace Kova.Tests;

public sealed class HeroSpawnTests : EngineTest
{
    // A hand's breadth each side: a hero who starts closer than that is pressed against the block from his first step.
    private const float Clearance = 0.25f;
    private const float HalfWidth = 0.28f;

    [Fact]
    public void NoRoomStartsTheHeroInOrAgainstASolidAndEveryOneStartsHimOnTheFloor()
    {
        var problems = new List<string>();
        foreach (var template in Rooms.All)
        {
            var room = template.GameObject.Clone();
            var spawn = room.GetComponent<Room>()!.PlayerSpawnTransform.Position2D;
            // 0.28 + 0.25 = 0.53 to either side. The bottom is lifted by 0.02 so that the floor
            // under his feet does not count as an overlap.
            var body = Rect.FromMinMax(
                new(spawn.X - HalfWidth - Clearance, spawn.Y + 0.02f),
                new(spawn.X + HalfWidth + Clearance, spawn.Y + HeroBuilder.Height)
            );
            var solids = room.GetComponentsInChildren<Collider>(includeInactive: false)
                .Where(solid => !solid.IsTrigger && !solid.IsOneWay)
                .ToArray();
            foreach (var solid in solids.Where(solid => solid.Bounds.Rect.Overlaps(body)))
                problems.Add(
                    $"{template.GameObject.Name}: the hero starts against '{solid.GameObject.Name}' at {solid.Bounds.Rect}"
                );
            // A single solid must reach under his whole width with its top within 0.3 of the spawn
            // height; two that meet beneath him do not add up.
            bool stands = solids.Any(solid =>
                solid.Bounds.Rect is var under
                && under.XMin <= spawn.X - HalfWidth
                && under.XMax >= spawn.X + HalfWidth
                && MathF.Abs(under.YMax - spawn.Y) < 0.3f
            );
            if (!stands)
                problems.Add($"{template.GameObject.Name}: nothing under the hero at {spawn}");
            room.Destroy();
        }
        Assert.Empty(problems);
    }

    [Fact]
    public void AHeroWhoWouldEnterOnABlockStartsPastItOnTheFloor()
    {
        var plan = new RoomPlan(
            "test",
            """
            ..........
            _##~~_____
            """
        );

        // Columns are one unit wide. The block fills columns 1 and 2 and the pit 3 and 4, so floor
        // begins again at 5 and he stands 0.6 beyond that edge.
        Assert.Equal(plan.Left + 5.6f, plan.HeroX, 3);
    }
}
