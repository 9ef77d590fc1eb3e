using nkast.Aether.Physics2D.Collision;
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
        if (!a.IsOneWay && !b.IsOneWay)
            return;

        contact.GetWorldManifold(out var towardsB, out var points);
        var point = points[0].ToEngine();
        contact.Enabled =
            OneWayRule.Holds(a, b, point, towardsB.ToEngine()) && OneWayRule.Holds(b, a, point, -towardsB.ToEngine());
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
