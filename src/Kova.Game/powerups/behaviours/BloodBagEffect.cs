namespace com.quorvane.KOVA;

/// <summary>The wisps that fly from a drained corpse to the hero.</summary>
// TODO: the animation.
public sealed class BloodBagEffect : Behaviour
{
    public void StartEffect(Transform target, LootingCollectableHealth pickup, Action onComplete) => onComplete();
}
