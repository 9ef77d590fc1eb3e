/*
 * Updates each enabled walker that isn't attacking once per frame, using LootingTime for the step.
 * Destroying the system empties the shared list of walkers.
 */
namespace com.quorvane.KOVA;

/// <summary>Steers every walking enemy.</summary>
public sealed class AITraversalSystem : Behaviour
{
    protected override void Update()
    {
        var walkers = AITraversalComponent.instances;
        for (int i = 0; i < walkers.Count; i++)
        {
            Prefetch.Ahead(walkers, i);
            if (walkers[i] is { Enabled: true, InAttack: false } walker)
                walker.DoUpdate(LootingTime.deltaTime);
        }
    }

    protected override void OnDestroy() => AITraversalComponent.instances.Clear();
}
