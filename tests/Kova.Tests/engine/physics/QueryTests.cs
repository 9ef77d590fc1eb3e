/*
 * Checks casts, overlaps, distances and bounds, either against geometry worked out by hand or
 * against a slower reference kept here. The collider index is compared with a full scan of its
 * boxes, updated outlines with those of a freshly added twin, and polygon hits with a separate
 * inside test. Random runs use fixed seeds, so a failure repeats. Code that reads the index or an
 * outline directly calls SyncTransforms first, while the world queries are expected to see pending
 * moves by themselves.
 */
using System.Runtime.CompilerServices;

namespace Kova.Tests;

public class QueryTests : PhysicsTest
{
    [Fact]
    public void CastsComeNearestFirstAndAShortBufferKeepsTheNearest()
    {
        // Spawned out of order, so that creation order can't pass for distance order. The near
        // faces lie at 1.5, 3.5, 5.5 and 7.5, and a buffer of three has to drop the last.
        foreach (var x in new[] { 8f, 2f, 6f, 4f })
            Place(Thing(x).Box(1f, 1f));
        var hits = new RayHit[3];
        // The direction is five long on purpose: distances must come back in world units, not in
        // lengths of the vector.
        Assert.Equal(3, PhysicsWorld.Raycast(Vector2.Zero, new Vector2(5f, 0f), float.PositiveInfinity, ~0, hits));
        Assert.Equal([1.5f, 3.5f, 5.5f], hits.Select(hit => hit.Distance));
        Assert.Equal(1, PhysicsWorld.Linecast(Vector2.Zero, new Vector2(3f, 0f), ~0, hits));
        // The face at 1.5 is halfway along a line of 3.
        Assert.Equal(0.5f, hits[0].Fraction);
        // Four boxes lie in the circle, but the result is the number written to the buffer.
        Assert.Equal(2, PhysicsWorld.OverlapCircle(Vector2.Zero, 20f, ~0, new Collider[2]));
    }

    [Fact]
    public void ASearchLetsGoOfWhatItFoundOnceTheFrameIsOver()
    {
        // Only a weak reference comes back, so nothing in this method keeps the object alive.
        var gone = FoundAndDestroyed();
        Frames();
        AssertLetGo(gone);
    }

    // The last search before a level goes finds one of its enemies, say, which is then destroyed with the level.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<GameObject> FoundAndDestroyed()
    {
        // This strong reference must end with the method. Inlined, it could linger in the caller's
        // frame and keep the object reachable. The result buffer is dropped too, which leaves the
        // search's own storage as the thing under test.
        var thing = Place(Thing().Box(1f, 1f)).GameObject;
        Assert.Equal(1, PhysicsWorld.OverlapCircle(Vector2.Zero, 2f, ~0, new Collider[1]));
        thing.DestroyImmediate();
        return new(thing);
    }

