namespace com.quorvane.KOVA;

/// <summary>Sets up an object that a bullet's hit has just placed.</summary>
public abstract class CollisionSpawnedInitialiser : Behaviour
{
    public abstract void Initialise(CollisionReactionComponent spawner);
}
