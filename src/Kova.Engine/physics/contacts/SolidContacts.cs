using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Kova.Engine.Physics;

/// <summary>Answers the solver's questions about contacts and records what it solved. No game code runs in here.</summary>
internal static class SolidContacts
{
    public static void Listen(World world)
    {
        world.ContactManager.ContactFilter = (a, b) => ColliderOf(a).CanMeet(ColliderOf(b));
        world.ContactManager.PreSolve = Prepare;
        world.ContactManager.PostSolve = Record;
    }

    /// <summary>The solver skips sleeping bodies, but they still touch.</summary>
    public static void KeepSleeping(World world)
    {
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            if (!contact.IsTouching || !contact.Enabled)
                continue;
            if (
                ContactTracker.Find(ColliderOf(contact.FixtureA), ColliderOf(contact.FixtureB), isTrigger: false) is
                { IsFresh: false } pair
            )
                (pair.IsFresh, pair.RelativeVelocity) = (true, Vector2.Zero);
        }
    }

    public static Vector2 VelocityOf(Collider collider) => collider.Carrier?.VelocityBeforeStep ?? Vector2.Zero;

    private static Collider ColliderOf(Fixture fixture) => (Collider)fixture.Tag;

    private static void Prepare(SolverContact contact, ref Manifold previous)
    {
        if (!contact.IsTouching)
            return;

        Collider a = ColliderOf(contact.FixtureA),
            b = ColliderOf(contact.FixtureB);
        contact.Friction = MathF.Sqrt(a.Friction * b.Friction);
        contact.Restitution = MathF.Max(a.Bounciness, b.Bounciness);
        bool line = IsLine(contact.FixtureA) || IsLine(contact.FixtureB);
        if (!line && !a.IsOneWay && !b.IsOneWay)
            return;

        contact.GetWorldManifold(out var towardsB, out var points);
        var point = points[0].ToEngine();
        contact.Enabled =
            (!line || KeepsToItsSide(contact.FixtureA, contact.FixtureB, point, towardsB.ToEngine()))
            && OneWayRule.Holds(a, b, point, towardsB.ToEngine())
            && OneWayRule.Holds(b, a, point, -towardsB.ToEngine());
    }

    private static bool IsLine(Fixture fixture) => fixture.Shape.ShapeType is ShapeType.Edge or ShapeType.Chain;

    /// <summary>
    /// A line has two faces, and the solver pushes each convex piece of a shape out through the face nearer to it. When a
    /// line cuts deep into a shape of several pieces, a thin piece at its edge can be nearer to the far face: pushed that
    /// way while the rest is pushed the other, the pieces clamp the line between them, and the body locks fast to it with
    /// no speed and no spin. So a piece is only pushed off a line towards the side where the middle of its shape is.
    /// The normal points from A to B.
    /// </summary>
    private static bool KeepsToItsSide(Fixture a, Fixture b, Vector2 point, Vector2 towardsB) =>
        TowardsItsMiddle(b, point, towardsB) && TowardsItsMiddle(a, point, -towardsB);

    private static bool TowardsItsMiddle(Fixture piece, Vector2 point, Vector2 push)
    {
        if (IsLine(piece) || ColliderOf(piece).Outline is not { PieceCount: > 1 } outline)
            return true;
        var middle = (outline.Box.Min + outline.Box.Max) / 2f;
        return Vector2.Dot(push, middle - point) >= 0f;
    }

    private static void Record(SolverContact contact, ContactVelocityConstraint solved)
    {
        Collider a = ColliderOf(contact.FixtureA),
            b = ColliderOf(contact.FixtureB);
        var pair = ContactTracker.Touch(a, b, isTrigger: false);
        var velocity = VelocityOf(b) - VelocityOf(a);
        pair.RelativeVelocity = pair.A == a ? velocity : -velocity;

        // The solved normal, since the bodies have moved on by now.
        var normal = -solved.normal.ToEngine();
        contact.GetWorldManifold(out _, out var points);
        for (var i = 0; i < solved.pointCount; i++)
            pair.Add(
                new ContactPoint(
                    points[i].ToEngine(),
                    normal,
                    velocity,
                    solved.points[i].normalImpulse,
                    solved.points[i].tangentImpulse,
                    b,
                    a
                )
            );
    }
}
