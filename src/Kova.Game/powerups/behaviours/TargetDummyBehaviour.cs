namespace com.quorvane.KOVA;

/// <summary>A decoy that draws the enemies' attacks.</summary>
// TODO: stand in the room and take hits.
public sealed class TargetDummyBehaviour : Behaviour
{
    public static TargetDummyBehaviour? instance;

    [Authored]
    public HealthComponent healthComponent = null!;

    [Authored]
    public AuthoredEvent onFirstSpawn = new();
}
