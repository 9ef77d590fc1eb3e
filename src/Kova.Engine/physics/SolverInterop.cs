/*
 * Gives the solver's types project-wide names and converts vectors and poses between the two
 * sides, with Teleport as the way to place a solver body, in a world or out of it.
 */
global using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
global using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
global using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
global using SolverJoints = nkast.Aether.Physics2D.Dynamics.Joints;
global using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Kova.Engine.Physics;

/// <summary>Converts between the engine's types and the solver's.</summary>
internal static class SolverInterop
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this SolverVector vector) => new(vector.X, vector.Y);

    public static Pose GetPose(this SolverBody body) => new(body.Position.ToEngine(), body.Rotation);

    /// <summary>Puts a body somewhere else, waking whatever was leaning on it or tied to it.</summary>
    public static void Teleport(this SolverBody body, Pose pose)
    {
        if (body.World is null)
        {
            // A body entering the world comes this way, because its pose is set before it is added
            // to the solver's world.
            body.Position = pose.Position.ToSolver();
            body.Rotation = pose.Radians;
            return;
        }

        body.SetTransform(pose.Position.ToSolver(), pose.Radians);
        body.WakeNeighbours();
    }

    /// <summary>
    /// The solver skips sleeping bodies, so one resting on a body that was moved away would
    /// otherwise hang in place. The moved body itself isn't woken here; Body.JumpTo decides that.
    /// </summary>
    public static void WakeNeighbours(this SolverBody body)
    {
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
        for (var edge = body.JointList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
    }
}