    [Fact]
    public void EverySearchFindsWhatAScanOfAllBoxesDoesInTheSameOrder()
    {
        // A crowd of small boxes, a wide one and a few triggers on one layer, and a squad of twenty on another, a size
        // that is sorted too. Between searches some edge along, as a crowd does, now and then one jumps far, one leaves,
        // or two more come. A plain search repeated on an unchanged crowd goes over to the sorted order, and must let
        // go of it the moment anything moves.
        var random = new RandomStream(5);
        var crowd = new List<Collider>();
        Collider Add(int i)
        {
            // Numbers 1, 7, 13 and so on go to layer 3, twenty of the first 120. The wide box,
            // number 7, is among them. Triggers have numbers divisible by 9, which never leave a
            // remainder of 1 by 6, so they all land on layer 2.
            var thing = Thing(random.Range(-20f, 20f), random.Range(-5f, 5f)).OnLayer(i % 6 == 1 ? 3 : 2);
            var collider = Place(
                i == 7 ? thing.Box(30f, 0.5f) : thing.Box(random.Range(0.1f, 2f), random.Range(0.1f, 2f))
            );
            collider.IsTrigger = i % 9 == 0;
            return collider;
        }
        for (int i = 0; i < 120; i++)
            crowd.Add(Add(i));
        for (int round = 0; round < 400; round++)
        {
            // When no step is drawn, and no jump, departure or arrival is due, the crowd stays as
            // the last round's searches left it.
            for (int step = random.Range(0, 6); step > 0; step--)
                random.Pick(crowd).Transform.Position2D += new Vector2(random.Range(-0.3f, 0.3f), 0f);
            if (round % 20 == 0)
                random.Pick(crowd).Transform.Position2D = new Vector2(random.Range(-20f, 20f), random.Range(-5f, 5f));
            if (round % 30 == 0)
            {
                var leaving = random.Pick(crowd);
                // Taken off the list before it is destroyed, so a later pick can't return a dead
                // collider.
                crowd.Remove(leaving);
                leaving.GameObject.DestroyImmediate();
            }
            if (round % 40 == 20)
                crowd.AddRange([Add(round), Add(round + 1)]);
            // The index is read directly below, so moves still waiting in the transforms have to
            // reach it first.
            PhysicsWorld.SyncTransforms();
            var at = new Vector2(random.Range(-25f, 25f), random.Range(-6f, 6f));
            var probe = new Aabb(at, at + new Vector2(random.Range(0f, 4f), random.Range(0f, 2f)));
            var filter = new ContactFilter(~0, includeTriggers: round % 2 == 0);
            // Nothing moves until the next round, so one scan serves as the answer for each search
            // that follows.
            var scanned = Scan(probe, filter);
            // Repeats the search one to five times, since repetition on an unchanged crowd is what
            // switches the method. Round 4 searches five times, round 5 only once.
            for (int again = round % 5; again >= 0; again--)
                Assert.Equal(scanned, ColliderIndex.Find(probe, filter).ToArray());
            Assert.Equal(scanned, ColliderIndex.FindAmongMany(probe, filter).ToArray());
            // Asked again after the sorted search, to show that the switch leaves the plain entry
            // point with the same answer.
            Assert.Equal(scanned, ColliderIndex.Find(probe, filter).ToArray());
        }
    }

    /// <summary>
    /// The reference answer: tests each box in turn, layers ascending and then in index order.
    /// Callers compare whole sequences, so this order is part of what the index promises. Boxes and
    /// colliders on a layer are parallel, one index serving both.
    /// </summary>
    private static Collider[] Scan(Aabb probe, ContactFilter filter)
    {
        var found = new List<Collider>();
        for (int layer = 0; layer < Layers.Count; layer++)
        {
            if ((filter.Layers & (1 << layer)) == 0)
                continue;
            var colliders = ColliderIndex.OnLayer(layer);
            var boxes = ColliderIndex.BoxesOn(layer);
            for (int i = 0; i < boxes.Length; i++)
            {
                if (boxes[i].Meets(probe.Probe) && (filter.IncludeTriggers || !colliders[i].IsTrigger))
                    found.Add(colliders[i]);
            }
        }
        return [.. found];
    }

