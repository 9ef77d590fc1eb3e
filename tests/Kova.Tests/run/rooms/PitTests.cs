/*
 * Follows pits from the text plan to the finished room: the gaps a plan cuts in its floor, the
 * KillArea that decides what is lost, the floor colliders left between pits, and the stages that
 * deal such rooms. KillArea.instances is a shared static list that enabled areas join and disabled
 * ones leave, and the room test searches it to see where an object would be lost.
 */
namespace Kova.Tests;

public sealed class PitTests : EngineTest
{
    [Fact]
    public void APlanCutsItsFloorAroundEachPit()
    {
        var plan = new RoomPlan(
            "test",
            """
            ..===....
            _~~__~___
            """
        );

        // Nine columns centred on 0 start at -4.5. The pit in columns 1 and 2 therefore runs from
        // -3.5 to -1.5, and the one in column 5 from 0.5 to 1.5.
        Assert.Equal([new Rect(-3.5f, 0f, 2f, 0f), new Rect(0.5f, 0f, 1f, 0f)], plan.Pits);
        Assert.Equal([(-9f, -3.5f), (-1.5f, 0.5f), (1.5f, 9f)], plan.FloorBetweenPits(-9f, 9f));
        // A pit mark above the bottom row is refused.
        Assert.Throws<FormatException>(() => new RoomPlan("bad", "..~..\n_____"));
    }

    [Fact]
    public void AKillAreaHoldsItsLowerEdgesAndStaysWhereItWasEnabled()
    {
        var area = new GameObject("drop").AddComponent<KillArea>(pit =>
            (pit._offset, pit._size) = (new(1f, 0f), new(2f, 2f))
        );
        area.Transform.Position2D = new(5f, 5f);

        // Enabled at the origin, the area covers x from 0 up to 2 and y from -1 up to 1, without
        // the upper edges. The later move to (5, 5) does not shift it, and a z of 7 plays no part.
        Assert.Equal(
            [true, true, false, false, false],
            new Vector2[] { new(0f, -1f), new(1.99f, 0.99f), new(2f, 0f), new(1f, 1f), new(-0.01f, 0f) }.Select(point =>
                area.Contains(new(point, 7f))
            )
        );
        area.Enabled = false;
        Assert.DoesNotContain(area, KillArea.instances);
        // Enabling again takes the new position, so it now covers 5 to 7 by 4 to 6.
        area.Enabled = true;
        Assert.Contains(area, KillArea.instances);
        Assert.True(area.Contains(new(6f, 5f, 0f)));
    }

    [Fact]
    public void AFloorWithPitsIsSolidOnlyBetweenThemAndLosesWhatSinksInThem()
    {
        var room = Rooms.Fight(Layouts.Cistern).GameObject.Clone();
        var pits = Layouts.Cistern.Pits.ToArray();
        float lost = Hazards.SludgeLevel - Hazards.SunkBelowSludge;

        var floors = room.GetComponentsInChildren<BoxCollider>()
            .Where(box => box.GameObject.Name == "floor")
            .Select(box => box.Bounds)
            .ToArray();
        // One more floor piece than pits means that no two pits touch and none reaches a wall.
        Assert.Equal(pits.Length + 1, floors.Length);
        Assert.All(
            pits,
            pit => Assert.DoesNotContain(floors, floor => floor.Max.X > pit.XMin && floor.Min.X < pit.XMax)
        );
        // In order: just above the losing height, just below it, and at that depth but a hair past
        // the pit's right edge.
        Assert.All(
            pits,
            pit =>
                Assert.Equal(
                    (false, true, false),
                    (
                        KillArea.instances.Any(area => area.Contains(new(pit.Center.X, lost + 0.1f, 0f))),
                        KillArea.instances.Any(area => area.Contains(new(pit.Center.X, lost - 0.1f, 0f))),
                        KillArea.instances.Any(area => area.Contains(new(pit.XMax + 0.01f, lost - 0.1f, 0f)))
                    )
                )
        );
    }

    [Fact]
    public void OnlyTheLaterStagesDealTheRoomsWithPits()
    {
        // The arrays fix one deal per stage, so both assertions look at the same rooms.
        var holding = StageRooms
            .All.Select(stage => (stage.Number, Pits: stage.Deal().Intersect(Rooms.PitFights).ToArray()))
            .Where(stage => stage.Pits.Length > 0)
            .ToArray();

        Assert.All(holding, stage => Assert.True(stage.Number >= StageRooms.FirstPitStage));
        // Each pit room must turn up in some stage, which also keeps the check above from passing
        // on an empty list.
        Assert.Equal(Rooms.PitFights.ToHashSet(), holding.SelectMany(stage => stage.Pits).ToHashSet());
    }
}
