namespace com.quorvane.KOVA;

/// <summary>Plays a sound at each contact.</summary>
public sealed class CollisionSoundComponent : Behaviour
{
    [Authored]
    internal FMODEventCache _onTriggerEvent;

    [Authored]
    internal FMODEventCache _onCollisionEvent;

    // TODO: play the sounds.
}