    [Fact]
    public void AColliderThatMovedKeepsTheOutlineThatTracingItAfreshGives()
    {
        // Each shape, alone and on a body's child, is moved, turned, mirrored, squashed and reshaped at random. A twin added
        // beside it, and so traced from nothing, must have the same outline to the bit.
        NoGravity();
        var random = new RandomStream(11);
        Template[] shapes =
        [
            Template.Named("circle").Circle(0.4f, 0.1f, 0.2f),
            Template.Named("box").Box(1f, 0.5f, 0.3f),
            Template.Named("capsule").Capsule(0.5f, 1.2f),
            Template
                .Named("polygon")
                .Polygon(new(0f, 0f), new(2f, 0f), new(2f, 1f), new(1f, 1f), new(1f, 2f), new(0f, 2f)),
            Template.Named("edge").Edge(new(-1f, 0f), new(0f, 0.5f), new(1f, 0f)),
        ];
        var colliders = new List<Collider>();
        foreach (var shape in shapes)
        {
            // Each shape is mounted twice: below a plain parent, and below a kinematic body with
            // an offset of its own. Copies keep the second mount's placement away from the shared
            // template.
            colliders.Add(Thing().Child(shape.Copy()).Spawn().GetComponentInChildren<Collider>()!);
            colliders.Add(
                Thing(3f, 1f)
                    .Kinematic()
                    .Child(shape.Copy().At(0.5f, 0.25f))
                    .Spawn()
                    .GetComponentInChildren<Collider>()!
            );
        }
        // Includes a mirroring and a collapse to zero, where a shortcut from the old outline to
        // the new one could go astray.
        float[] scales = [1f, 0.5f, 2f, -1f, 0f];

        for (int round = 0; round < 300; round++)
        {
            var collider = random.Pick(colliders);
            // Moving the parent changes the collider without touching its own transform; in the
            // second mount the parent is the body itself.
            var moved = random.Range(0, 2) == 0 ? collider.Transform : collider.Transform.Parent!;
            // Cases 0 to 3 turn, scale, shift or resize; each higher number is a plain move, which
            // makes moves the most frequent change.
            switch (random.Range(0, 7))
            {
                case 3:
                    Resize(collider, random.Range(0.5f, 1.5f));
                    break;
                case 0:
                    // Exact 0 and 90 degrees are offered beside an arbitrary angle so that
                    // axis-aligned poses turn up often.
                    moved.Rotation = Quaternion.AboutZ(random.Pick(new[] { 0f, 90f, random.Range(-180f, 180f) }));
                    break;
                case 1:
                    moved.LocalScale = new Vector3(random.Pick(scales), random.Pick(scales), 1f);
                    break;
                case 2:
                    collider.Offset = new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f));
                    break;
                default:
                    moved.Position2D = new Vector2(random.Range(-10f, 10f), random.Range(-5f, 5f));
                    break;
            }
            PhysicsWorld.SyncTransforms();
            // All colliders are checked after each change, not just the changed one, so an outline
            // disturbed by a neighbour's update shows as well.
            foreach (var each in colliders)
            {
                var witness = Witness(each);
                // The twin was added after the last sync and needs one of its own before its
                // outline is read.
                PhysicsWorld.SyncTransforms();
                Assert.Equal(Describe(witness), Describe(each));
                // Removed at once, so that twins don't pile up on the object over the rounds.
                witness.DestroyImmediate();
            }
        }
    }

    [Fact]
    public void AShapeThatGrowsPastFourPointsAndShrinksBackIsFoundExactlyWhereItStands()
    {
        // A shape of up to four points keeps them in its outline, a bigger one in an array that a later big shape uses
        // again. After each change, and each move, the outline and the queries must be those of the shape it now has.
        Vector2[] triangle = [new(0f, 0f), new(2f, 0f), new(0f, 2f)];
        Vector2[] ell = [new(0f, 0f), new(3f, 0f), new(3f, 1f), new(1f, 1f), new(1f, 3f), new(0f, 3f)];
        Vector2[] octagon =
        [
            new(1f, 0f),
            new(2f, 0f),
            new(3f, 1f),
            new(3f, 2f),
            new(2f, 3f),
            new(1f, 3f),
            new(0f, 2f),
            new(0f, 1f),
        ];
        Vector2[] square = [new(0f, 0f), new(3f, 0f), new(3f, 3f), new(0f, 3f)];
        var polygon = (PolygonCollider)Place(Thing().Polygon(triangle));
        // The sizes run 3, 6, 8, 4, 6, 3, 8, so the limit of four is crossed both ways, and a big
        // shape follows both a smaller and a larger big one.
        foreach (var shape in new[] { triangle, ell, octagon, square, ell, triangle, octagon })
        {
            polygon.SetPoints(shape);
            foreach (var at in new Vector2[] { new(10f, 2f), new(-3f, 0.5f) })
            {
                polygon.Transform.Position2D = at;
                PhysicsWorld.SyncTransforms();
                var outline = polygon.Outline;
                // The object is neither turned nor scaled, so world points are local points plus
                // the position, compared without tolerance.
                Assert.Equal(outline.LocalPoints.ToArray().Select(point => point + at), outline.WorldPoints.ToArray());
                // The corner is gathered per axis and needn't be a point of the shape: the
                // octagon's is (0, 0), which it doesn't contain.
                Assert.Equal(shape.Aggregate(Vector2.Min) + at, outline.Box.Min);
                Assert.Equal(shape.Aggregate(Vector2.Max) + at, outline.Box.Max);

                // Off every edge of these shapes, so that inside and outside are never in doubt.
                for (float x = 0.13f - 1f; x < 4f; x += 0.25f)
                {
                    // Samples have fractions .13, .38, .63, .88 across and .07, .32, .57, .82 up.
                    // The straight edges lie on whole numbers, and so do x + y and x - y on the
                    // slanted ones, where no sample's sum or difference is whole.
                    for (float y = 0.07f - 1f; y < 4f; y += 0.25f)
                    {
                        var point = new Vector2(x, y);
                        bool found = PhysicsWorld.OverlapPoint(point + at, ContactFilter.Everything) == polygon;
                        Assert.True(found == Encloses(shape, point), $"{shape.Length} points at {point}");
                    }
                }
            }
        }
    }

    /// <summary>
    /// Counts how many edges a ray to the right crosses; an odd number means inside. It holds for
    /// concave shapes like the ell, and takes none of its arithmetic from the collider under test.
    /// </summary>
    private static bool Encloses(Vector2[] shape, Vector2 point)
    {
        bool inside = false;
        // j trails i by one and starts at the last point, which closes the outline.
        for (int i = 0, j = shape.Length - 1; i < shape.Length; j = i++)
        {
            var (a, b) = (shape[i], shape[j]);
            // The first half holds only when the ends lie on different sides of the point's
            // height, so the division can't be by zero. For (0.13, 0.07) in the triangle, the left
            // side is crossed at x = 0, which is behind the point, and the slanted side at 1.93,
            // which is ahead: one crossing, inside.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>A new collider of the same shape on the same object.</summary>
    private static Collider Witness(Collider collider)
    {
        var owner = collider.GameObject;
        // Copies what defines each kind of shape. An unlisted kind throws, so a new one can't slip
        // through the comparison unchecked.
        Collider twin = collider switch
        {
            CircleCollider circle => owner.AddComponent<CircleCollider>(added => added.Radius = circle.Radius),
            BoxCollider box => owner.AddComponent<BoxCollider>(added => added.Size = box.Size),
            CapsuleCollider capsule => owner.AddComponent<CapsuleCollider>(added =>
                (added.Size, added.Direction) = (capsule.Size, capsule.Direction)
            ),
            PolygonCollider polygon => owner.AddComponent<PolygonCollider>(added => added.SetPoints(polygon.Points)),
            EdgeCollider edge => owner.AddComponent<EdgeCollider>(added =>
            {
                added.SetPoints(edge.Points);
                (added.EdgeRadius, added.IsLoop) = (edge.EdgeRadius, edge.IsLoop);
            }),
            _ => throw new ArgumentException(collider.GetType().Name),
        };
        // The offset is common to all kinds. Scale, turn and position come from sharing the
        // object.
        twin.Offset = collider.Offset;
        return twin;
    }

    /// <summary>
    /// Circle, box, capsule and edge radius are set from fixed base sizes, so their factors don't
    /// build up. The polygon scales the points it has now, so its size drifts from call to call.
    /// </summary>
    private static void Resize(Collider collider, float factor)
    {
        switch (collider)
        {
            case CircleCollider circle:
                circle.Radius = 0.4f * factor;
                break;
            case BoxCollider box:
                box.Size = new Vector2(factor, 0.5f);
                break;
            case CapsuleCollider capsule:
                capsule.Size = new Vector2(0.5f, 1.2f * factor);
                break;
            case PolygonCollider polygon:
                polygon.SetPoints([.. polygon.Points.ToArray().Select(point => point * factor)]);
                break;
            case EdgeCollider edge:
                edge.EdgeRadius = 0.1f * factor;
                break;
        }
    }

    /// <summary>
    /// Turns an outline into text that is equal only when each number is. The two sides share an
    /// object, so the name in front can't cause a difference and just tells which shape failed.
    /// </summary>
    private static string Describe(Collider collider)
    {
        var outline = collider.Outline;
        float[] figures =
        [
            outline.Radius,
            outline.Box.Min.X,
            outline.Box.Min.Y,
            outline.Box.Max.X,
            outline.Box.Max.Y,
            .. outline.LocalPoints.ToArray().SelectMany(point => new[] { point.X, point.Y }),
            .. outline.WorldPoints.ToArray().SelectMany(point => new[] { point.X, point.Y }),
        ];
        // Writing the bits in hex shows differences that decimal text or a float comparison could
        // hide, such as 0 against -0.
        return $"{collider.GameObject.Name} {outline.PieceCount}: "
            + string.Join(' ', figures.Select(figure => BitConverter.SingleToInt32Bits(figure).ToString("x8")));
    }

    /// <summary>
    /// The box's top is at 1, so a circle of radius 0.5 from height 5 stops with its centre at 1.5,
    /// after 3.5. In the third row the corner is 0.3 to the side: the centre stops 0.4 above it,
    /// after 3.6, with normal (0.3, 0.4) / 0.5. Casts that start in contact report distance 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, 0f, 4f, 0f, 1f, 0f, 1f)]
    [InlineData(0f, 5f, 0.5f, 3.5f, 0f, 1f, 0f, 1f)]
    [InlineData(1.3f, 5f, 0.5f, 3.6f, 1f, 1f, 0.6f, 0.8f)] // round the corner
    [InlineData(0.2f, 0f, 0f, 0f, 0.2f, 0f, 0f, 1f)] // from inside
    [InlineData(1.2f, 0f, 0.5f, 0f, 1f, 0f, 1f, 0f)] // already overlapping
    public void ACastDownwardsMeetsTheExactSurface(
        float x,
        float y,
        float radius,
        float distance,
        float pointX,
        float pointY,
        float normalX,
        float normalY
    )
    {
        Place(Thing().Box(2f, 2f));
        Assert.True(PhysicsWorld.CircleCast(new Vector2(x, y), radius, -Vector2.UnitY, 10f, ~0, out var hit));
        Assert.Equal(distance, hit.Distance, 1e-4f);
        Near(pointX, pointY, hit.Point, within: 1e-4f);
        Near(normalX, normalY, hit.Normal, within: 1e-4f);
    }

    [Fact]
    public void ARayMeetsAChainAtAJointAndFromEitherSide()
    {
        // The middle point sits at 0.1, right under the first ray, where a hit could fall between
        // the two segments. Each normal must face the side its ray came from.
        Place(Thing().Edge(new(-3f, 0f), new(0.1f, 0f), new(3f, 0f)));
        Assert.True(PhysicsWorld.Raycast(new Vector2(0.1f, 2f), -Vector2.UnitY, 5f, ~0, out var above));
        Assert.True(PhysicsWorld.Raycast(new Vector2(1f, -2f), Vector2.UnitY, 5f, ~0, out var below));
        Near(0f, 1f, above.Normal);
        Near(0f, -1f, below.Normal);
    }

    [Fact]
    public void AColliderBelowPlainObjectsFollowsEveryMoveOfTheirsHoweverLateItCame()
    {
        // Moves of a stale tree that nothing watches are not passed down, so each way a watcher can join one is tried.
        var root = new GameObject("root").Transform;
        var middle = new GameObject("middle").Transform;
        middle.SetParent(root);
        (root.Position2D, root.Position2D) = (new Vector2(1f, 0f), new Vector2(2f, 0f));

        var added = new GameObject("added").Transform;
        // Local poses are kept, so the first lands on the middle object itself and the clone five
        // above it.
        added.SetParent(middle, keepWorldPose: false);
        // This watcher appears on an object already in the tree; the clone below brings its
        // collider along when it joins.
        added.GameObject.AddComponent<CircleCollider>(circle => circle.Radius = 0.25f);
        var cloned = Thing(0f, 5f).Circle(0.25f).Spawn().Transform;
        cloned.SetParent(middle, keepWorldPose: false);
        // Two moves in a row with no query between: the second arrives while the tree is still
        // stale from the first and must not be lost.
        root.Position2D = new Vector2(3f, 0f);
        root.Position2D = new Vector2(4f, 0f);
        middle.LocalPosition2D = new Vector2(0f, 1f);

        // Root at 4 and middle one up put the colliders at (4, 1) and (4, 6).
        Assert.Same(added.GetComponent<Collider>(), PhysicsWorld.OverlapPoint(new Vector2(4f, 1f), ~0));
        Assert.Same(cloned.GetComponent<Collider>(), PhysicsWorld.OverlapPoint(new Vector2(4f, 6f), ~0));
        Assert.Null(PhysicsWorld.OverlapPoint(new Vector2(2f, 0f), ~0));

        // Leaving the tree keeps the world pose, so the clone has to stay at (4, 6) while the root
        // moves away.
        cloned.SetParent(null);
        root.Position2D = new Vector2(-4f, 0f);
        root.Position2D = new Vector2(-5f, 0f);
        Assert.Same(added.GetComponent<Collider>(), PhysicsWorld.OverlapPoint(new Vector2(-5f, 1f), ~0));
        Assert.Same(cloned.GetComponent<Collider>(), PhysicsWorld.OverlapPoint(new Vector2(4f, 6f), ~0));
    }

    [Fact]
    public void QueriesSeeWhatWasClonedMovedOrDisabledWithNoStepBetween()
    {
        // No frame is run in this test, so each query has to pick up the pending change itself.
        var collider = Place(Thing().OnLayer(4).Body().Circle(0.5f).Trigger());
        Assert.Same(collider, PhysicsWorld.OverlapPoint(Vector2.Zero, LayerMask.Of(4)));
        Assert.Null(PhysicsWorld.OverlapPoint(Vector2.Zero, LayerMask.Of(3)));
        Assert.Null(PhysicsWorld.OverlapPoint(Vector2.Zero, ContactFilter.Solids()));

        collider.Transform.Position2D = new Vector2(9f, 0f);
        Assert.Null(PhysicsWorld.OverlapPoint(Vector2.Zero, ~0));
        Assert.NotNull(PhysicsWorld.OverlapPoint(new Vector2(9f, 0f), ~0));
        collider.Enabled = false;
        Assert.Null(PhysicsWorld.OverlapPoint(new Vector2(9f, 0f), ~0));
    }

    [Fact]
    public void OverlapsGoByShapeAndNotByBounds()
    {
        var bar = Place(Thing().Rotated(45f).Box(10f, 0.2f));
        var found = new Collider[2];
        Assert.NotNull(PhysicsWorld.OverlapBox(Vector2.Zero, new Vector2(10f, 0.2f), -45f, ~0));
        // The bars are parallel and 0.71 apart, more than their two half widths of 0.1, though
        // their bounds overlap widely.
        Assert.Null(PhysicsWorld.OverlapBox(new Vector2(0f, 1f), new Vector2(10f, 0.2f), 45f, ~0));
        // The capsule's lower core end is at 2 - 1.5 = 0.5, which is 0.35 from the bar's middle
        // line and 0.25 from its side, within the radius of 0.5. Raised by half a unit below, it
        // is 0.61 away and misses.
        Assert.Equal(
            1,
            PhysicsWorld.OverlapCapsule(
                new Vector2(0f, 2f),
                new Vector2(1f, 4f),
                CapsuleDirection.Vertical,
                0f,
                ~0,
                found
            )
        );
        Assert.Equal(
            0,
            PhysicsWorld.OverlapCapsule(
                new Vector2(0f, 2.5f),
                new Vector2(1f, 4f),
                CapsuleDirection.Vertical,
                0f,
                ~0,
                found
            )
        );

        // The pebble lies on the bar's diagonal. The bar must find it and leave itself out.
        var pebble = Place(Thing(1f, 1f).Box(0.05f, 0.05f));
        Assert.Equal([pebble], found[..bar.Overlap(ContactFilter.Everything, found)]);
    }

    // Two upright capsules 1 wide and 4 tall (round ends of radius 0.5 on a core 3 long), the second moved and turned.
    [Theory]
    [InlineData(1.2f, 0f, 0f, 0.2f)] // side by side
    [InlineData(0.9f, 0.3f, 0f, 0f)] // side by side, sunk in
    [InlineData(0.3f, 4.5f, 0f, 0.5297059f)] // end on end, a little off the line
    [InlineData(0f, 0f, 90f, 0f)] // crossed
    [InlineData(0f, 4.5f, 90f, 2f)] // lying across the top
    [InlineData(3.5f, 0f, 90f, 1f)] // its end at the other's side
    [InlineData(3f, 0f, 45f, 0.9393398f)] // slanted, its upper end nearest
    [InlineData(-3f, 3f, -45f, 2.1819805f)] // slanted the other way, the upright's top end nearest its side
    public void CapsulesMeetEachOtherByTheirSidesAndRoundEnds(float x, float y, float turn, float gap)
    {
        var upright = Place(Thing().Capsule(1f, 4f));
        var other = Place(Thing(x, y).Rotated(turn).Capsule(1f, 4f));
        var found = new Collider[2];
        // Asked from both sides, as the answer must not depend on which capsule does the asking.
        foreach (var (from, to) in new[] { (upright, other), (other, upright) })
        {
            // The gap is the distance between the cores less both radii, floored at zero. At (0.3,
            // 4.5) the core ends are 0.3 and 1.5 apart, which gives 1.5297 - 1 = 0.5297.
            Assert.Equal(gap, from.DistanceTo(to), 1e-5f);
            Assert.Equal(gap > 0f ? 0 : 1, from.Overlap(ContactFilter.Everything, found));
        }
    }

    [Fact]
    public void BoundsClosestPointsAndDistancesAreExactAndFollowScaleAndFacing()
    {
        var box = Place(Thing(10f, 0f).Turned().Scaled(2f, 3f).Box(1f, 1f, x: 1f));
        // The box spans 0.5 to 1.5 beside its object, 1 to 3 after scaling, and facing left from
        // 10 that becomes 7 to 9.
        Near(7f, -1.5f, box.Bounds.Min.XY, within: 1e-5f);
        Near(9f, 1.5f, box.Bounds.Max.XY, within: 1e-5f);

        var capsule = Place(Thing().Scaled(2f, 1f).Capsule(1f, 4f));
        // Widened to 2 by 4, the capsule has radius 1 and its cap centres at heights 1 and -1.
        Near(0f, 2f, capsule.ClosestPoint(new Vector2(0f, 9f)), within: 1e-5f);
        // A point inside is its own closest point, exactly.
        Near(0.5f, 0f, capsule.ClosestPoint(new Vector2(0.5f, 0f)), within: 0f);
        // Inside the bounds, but 1.27 from the cap's centre and so beyond the round end.
        Assert.False(capsule.OverlapPoint(new Vector2(0.9f, 1.9f)));
        Assert.Equal(6f, capsule.DistanceTo(box), 1e-5f);

        // A collapsed collider must still give bounds of size zero.
        box.Transform.LocalScale = capsule.Transform.LocalScale = Vector3.Zero;
        Frames();
        Assert.Equal(Vector3.Zero, box.Bounds.Size);
    }
}
