/*
 * Checks the edge collider that gives a drawn trail its damaging shape. One test feeds points
 * straight into the simplifier; the others move the trail frame by frame and compare the collider
 * with the renderer. They cover the life of a trail: it begins emitting, gathers points, may be
 * stopped at a door, and is emptied by a reset or by the next room.
 */
namespace Kova.Tests;

public sealed class TrailDamageTests : EngineTest
{
    /// <summary>
    /// Builds the trail with its damage object as a child and the edge collider below that. The
    /// lifetime is 2 and the area of effect 0.5; the latter comes back as the collider's edge
    /// radius.
    /// </summary>
    private static TrailDamageBehaviour Trail(bool ignoreRooms = false)
    {
        var damage = Template.Named("damage").With<DamageComponent>().Child(Template.Named("edge").Edge());
        var trail = Template
            .Named("trail")
            .Drawn<TrailRenderer>(0, "Default", _ => { })
            .Child(damage)
            .With<TrailDamageBehaviour>(trail =>
            {
                trail._powerUp = damage.GameObject;
                trail._damageComponent = damage.Get<DamageComponent>();
                trail._disableRoomLifeCycleInteraction = ignoreRooms;
                (trail._lifeTime, trail._areaOfEffect) = (2f, 0.5f);
            });
        // Set after the chain, because the trail variable has no value until the chain has
        // finished.
        trail.Get<TrailDamageBehaviour>()._trailRendererDamage = trail.Get<TrailRenderer>();
        return trail.Spawn().GetComponent<TrailDamageBehaviour>()!;
    }

    /// <summary>
    /// Runs the simplifier on given points by filling the trail's buffer directly. Slots past the
    /// count may still hold points from an earlier call, so the count decides what is read. The 0.1
    /// is compared with a squared distance.
    /// </summary>
    private static Vector2[] Simplified(TrailDamageBehaviour trail, params Vector2[] points)
    {
        points.CopyTo(trail._collderPoints, 0);
        trail._collderPointsCount = points.Length;
        trail.Simplify(0.1f);
        return trail.ColliderPoints.ToArray();
    }

    [Fact]
    public void SimplifyingKeepsTheEndsAndEveryCornerThatStandsOffTheLine()
    {
        var trail = Trail();
        Assert.Equal([new(0, 0), new(1, 0)], Simplified(trail, new(0, 0), new(1, 0)));
        // The two middle points lie exactly on the line between the ends, so both are dropped.
        Assert.Equal([new(0, 0), new(3, 0)], Simplified(trail, new(0, 0), new(1, 0), new(2, 0), new(3, 0)));
        // 0.4 off the line is 0.16 squared, over the tolerance; 0.2 is 0.04, under it.
        Assert.Equal(
            [new(0, 0), new(2, 0.4f), new(4, 0)],
            Simplified(trail, new(0, 0), new(1, 0.1f), new(2, 0.4f), new(3, 0.2f), new(4, 0))
        );
        Assert.Equal([new(0, 0), new(4, 0)], Simplified(trail, new(0, 0), new(2, 0.2f), new(4, 0)));
        // A trail that has not moved has nothing to simplify against and stays as it is.
        Assert.Equal(3, Simplified(trail, new(1, 1), new(1, 1), new(1, 1)).Length);
    }

    [Fact]
    public void TheColliderFollowsTheTrailLeavesOutParkedPointsAndAResetEmptiesIt()
    {
        var trail = Trail();
        Frames();
        var collider = trail.EdgeCollider!;
        // The collider was built under the trail but has no parent after the first frame, so
        // moving the trail does not drag points already laid.
        Assert.Null(collider.Transform.Parent);
        Assert.Equal(0.5f, collider.EdgeRadius);

        trail.BeginEmitting();
        Frames();
        // Before the trail has moved, the collider is on but holds two placeholder points far
        // above the scene, where they touch nothing.
        Assert.Equal([Vector2.Up * 10000f, Vector2.Up * 10001f], collider.Points.ToArray());
        Assert.True(collider.Enabled);

        // A position this far to the left counts as parked. The renderer may record it, but the
        // collider must leave it out, as the check on -900 shows.
        trail.Transform.Position = new(-950f, 0f, 0f);
        Frames();
        foreach (float x in (float[])[1f, 2f, 3f, 3f + 1f])
        {
            // The last step also rises by 1, which makes (4, 1) an end that stands off the flat
            // part of the trail.
            trail.Transform.Position = new(x, x == 4f ? 1f : 0f, 0f);
            Frames();
        }
        Frames(); // the renderer records the point after the trail has read it
        Assert.True(trail.TrailRenderer.PositionCount >= 5);
        Assert.DoesNotContain(collider.Points.ToArray(), point => point.X <= -900f);
        Assert.True(collider.Points.ToArray().Contains(new(4f, 1f)), string.Join(" ", collider.Points.ToArray()));
        // LastPointCount follows the renderer's count, not the collider's, which can be smaller
        // after parked and straight-line points are dropped.
        Assert.Equal(trail.TrailRenderer.PositionCount, trail.LastPointCount);

        int resets = 0;
        trail.onResetTrail.AddListener(() => resets++);
        // A reset raises its event once, empties the renderer and the collider, and leaves both
        // emission and the collider off.
        trail.ResetTrail();
        Assert.Equal(1, resets);
        Assert.False(collider.Enabled);
        Assert.Empty(collider.Points.ToArray());
        Assert.Equal(0, trail.TrailRenderer.PositionCount);
        Assert.False(trail.TrailRenderer.Emitting);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDoorStopsTheTrailAndTheNextRoomStartsItAfreshUnlessItIgnoresRooms(bool ignoreRooms)
    {
        var trail = Trail(ignoreRooms);
        // The room is never active; it only serves as the argument of the two room events.
        var room = Template.Named("room").With<Room>().Inactive().Spawn().GetComponent<Room>()!;
        Frames();
        trail.BeginEmitting();
        foreach (float x in (float[])[1f, 2f, 3f])
        {
            trail.Transform.Position = new(x, 0f, 0f);
            Frames();
        }
        // Copied now, to be compared with the points after the door.
        var before = trail.EdgeCollider!.Points.ToArray();
        Assert.True(before.Length >= 2);

        Room.onPlayerEnterDoor.Dispatch(room);
        // Reads as: emission has stopped exactly when the trail heeds rooms.
        Assert.Equal(!ignoreRooms, !trail.TrailRenderer.Emitting);
        // The trail moves on while stopped, so a collider that was still following it would no
        // longer match the copy.
        trail.Transform.Position = new(6f, 0f, 0f);
        Frames();
        if (!ignoreRooms)
            Assert.Equal(before, trail.EdgeCollider.Points.ToArray()); // it keeps its last points through the door

        int resets = 0;
        trail.onResetTrail.AddListener(() => resets++);
        // A trail that heeds rooms is reset once and starts emitting again with no points. One
        // that ignores them was never stopped, so it is still emitting and has had no reset.
        Room.onEnterRoom.Dispatch(room, false);
        Assert.Equal(ignoreRooms ? 0 : 1, resets);
        Assert.True(trail.TrailRenderer.Emitting);
        if (!ignoreRooms)
            Assert.Equal(0, trail.TrailRenderer.PositionCount);
    }
}
