/*
 * Gives the physics tests their shared helpers: templates for objects, shortcuts that spawn them
 * and return the body or collider, a tolerant position check and a recorder of callbacks. Objects
 * built through the thing template carry the recorder, so a test spawns them, runs frames and then
 * reads what each side was told. Objects built from another template have no recorder unless one
 * is added.
 */
namespace Kova.Tests;

/// <summary>A frame here is exactly one physics step.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static Template Thing(float x = 0f, float y = 0f) => Template.Named("thing").At(x, y).With<ContactLog>();

    /// <summary>
    /// The template must carry a body; the null check is only silenced here.
    /// </summary>
    protected static Body Spawn(Template template) => template.Spawn().GetComponent<Body>()!;

    protected static Collider Place(Template template) => template.Spawn().GetComponent<Collider>()!;

    /// <summary>Scenery whose top is at height 0.</summary>
    protected static Collider Floor() => Place(Thing(0f, -0.5f).Box(400f, 1f));

    protected static ContactLog LogOf(Component component) => component.GetComponent<ContactLog>()!;

    protected static void NoGravity() => PhysicsWorld.Gravity = Vector2.Zero;

    /// <summary>
    /// Compares by straight distance, so the tolerance is a circle around the expected point and
    /// not a margin per axis.
    /// </summary>
    protected static void Near(float x, float y, Vector2 actual, float within = 0.03f) =>
        Assert.True(Vector2.Distance(new Vector2(x, y), actual) <= within, $"Expected <{x}, {y}> but got {actual}");

    /// <summary>Writes down what physics tells an object.</summary>
    protected sealed class ContactLog
        : Behaviour,
            ICollisionEnter,
            ICollisionStay,
            ICollisionExit,
            ITriggerEnter,
            ITriggerStay,
            ITriggerExit,
            IJointBreak
    {
        public readonly List<string> Events = [];
        /// <summary>
        /// Collision and trigger stays add up in the same count and leave no entry in the list.
        /// </summary>
        public int Stays;
        public ContactPoint Impact;
        public ContactPoint Resting;
        public Action? OnEnter;

        public void OnCollisionEnter(Collision collision)
        {
            Impact = collision.GetContact(0);
            Assert.Equal(Impact.RelativeVelocity, collision.RelativeVelocity);
            Events.Add("hit");
            // Called after the event is written down, so a handler that throws or deactivates the
            // object can't lose the entry.
            OnEnter?.Invoke();
        }

        public void OnCollisionStay(Collision collision)
        {
            Resting = collision.GetContact(0);
            Stays++;
        }

        public void OnCollisionExit(Collision collision) => Events.Add("part");

        public void OnTriggerEnter(Collider other)
        {
            Events.Add("enter");
            OnEnter?.Invoke();
        }

        public void OnTriggerStay(Collider other) => Stays++;

        /// <summary>
        /// An exit may also come because the other object went away, and the text tells a caller
        /// when it was already gone.
        /// </summary>
        public void OnTriggerExit(Collider other) =>
            Events.Add(other.GameObject.Exists() ? "exit" : "exit of a missing object");

        public void OnJointBreak(Joint joint) => Events.Add("break");
    }
}
