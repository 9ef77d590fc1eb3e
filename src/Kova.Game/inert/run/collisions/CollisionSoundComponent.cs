/*
 * Each callback plays a one-shot through the AudioManager: a trigger at this object's own
 * position, a collision at the first contact point. Without a manager instance nothing plays.
 */
namespace com.quorvane.KOVA;

/// <summary>Plays a sound at each contact.</summary>
public sealed class CollisionSoundComponent : Behaviour, ITriggerEnter, ICollisionEnter
{
    [Authored]
    internal FMODEventCache _onTriggerEvent;

    [Authored]
    internal FMODEventCache _onCollisionEvent;

    public void OnTriggerEnter(Collider other) =>
        AudioManager.Instance?.PlayOneShot(_onTriggerEvent.Guid, Transform.Position);

    public void OnCollisionEnter(Collision collision) =>
        AudioManager.Instance?.PlayOneShot(_onCollisionEvent.Guid, collision.GetContact(0).Point.ToVector3());
}
